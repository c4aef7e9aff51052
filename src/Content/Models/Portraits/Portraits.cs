using System.Collections.Concurrent;
using Hearthmarch.Content.Models.Figures;

namespace Hearthmarch.Content.Models;

/// <summary>Outlined pictures of models on a clear ground, each painted once, on first use, with no window needed.</summary>
public static class Portraits
{
    const int BustSize = 384;
    const float BustSpan = 1.56f;

    static readonly Vector3 BustCentre = new(0, 1.42f, 0);
    static readonly ConcurrentDictionary<(object Model, Sitting Sitting), Sprite> Painted = [];

    public static Sprite Of(Mesh mesh, Sitting? sitting = null) => Once(mesh, () => mesh, sitting ?? Sitting.Whole);

    /// <summary>A figure standing at rest, with what it carries.</summary>
    public static Sprite Of(FigureModel figure, Sitting? sitting = null) =>
        Once(figure, () => figure.Frozen(), sitting ?? (figure.IsBulky ? Sitting.Long : Sitting.Whole));

    /// <summary>The head and shoulders of a person on foot, cut off by the picture's lower edge.</summary>
    public static Sprite Bust(FigureModel person) => Of(
        person with { FirstTool = null },
        new() { Turn = 16, Pitch = 6, Size = BustSize, CloseUp = (BustCentre * person.Scale, BustSpan * person.Scale) });

    static Sprite Once(object model, Func<Mesh> mesh, Sitting sitting) =>
        Painted.GetOrAdd((model, sitting), _ => new(PortraitPainter.Paint(mesh(), sitting).Settle()));
}
