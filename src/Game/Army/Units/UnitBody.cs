using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Army;

/// <summary>
/// The bodily side of a unit: its animation, health bar, collider, agent and place in the pool. It knows nothing of fighting.
/// </summary>
public abstract class UnitBody : BaseEventBehaviour
{
    const float CrossFade = 0.1f;
    const float LieSeconds = 1;
    const float SinkSeconds = 0.5f;
    const float SunkHeight = -2;

    Tween? sinking;

    public Animator? animator { get; set; }

    public IReadOnlyList<AnimStateConfig> animStateConfigs { get; set; } = [];

    public HpColorController? hpController { get; set; }

    /// <summary>Whether the unit drives its health bar.</summary>
    public bool isShowHp { get; init; } = true;

    /// <summary>Where the unit is hit.</summary>
    public required Transform TargetPoint { get; init; }

    public string PoolKey { get; private set; } = "";

    public bool IsInPool { get; set; }

    public NavAgent Agent => field ??= Object.Require<NavAgent>();

    public Collider colider => field ??= Object.Require<Collider>();

    protected RandomAnimController AnimCtrl => field ??= new RandomAnimController(animator, animStateConfigs);

    public void SetPoolKey(string key) => PoolKey = key;

    public void OnSpawnFromPool() => IsInPool = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (animator is not null)
            (animator.Enabled, animator.Speed) = (true, 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AnimCtrl.Clear();

        // A body parked before it has sunk must not sink, or die again, in its next life.
        sinking?.Kill();
    }

    protected void SetRunning(bool isRunning) => FadeTo(isRunning ? AnimState.Run : AnimState.Idle);

    protected void FadeTo(AnimState state) => AnimCtrl.Play(state, CrossFade);

    protected bool CanUseAgent() => Agent.IsOnGround;

    protected void SafeResetPath()
    {
        if (CanUseAgent())
            Agent.ResetPath();
    }

    protected void Halt()
    {
        if (!CanUseAgent())
            return;

        Agent.ResetPath();
        (Agent.IsStopped, Agent.Avoids) = (true, false);
    }

    protected void TurnToward(Vector3 direction) => Transform.Rotation =
        Rotations.TurnTowards(Transform.Rotation, Rotations.Look(direction.Flat()), Agent.TurnSpeed * GameTime.Delta);

    protected void ShowHealth(float fraction)
    {
        if (isShowHp)
            hpController?.SetHpColor(fraction);
    }

    protected void ShowHealthBar(bool shown)
    {
        if (isShowHp)
            hpController?.Object.SetActive(shown);
    }

    /// <summary>Puts the body into the world with a full bar, or takes it out so that nothing finds or pushes it.</summary>
    protected void SetBodyPresent(bool present)
    {
        (Agent.Enabled, colider.Enabled) = (present, present);
        ShowHealthBar(present);
        if (present)
            ShowHealth(1);
    }

    /// <summary>Lies for a moment, and then sinks into the ground.</summary>
    protected void Sink(Action then) => sinking = Tween.After(
        LieSeconds, () => sinking = Transform.MoveYTo(SunkHeight, SinkSeconds).On(Clock.Real).OnComplete(then));

    protected void SetVisible(bool visible)
    {
        foreach (var view in Object.AllInTree<View>())
            view.Enabled = visible;
    }

    protected IEnumerator<Wait> ReviveBlinkEffect(float duration = 1, float blinkInterval = 0.1f)
    {
        var visible = true;
        for (var timer = 0f; timer < duration; timer += blinkInterval)
        {
            SetVisible(visible = !visible);
            yield return Wait.Seconds(blinkInterval);
        }

        SetVisible(true);
    }
}
