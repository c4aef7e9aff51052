/*
 * Assembles the labelled rows, dropdowns and text fields of the sample panels from the shared Ui
 * parts.
 */
using Hearthmarch.Content.Skin;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The widgets that only the sample scenes need.</summary>
static class SampleWidgets
{
    public const float Width = 560;

    public static SceneObject Line(string text, params IEnumerable<SceneObject> controls) =>
        Ui.Row($"{text}Line", 20, [Ui.Label("Label", Fonts.Body, text).Wide(220).Aligned(Align.Left), .. controls]);

    /// <summary>
    /// Returns the box for layout and hands out the component for wiring. The options list starts
    /// inactive and hangs below the box, and MakeOption gives the component a way to build a button
    /// for an option's text.
    /// </summary>
    public static SceneObject Dropdown(string name, out Dropdown dropdown)
    {
        var list = Ui.Column("List", 4).Pinned(Align.Bottom, 0, -1.7f * Ui.TouchSize).Inactive();
        var box = Ui.Panel(name, Panels.Card, Width, Ui.TouchSize, Ui.Label("Caption", Fonts.Body).Out(out Label caption), list);
        dropdown = box.Add(new Dropdown
        {
            Caption = caption,
            List = list,
            MakeOption = text => Ui.Button(text, text, Hue.Blue).Sized(Width, Ui.TouchSize),
        });
        return box.OnLayer(UiLayer.Popup);
    }

    /// <summary>
    /// Both labels sit in one panel, and the TextField receives each of them: one for the typed
    /// text, at most 14 long, the other for the hint.
    /// </summary>
    public static SceneObject Field(string name, string hint, float width = Width)
    {
        var placeholder = Ui.Label("Placeholder", Fonts.Note, hint);
        return Ui.Panel(name, Panels.Well, width, Ui.TouchSize, Ui.Label("Text", Fonts.Body).Out(out Label text), placeholder)
            .With(new TextField { Label = text, Placeholder = placeholder, MaxLength = 14 });
    }
}
