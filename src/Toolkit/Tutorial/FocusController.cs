using Hearthmarch.Engine.Tweens;
using Kovra.Common;

namespace Kovra.Tutorial;

/// <summary>The shape of the spotlight's hole.</summary>
public enum FocusType { Defaut, Circle }

/// <summary>
/// A spotlight: a hole with eight dark panels around it. Each panel hangs on its corner or edge of the hole, so sizing
/// them is enough to cover the rest of the screen.
/// </summary>
public sealed class FocusController : Component
{
    public const float AnimTime = 0.375f;

    const float OpeningExpand = 200;

    public required AnchoredRect Center { get; init; }
    public required AnchoredRect BottomLeft { get; init; }
    public required AnchoredRect BottomRight { get; init; }
    public required AnchoredRect TopLeft { get; init; }
    public required AnchoredRect TopRight { get; init; }
    public required AnchoredRect Left { get; init; }
    public required AnchoredRect Right { get; init; }
    public required AnchoredRect Top { get; init; }
    public required AnchoredRect Bottom { get; init; }

    /// <summary>The hole's sprites, by <see cref="FocusType"/>.</summary>
    public required IReadOnlyList<Sprite> FocusSp { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required AnchoredRect ParentCanvas { get; init; }

    public void Execute(AnchoredRect target, float alpha, FocusType focusType, bool hasAnim, Action? onComplete, int expand)
    {
        Center.Object.Require<Image>().Sprite = FocusSp[(int)focusType];
        SetPosition(target);
        Tween.Kill(CanvasGroup);
        Tween.Kill(Center);
        CanvasGroup.BlocksPointer = true;

        var size = target.Size + new Vector2(expand);
        if (hasAnim)
        {
            var presets = TweenPresetManager.Instance;
            presets.TweenChangeAlphaCanvasGroup(CanvasGroup, alpha, AnimTime, start: 0);
            presets.TweenSizeDelta(Center, size, AnimTime, start: target.Size + new Vector2(OpeningExpand))
                .OnUpdate(UpdateOutSize)
                .OnComplete(onComplete);
            UpdateOutSize();
            return;
        }

        CanvasGroup.Alpha = alpha;
        SetSize(size.X, size.Y);
        UpdateOutSize();
        onComplete?.Invoke();
    }

    public void UnFocus(bool hasAnim, Action? onComplete)
    {
        CanvasGroup.BlocksPointer = false;
        Tween.Kill(CanvasGroup);
        if (hasAnim)
        {
            TweenPresetManager.Instance.TweenChangeAlphaCanvasGroup(CanvasGroup, 0, AnimTime).OnComplete(onComplete);
            return;
        }

        CanvasGroup.Alpha = 0;
        onComplete?.Invoke();
    }

    /// <summary>Puts the hole over the middle of the target, wherever its pivot is.</summary>
    public void SetPosition(AnchoredRect target) => FocusAtScreenPoint(target.ToScreen(target.Bounds.Center));

    public void FocusAtScreenPoint(Vector2 screenPoint)
    {
        Center.AnchoredPosition = ParentCanvas.FromScreen(screenPoint) ?? default;
        UpdateOutSize();
    }

    public void SetSize(float width, float height) => Center.SizeDelta = new(width, height);

    /// <summary>Stretches the dark panels from the hole to the edges of the screen.</summary>
    public void UpdateOutSize()
    {
        var hole = Center.SizeDelta;
        var margin = (ParentCanvas.Size - hole) / 2;
        var (left, bottom) = Reach(margin + Center.AnchoredPosition);
        var (right, top) = Reach(margin - Center.AnchoredPosition);
        (BottomLeft.SizeDelta, BottomRight.SizeDelta) = (new(left, bottom), new(right, bottom));
        (TopLeft.SizeDelta, TopRight.SizeDelta) = (new(left, top), new(right, top));
        (Left.SizeDelta, Right.SizeDelta) = (new(left, hole.Y), new(right, hole.Y));
        (Bottom.SizeDelta, Top.SizeDelta) = (new(hole.X, bottom), new(hole.X, top));
    }

    static (float Across, float Up) Reach(Vector2 distance) => (Math.Max(distance.X, 0), Math.Max(distance.Y, 0));
}
