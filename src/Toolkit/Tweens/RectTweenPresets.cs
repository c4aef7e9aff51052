/*
 * Gives the preset manager its tweens of a rect's SizeDelta and AnchoredPosition. Size and
 * Position wrap the whole vector; the methods tween it as it is, or narrow it to one axis through
 * X or Y first. A given start is applied during the call, even if the tween is played later.
 */
using Hearthmarch.Engine.Tweens;

namespace Kovra.Common;

/// <summary>Tweens of a widget's size and anchored position.</summary>
public static class RectTweenPresets
{
    extension(TweenPresetManager presets)
    {
        public Tween TweenSizeDelta(
            AnchoredRect rect, Vector2 to, float duration, bool isUsingUnscaleTime = false, Vector2? start = null) =>
            Size(rect).Over(duration, start, to, isUsingUnscaleTime);

        // The X part is read afresh and written back unchanged at each step, so something else may
        // change the width meanwhile.
        public Tween TweenSizeDeltaY(
            AnchoredRect rect, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Size(rect).Y.Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenMoveAnchorTime(
            AnchoredRect rect, Vector2 to, float duration, bool isUsingUnscaleTime = false, Vector2? start = null) =>
            Position(rect).Over(duration, start, to, isUsingUnscaleTime);

        // The speed holds along the straight line, not per axis: from (0, 0) to (300, 400) at 250
        // is 500 units, so 2 seconds.
        public Tween TweenMoveAnchorVelocity(
            AnchoredRect rect, Vector2 to, float velocity, bool isUsingUnscaleTime = false, Vector2? start = null) =>
            Position(rect).At(velocity, start, to, isUsingUnscaleTime);

        public Tween TweenMoveAnchorTimeX(
            AnchoredRect rect, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Position(rect).X.Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenMoveAnchorTimeY(
            AnchoredRect rect, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Position(rect).Y.Over(duration, start, to, isUsingUnscaleTime);

        // Only the distance along X counts, whatever its sign: from 100 to -50 at 300 takes half a
        // second.
        public Tween TweenMoveAnchorVelocityX(
            AnchoredRect rect, float to, float velocity, bool isUsingUnscaleTime = false, float? start = null) =>
            Position(rect).X.At(velocity, start, to, isUsingUnscaleTime);

        public Tween TweenMoveAnchorVelocityY(
            AnchoredRect rect, float to, float velocity, bool isUsingUnscaleTime = false, float? start = null) =>
            Position(rect).Y.At(velocity, start, to, isUsingUnscaleTime);
    }

    static TweenedProperty<Vector2> Size(AnchoredRect rect) =>
        TweenedProperty.Of(rect, () => rect.SizeDelta, size => rect.SizeDelta = size);

    static TweenedProperty<Vector2> Position(AnchoredRect rect) =>
        TweenedProperty.Of(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position);
}
