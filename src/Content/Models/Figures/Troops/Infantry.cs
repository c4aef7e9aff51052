/*
 * Assembles the models of the foot troops from shared bodies, headgear and weapons. Each method
 * turns an outfit into one shape whose parts are bound to the body, hands, back or cape, and the
 * outfit's level decides which gear appears and how large it grows. Shapes are immutable and
 * nothing is cached, so each call builds the whole figure again.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Troops;

/// <summary>The six lines on foot, each with its own outline: a shield, a pike, a bow, feathers, a scarf, a robe.</summary>
static class Infantry
{
    const float OrbHeight = 1.04f;

    /// <summary>
    /// Mail is the threshold for both hands: below it a timber-trimmed sword and a round shield,
    /// from it upward gold trim and a kite shield. The two tests must stay alike, or the gear of
    /// two ranks would mix.
    /// </summary>
    public static Shape Swordsman(Outfit outfit) => Group(
        Anatomy.Body(outfit),
        Anatomy.CapeOf(outfit),
        Headgear.CrestedHelm(outfit),
        Weapons.Sword(outfit.Blade, outfit.Level < Outfit.Mail ? Palette.Timber : Palette.Gold, 0.72f + 0.05f * outfit.Level)
            .InRightHand(),
        (outfit.Level < Outfit.Mail ? Weapons.RoundShield(outfit, 0.39f) : Weapons.KiteShield(outfit, 1.08f)).InLeftHand());

    public static Shape Spearman(Outfit outfit) => Group(
        Anatomy.Body(outfit),
        Anatomy.CapeOf(outfit),
        Headgear.KettleHat(outfit),
        Heads.Moustache(outfit.Hair),
        Weapons.Spear(outfit).InRightHand());

    public static Shape Archer(Outfit outfit) => Group(
        Anatomy.Body(outfit),
        Headgear.FeatheredCap(outfit),
        Weapons.Quiver(outfit).OnBack(-38),
        Weapons.Bow(outfit).InLeftHand());

    /// <summary>
    /// The shield is stretched before it is bound to the hand, which makes it a tall oval, 0.9 /
    /// 1.5 = 0.6 times as wide as it is high.
    /// </summary>
    public static Shape Skirmisher(Outfit outfit) => Group(
        Anatomy.Body(outfit),
        Headgear.WarBonnet(outfit),
        Weapons.Javelin(outfit).OnBack(40),
        Weapons.Javelin(outfit).OnBack(-40),
        Weapons.RoundShield(outfit, 0.3f).Scaled(0.9f, 1.5f, 1).InLeftHand());

    public static Shape Assassin(Outfit outfit)
    {
        // About a quarter of the way from ink to the livery, so the two sides still differ in the
        // dark.
        var night = Color.Lerp(Palette.Ink, outfit.Livery, 0.24f);
        // The outline touches x = 0 only at its first point, so mirroring gives two tails joined
        // there. TwoSided comes last, to give both tails a back.
        var scarf = Decal(outfit.Livery, (0, 0), (0.16f, 0), (0.42f, -0.72f), (0.16f, -0.62f)).BothSides().Tilt(22).TwoSided();
        return Group(
            Anatomy.Body(outfit with { Chest = night, Skirt = night, Sleeves = night, Trousers = night, Belt = outfit.Livery }),
            Headgear.Cowl(outfit, night),
            scarf.At(0, 1.12f, -0.34f).OnBone(HumanRig.Cape),
            Weapons.Dagger(outfit).InRightHand(),
            Weapons.Dagger(outfit).InLeftHand());
    }

    public static Shape Monk(Outfit outfit)
    {
        // Leather and champions wear the armour colour; the other levels wear plain cloth.
        var habit = outfit.Level == Outfit.Leather || outfit.IsChampion ? outfit.Armour : Palette.Cloth;
        var robed = outfit with
        {
            Chest = habit,
            Skirt = habit,
            Sleeves = habit,
            Gloves = null,
            Hair = outfit.Level < Outfit.Mail ? outfit.Hair : Palette.PaleStone,
            Frown = outfit.Frown - 22,
        };
        // Only the body is told that its armour is the livery and its level at least Leather.
        // Cape, headgear and staff still get the real armour colour. The cape stops growing at
        // Gilt, while the beard lengthens with every level.
        return Group(
            Anatomy.RobedBody(robed with { Armour = outfit.Livery, Level = Math.Max(outfit.Level, Outfit.Leather) }),
            Anatomy.Cape(outfit.Livery, outfit.Armour, 0.5f + 0.07f * Math.Min(outfit.Level, Outfit.Gilt)),
            Headgear.Holy(robed),
            Heads.Beard(robed.Hair.Lighten(outfit.Level < Outfit.Mail ? 0 : 0.8f), 0.14f + 0.06f * outfit.Level),
            Weapons.Staff(outfit).InRightHand());
    }

    /// <summary>
    /// A shape of its own, which Monk does not add to the figure; the height is measured from the
    /// staff's own origin.
    /// </summary>
    public static Shape StaffOrb(Outfit outfit) => Weapons.Orb(Projectiles.Glow(outfit)).Up(OrbHeight);
}
