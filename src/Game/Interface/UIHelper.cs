using System.Text.RegularExpressions;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Game.Interface;

/// <summary>Small services that many screens share.</summary>
public static class UIHelper
{
    const float OverlayDepth = 10;
    const float FloatingTextHeight = 4;

    /// <summary>Floats a text up from above a place, beside the icon that <see cref="ConvertResourceToId"/> names.</summary>
    public static void ShowResourceTextUi(Transform showPos, string st, int id)
    {
        if (ObjectPoolManager.Instance?.SpawnResourceText(st, id) is not { } text)
            return;

        text.Transform.Position = showPos.Position with { Y = FloatingTextHeight };
        text.Show();
    }

    /// <summary>Wraps every whole-word occurrence of the keywords, longest first and in any case, in a colour tag.</summary>
    public static string AutoColorizeKeywordPhrases(string title, IEnumerable<string>? keywords, string hexColor)
    {
        if (string.IsNullOrEmpty(title) || keywords is null)
            return title;

        foreach (var keyword in keywords.Where(keyword => keyword.Length > 0).OrderByDescending(keyword => keyword.Length))
        {
            var outsideTags = $@"(?<!<[^>]*)\b{Regex.Escape(keyword)}\b(?![^<]*>)";
            title =
                Regex.Replace(title, outsideTags, match => $"<color={hexColor}>{match.Value}</color>", RegexOptions.IgnoreCase);
        }

        return title;
    }

    /// <summary>The icon slot of a floating text; -1 for a resource that has none.</summary>
    public static int ConvertResourceToId(ResourceType type) => HasId(type) ? (int)type : -1;

    public static ResourceType ConvertIdToResource(int id) => HasId((ResourceType)id) ? (ResourceType)id : ResourceType.None;

    /// <summary>A point of the world that is seen where the widget is.</summary>
    public static Vector3 GetWorldPosFromRect(AnchoredRect rect, Canvas canvas)
    {
        if (canvas.Mode == CanvasMode.World)
            return rect.Position;
        return canvas.ViewingCamera is { } camera
            ? camera.View.ScreenToWorld(new(rect.ToScreen(), Math.Abs(camera.Transform.Position.Z)))
            : Camera.Main?.View.ScreenToWorld(new(rect.ToScreen(), OverlayDepth)) ?? rect.Position;
    }

    /// <summary>
    /// Where the camera sees the widget on a canvas's plane, by default its own; zero when there is no such point.
    /// </summary>
    public static Vector3 GetUIElementWorldPosition(AnchoredRect? uiElement, Canvas? canvas = null, Camera? camera = null)
    {
        if (uiElement is null || (canvas ?? uiElement.Object.GetAbove<Canvas>()) is not { } plane)
            return Vector3.Zero;
        var pixel = camera?.View.WorldToScreen(uiElement.Position).AsVector2() ?? uiElement.ToScreen();
        return plane.Rect.WorldFromScreen(pixel) ?? Vector3.Zero;
    }

    static bool HasId(ResourceType type) => type is >= ResourceType.Wood and <= ResourceType.ManuScript;
}
