/*
 * Looks up the configuration of an abstract state, picks a variant, and starts it on the animator
 * by state name or else by trigger. A request for the state already current is ignored unless a
 * restart is forced, so callers may ask for the same state every frame. Without an animator the
 * table stays empty and nothing plays.
 */
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Game.Army;

/// <summary>Plays abstract states on an animator, never with the same variant twice in a row.</summary>
public sealed class RandomAnimController
{
    readonly Dictionary<AnimState, AnimStateConfig> configDict = [];
    readonly Dictionary<AnimState, int> lastIndexDict = [];
    readonly Animator? animator;

    public RandomAnimController(Animator? animator, IReadOnlyList<AnimStateConfig>? configs)
    {
        this.animator = animator;
        if (animator is null)
            return;

        if (configs is null or [])
            Log.Warning("[RandomAnimController] Configs is NULL or EMPTY");
        // If two entries name the same state, the later one replaces the earlier.
        foreach (var config in configs ?? [])
            configDict[config.State] = config;
    }

    /// <summary>The state played last, unless it has been forgotten.</summary>
    public AnimState? CurrentState { get; private set; }

    public void Play(AnimState newState, float crossFadeTime = 0.1f, bool forceRestart = false)
    {
        // A refused request leaves CurrentState as it was, so the same call can still succeed once
        // the animator is active.
        if ((newState == CurrentState && !forceRestart)
            || animator is not { IsActiveAndEnabled: true }
            || !configDict.TryGetValue(newState, out var config))
            return;

        CurrentState = newState;
        var index = NextVariant(config);
        // The index is set before the state starts, so that the animator already has the new
        // variant when it enters.
        if (config.IndexParam != "")
            animator.SetNumber(config.IndexParam, index);

        // A state name takes precedence over a trigger. A forced restart jumps straight in and
        // ignores the fade time.
        if (config.StateName != "" && forceRestart)
            animator.Play(config.StateName);
        else if (config.StateName != "")
            animator.FadeTo(config.StateName, crossFadeTime);
        else if (config.TriggerParam != "")
            animator.Trigger(config.TriggerParam);
    }

    /// <summary>Fades into the state even when it is the current one.</summary>
    public void ForcePlay(AnimState state, float crossFadeTime = 0.1f)
    {
        // Forgetting the state gets past the repeat check without forceRestart, which would jump
        // instead of fading.
        CurrentState = null;
        Play(state, crossFadeTime);
    }

    public void ResetTrigger(AnimState state)
    {
        if (configDict.GetValueOrDefault(state) is { TriggerParam: not "" } config)
            animator?.ResetTrigger(config.TriggerParam);
    }

    public void Clear()
    {
        CurrentState = null;
        lastIndexDict.Clear();
    }

    /// <summary>
    /// Adds a random step to the last index and wraps round: with 3 variants and 2 played last,
    /// steps 1 and 2 give 0 and 1. A step of 3 would repeat the variant, so this relies on Range
    /// leaving out its upper bound. With nothing remembered the last index counts as 0, so the
    /// first pick is not 0.
    /// </summary>
    int NextVariant(AnimStateConfig config) => config.AnimCount < 2
        ? 0
        : lastIndexDict[config.State] =
            (lastIndexDict.GetValueOrDefault(config.State) + Chance.Range(1, config.AnimCount)) % config.AnimCount;
}
