namespace Hearthmarch.Engine.Drawing;

/// <summary>Looks along its object's forward. The picture is drawn through the main one.</summary>
public sealed class Camera : Component
{
    static readonly RunLocal<List<Camera>> Active = new(() => []);

    (int Version, Lens Lens, Vector2 ScreenSize)? viewedWith;

    /// <summary>The camera that has been enabled longest; null when there is none.</summary>
    public static Camera? Main => Active.Value is [var first, ..] ? first : null;

    public Lens Lens { get; set; } = Lens.Default;
    public Color Background { get; set; } = Color.Hex("#A9DCF2");

    /// <summary>Converts between the world and the screen as things stand now.</summary>
    public Viewpoint View
    {
        get
        {
            var now = (Transform.Version, Lens, Screen.Size);
            if (viewedWith != now)
                (field, viewedWith) = (new(Transform.Position, Transform.Rotation, Lens, Screen.Size), now);
            return field;
        }
    }

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);
}
