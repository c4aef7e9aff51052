/*
 * Steps the global game speed through speedSteps, one step a click. Each change goes through
 * SetSpeed, which writes time scale, physics step and caption together. OnDisable returns to x1,
 * so hiding the button at the end of the fight also ends the fast-forward.
 */
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Battle;

/// <summary>The fast-forward button. Its speed lasts only while it is shown, and it goes when the fight is decided.</summary>
public sealed class SpeedController : Component
{
    const float NormalPhysicsStep = 0.02f;

    readonly Subscriptions subscriptions = new();
    int currentIndex;

    public required Button changeSpeed { get; init; }

    public required Label Caption { get; init; }

    public IReadOnlyList<int> speedSteps { get; init; } = [1, 2, 3];

    public void ResetSpeed()
    {
        currentIndex = 0;
        SetSpeed(1);
    }

    protected override void OnEnable()
    {
        changeSpeed.Clicked += OnSpeedButtonClick;
        subscriptions.On(GameEvents.AnimEndBattle, () => Object.SetActive(false));
    }

    protected override void OnStart() => ApplySpeed(speedSteps[currentIndex]);

    protected override void OnDisable()
    {
        changeSpeed.Clicked -= OnSpeedButtonClick;
        subscriptions.Clear();
        ResetSpeed();
    }

    /// <summary>
    /// Wraps round: with three steps, index 2 leads to (2 + 1) % 3 = 0, from x3 back to x1.
    /// </summary>
    void OnSpeedButtonClick() => ApplySpeed(speedSteps[currentIndex = (currentIndex + 1) % speedSteps.Count]);

    void ApplySpeed(int speed)
    {
        SetSpeed(speed);
        Log.Info($"Game Speed: {speed}x");
    }

    /// <summary>
    /// The physics step is divided by the speed: x2 gives 0.02 / 2 = 0.01. A speed of 0 would have
    /// no valid step.
    /// </summary>
    void SetSpeed(int speed) =>
        (GameTime.Scale, GameTime.PhysicsStep, Caption.Text) = (speed, NormalPhysicsStep / speed, $"x{speed}");
}
