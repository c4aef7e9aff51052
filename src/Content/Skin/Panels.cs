using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Hearthmarch.Content.Skin.Drawings;
using Hearthmarch.Content.Skin.Painting;
using SkiaSharp;

namespace Hearthmarch.Content.Skin;

/// <summary>The backgrounds of the interface. All but the round ones stretch to any size.</summary>
public static class Panels
{
    static readonly Sheet CardSheet = Sheet.Sliced(96);
    static readonly ConcurrentDictionary<(string, Hue), Lazy<Sprite>> Hued = new();

    /// <summary>Parchment in a timber frame.</summary>
    public static Sprite Frame => Easel.Paint(Sheet.Sliced(240, 84), PanelDrawings.Frame);

    /// <summary>A light, raised row or tile on parchment.</summary>
    public static Sprite Card => Easel.Paint(CardSheet, s => PanelDrawings.Card(s, 0xFFFFFBEE, 0xFFCBA56C));

    /// <summary>A plate of a green so deep that light blue text stands out on it.</summary>
    public static Sprite DeepPlate => Easel.Paint(CardSheet, s => PanelDrawings.Card(s, 0xFF1F6B3A, 0xFF12381F));

    /// <summary>A hollow in parchment; dark text suits it.</summary>
    public static Sprite Well => Easel.Paint(CardSheet, s => PanelDrawings.Well(s, 0xFFEEDAB0));

    /// <summary>A dark hollow; white text suits it.</summary>
    public static Sprite DarkWell => Easel.Paint(CardSheet, s => PanelDrawings.Well(s, 0xFF4E321F));

    /// <summary>Outlined parchment, for speech and notes over the world.</summary>
    public static Sprite Bubble => Easel.Paint(CardSheet, s => PanelDrawings.Card(s, Inks.Parchment, Inks.Outline));

    public static Sprite BubbleTail => Easel.Paint(new Sheet(64, 44), PanelDrawings.BubbleTail);

    /// <summary>A dark, slightly clear capsule for white text over the world.</summary>
    public static Sprite Pill => Easel.Paint(Sheet.Sliced(64), PanelDrawings.Pill);

    /// <summary>A plain white rounded box, to be tinted.</summary>
    public static Sprite Rounded => Easel.Paint(Sheet.Sliced(64), s => s.Flat(Silhouette.Box(0, 0, 64, 64, 24), Inks.White));

    public static Sprite Track => Easel.Paint(Sheet.Sliced(48), PanelDrawings.Track);

    /// <summary>A golden border for what is selected.</summary>
    public static Sprite Highlight => Easel.Paint(CardSheet, PanelDrawings.Highlight);

    public static Sprite HealthGroove =>
        Easel.Paint(new Sheet(108, 20), s => s.Flat(Silhouette.Box(0, 0, 108, 20, 8), Inks.Outline));

    /// <summary>Greyish, to be tinted.</summary>
    public static Sprite HealthFill =>
        Easel.Paint(new Sheet(100, 14), s => s.Flat(Silhouette.Box(0, 0, 100, 14, 5), 0xFFF0F0F0, 0xFFC8C8C8));

    /// <summary>A warm haze over the fill, which takes the glare off the pure colours that the rules tint it with.</summary>
    public static Sprite HealthGloss =>
        Easel.Paint(new Sheet(100, 14), s => s.Flat(Silhouette.Box(0, 0, 100, 14, 5), 0x78FFF0C8, 0x48FFF0C8));

    public static Sprite Button(Hue hue) => In(hue, Sheet.Sliced(128), PanelDrawings.Key);

    public static Sprite RoundButton(Hue hue) => In(hue, new Sheet(128, 128, 1.5f), PanelDrawings.RoundKey);

    /// <summary>150 high; it stretches sideways only.</summary>
    public static Sprite Ribbon(Hue hue) => In(hue, new Sheet(400, 150, Border: new(120, 0, 120, 0)), PanelDrawings.Ribbon);

    /// <summary>A flat, outlined plate, such as the quest card or a level badge.</summary>
    public static Sprite Plate(Hue hue) => In(hue, CardSheet, (s, ink) => PanelDrawings.Card(s, ink, ink.Edge()));

    public static Sprite Tab(Hue hue) => In(hue, CardSheet, PanelDrawings.Tab);

    public static Sprite Fill(Hue hue) => In(hue, Sheet.Sliced(40), PanelDrawings.Fill);

    public static Sprite Knob(Hue hue) => In(hue, Sheet.Icon, PanelDrawings.Knob);

    /// <summary>A gilt frame with a backdrop, for a portrait.</summary>
    public static Sprite Niche(Hue hue) => In(hue, Sheet.Sliced(128, 36), PanelDrawings.Niche);

    static Sprite In(Hue hue, Sheet sheet, Action<Sketch, SKColor> draw, [CallerMemberName] string name = "") =>
        Hued.GetOrAdd((name, hue), _ => new(() => Easel.PaintNow(sheet, s => draw(s, InkOf(hue)), $"{hue}{name}"))).Value;

    static SKColor InkOf(Hue hue) => hue switch
    {
        Hue.Green => Inks.Green,
        Hue.Orange => Inks.Orange,
        Hue.Blue => Inks.Blue,
        Hue.Red => Inks.Red,
        Hue.Gold => Inks.Gold,
        Hue.Purple => Inks.Purple,
        Hue.Brown => Inks.Oak,
        Hue.Grey => Inks.Slate,
        _ => Inks.White,
    };
}
