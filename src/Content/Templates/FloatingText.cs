/*
 * Defines the template of the text that floats up from a harvest: a world canvas with an icon and
 * a label, both handed to the animation that shows them.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Content.Templates;

/// <summary>The amount and icon that float up from a harvest.</summary>
public static class FloatingText
{
    public static readonly Template Template = new("Resource text", Build);

    static SceneObject Build()
    {
        // The icon starts without a picture; the animation below holds both it and the pictures
        // for the resource types up to ManuScript.
        var root = Ui.WorldCanvas(
            "Resource text",
            Ui.Row(
                "Gain",
                4,
                Ui.Icon(null, 84).Out(out Image icon),
                Ui.Label("Amount", Fonts.Number.Sized(64)).Out(out Label amount)));
        return root.FacingCamera().With(new CanvasGroup(), new ResourceTextAnimation
        {
            NewText = amount,
            ResourceImage = icon,
            ResourceSps = [.. Enum.GetValues<ResourceType>().Where(type => type <= ResourceType.ManuScript).Select(Icons.Of)],
            HideOnAwake = false,
            ShowOnAwake = false,
        });
    }
}
