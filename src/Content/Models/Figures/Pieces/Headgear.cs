/*
 * Builds the hats, helms and hoods of the soldiers, with colours, sizes and extra parts chosen by
 * the level in the Outfit. A hat is modelled upright with its rim near y = 0, and Heads.Worn then
 * widens it, tilts it back, lifts it to the head and binds it to the head bone. Masks and visors
 * are modelled at their final height instead, so they bind themselves and are added after Worn.
 * Horns goes in before Worn, to tilt along with the hat, and yields an empty shape below champion
 * level, so callers add it without a test.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Pieces;

/// <summary>What each line wears on its head: from above, the larger part of a soldier.</summary>
static class Headgear
{
    /// <summary>A round helm whose crest grows with the level.</summary>
    public static Shape CrestedHelm(Outfit outfit)
    {
        // Runs from 0.092 at level 1 to 0.18 at Gilt, where it stops growing. It both thickens the
        // crest and lowers its tail: the last knot sits at y 0.028 at level 1 and at -0.06 from
        // Gilt up.
        var size = 0.07f + 0.022f * Math.Min(outfit.Level, Outfit.Gilt);
        var crest = Sweep(
            4,
            (0, 0.24f, 0.36f, 0, outfit.Livery),
            (0, 0.38f + size / 2, 0.17f, size * 1.15f),
            (0, 0.37f + size / 2, -0.2f, size * 1.15f),
            (0, 0.12f - size, -0.5f, 0));
        var cap = Tube(
            8,
            (0.385f, -0.02f, outfit.Level < Outfit.Mail ? outfit.Livery : outfit.Armour),
            (0.385f, 0.1f, outfit.Armour),
            (0.28f, 0.31f),
            (0, 0.4f));
        var neckGuard = Heads.Nape(outfit.Armour.Darken(0.12f), 0.24f, 0.43f).When(outfit.Level >= Outfit.Mail);
        return Group(cap, crest, neckGuard, Horns(outfit)).Worn();
    }

    /// <summary>A broad brim in the livery under a pointed crown.</summary>
    public static Shape KettleHat(Outfit outfit) => (
        Tube(
            8,
            (0, 0.04f, outfit.Livery.Darken(0.35f)),
            (0.54f, 0, outfit.Livery),
            (0.36f, 0.12f, outfit.Armour),
            (0.27f, 0.32f),
            (0, 0.46f + 0.025f * outfit.Level))
            + Horns(outfit).Up(0.06f))
        .Worn(24);

    /// <summary>A huntsman's peaked cap with a feather.</summary>
    public static Shape FeatheredCap(Outfit outfit)
    {
        // IsPeak picks corners of the second ring alone, as the others lie outside its height
        // range. It does not test Z, so corners at front and back are both drawn out to a point:
        // one at z 0.4 goes to 0.64 while its x shrinks to 15 percent. Moving that ring out of
        // 0.08 to 0.2 would lose the peak.
        var cap = Sweep(
            8,
            (0, -0.02f, 0, 0.38f, outfit.Armour),
            (0, 0.15f, 0, 0.42f, outfit.Livery),
            (0, 0.35f, -0.01f, 0.24f, outfit.Armour),
            (0, 0.6f, -0.16f, 0))
            .Warped(at => IsPeak(at) ? new(at.X * 0.15f, at.Y + 0.04f, at.Z * 1.6f) : at);
        var feather = Leaf(0.26f, 0.6f + 0.04f * outfit.Level, Palette.Cloth, 0.6f).Sunny();
        return (cap + feather.Roll(-36).Tilt(24).At(0.2f, 0.2f, 0) + Horns(outfit)).Worn();

        static bool IsPeak(Vector3 at) => at.Y is > 0.08f and < 0.2f && MathF.Abs(at.X) < 0.2f;
    }

    /// <summary>A headband with a fan of feathers, more with every level.</summary>
    public static Shape WarBonnet(Outfit outfit)
    {
        var count = outfit.Level < Outfit.Mail ? 3 : 5;
        var crown = outfit.Level == Outfit.Cloth ? outfit.Hair : outfit.Armour;
        // Subtracting count / 2 centres the fan: five feathers stand at -60, -30, 0, 30 and 60
        // degrees, three at -30, 0 and 30. The parity test keeps the middle feather in the livery
        // for both counts, so with three only that one is coloured, and with five the outer two
        // are as well.
        var fan = Many(
            count,
            i => Leaf(0.28f, 0.66f, i % 2 == count / 2 % 2 ? outfit.Livery : Palette.Cloth, 0.62f).Roll(30 * (i - count / 2)));
        return (Tube(8, (0.385f, -0.02f, outfit.Livery), (0.385f, 0.12f, crown), (0.26f, 0.29f), (0, 0.34f))
            + fan.Sunny().Tilt(24).At(0, 0.22f, -0.04f)
            + Horns(outfit)).Worn();
    }

    /// <summary>A dark hood and mask that leave only the eyes.</summary>
    public static Shape Cowl(Outfit outfit, Color cloth)
    {
        var hood = Sweep(
            8,
            (0, -0.02f, 0, 0.39f, outfit.Level == Outfit.Cloth ? outfit.Livery : outfit.Armour),
            (0, 0.1f, 0, 0.395f, cloth),
            (0, 0.3f, -0.04f, 0.28f),
            (0, 0.42f, -0.24f, 0));
        // Its top edge at 1.27 stays below the centre of the eyes, which Heads.Bare puts at 1.325.
        // Passing it through Worn would lift it by another 1.45.
        var mask = Tube(8, (0.3f, 0.99f, outfit.Livery), (0.44f, 1.1f), (0.365f, 1.27f))
            .Scaled(1.06f, 1, 1).OnBone(HumanRig.Head);
        var ridge = Sweep(
            4, (0, 0.06f, 0.42f, 0, outfit.Armour), (0, 0.27f, 0.24f, 0.13f), (0, 0.37f, -0.1f, 0.13f), (0, 0.42f, -0.46f, 0));
        return (hood + ridge.When(outfit.Level > Outfit.Cloth) + Heads.Nape(cloth, 0.26f) + Horns(outfit)).Worn(11) + mask;
    }

    /// <summary>A shaven crown for a brother, a mitre for his betters.</summary>
    public static Shape Holy(Outfit outfit)
    {
        // This branch adds no horns, since they would be empty at these levels.
        if (outfit.Level < Outfit.Mail)
        {
            var ring = Tube(
                8, (0.35f, -0.03f, outfit.Hair), (0.42f, 0.06f), (0.31f, 0.18f, outfit.Skin), (0.22f, 0.28f), (0, 0.33f));
            var skullcap = Tube(8, (0.27f, 0.26f, outfit.Livery), (0.2f, 0.35f), (0, 0.39f));
            return (ring + skullcap.When(outfit.Level == Outfit.Leather)).Worn();
        }

        var height = 0.42f + 0.07f * Math.Min(outfit.Level, Outfit.Gilt);
        // The recolouring paints facets near x = 0 in the livery, which makes an upright stripe,
        // and gives the others back the colour they had. The height is 0.63 at Mail and 0.77 from
        // Gilt up.
        var mitre = Tube(8, (0.38f, -0.02f, outfit.Livery), (0.39f, 0.11f, outfit.Armour), (0.4f, height * 0.5f), (0, height))
            .Faceted(facet => MathF.Abs(facet.Centre.X) < 0.1f ? outfit.Livery : facet.A.Color);
        return (mitre + Horns(outfit)).Worn(10);
    }

    /// <summary>A flat-topped helm, open at the face, with a streaming plume.</summary>
    public static Shape GreatHelm(Outfit outfit)
    {
        var size = 0.1f + 0.02f * Math.Min(outfit.Level, Outfit.Gilt);
        var helm = Tube(8, (0.4f, -0.03f, outfit.Trim), (0.4f, 0.05f, outfit.Armour), (0.36f, 0.29f), (0, 0.37f))
            + Heads.Nape(outfit.Armour, 0.36f, 0.42f);
        var visor = Tube(8, (0.33f, 1.02f, outfit.Armour), (0.41f, 1.12f), (0.4f, 1.26f))
            .Scaled(1.08f, 1, 1).OnBone(HumanRig.Head);
        var plume = Sweep(
            5,
            (0, 0.3f, 0.04f, 0.05f, outfit.Livery),
            (0, 0.56f, -0.06f, size),
            (0, 0.58f, -0.36f, size * 1.1f),
            (0, 0.36f, -0.6f, size * 0.7f),
            (0, 0.1f, -0.66f, 0));
        return (helm + plume + Horns(outfit)).Worn(10) + visor.When(outfit.Level >= Outfit.Mail);
    }

    public static Shape Crown(int points, float height) => (
        Tube(8, (0.395f, 0.08f, Palette.Gold), (0.41f, 0.19f)).TwoSided()
            + Leaf(0.22f, height, Palette.Gold, 0.2f, 1).Tilt(8).At(0, 0.16f, 0.375f).Ring(points)
            + Ball(0.06f, Palette.Berry, 4, 2).At(0, 0.16f, 0.41f))
        .Up(0.03f).Worn();

    static Shape Horns(Outfit outfit)
    {
        // Only the outer knots are multiplied by this. The root stays at x 0.26, within the hat,
        // while a Warlord's tip moves out from 0.56 to 0.728.
        var reach = outfit.Level == Outfit.Warlord ? 1.3f : 1;
        return Sweep(
            4,
            (0.26f, 0.14f, 0, 0.15f, outfit.Trim),
            (0.55f * reach, 0.28f, 0.02f, 0.12f),
            (0.56f * reach, 0.68f * reach, 0.14f, 0))
            .BothSides().When(outfit.IsChampion);
    }
}
