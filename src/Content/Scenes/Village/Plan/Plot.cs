namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The ground that something stands on, and the zone in front of it where the hero uses it.</summary>
/// <param name="Turn">Degrees about Y; 180 faces the camera.</param>
/// <param name="Size">Width and depth of the footprint, before turning.</param>
public record Plot(Vector3 Place, float Turn, Vector2 Size)
{
    public const float ZoneRadius = 1.7f;
    const float ZoneGap = 0.3f;

    /// <summary>The centre of the zone, which lies wholly outside the footprint.</summary>
    public Vector3 Zone => ToWorld(0, Size.Y / 2 + ZoneGap + ZoneRadius);

    /// <summary>The footprint's corners as (x, z).</summary>
    public Vector2[] Footprint => [Corner(1, -1), Corner(1, 1), Corner(-1, 1), Corner(-1, -1)];

    /// <summary>The world point so far to the right of the plot's centre and so far ahead of it.</summary>
    public Vector3 ToWorld(float right, float ahead) =>
        Place + Vector3.Transform(new(right, 0, ahead), Matrix4x4.CreateRotationY(float.DegreesToRadians(Turn)));

    Vector2 Corner(int right, int ahead) => ToWorld(right * Size.X / 2, ahead * Size.Y / 2).OnMap();
}
