using Hearthmarch.Engine.Tweens;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Game.Pools;

/// <summary>An amount beside a resource's icon that fades in, rises, fades out and goes back to its pool.</summary>
public sealed class ResourceTextAnimation : AnimationObject
{
    const float RiseAboveIcon = 1;
    const float RiseSeconds = 1;
    const float FadeOutSeconds = 0.385f;

    public required Label NewText { get; init; }

    public required Image ResourceImage { get; init; }

    /// <summary>The icons by resource number.</summary>
    public required IReadOnlyList<Sprite> ResourceSps { get; init; }

    public float StartValue { get; init; }

    public float EndValue { get; init; } = 1;

    CanvasGroup CanvasGroup => field ??= Object.Require<CanvasGroup>();

    /// <summary>A number without an icon shows the text alone.</summary>
    public void Setup(string st, int id)
    {
        NewText.Text = st;
        ResourceImage.Sprite = ResourceSps.ElementAtOrDefault(id);
        ResourceImage.Enabled = ResourceImage.Sprite is not null;
    }

    public override void Show()
    {
        Restart(StartValue);
        CanvasGroup.FadeTo(EndValue, Duration).Eased(AnimationEase).OnComplete(Hide);
    }

    public override void Hide()
    {
        Restart(EndValue);
        Transform.MoveYTo(ResourceImage.Transform.Position.Y + RiseAboveIcon, RiseSeconds).OnComplete(FadeOut);
    }

    // One flight at a time, or the text would be given back twice.
    void Restart(float alpha)
    {
        Reveal();
        Tween.Kill(CanvasGroup);
        Tween.Kill(Transform);
        (CanvasGroup.BlocksPointer, CanvasGroup.Alpha) = (false, alpha);
    }

    void FadeOut() => CanvasGroup.FadeTo(StartValue, FadeOutSeconds)
        .Eased(AnimationEase)
        .OnComplete(() => ObjectPoolManager.Instance?.RemoveResourceText(this));
}
