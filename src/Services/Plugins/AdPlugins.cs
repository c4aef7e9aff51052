namespace Hearthmarch.Services.Plugins;

/// <summary>A plugin's class, and the scene object to which it sends its notices.</summary>
public sealed record Plugin(string ClassName, string ListenerName);

/// <summary>The two plugins that draw ad views over the game.</summary>
public static class AdPlugins
{
    public const char FieldSeparator = '|';

    public static readonly Plugin Network = new("com.brask.admobutil.AdMobUtils", "AdMobUtils");
    public static readonly Plugin Mediation = new("com.android.brask.ApplovinMaxUtils", "ApplovinMaxUtils");
}
