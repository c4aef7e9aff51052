namespace Kovra.Common;

/// <summary>Small helpers for texts, look-ups and widgets.</summary>
public static class Master
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    public static bool IsAndroid => OperatingSystem.IsAndroid();

    public static bool IsPortrait => Screen.Width < Screen.Height;

    /// <summary>Whether the pointer is held down.</summary>
    public static bool HasTouchScreen() => Input.IsPointerDown;

    public static void AddEventTriggerListener(PointerRelay trigger, PointerEventType eventType, Action<PointerEvent> callback) =>
        trigger.Add(eventType, callback);

    public static void RemoveEventTriggerListener(
        PointerRelay trigger, PointerEventType eventType, Action<PointerEvent> callback) => trigger.Remove(eventType, callback);

    public static void RemoveAllEventTriggerListener(PointerRelay trigger, PointerEventType eventType) =>
        trigger.Clear(eventType);

    public static void ChangeAlpha(Graphic graphic, float a) => graphic.Alpha = a;

    public static void ChangeAlpha(SpriteView sprite, float a) => sprite.Color = sprite.Color.WithAlpha(a);

    public static Canvas? GetTopmostCanvas(Component component) => ActiveCanvasesAbove(component).LastOrDefault();

    public static Canvas? GetNearestCanvas(Component component) => ActiveCanvasesAbove(component).FirstOrDefault();

    /// <summary>Changes the pivot and leaves the rectangle where it is on screen.</summary>
    public static void SetPivot(AnchoredRect rectTransform, Vector2 pivot)
    {
        var offset = new Vector3(rectTransform.Size * (rectTransform.Pivot - pivot), 0) * rectTransform.LocalScale;
        rectTransform.Pivot = pivot;
        rectTransform.LocalPosition -= rectTransform.LocalRotation.Rotate(offset);
    }

    /// <summary>The first object of that name, the parent itself and inactive ones included.</summary>
    public static SceneObject? GetChildByName(SceneObject parent, string childName) => parent.Find(childName);

    /// <summary>Every such component of the main scene, inactive ones included.</summary>
    public static List<T> FindAllObjectsOfType<T>() where T : class =>
        [.. Stage.Main.Roots.SelectMany(root => root.AllInTree<T>())];

    /// <summary>07, 05:07, 01:05:07 or 1d 01:05:07.</summary>
    public static string ConvertSecond(int second) => TimeSpan.FromSeconds(second).ToString(second switch
    {
        < Minute => "ss",
        < Hour => @"mm\:ss",
        < Day => @"hh\:mm\:ss",
        _ => @"d'd 'hh\:mm\:ss",
    });

    /// <summary>05:07; whole hours are dropped.</summary>
    public static string ConvertSecond2(int second) => TimeSpan.FromSeconds(second).ToString(@"mm\:ss");

    /// <summary>45s, 05m 07s or 01h 05m 07s.</summary>
    public static string ConvertSecondWithPara(int second) => second switch
    {
        < Minute => $"{second}s",
        < Hour => TimeSpan.FromSeconds(second).ToString("mm'm 'ss's'"),
        < Day => TimeSpan.FromSeconds(second).ToString("hh'h 'mm'm 'ss's'"),
        _ => "1d+",
    };

    /// <summary>45m, 2h 5m or 1d 3h; units that are zero are left out.</summary>
    public static string ConvertMinute(int minute)
    {
        var time = TimeSpan.FromMinutes(minute);
        if (time.TotalHours < 1)
            return $"{minute}m";
        (int Count, char Unit)[] units = [(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm')];
        return string.Join(' ', units.Where(unit => unit.Count > 0).Select(unit => $"{unit.Count}{unit.Unit}"));
    }

    /// <param name="hexaColor">The hex digits, without the hash.</param>
    public static string ColorRichText(string st, string hexaColor) => $"<color=#{hexaColor}>{st}</color>";

    static IEnumerable<Canvas> ActiveCanvasesAbove(Component component)
    {
        for (var at = component.Transform; at is not null; at = at.Parent)
        {
            if (at.Object is { IsActive: true } holder && holder.Get<Canvas>() is { } canvas)
                yield return canvas;
        }
    }
}
