using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Tutorial;

/// <summary>Starts and stops the two tapping hands, one for each canvas layer, as the event bus asks.</summary>
public sealed class TutController : Component
{
    readonly Subscriptions subscriptions = new();

    public required TutClickAnim TutCanvas0 { get; init; }

    public required TutClickAnim TutCanvas1 { get; init; }

    protected override void OnCreate() => subscriptions
        .On<Vector3>(GameEvents.OnTutClick, TutCanvas1.StartAnim)
        .On<Vector3>(GameEvents.OnTutClick1, TutCanvas0.StartAnim)
        .On(GameEvents.OffTutClick, StopBoth);

    protected override void OnDestroy() => subscriptions.Clear();

    void StopBoth()
    {
        TutCanvas0.StopAnim();
        TutCanvas1.StopAnim();
    }
}
