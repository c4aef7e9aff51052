namespace Hearthmarch.Engine.Widgets;

/// <summary>The keys that anything listens to.</summary>
public enum Key { W, A, S, D, B, C, One, Two, Three, Up, Left, Down, Right, Space, Enter, Backspace, Escape }
