namespace Hearthmarch.Engine;

/// <summary>
/// One launch of the game, from start to quit. It belongs to the thread that made it and owns every
/// <see cref="RunLocal{T}"/>, so a new run starts from nothing but the data folder.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    static Run? ownedByThread;

    // Lets work that the main thread hands to other threads find its run too.
    static readonly AsyncLocal<Run?> Inherited = new();

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Run(RunSettings settings)
    {
        ownedByThread = Inherited.Value = this;
        Settings = settings;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        settings.Catalog.Launch();
    }

    /// <summary>Raised after the components have heard that the app went to the background (true) or came back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised last of all when the run quits.</summary>
    public event Action? Ended;

    /// <summary>Raised with each log entry, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    public static Run Current => CurrentOrNull ?? throw new InvalidOperationException("No run is under way.");

    public RunSettings Settings { get; }

    public MainThreadContext MainThread { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>True from the moment the quit begins.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The frames a second that the host should hold.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal static Run? CurrentOrNull => ownedByThread ?? Inherited.Value;

    internal RunSlots Slots { get; } = new();

    internal TimeState Time { get; } = new();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> on the host's clock.</summary>
    public void Step(float realSeconds) => FrameLoop.Step(this, realSeconds);

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsOver || paused == IsPaused)
            return;

        IsPaused = paused;
        Stage.Notify(paused ? Hook.Pause : Hook.Resume);
        PauseChanged?.Invoke(paused);
    }

    /// <summary>Notifies every component while all are still enabled, then takes the scenes down.</summary>
    public void Quit()
    {
        if (IsOver)
            return;

        IsOver = true;
        Stage.Notify(Hook.Quit);
        Stage.Clear();
        Ended?.Invoke();
    }

    public void Dispose()
    {
        if (CurrentOrNull != this)
            return;

        Quit();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        ownedByThread = Inherited.Value = null;
    }

    internal void Write(LogEntry entry)
    {
        Settings.Log(entry);
        Logged?.Invoke(entry);
    }
}
