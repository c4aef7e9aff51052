namespace Kovra.ActionLib;

/// <summary>Finds the shape of a sprite in the world from its opaque pixels.</summary>
static class SpriteOutline
{
    const int Steps = 32;
    const float Opaque = 0.5f;

    /// <summary>Up the left edge and down the right, in the object's own space.</summary>
    public static List<Vector2> Of(SpriteView view)
    {
        List<Vector2> outline = [];
        for (var row = 0; row < Steps && view.Sprite is { } sprite; row++)
        {
            var y = (row + 0.5f) / Steps;
            int[] solid =
                [.. Enumerable.Range(0, Steps).Where(column => sprite.AlphaAt(new((column + 0.5f) / Steps, y)) >= Opaque)];
            if (solid is [var first, ..])
                outline.InsertRange(outline.Count / 2, [Local(first, y), Local(solid[^1] + 1, y)]);
        }

        return outline;

        Vector2 Local(float column, float y) => (new Vector2(column / Steps, y) - view.Pivot) * view.Size;
    }
}
