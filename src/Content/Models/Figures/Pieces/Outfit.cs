/*
 * Holds the colours and level from which the body, headgear and weapons are built. Of is the way
 * in for soldiers: it first makes a plain outfit for the side, then copies it with the changes for
 * the level, using Plated for the metal-clad ones. The other pieces read the colours, and compare
 * Level with the constants to decide on size and extra parts.
 */
using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Content.Models.Figures.Pieces;

/// <summary>The colours of one person. The livery tells the side; the armour tells the level.</summary>
sealed record Outfit(Color Livery)
{
    /// <summary>
    /// The order carries meaning: code here and in the other pieces tests levels with &lt; and
    /// &gt;= and multiplies by them, and Soldiers takes its level counts from Gilt and Warlord.
    /// </summary>
    public const int Cloth = 1, Leather = 2, Mail = 3, Plate = 4, Gilt = 5, Champion = 6, Warlord = 7;

    static readonly Color Linen = Color.Hex("#E9D3A1");
    static readonly Color Hide = Color.Hex("#A5622E");
    static readonly Color Links = Color.Hex("#737E8E");
    static readonly Color Polished = Color.Hex("#BFD0E4");
    static readonly Color Edge = Color.Hex("#E8F0FA");
    static readonly Color BlackIron = Color.Hex("#454558");
    static readonly Color Bone = Color.Hex("#F4E9CF");

    public int Level { get; init; } = Cloth;

    /// <summary>What helmet, shoulders and fittings are made of.</summary>
    public Color Armour { get; init; } = Linen;

    public Color Trim { get; init; } = Palette.Cloth;
    /// <summary>
    /// This default, like those of Skirt and Sleeves, is taken from Livery at construction. A later
    /// copy that changes Livery through "with" keeps the old colours here.
    /// </summary>
    public Color Chest { get; init; } = Livery;
    public Color Skirt { get; init; } = Livery;
    public Color Sleeves { get; init; } = Livery;
    public Color Belt { get; init; } = Palette.DarkTimber;
    public Color Trousers { get; init; } = Color.Hex("#5C5260");
    public Color Boots { get; init; } = Palette.DarkTimber;
    /// <summary>
    /// Null means bare hands, which Anatomy.Arms paints in the skin colour.
    /// </summary>
    public Color? Gloves { get; init; }
    public Color Skin { get; init; } = Palette.Skin;
    public Color Hair { get; init; } = Color.Hex("#74452A");
    public Color Eyes { get; init; } = Palette.Ink;

    /// <summary>Degrees that the brows slope down to the nose; below 0 is a kindly look.</summary>
    public float Frown { get; init; } = 14;

    public bool HasCape => Level >= Plate;

    public bool IsChampion => Level >= Champion;

    public Color Blade => Level switch
    {
        Gilt => Color.Hex("#FFF2C2"),
        Warlord => Palette.Flame,
        _ => Edge,
    };

    public static Outfit Of(int level, Side side)
    {
        // Projectiles.Glow tells the sides apart by comparing Livery with Palette.Ours, so the
        // level changes below leave Livery alone.
        var plain = side == Side.Ours
            ? new Outfit(Palette.Ours) { Level = level }
            : new Outfit(Palette.Theirs) { Level = level, Hair = Color.Hex("#382C33"), Frown = 26 };
        return level switch
        {
            Cloth => plain with { Belt = Linen },
            Leather => plain with { Armour = Hide, Chest = Hide, Trim = Linen },
            Mail => plain with { Armour = Links, Sleeves = Links, Trim = Polished, Gloves = Hide, Trousers = Links },
            Plate => plain.Plated(Polished, Color.White),
            Gilt => plain.Plated(Palette.Gold, Palette.Cloth),
            Champion => plain.Plated(BlackIron, Bone) with { Skin = Color.Hex("#A9BC7E"), Frown = 32 },
            Warlord => plain.Plated(BlackIron.Darken(0.25f), Palette.Gold) with
            {
                Skin = Color.Hex("#9A94B8"),
                Eyes = Palette.Gold,
                Frown = 32,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(level), level, "No soldier has that level."),
        };
    }

    /// <summary>
    /// Skirt, sleeves and trousers are left as they were, so the livery still shows between the
    /// metal.
    /// </summary>
    public Outfit Plated(Color metal, Color trim) =>
        this with { Armour = metal, Chest = metal, Gloves = metal, Boots = metal.Darken(0.15f), Trim = trim };
}
