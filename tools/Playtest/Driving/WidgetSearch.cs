namespace Hearthmarch.Playtest.Driving;

/// <summary>
/// Finds and reads widgets. A path is a name, or names joined by slashes, each somewhere below the one before it:
/// <c>"Market/Close"</c>. Its first name may be that of a scene.
/// </summary>
public static class WidgetSearch
{
    const float Invisible = 0.01f;

    extension(Driver driver)
    {
        /// <summary>Every widget that the path fits, active or not.</summary>
        public IEnumerable<SceneObject> Widgets(string path)
        {
            var names = path.Split('/');
            return Stage.Objects.Where(
                found => found.Name == names[^1] && found.Transform is AnchoredRect && LiesUnder(found, names));
        }

        /// <summary>
        /// The widget that a player would take the path to mean: one that can be tapped, or else one that shows.
        /// </summary>
        public SceneObject Widget(string path) =>
            driver.Widgets(path).OrderByDescending(driver.IsShown).ThenByDescending(driver.CanTap).FirstOrDefault()
            ?? throw new PlaytestException($"There is no widget '{path}'.");

        public bool IsShown(string path) => driver.Widgets(path).Any(driver.IsShown);

        /// <summary>
        /// Active, on an enabled canvas, and neither faded nor shrunk to nothing. It may be covered or scrolled away.
        /// </summary>
        public bool IsShown(SceneObject widget) =>
            widget.IsActive && OpacityOf(widget.Transform) > Invisible && widget.Transform.WorldScale is { X: not 0, Y: not 0 };

        /// <summary>The text of the first label at or below a shown widget, without its colour tags.</summary>
        public string TextOf(string path)
        {
            var widget = driver.Widget(path);
            if (!driver.IsShown(widget))
                throw new PlaytestException($"'{widget.Path}' cannot be read: it is hidden.");
            return Markup.Strip(widget.GetInTree<Label>(includeInactive: false)?.Text
                ?? throw new PlaytestException($"'{widget.Path}' shows no text."));
        }

        /// <summary>Every text that shows on the screen, covered or not.</summary>
        public IEnumerable<string> Texts() => Stage.FindAll<Label>()
            .Where(label => label is { Enabled: true, Alpha: > Invisible } && driver.IsShown(label.Object))
            .Where(label => label.Rect.ScreenBounds.Inflate(1).Overlaps(new Rect(Vector2.Zero, Screen.Size)))
            .Select(label => Markup.Strip(label.Text));
    }

    static bool LiesUnder(SceneObject widget, string[] names)
    {
        var missing = names.Length - 1;
        for (var above = widget.Transform.Parent; above is not null && missing > 0; above = above.Parent)
            missing -= above.Object.Name == names[missing - 1] ? 1 : 0;
        return missing == 0 || (missing == 1 && widget.Scene?.Name == names[0]);
    }

    static float OpacityOf(Transform? node) =>
        node is null ? 1
        : node.Object.Get<Canvas>() is { Enabled: false } ? 0
        : (node.Object.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * OpacityOf(node.Parent);
}
