/*
 * Sets up the stage that widget tests share and offers helpers to fill it. The constructor places
 * a camera and a root canvas, and tests then hang boxes, covers and buttons below that root or
 * below canvases of their own. Buttons made here report to one list, Clicks, which a test reads
 * after it has stepped or tapped.
 */
namespace Hearthmarch.Tests.Engine.Widgets;

/// <summary>A turned camera far from the origin and an empty screen canvas: 1080 x 1920 units on 540 x 960 pixels.</summary>
public abstract class WidgetTest : DrivenTest
{
    protected static readonly Vector2 ScreenMiddle = new(270, 480);

    protected WidgetTest(DriverSettings? settings = null) : base(settings)
    {
        // The position, turn and pitch are far from neutral, so a calculation that ignores the
        // camera's transform gives a visibly wrong result.
        MainCamera = Stage.Place(new SceneObject("Camera").At(30, 25, -40).Turned(20, pitch: 50)).Add(new Camera());
        Root = AddCanvas(new Canvas());
    }

    protected Camera MainCamera { get; }

    protected SceneObject Root { get; }

    protected static SceneObject AddCanvas(Canvas canvas) => Stage.Place(AnchoredRect.Create("Canvas").With(canvas));

    protected static SceneObject Box(string name, float width = 200, float height = 100, float x = 0, float y = 0)
    {
        var box = AnchoredRect.Create(name);
        (box.Rect.Size, box.Rect.AnchoredPosition) = (new(width, height), new(x, y));
        return box;
    }

    protected static SceneObject Cover(string name)
    {
        // The image gives the cover something that the pointer can hit, and stretching it makes it
        // fill its parent, whatever the size.
        var cover = AnchoredRect.Create(name).With(new Image());
        cover.Rect.Stretch();
        return cover;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    /// <summary>The names of the buttons made by <see cref="AddButton"/>, as they were clicked.</summary>
    protected List<string> Clicks { get; } = [];

    /// <summary>
    /// The recording listener is attached before the button is returned, so it runs ahead of any
    /// that the test adds. Buttons with default offsets under one parent lie exactly on top of each
    /// other.
    /// </summary>
    protected Button AddButton(SceneObject parent, string name, float x = 0, float y = 0)
    {
        var button = parent.AddChild(Box(name, x: x, y: y).With(new Image())).Add(new Button());
        button.Clicked += () => Clicks.Add(name);
        return button;
    }
}
