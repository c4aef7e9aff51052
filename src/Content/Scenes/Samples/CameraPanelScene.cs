/*
 * Builds a scene for tuning virtual cameras by hand: a hero and a tower as scenery, three overhead
 * cameras that follow one focus point, and a panel wired to VirtualCameraRuntimeController. Build
 * makes the cameras first and passes the same array to Panel, so the dropdown's index, the
 * controller's list and the objects in the scene refer to the same three. Panel gathers its rows
 * in one list, which the local Dial function extends as it creates sliders, so the order of those
 * calls sets the order of the rows.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The developer's camera panel, over a hero and a tower to aim at.</summary>
public static class CameraPanelScene
{
    public const string Name = "Cameras";

    public static IEnumerable<SceneObject> Build()
    {
        var hero = Heroes.OnFoot().Build("Hero").Object.At(0, 0, 3).Turned(180);
        var focus = new SceneObject("Focus").At(0, 0, -4);
        VirtualCamera[] cameras = [View("Village", 50, 50), View("Close", 30, 36), View("Overhead", 80, 50)];
        var title = Ui.Canvas("Title", UiLayer.Hud, Ui.Ribbon("Camera tuning").Pinned(Align.Top, 0, -240));
        // The title is listed as an object in its own right, while the CanvasGroup added to it in
        // the last entry goes to Panel, which hands it to the controller's ui list.
        return
        [
            Battlefields.Of(0),
            BuildingModels.Of(BuildingType.TowerCenter).At(2, 0, 10).Turned(160),
            hero,
            focus,
            new SceneObject("Camera").With(new Camera(), new CameraDirector()),
            .. cameras.Select(camera => camera.Object),
            title,
            Panel(cameras, title.Add(new CanvasGroup())),
        ];

        // Captures focus, so focus must be assigned before the first call. Village starts with
        // priority 1 and the others with 0, the same rule that the dropdown's handler applies
        // later.
        VirtualCamera View(string name, float pitch, float distance) => VirtualCamera
            .Overhead(name, new VirtualCamera { Follow = focus.Transform, Priority = name == "Village" ? 1 : 0 }, pitch, distance)
            .Require<VirtualCamera>();
    }

    static SceneObject Panel(VirtualCamera[] cameras, CanvasGroup title)
    {
        List<SceneObject> rows = [SampleWidgets.Line("Camera", SampleWidgets.Dropdown("Choice", out var dropdown))];
        var fov = Dial("View", "F1");
        // ToList makes the three Dial calls run here. Left lazy, the query would add no rows
        // before the column is built, and would add them again on a second enumeration.
        var offset = "XYZ".Select(axis => Dial($"Offset {axis}", "F2")).ToList();
        var rotation = "XYZ".Select(axis => Dial($"Turn {axis}", "F2")).ToList();
        rows.Add(SampleWidgets.Line(
            "Battle",
            SampleWidgets.Field("Level", "Level", 340).Out(out TextField level),
            Ui.Button("Apply", "Set").Sized(200, Ui.TouchSize).Out(out Button apply)));
        var body = Ui.Column("Body", 0, rows).Padded(new Padding(56, 44, 56, 50)).On(Panels.Frame).Docked(Align.Bottom, 0, 10);
        var keys = Ui.Row(
            "Keys",
            12,
            Key("Show", out var show),
            Key("Hide", out var close),
            Key("Fade", out var fade),
            Key("Title", out var hud));

        // The panel edits whichever camera is chosen, so that is the one to look through.
        dropdown.ValueChanged += chosen => Array.ForEach(cameras, camera => camera.Priority = camera == cameras[chosen] ? 1 : 0);
        return Ui.Canvas("CameraPanel", UiLayer.BattlePanel, body, keys.Pinned(Align.Top, 0, -80))
            .With(new CanvasGroup(), new VirtualCameraRuntimeController
            {
                virtualCameras = cameras,
                cameraDropdown = dropdown,
                Fov = fov,
                Offset = offset,
                Rotation = rotation,
                panel = body,
                closeButton = close,
                showButton = show,
                alphaBtn = fade,
                showHideUI = hud,
                ui = [title],
                inputField = level,
                inputFieldBtn = apply,
            });

        // Adds a row to the shared list as a side effect, then returns the slider and its text
        // with a number format: F1 shows one decimal, F2 two.
        VirtualCameraRuntimeController.Dial Dial(string name, string format)
        {
            var value = Ui.Label("Value", Fonts.Body).Wide(160).Aligned(Align.Right).Out(out Label text);
            rows.Add(SampleWidgets.Line(name, Ui.Slider(name, 480).Out(out Slider slider), value));
            return new(slider, text, format);
        }
    }

    static SceneObject Key(string name, out Button button) => Ui.Button(name, name, Hue.Blue).Wide(240).Out(out button);
}
