/*
 * Gives the preset manager its tweens of how things look. A method picks a private helper, which
 * pairs a property's getter and setter in a TweenedProperty, and then calls Over for a fixed
 * duration or At for a speed. A given start is written during the call itself, not when the tween
 * first runs. Typed text goes the same way, with the count of letters shown as the animated
 * number.
 */
using System.Text.RegularExpressions;
using Hearthmarch.Engine.Tweens;

namespace Kovra.Common;

/// <summary>Tweens of fill, colour, opacity and typed text.</summary>
public static class AppearanceTweenPresets
{
    // One character with the tags on either side of it.
    static readonly Regex Letter = new("(?><[^<>]+>)*.(<[^<>]+>)*", RegexOptions.Singleline);

    extension(TweenPresetManager presets)
    {
        public Tween TweenFillImageTime(
            Image image, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Fill(image).Over(duration, start, to, isUsingUnscaleTime);

        // The duration is the distance divided by the velocity, so the velocity must be above
        // zero: from 0.2 to 1 at 0.4 a second takes 2 seconds.
        public Tween TweenFillImageVelocity(
            Image image, float to, float velocity, bool isUsingUnscaleTime = false, float? start = null) =>
            Fill(image).At(velocity, start, to, isUsingUnscaleTime);

        public Tween TweenChangeAlphaImage(
            Image image, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Alpha(image).Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenColorImage(
            Image image, Color to, float duration, bool isUsingUnscaleTime = false, Color? start = null) =>
            Tint(image).Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenChangeAlphaText(
            Label text, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Alpha(text).Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenerColorText(
            Label text, Color to, float duration, bool isUsingUnscaleTime = false, Color? start = null) =>
            Tint(text).Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenChangeAlphaCanvasGroup(
            CanvasGroup group, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Alpha(group).Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenChangeAlphaSpriteRend(
            SpriteView sprite, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Alpha(sprite).Over(duration, start, to, isUsingUnscaleTime);

        // Here the start is required and comes before the end colour. Both have the same type, so
        // the compiler won't notice if they are swapped.
        public Tween TweenColorSpriteRend(
            SpriteView sprite, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
            Tint(sprite).Over(duration, start, to, isUsingUnscaleTime);

        /// <summary>Types a text letter by letter; a markup tag appears whole and takes no time.</summary>
        public Tween TweenRunTextTime(Label text, string st, float duration, bool isUsingUnscaleTime = false)
        {
            // Entry n is how much of the string to show for n letters. An opening tag of three
            // characters, two letters and a closing tag of four give 0, 4 and 9. The leading 0
            // means no letters, and keeps an empty text valid.
            int[] ends = [0, .. Letter.Matches(st).Select(letter => letter.Index + letter.Length)];
            // The cast drops the fraction, so 1.9 still shows one letter. Linear easing types at
            // an even pace and keeps the count inside the table; an ease that overshoots could
            // index past its end.
            return TweenedProperty.Of(text, () => 0, letters => text.Text = st[..ends[(int)letters]])
                .Over(duration, null, ends.Length - 1, isUsingUnscaleTime)
                .Eased(Ease.Linear);
        }

        // The number is seconds per letter, not letters per second, so a larger one types more
        // slowly: 20 plain letters at 0.05 take 1 second.
        public Tween TweenRunTextVelocity(Label text, string st, float secondPerLetter, bool isUsingUnscaleTime = false) =>
            presets.TweenRunTextTime(text, st, st.Length * secondPerLetter, isUsingUnscaleTime);
    }

    static TweenedProperty<float> Fill(Image image) =>
        TweenedProperty.Of(image, () => image.FillAmount, fill => image.FillAmount = fill);

    static TweenedProperty<float> Alpha(Graphic graphic) =>
        TweenedProperty.Of(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha);

    static TweenedProperty<float> Alpha(CanvasGroup group) =>
        TweenedProperty.Of(group, () => group.Alpha, alpha => group.Alpha = alpha);

    static TweenedProperty<float> Alpha(SpriteView sprite) =>
        TweenedProperty.Of(sprite, () => sprite.Color.A, alpha => Master.ChangeAlpha(sprite, alpha));

    static TweenedProperty<Color> Tint(Graphic graphic) =>
        TweenedProperty.Of(graphic, () => graphic.Color, color => graphic.Color = color);

    /// <summary>
    /// Each step writes the whole colour, alpha included, so an alpha tween running on the same
    /// sprite would compete with this one.
    /// </summary>
    static TweenedProperty<Color> Tint(SpriteView sprite) =>
        TweenedProperty.Of(sprite, () => sprite.Color, color => sprite.Color = color);
}
