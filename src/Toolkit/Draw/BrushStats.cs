namespace Kovra.Draw;

/// <summary>A brush. Distances are in pixels of the page.</summary>
/// <param name="BrushTex">Its shapes, of which each stamp takes one at random.</param>
/// <param name="Alpha">The opacity that every colour takes.</param>
/// <param name="MinDis">The least movement that leads to a stamp.</param>
/// <param name="MaxDis">The movement from which the gap is filled in.</param>
/// <param name="SpawnDistance">The spacing of the stamps that fill it.</param>
public sealed record BrushStats(IReadOnlyList<Texture> BrushTex, float Alpha, float MinDis, float MaxDis, float SpawnDistance)
{
    public int Diameter => BrushTex[0].Width;
}
