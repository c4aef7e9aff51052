namespace Hearthmarch.Engine;

/// <summary>The device's web browser.</summary>
public static class Browser
{
    /// <summary>Opens an http or https address. Any other could start a program or open a file, and is refused.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Run.Current.Settings.OpenPage?.Invoke(page);
        else
            Log.Warning($"'{address}' is not a web address, so it was not opened.");
    }
}
