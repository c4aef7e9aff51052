/*
 * Assembles each villager as one Shape from an outfit, a body, a face and a few pieces made on the
 * spot. The outfit comes first, since body and head pieces take their colours from it. Pieces
 * passed through Worn or InRightHand are modelled around their own origin, while those given to
 * OnBone are placed where they sit on the standing figure; either way they then move with the
 * body.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.People;

/// <summary>The recipes of the people of the village.</summary>
static class Folk
{
    public static Shape Farmer()
    {
        var outfit = Kindly("#5FA052") with { Sleeves = Palette.Cloth, Trousers = Palette.Timber };
        // The rings give radius, then height: the brim reaches 0.6 at height 0, the band narrows
        // to about 0.35, and the radius of 0 at either end closes the hat.
        var hat = Tube(
            9,
            (0, 0.04f, Palette.Thatch),
            (0.6f, 0, Palette.Thatch),
            (0.35f, 0.1f, Palette.Tile),
            (0.34f, 0.18f, Palette.Thatch),
            (0.27f, 0.36f),
            (0, 0.4f));
        return Group(Anatomy.Body(outfit), Heads.Cheeks(outfit), Heads.Moustache(outfit.Hair), hat.Mottled(0.04f).Worn(26));
    }

    public static Shape Farmwife()
    {
        var outfit = Kindly("#C9703A") with
        {
            Skirt = Color.Hex("#E08A4A"),
            Sleeves = Palette.Cloth,
            Belt = Palette.Cloth,
            Hair = Color.Hex("#9C4A26"),
        };
        var scarf = Tube(8, (0.41f, 0.02f, Palette.Cloth), (0.41f, 0.16f), (0.29f, 0.35f), (0, 0.42f))
            + Leaf(0.2f, 0.3f, Palette.Cloth).Roll(-115).At(0, 0.04f, -0.42f).BothSides();
        // Modelled on the right only, from beside the head at y 1.34 down to 0.86, and doubled by
        // BothSides. The hair colour is named again after the gold so that the gold stays a narrow
        // tie. The last radius of 0 brings the braid to a point.
        var braid = Sweep(
            5,
            (0.34f, 1.34f, -0.08f, 0.1f, outfit.Hair),
            (0.44f, 1.16f, 0, 0.11f),
            (0.44f, 1.04f, 0.1f, 0.05f, Palette.Gold),
            (0.44f, 0.98f, 0.15f, 0.08f, outfit.Hair),
            (0.43f, 0.86f, 0.22f, 0));
        // Narrower at the waist, 0.28 wide, than at the hem, 0.4. It hangs from the hips, so a
        // twist of the chest leaves it in place.
        var apron = Decal(Palette.Cloth, (-0.14f, 0.36f), (0.14f, 0.36f), (0.2f, 0), (-0.2f, 0)).Tilt(-13).At(0, 0.22f, 0.35f);
        return Group(
            Anatomy.RobedBody(outfit),
            apron.OnBone(HumanRig.Hips),
            Heads.Cheeks(outfit),
            Heads.Hair(outfit.Hair),
            scarf.Worn(32),
            braid.BothSides().OnBone(HumanRig.Head));
    }

    public static Shape Elder()
    {
        var outfit = Kindly("#4E8A78") with { Hair = Color.Hex("#F4F2EE"), Belt = Palette.Thatch, Frown = -16 };
        // The origin is where the fist holds it. In a fist at y 0.76, the height of the staff grip
        // in Guards, the foot at -0.74 ends just above the ground.
        var crook = Sweep(
            4,
            (0, -0.74f, 0, 0.05f, Palette.Timber),
            (0, 0.7f, 0, 0.06f),
            (0, 0.92f, 0.08f, 0.08f),
            (0, 0.92f, 0.26f, 0.08f),
            (0, 0.74f, 0.3f, 0));
        // The cap in the colour of the skin makes a bald crown, so there is no call to Heads.Hair;
        // the hair is the two balls at the sides.
        return Group(
            Anatomy.RobedBody(outfit),
            Anatomy.Cape(Palette.Leather, Palette.Thatch, 0.55f),
            Tube(8, (0.34f, 0, outfit.Skin), (0.34f, 0.1f), (0.25f, 0.24f), (0, 0.31f)).Smooth().Sunny().Worn(),
            Ball(0.16f, outfit.Hair, 5, 3).At(0.36f, 1.46f, -0.04f).BothSides().OnBone(HumanRig.Head),
            Heads.Beard(outfit.Hair, 0.52f),
            Heads.Moustache(Color.White),
            Heads.Cheeks(outfit),
            crook.InRightHand());
    }

    public static Shape Captain()
    {
        var outfit = Outfit.Of(Outfit.Plate, Side.Ours) with { Hair = Color.Hex("#B4522A"), Trim = Palette.Gold };
        // Only the body gets the livery on its chest; cape and helm are made from the outfit
        // without that change.
        return Group(
            Anatomy.Body(outfit with { Chest = outfit.Livery }),
            Anatomy.CapeOf(outfit),
            Headgear.CrestedHelm(outfit),
            Heads.Beard(outfit.Hair, 0.2f),
            Heads.Moustache(outfit.Hair.Darken(0.15f)));
    }

    public static Shape Trader()
    {
        var outfit = new Outfit(Palette.Violet)
        {
            Belt = Palette.Gold,
            Skin = Color.Hex("#D9A072"),
            Hair = Color.Hex("#382C33"),
            Sleeves = Palette.Thatch,
            Frown = -8,
        };
        // Jewel and feather are joined to the turban before Worn, so the three are placed on the
        // head as one.
        var turban = Tube(
            8, (0.36f, -0.02f, Palette.Cloth), (0.48f, 0.1f), (0.46f, 0.26f), (0.28f, 0.38f, Palette.Violet), (0, 0.5f))
            + Ball(0.08f, Palette.Berry, 5, 3).At(0, 0.16f, 0.45f)
            + Leaf(0.18f, 0.46f, Palette.Gold, 0.6f).At(0, 0.18f, 0.43f);
        // The bedroll is lowered by 0.38, half its length of 0.76, so that the roll of 90 degrees
        // turns it about its middle and it lies centred across the back.
        var pack = Bevelled(0.56f, 0.56f, 0.36f, Palette.Leather).At(0, 0.5f, -0.44f)
            + Cylinder(0.13f, 0.76f, Palette.Tile, 6).Up(-0.38f).Roll(90).At(0, 1.16f, -0.5f);
        return Group(
            Anatomy.RobedBody(outfit),
            turban.Worn(),
            pack.OnBone(HumanRig.Chest),
            Heads.Beard(outfit.Hair, 0.22f),
            Heads.Moustache(outfit.Hair));
    }

    /// <summary>
    /// The negative Frown softens the face; Elder overrides it with -16, and Trader, who does not
    /// start here, sets the same -8 himself.
    /// </summary>
    static Outfit Kindly(string cloth) => new(Color.Hex(cloth)) { Frown = -8 };
}
