namespace Velmo.SharedAssets;

/// <summary>The hook through which a debugging tool traces raises. The game itself records nothing.</summary>
public interface IStackTraceObject
{
    IReadOnlyList<string> StackTraces => [];

    void AddStackTrace() { }

    void AddStackTrace(object? value) { }
}
