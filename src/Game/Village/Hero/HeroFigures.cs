/*
 * Fills the labels and the picture of the hero screen from a level and its stats, each time
 * HeroUpgrade sets up its page.
 */
using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Village;

/// <summary>The hero screen's picture and figures of his present level.</summary>
public sealed class HeroFigures
{
    public required Label currentLv { get; init; }
    public required Label damage { get; init; }
    public required Label hp { get; init; }
    public required Label meleeArmor { get; init; }
    public required Label rangedArmor { get; init; }
    public required Image Picture { get; init; }

    /// <summary>His picture at a level.</summary>
    public required Func<int, Sprite> PictureAt { get; init; }

    public void UpdateInfoText(int level, Stats stats)
    {
        currentLv.Text = $"LV {level}";
        Picture.Sprite = PictureAt(level);
        Write(damage, stats.DamageTag.BaseDamage);
        Write(hp, stats.Health);
        // The order of the armor tags matters: the first is shown as melee, the second as ranged,
        // so the stats must carry at least two.
        Write(meleeArmor, stats.BaseArmorTags[0].BaseArmor);
        Write(rangedArmor, stats.BaseArmorTags[1].BaseArmor);
    }

    /// <summary>
    /// The invariant format keeps 12.5 from turning into "12,5" on a device with another locale.
    /// </summary>
    static void Write(Label label, float figure) => label.Text = FormattableString.Invariant($"{figure}");
}
