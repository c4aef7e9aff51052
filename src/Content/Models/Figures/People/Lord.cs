/*
 * Builds the hero's body, shield, sword and horse for a numbered look. Looks below Heroes.Tiers
 * wear Palette.Ours and the rest violet, while the remainder by Tiers picks the grade of dress.
 * OutfitOf makes both choices; Body, Armed and Steed start from its result, whereas Sword goes by
 * the look itself.
 */
using Hearthmarch.Content.Models.Figures.Beasts;
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.People;

/// <summary>The hero's recipes: a young lord in a tunic, a knight in steel, a crowned king in gold.</summary>
static class Lord
{
    static readonly Color Chestnut = Color.Hex("#A8552A");

    public static Shape Body(int look)
    {
        // OutfitOf runs first and throws for a look out of range, so the remainder is never taken
        // of a negative number.
        var (outfit, tier) = (OutfitOf(look), look % Heroes.Tiers);
        var collar = Tube(8, (0.3f, 0.96f, tier == 2 ? Color.White : outfit.Livery), (0.4f, 1.03f), (0.3f, 1.13f))
            .Scaled(1, 1, 0.9f);
        // Takes the livery on the top tier, where gold would vanish against the gold armour.
        var badge = Decal(tier == 2 ? outfit.Livery : Palette.Gold, (0, 0.1f), (0.1f, 0), (0, -0.12f), (-0.1f, 0))
            .Tilt(6).At(0, 0.8f, 0.25f);
        var tuft = Leaf(0.22f, 0.3f, Chestnut, 0.3f, 0.8f).Tilt(35).At(0, 0.27f, 0.1f)
            + Leaf(0.2f, 0.26f, Chestnut, 0.3f, 0.8f).Tilt(-10).Roll(-30).At(0.05f, 0.28f, 0);
        // A single lock at the back of the head. Body repeats it five times at -64, -32, 0, 32 and
        // 64 degrees, a fan centred on the nape.
        var curl = Leaf(0.26f, 0.4f, Chestnut.Lighten(0.06f), 0.35f, 0.8f).Tilt(-158).At(0, 0.1f, -0.35f);
        // The cape's last argument grows with the tier: 0.7, 0.78, 0.86. The tuft is left out on
        // the top tier, where a dome fills the crown.
        return Group(
            Anatomy.Body(outfit),
            Anatomy.Cape(outfit.Livery, tier == 2 ? Color.White : Palette.Gold, 0.7f + 0.08f * tier),
            (collar + badge).OnBone(HumanRig.Chest),
            Spot(0.14f, Palette.Gold, 4).Roll(45).Tilt(-7).Turn(180).At(0, 0.72f, -0.345f).OnBone(HumanRig.Cape),
            Heads.Hair(Chestnut),
            Heads.Cheeks(outfit),
            Many(5, i => curl.Turn(32 * i - 64)).Worn(),
            tuft.Worn().When(tier < 2),
            tier switch
            {
                0 => Headgear.Crown(4, 0.16f),
                1 => Headgear.Crown(6, 0.25f),
                _ => Headgear.Crown(8, 0.34f) + Dome(0.31f, outfit.Livery).Up(0.2f).Worn() + Heads.Beard(Chestnut, 0.2f)
                    + Heads.Moustache(Chestnut.Darken(0.12f)),
            });
    }

    /// <summary>With the shield that he takes into battle.</summary>
    public static Shape Armed(int look) =>
        Body(look) + Weapons.KiteShield(OutfitOf(look) with { Armour = Palette.Gold, Trim = Palette.Gold }, 1).InLeftHand();

    /// <summary>
    /// Both sizes grow with the look, not the tier: look 0 gives 0.92 and 0.24, look 2 gives 1.08
    /// and 0.29.
    /// </summary>
    public static Shape Sword(int look) =>
        Weapons.Sword(
            Color.Hex(look switch { 0 => "#E4ECF5", 1 => "#C9F1FF", 2 => "#FFF0A8", _ => "#E6CCFF" }),
            Palette.Gold,
            0.92f + 0.08f * look,
            0.24f + 0.025f * look)
        + Ball(0.075f, look < Heroes.Tiers ? Palette.Ours : Palette.Violet, 4, 2).Scaled(1, 1, 1.5f).Up(0.17f);

    public static Shape Steed(int look) =>
        Horse.Of(OutfitOf(look) with { Trim = Palette.Gold }, Color.Hex("#FFFBF2"), Color.Hex("#F3CF7A"));

    static Outfit OutfitOf(int look)
    {
        // The cast turns a negative look into a huge number, so this one comparison rejects both
        // ends of the range.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)look, (uint)Heroes.Looks, nameof(look));
        // Body hands Chestnut itself to Heads.Hair, so this darker shade shows only on pieces that
        // read Hair from the outfit.
        var plain = new Outfit(look < Heroes.Tiers ? Palette.Ours : Palette.Violet) { Hair = Chestnut.Darken(0.15f), Frown = 6 };
        // Plated comes before the change of Level, which therefore has the last word.
        return (look % Heroes.Tiers) switch
        {
            0 => plain with { Level = Outfit.Leather, Armour = Palette.Leather, Chest = Palette.Cloth, Sleeves = Palette.Cloth },
            1 => plain.Plated(Palette.Steel, Palette.Gold) with { Level = Outfit.Plate },
            _ => plain.Plated(Palette.Gold, Color.White) with { Level = Outfit.Gilt },
        };
    }
}
