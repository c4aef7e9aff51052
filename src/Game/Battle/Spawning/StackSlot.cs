using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Battle;

/// <summary>One deployment stack on the field: three by three cells, or an add marker while it is free.</summary>
public sealed class StackSlot : Component
{
    public required IReadOnlyList<SlotUnit> slots { get; init; }

    public required Image addImage { get; init; }

    /// <summary>The line that stands here; none while the stack is free.</summary>
    public LineTag lineTag { get; private set; }

    public bool IsUsed => lineTag != LineTag.None;

    /// <summary>Gives the stack to a line, and shows the cells that this line stands on.</summary>
    public void ApplyRule(LineTag line)
    {
        var rule = StackRules.slotRule.GetValueOrDefault(line, []);
        lineTag = rule.Length > 0 ? line : LineTag.None;
        addImage.Enabled = !IsUsed;
        foreach (var (index, cell) in slots.Index())
            cell.SetAvailable(rule.Contains(index + 1));
    }

    public void DisableAll() => ApplyRule(LineTag.None);

    public void CheckUnlock()
    {
        foreach (var cell in slots)
            cell.Object.SetActive(true);
    }

    protected override void OnCreate() => ApplyRule(lineTag);
}
