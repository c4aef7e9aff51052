using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Tutorial;

/// <summary>Starts and stops the two tapping hands, one for each canvas layer, as the event bus asks.</summary>
public sealed class TutController : Component
{
    public required TutClickAnim TutCanvas0 { get; init; }

    public required TutClickAnim TutCanvas1 { get; init; }

    protected override void OnCreate()
    {
        EventManager.RegisterEvent<Vector3>(GameEvents.OnTutClick, TutCanvas1.StartAnim);
        EventManager.RegisterEvent<Vector3>(GameEvents.OnTutClick1, TutCanvas0.StartAnim);
        EventManager.RegisterEvent(GameEvents.OffTutClick, StopBoth);
    }

    protected override void OnDestroy()
    {
        EventManager.UnRegisterEvent<Vector3>(GameEvents.OnTutClick, TutCanvas1.StartAnim);
        EventManager.UnRegisterEvent<Vector3>(GameEvents.OnTutClick1, TutCanvas0.StartAnim);
        EventManager.UnRegisterEvent(GameEvents.OffTutClick, StopBoth);
    }

    void StopBoth()
    {
        TutCanvas0.StopAnim();
        TutCanvas1.StopAnim();
    }
}
