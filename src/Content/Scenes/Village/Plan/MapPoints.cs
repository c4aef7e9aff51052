namespace Hearthmarch.Content.Scenes.Village;

/// <summary>Short ways to write down places by their (x, z).</summary>
public static class MapPoints
{
    public static Vector3 Spot(float x, float z) => new(x, 0, z);

    public static Vector3[] Spots(params (float X, float Z)[] points) => [.. points.Select(point => Spot(point.X, point.Z))];

    public static Vector2[] Line(params (float X, float Z)[] points) =>
        [.. points.Select(point => new Vector2(point.X, point.Z))];
}
