namespace Hearthmarch.Game.Events;

/// <summary>One tick of a wall-clock timer: its whole seconds left and its progress from 0 to 1.</summary>
public sealed record TimerEventData(int TimerId, int TimeValue, float SliderValue);
