using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Engine.Scenes;

/// <summary>Something that others may still refer to after it has been destroyed.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>Asks whether something is still there, where null counts as gone.</summary>
public static class Mortals
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? mortal) where T : class, IMortal => mortal.IsAlive() ? mortal : null;
}
