using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>
/// The arrow at the hero's feet, which points at the quest's target and reports when he comes within reach of it.
/// It keeps to him without being his child, since the first quest loads before he is in the village.
/// </summary>
public sealed class QuestFollow : Component
{
    const float FadeSeconds = 0.1f;
    const float TurnRate = 8;
    const float LeastSidewaysSquared = 0.01f;

    static readonly Quaternion LieFlat = Rotations.Euler(90, 0, 0);

    Vector3 targetPoint;
    bool isFollow;
    bool lastInside;

    public required Transform Hero { get; init; }

    /// <summary>Its first child carries the sprite.</summary>
    public required Transform arrow { get; init; }

    public float reachDistance { get; init; } = 3;

    SpriteView Sprite => field ??= arrow.Children[0].Object.Require<SpriteView>();

    public void Follow(QuestEventData data)
    {
        if (data.IsCompleteQuest || !data.IsShowArrow)
        {
            StopFollow();
            return;
        }

        (targetPoint, isFollow) = (data.TargetPoint, true);
        FadeArrow(1);
    }

    public void StopFollow()
    {
        // A hero who already stands at the next target must still be reported as reaching it.
        (isFollow, lastInside) = (false, false);
        FadeArrow(0);
    }

    public void FadeArrow(float alpha)
    {
        Tween.Kill(Sprite);
        Tween.To(Sprite, () => Sprite.Color.A, value => Sprite.Color = Sprite.Color.WithAlpha(value), alpha, FadeSeconds);
    }

    protected override void OnCreate()
    {
        Sprite.Color = Sprite.Color.WithAlpha(0);
        EventManager.RegisterEvent<QuestEventData>(GameEvents.FollowQuestPoint, Follow);
    }

    protected override void OnDestroy() => EventManager.UnRegisterEvent<QuestEventData>(GameEvents.FollowQuestPoint, Follow);

    protected override void OnLateFrame()
    {
        // Within reach it no longer turns, and would point past the target.
        arrow.Object.SetActive(Hero.Object.IsActive && !lastInside);
        if (!Hero.Object.IsActive)
            return;

        Transform.Position = Hero.Position;
        if (!isFollow)
            return;

        var way = targetPoint - arrow.Position;
        var isInside = way.Length() <= reachDistance;
        if (isInside != lastInside)
        {
            lastInside = isInside;
            EventManager.TriggerEvent(isInside ? GameEvents.OnTargetReached : GameEvents.OnTargetExited, Hero.Position);
        }

        if (!isInside)
            TurnAlong(way.Normalized().Flat());
    }

    void TurnAlong(Vector3 heading)
    {
        var share = Math.Min(GameTime.Delta * TurnRate, 1);
        if (heading.LengthSquared() > LeastSidewaysSquared)
            arrow.Rotation = Quaternion.Slerp(arrow.Rotation, Rotations.Look(heading) * LieFlat, share);
    }
}
