/*
 * Joins an armed rider to a beast in one shape. The beast comes first and the rider is then seated
 * with Riding, which takes the beast's bone count and the seat of the same mount that Drills
 * animates, so model and motion must name the same mount.
 */
using Hearthmarch.Content.Models.Figures.Beasts;
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Troops;

/// <summary>The two lines that ride.</summary>
static class Riders
{
    public static Shape Knight(Outfit outfit)
    {
        var rider = Group(
            Anatomy.Body(outfit),
            Anatomy.Cape(outfit.Livery, outfit.Armour, 0.45f + 0.06f * Math.Min(outfit.Level, Outfit.Gilt)),
            Headgear.GreatHelm(outfit),
            Weapons.Lance(outfit).InRightHand(),
            Weapons.KiteShield(outfit, 0.95f).InLeftHand());
        // The coat shows the rank. The last arm takes every level that is not named, such as those
        // above Gilt.
        var (coat, mane) = outfit.Level switch
        {
            Outfit.Cloth => ("#B9783F", "#54341F"),
            Outfit.Leather => ("#B3B0B4", "#565A6B"),
            Outfit.Mail => ("#D9A860", "#FBEBD0"),
            Outfit.Plate => ("#7E4C2E", "#2F2428"),
            Outfit.Gilt => ("#FAF5EA", "#E8C987"),
            _ => ("#3A3340", "#F0642A"),
        };
        return Horse.Of(outfit, Color.Hex(coat), Color.Hex(mane)) + rider.Riding(BeastRig.BoneCount, Horse.Mount.Seat);
    }

    /// <summary>
    /// Riding binds tighter than the plus, so it seats only the man and leaves the elephant's own
    /// bones alone.
    /// </summary>
    public static Shape WarElephant(Outfit outfit) =>
        Elephant.Of(outfit)
            + Group(Anatomy.Body(outfit), Headgear.CrestedHelm(outfit), Weapons.Spear(outfit).Scaled(0.8f).InRightHand())
            .Riding(BeastRig.BoneCount, Elephant.Mount.Seat);
}
