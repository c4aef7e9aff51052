namespace Hearthmarch.Playtest.Driving;

/// <summary>The driver got stuck, or the game logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
