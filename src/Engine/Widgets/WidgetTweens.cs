/*
 * Builds tweens from a getter and a setter lambda over one widget property, so each step goes
 * through that property's own setter.
 */
using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Engine.Widgets;

/// <summary>Tweens of widgets. Each has the widget that it changes for its target.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween ValueTo(this Slider slider, float end, float duration) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, duration);

    /// <summary>
    /// A position has two components, so Vector2.Lerp is passed along to blend them, which the
    /// float tweens here do without.
    /// </summary>
    public static Tween MoveAnchoredTo(this AnchoredRect rect, Vector2 end, float duration) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration, Vector2.Lerp);
}
