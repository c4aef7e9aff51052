using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Tutorial;

/// <summary>Points the tutorial's hand.</summary>
public static class TapHint
{
    /// <summary>At the spot of the widget's canvas that lies under it on screen.</summary>
    public static void At(Component widget)
    {
        if (widget.Rect.WorldFromScreen(widget.Rect.ToScreen()) is { } point)
            EventManager.TriggerEvent(GameEvents.OnTutClick, point);
    }

    /// <summary>Takes both hands away.</summary>
    public static void Clear() => EventManager.TriggerEvent(GameEvents.OffTutClick);
}
