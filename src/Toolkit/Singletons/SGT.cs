namespace Hearthmarch.Toolkit.Singletons;

/// <summary>A plain object that is constructed on first use and lasts for the run.</summary>
public abstract class SGT<T> where T : class, new()
{
    static readonly RunLocal<T> Held = new(() => new T());

    public static T Instance => Held.Value;
}
