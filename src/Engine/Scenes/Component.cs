namespace Hearthmarch.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. A hook that throws is logged, and the frame goes on.</summary>
public abstract class Component : IMortal
{
    SceneObject? owner;
    List<Routine>? routines;
    CancellationTokenSource? lifetime;
    bool isCreated;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed, for tasks that must not outlive it.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    internal bool HasStarted { get; set; }

    /// <summary>Runs the first step now and the rest on later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Object.IsActive)
        {
            Log.Warning($"{this} cannot start a routine while it is inactive.");
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{GetType().Name} on '{owner?.Path}'";

    /// <summary>Once, when the object is first active, before any component that came with it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first physics step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background (true) or came back.</summary>
    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The app is quitting; nothing has been disabled yet.</summary>
    protected virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} cannot be on two objects.");

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void CreateIfDue()
    {
        if (isCreated || IsDestroyed || !Object.IsActive)
            return;

        isCreated = true;
        Call(Hook.Create);
    }

    /// <summary>Calls the enable or disable hook if the component's state has moved since the last of them.</summary>
    internal void Refresh()
    {
        if (!isCreated)
            return;

        var canRun = Object.IsActive && !IsDestroyed;
        if (!canRun)
            StopAllRoutines();
        if (IsActiveAndEnabled == (canRun && Enabled))
            return;

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
            ComponentSchedule.Current.Add(this);
        else
            ComponentSchedule.Current.Remove(this);
        Call(IsActiveAndEnabled ? Hook.Enable : Hook.Disable);
    }

    internal void Bury()
    {
        lifetime?.Cancel();
        if (isCreated)
            Call(Hook.Destroy);
        isCreated = false;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnAppPause(hook == Hook.Pause); break;
                case Hook.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"The {hook} hook of {this} failed", exception);
        }
    }
}
