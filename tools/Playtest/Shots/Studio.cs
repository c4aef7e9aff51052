using Hearthmarch.Content;
using Hearthmarch.Desktop.Rendering;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Takes pictures of the current run through the real renderer, and saves them under one set's name.</summary>
public sealed class Studio(Renderer renderer, string folder, string setName, string only = "") : IDisposable
{
    readonly DrawList list = new();
    Driver? driver;

    /// <summary>Starts a fresh run of the game's catalog, on an empty stage or in a scene, and ends the one before.</summary>
    public Driver Open(string? scene = null, int width = 540, int height = 960) =>
        Open(new DriverSettings { Catalog = GameCatalog.Create(), FirstScene = scene }, width, height);

    /// <inheritdoc cref="Open(string?, int, int)"/>
    public Driver Open(DriverSettings settings, int width = 540, int height = 960)
    {
        Dispose();
        driver = new Driver(settings);
        Screen.Size = new(width, height);
        driver.Step();
        return driver;
    }

    /// <summary>Points the main camera, which is made if there is none, north and down at a spot.</summary>
    public static Camera Aim(Vector3 target, float distance = 36, float pitch = 50, float yaw = 0)
    {
        var camera = Camera.Main ?? Stage.Place(new SceneObject("Camera")).Add(new Camera());
        camera.Transform.Rotation = Rotations.Euler(pitch, yaw, 0);
        camera.Transform.Position = target - camera.Transform.Forward * distance;
        camera.Lens = camera.Lens with { Far = MathF.Max(camera.Lens.Far, 2 * distance) };
        return camera;
    }

    /// <summary>Whether a picture of this name is asked for; a set may skip slow work for one that is not.</summary>
    public bool Wants(string name) => $"{setName}-{name}".StartsWith(only);

    /// <summary>Saves what the screen shows now.</summary>
    public void Snap(string name)
    {
        if (Wants(name))
            Save(name, Capture());
    }

    /// <summary>What the screen shows now, after any last change to the draw list.</summary>
    public Texture Capture(Action<DrawList>? adjust = null, Viewpoint? from = null)
    {
        Picture.Compose(list, from);
        adjust?.Invoke(list);
        var picture = new Texture(Screen.Width, Screen.Height);
        renderer.Draw(list, picture);
        return picture;
    }

    public void Save(string name, Texture picture)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{setName}-{name}.png");
        File.WriteAllBytes(path, ImageCodec.EncodePng(picture));
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        var last = driver;
        driver = null;
        last?.Dispose();
    }
}
