/*
 * Holds the named colours that models paint with, each parsed from hex once, when the class is
 * first used. The fields are read directly wherever a shape is built, so changing one recolours
 * all its users together, even where the name does not suggest it.
 */
namespace Hearthmarch.Content.Models.Kit;

/// <summary>The colours that all models share, so that they belong together.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex("#7FBF4D");
    public static readonly Color DeepGrass = Color.Hex("#69A83F");
    public static readonly Color Path = Color.Hex("#D9B77C");
    public static readonly Color Soil = Color.Hex("#8F6440");
    public static readonly Color Water = Color.Hex("#4FB3D9");
    public static readonly Color Snow = Color.Hex("#F1F6FC");

    public static readonly Color Timber = Color.Hex("#8A5A35");
    /// <summary>
    /// Also stands in for metal on a scorpion of the lowest level.
    /// </summary>
    public static readonly Color DarkTimber = Color.Hex("#5E3B24");
    /// <summary>
    /// Doubles as a marker: Scorpion.Wheel finds the planks it may paint by comparing with this
    /// exact colour, so a tyre must not share it.
    /// </summary>
    public static readonly Color Plank = Color.Hex("#BC8A52");
    public static readonly Color CutWood = Color.Hex("#EBCB8E");
    public static readonly Color Plaster = Color.Hex("#F3E6C8");
    public static readonly Color Stone = Color.Hex("#9AA3AD");
    public static readonly Color DarkStone = Color.Hex("#6F7884");
    /// <summary>
    /// Also the hair of monks from Mail upward.
    /// </summary>
    public static readonly Color PaleStone = Color.Hex("#C4C9CC");
    public static readonly Color Thatch = Color.Hex("#E5B955");
    public static readonly Color Tile = Color.Hex("#D8643C");
    public static readonly Color Slate = Color.Hex("#5B6B8C");

    public static readonly Color Ours = Color.Hex("#2F7DE1");
    public static readonly Color Theirs = Color.Hex("#D9403A");
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color Steel = Color.Hex("#CBD5DF");
    public static readonly Color Iron = Color.Hex("#4F5763");
    public static readonly Color Leather = Color.Hex("#9A6238");
    /// <summary>
    /// Also the scorpion's bowstring and the habit of most monks' levels.
    /// </summary>
    public static readonly Color Cloth = Color.Hex("#FBF3E0");
    public static readonly Color Skin = Color.Hex("#F5C39A");
    /// <summary>
    /// The dark base that the assassin's clothes blend with the livery.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#2C2430");

    public static readonly Color Leaf = Color.Hex("#55A83E");
    public static readonly Color Pine = Color.Hex("#2F8650");
    public static readonly Color Wheat = Color.Hex("#F2C64E");
    public static readonly Color Berry = Color.Hex("#E03A55");
    public static readonly Color Flame = Color.Hex("#FF8A2A");
    public static readonly Color Violet = Color.Hex("#7A4FC4");
}
