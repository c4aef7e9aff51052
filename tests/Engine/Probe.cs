/*
 * Appends its name and the hook to a list that the caller owns, so probes that share one list
 * record the order of their hooks. Frames are not written down but handed to EachFrame, through
 * which a test can count them or throw.
 */
namespace Hearthmarch.Tests.Engine;

/// <summary>Writes each hook that it gets into a shared diary.</summary>
sealed class Probe(string name, List<string> diary) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppQuit() => Note("quit");

    void Note(string hook) => diary.Add($"{name} {hook}");
}
