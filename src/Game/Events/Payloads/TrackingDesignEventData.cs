namespace Hearthmarch.Game.Events;

/// <summary>Names a screen or popup that was shown, or a button that was pressed, for analytics.</summary>
public sealed record TrackingDesignEventData(string Name = "", string Source = "", string Screen = "");
