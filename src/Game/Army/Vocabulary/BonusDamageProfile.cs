/*
 * Holds bonus entries in three lists and turns each list into a lookup by tag, while Clone gives
 * its caller entries of its own.
 */
namespace Hearthmarch.Game.Army;

/// <summary>The extra damage that a unit deals by the class, sub-class and line of its target.</summary>
public sealed class BonusDamageProfile
{
    public List<BonusEntryMain> VsMainClass { get; init; } = [];
    public List<BonusEntrySub> VsSubClass { get; init; } = [];
    public List<BonusEntryLine> VsLine { get; init; } = [];

    /// <summary>
    /// Bonus can be set on an entry, so copying only the lists would let a change in one clone
    /// reach the others.
    /// </summary>
    public BonusDamageProfile Clone() => new()
    {
        VsMainClass = VsMainClass.ConvertAll(entry => entry with { }),
        VsSubClass = VsSubClass.ConvertAll(entry => entry with { }),
        VsLine = VsLine.ConvertAll(entry => entry with { }),
    };

    public Dictionary<MainClassTag, float> GetMainDict() => FirstOfEachTag(VsMainClass);

    public Dictionary<SubClassTag, float> GetSubDict() => FirstOfEachTag(VsSubClass);

    public Dictionary<LineTag, float> GetLineDict() => FirstOfEachTag(VsLine);

    /// <summary>
    /// Repeats are dropped first because ToDictionary throws on a second equal tag.
    /// </summary>
    static Dictionary<TTag, float> FirstOfEachTag<TTag>(IEnumerable<BonusEntry<TTag>> entries) where TTag : struct, Enum =>
        entries.DistinctBy(entry => entry.Tag).ToDictionary(entry => entry.Tag, entry => entry.Bonus);
}
