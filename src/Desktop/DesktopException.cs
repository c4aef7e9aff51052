namespace Hearthmarch.Desktop;

/// <summary>The game cannot run on this computer as it stands. The message is one sentence for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
