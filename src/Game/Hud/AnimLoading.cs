using Hearthmarch.Engine.Tweens;
using Hearthmarch.Toolkit.Scenes;
using Kovra.Common;

namespace Hearthmarch.Game.Hud;

/// <summary>The clouds that hide a change of view. They play once and then close their own scene.</summary>
public sealed class AnimLoading : Component
{
    const float StepSeconds = 1;

    public required IReadOnlyList<Cloud> Clouds { get; init; }

    /// <summary>Come in, hold and leave; otherwise start over the view and only leave.</summary>
    public bool isOutSine { get; init; }

    protected override void OnStart()
    {
        FlashScene.Instance.PlayFlash(isOutSine ? StepSeconds / 2 : StepSeconds);
        var all = new Sequence().OwnedBy(this).OnComplete(() => SceneManagerWrapper.Close(SceneNames.Clouds).Forget());
        foreach (var (cloud, start, end) in Clouds)
        {
            cloud.LocalPosition = isOutSine ? start : end;
            if (isOutSine)
                all.Insert(0, cloud.MoveLocalTo(end, StepSeconds).Eased(Ease.OutBack));
            var leaving = cloud.MoveLocalTo(start, StepSeconds).Eased(isOutSine ? Ease.InBack : Ease.InOutBack);
            all.Insert(isOutSine ? 2 * StepSeconds : 0, leaving);
        }
    }

    /// <summary>A cloud, with its local places off the view and over it.</summary>
    public sealed record Cloud(Transform Transform, Vector3 Start, Vector3 End);
}
