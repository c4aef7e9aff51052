namespace Hearthmarch.Engine.Tweens;

/// <summary>A change over time. It plays from the moment it is made, and dies with its target or its owner.</summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Endless = -1;

    // Frame times do not add up exactly.
    const double Slack = 1e-5;

    double elapsed;
    long loopsDone;
    bool hasBegun;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        TweenPlayer.Current.Add(this);
    }

    /// <summary>Neither killed nor run to its end.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    public bool IsComplete { get; private set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; protected set; }

    internal object? Target { get; }

    internal object? Id { get; set; }

    internal IMortal? Owner { get; set; }

    internal Clock Clock { get; set; }

    internal float Delay { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalDuration => Loops == Endless ? float.PositiveInfinity : Delay + Duration * Loops;

    bool IsOrphaned => Owner?.IsDestroyed == true || Target is IMortal { IsDestroyed: true };

    /// <summary>Moves a number from its value when the tween begins to an end value.</summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, get, set, end, duration, Vector3.Lerp);

    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(target, duration, get, (start, share) => set(blend(start, end, share)));

    /// <summary>Calls back after a while.</summary>
    public static Tween After(float seconds, Action callback, Clock clock = Clock.Real) =>
        new Sequence().AppendInterval(seconds).On(clock).OnComplete(callback);

    /// <summary>Kills every tween that has this target or id.</summary>
    public static void Kill(object targetOrId, bool complete = false) => TweenPlayer.Current.Kill(targetOrId, complete);

    public static void KillAll() => TweenPlayer.Current.Kill(null, complete: false);

    public static int ActiveCount => TweenPlayer.Current.Count;

    /// <summary>Stops for good: where it is, or at its end if asked and if it has one.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;

        IsActive = false;
        TweenPlayer.Current.Remove(this);
        if (complete && Loops != Endless)
            Seek(TotalDuration);
    }

    /// <summary>Shows the state at an eased share of one loop; incremental loops go past 1.</summary>
    protected abstract void Show(float share);

    /// <summary>The delay is over: the moment to read start values.</summary>
    protected virtual void Begin() { }

    /// <summary>A loop has ended and the next starts over.</summary>
    protected virtual void Restart() { }

    internal void Advance()
    {
        if (IsOrphaned)
            Kill();
        else if (!IsPaused)
            Seek(elapsed + GameTime.DeltaOf(Clock));
    }

    /// <summary>Goes to a time counted from before the delay; a sequence may also wind its steps back with this.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        var isAtEnd = time + Slack >= TotalDuration;
        if ((time < Delay && !hasBegun) || (isAtEnd && IsComplete) || Target is IMortal { IsDestroyed: true })
            return;

        if (!hasBegun)
            Begin();
        hasBegun = true;
        IsComplete = isAtEnd;
        ShowLoops(isAtEnd || Duration == 0 ? Math.Max(Loops, 1) : Math.Max(time - Delay, 0) / Duration, isAtEnd);
        Updated?.Invoke();
        if (!isAtEnd)
            return;

        Kill();
        Completed?.Invoke();
    }

    void ShowLoops(double loops, bool isAtEnd)
    {
        var loop = (long)loops - (isAtEnd ? 1 : 0);
        if (loop > loopsDone && LoopMode == LoopMode.Restart)
            Restart();
        loopsDone = loop;

        var progress = (float)(loops - loop);
        if (LoopMode == LoopMode.Yoyo && loop % 2 == 1)
            progress = 1 - progress;
        var share = Ease.At(progress);
        Show(LoopMode == LoopMode.Incremental ? loop + share : share);
    }
}
