/*
 * Lets a developer adjust the chosen camera's field of view, follow offset and rotation while the
 * game runs. OnCreate sets up the dials and buttons, and InitSliderValues copies the chosen
 * camera's values into the dials, at the start and again when the dropdown changes. From then on a
 * moved slider updates its read-out and writes back to the camera. Other buttons flip
 * transparency, show or hide the panel and store a typed battle level.
 */
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Hud;

/// <summary>A developer's panel: tunes cameras with sliders, hides the interface, and sets the battle level.</summary>
public sealed class VirtualCameraRuntimeController : Component
{
    const float NarrowestView = 10;
    const float WidestView = 120;
    const float FarthestOffset = 50;
    const float HalfTurn = 180;

    public required IReadOnlyList<VirtualCamera> virtualCameras { get; init; }
    public required Dropdown cameraDropdown { get; init; }
    public required Dial Fov { get; init; }

    /// <summary>One dial for each axis.</summary>
    public required IReadOnlyList<Dial> Offset { get; init; }

    /// <summary>One dial for each axis.</summary>
    public required IReadOnlyList<Dial> Rotation { get; init; }

    public required SceneObject panel { get; init; }
    public Button? closeButton { get; init; }
    public Button? showButton { get; init; }

    /// <summary>Toggles the transparency of the panel itself.</summary>
    public required Button alphaBtn { get; init; }

    /// <summary>Toggles the transparency of every group in <see cref="ui"/>.</summary>
    public required Button showHideUI { get; init; }

    public IReadOnlyList<CanvasGroup> ui { get; init; } = [];
    public required TextField inputField { get; init; }
    public required Button inputFieldBtn { get; init; }

    /// <summary>Their transparency is flipped once, as the panel is created.</summary>
    public IReadOnlyList<Image> images { get; init; } = [];

    /// <summary>
    /// Looked up anew at each use, so the dial handlers wired once in OnCreate act on whichever
    /// camera is chosen at that moment. The dropdown's options are built in list order, which makes
    /// its value the index.
    /// </summary>
    VirtualCamera Selected => virtualCameras[cameraDropdown.Value];

    protected override void OnCreate()
    {
        // With no cameras Selected would have nothing to index, so the panel is disabled before
        // any button is wired or image flipped.
        if (virtualCameras.Count == 0)
        {
            Enabled = false;
            return;
        }

        Fov.SetUp(NarrowestView, WidestView, () => Selected.FieldOfView = Fov.Slider.Value);
        // Moving one axis writes the whole vector, read from the three dials together. The other
        // axes keep the camera's values because InitSliderValues loaded them before.
        foreach (var dial in Offset)
            dial.SetUp(-FarthestOffset, FarthestOffset, () => Selected.FollowOffset = Read(Offset));
        foreach (var dial in Rotation)
            dial.SetUp(-HalfTurn, HalfTurn, () => Selected.Transform.LocalEuler = Read(Rotation));
        cameraDropdown.SetOptions(virtualCameras.Select(camera => camera.Object.Name));
        cameraDropdown.ValueChanged += _ => InitSliderValues();
        InitSliderValues();

        closeButton?.Clicked += () => panel.SetActive(false);
        showButton?.Clicked += () => panel.SetActive(true);
        alphaBtn.Clicked += () => Flip([Object.Require<CanvasGroup>()]);
        showHideUI.Clicked += () => Flip(ui);
        inputFieldBtn.Clicked += () => SetupLevel(inputField.Text);
        foreach (var image in images)
            image.Alpha = Flipped(image.Alpha);
    }

    /// <summary>
    /// Needs at least three dials, in the order X, Y, Z.
    /// </summary>
    static Vector3 Read(IReadOnlyList<Dial> axes) => new(axes[0].Slider.Value, axes[1].Slider.Value, axes[2].Slider.Value);

    /// <summary>
    /// Anything but exactly 0 counts as visible: 0.5 becomes 0, and the next flip gives 1, not 0.5.
    /// </summary>
    static float Flipped(float alpha) => alpha == 0 ? 1 : 0;

    static void Flip(IEnumerable<CanvasGroup> groups)
    {
        foreach (var group in groups)
            group.Alpha = Flipped(group.Alpha);
    }

    static void SetupLevel(string text)
    {
        // Text that is not a whole number leaves the level untouched. A valid number is stored as
        // typed, with no shift.
        if (!int.TryParse(text, out var level))
        {
            Log.Warning($"Invalid level input: {text}");
            return;
        }

        DataManager.Player.ChaptersData.GetCurrentChapterData().CurrentLevel = level;
        Log.Info($"Set level = {level}");
    }

    void InitSliderValues()
    {
        Fov.Show(Selected.FieldOfView);
        // One index serves both lists, so Rotation needs at least as many dials as Offset.
        for (var axis = 0; axis < Offset.Count; axis++)
        {
            Offset[axis].Show(Selected.FollowOffset[axis]);
            Rotation[axis].Show(Selected.Transform.LocalEuler[axis]);
        }
    }

    /// <summary>A slider and its read-out.</summary>
    public sealed record Dial(Slider Slider, Label Text, string Format)
    {
        public void SetUp(float min, float max, Action apply)
        {
            (Slider.Max, Slider.Min) = (max, min);
            Slider.ValueChanged += value =>
            {
                Show(value);
                apply();
            };
        }

        public void Show(float value)
        {
            // Set quietly because this also runs inside the slider's own ValueChanged handler, and
            // loading a camera's values must not write them back. The text is then taken from the
            // slider, so it shows the value the slider holds.
            Slider.SetValueQuietly(value);
            Text.Text = Slider.Value.ToString(Format);
        }
    }
}
