/*
 * Gives the preset manager its tweens of transforms and of an orthographic camera's size. Scaling,
 * moving and camera tweens go through a TweenedProperty, while jumps and turns use the engine's
 * own transform tweens and so must set their start and clock themselves. The shake is a sequence
 * of short moves around the position found at the call. A given start is applied during the call
 * in every case.
 */
using Hearthmarch.Engine.Tweens;

namespace Kovra.Common;

/// <summary>Tweens of scale, position and rotation, and of a camera's size.</summary>
public static class TransformTweenPresets
{
    extension(TweenPresetManager presets)
    {
        public Tween TweenScaleTime(
            Transform trans, Vector3 to, float duration, bool isUsingUnscaleTime = false, Vector3? start = null) =>
            Scale(trans).Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenScaleY(
            Transform trans, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Scale(trans).Y.Over(duration, start, to, isUsingUnscaleTime);

        // A missing start stays null through the multiplication, so the tween then begins at the
        // present scale; a given one is spread over all three axes.
        public Tween TweenScale(
            Transform trans, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            Scale(trans).Over(duration, start * Vector3.One, new Vector3(to), isUsingUnscaleTime);

        // The distance is taken from X alone, so 0 to 1 at 2 a second takes 0.5 seconds. Measured
        // over the whole vector, it would be longer by the square root of three.
        public Tween TweenScaleVelocity(
            Transform trans, float to, float velocity, bool isUsingUnscaleTime = false, float? start = null) =>
            presets.TweenScale(trans, to, MathF.Abs(to - (start ?? trans.LocalScale.X)) / velocity, isUsingUnscaleTime, start);

        // The first optional flag here is isLocal, while in the scale tweens it is the clock. Name
        // the flags when calling, as a mix-up still compiles.
        public Tween TweenMoveTime(
            Transform trans, Vector3 to, float duration,
            bool isLocal = true, bool isUsingUnscaleTime = false, Vector3? start = null) =>
            Position(trans, isLocal).Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenMoveVelocity(
            Transform trans, Vector3 to, float velocity,
            bool isLocal = true, bool isUsingUnscaleTime = false, Vector3? start = null) =>
            Position(trans, isLocal).At(velocity, start, to, isUsingUnscaleTime);

        public Tween TweenMoveVelocityX(
            Transform trans, float to, float velocity,
            bool isLocal = true, bool isUsingUnscaleTime = false, float? start = null) =>
            Position(trans, isLocal).X.At(velocity, start, to, isUsingUnscaleTime);

        public Tween TweenMoveVelocityY(
            Transform trans, float to, float velocity,
            bool isLocal = true, bool isUsingUnscaleTime = false, float? start = null) =>
            Position(trans, isLocal).Y.At(velocity, start, to, isUsingUnscaleTime);

        /// <summary>Jumps to a local or world position; <paramref name="start"/> is always a world position.</summary>
        public Sequence TweenJumpTime(
            Transform trans, Vector3 to, float jumpPower, int numJump, float duration,
            bool isLocal = true, bool isUsingUnscaleTime = false, Vector3? start = null)
        {
            if (start is { } from)
                trans.Position = from;
            var jump = isLocal
                ? trans.JumpLocalTo(to, jumpPower, numJump, duration)
                : trans.JumpTo(to, jumpPower, numJump, duration);
            return jump.On(DelayCallMaster.ClockOf(isUsingUnscaleTime));
        }

        /// <summary>The same at a speed; the distance is always measured from the world position.</summary>
        public Sequence TweenJumpVelocity(
            Transform trans, Vector3 to, float jumpPower, int numJump, float velocity,
            bool isLocal = true, bool isUsingUnscaleTime = false, Vector3? start = null)
        {
            // The straight distance sets the time; jump height and number of jumps don't. Six
            // units at speed 3 take 2 seconds, in one jump or in four.
            var duration = Vector3.Distance(start ?? trans.Position, to) / velocity;
            return presets.TweenJumpTime(trans, to, jumpPower, numJump, duration, isLocal, isUsingUnscaleTime, start);
        }

        public Tween TweenRotate(
            Transform trans, Vector3 to, float duration, RotateMode mode,
            bool isLocal = true, bool isUsingUnscaleTime = false, Vector3? start = null)
        {
            // The start has to be written in the same space as the turn. The second branch is
            // reached with a start only when the turn is in world space.
            if (start is { } from && isLocal)
                trans.LocalEuler = from;
            else if (start is { } worldFrom)
                trans.Rotation = Rotations.Euler(worldFrom);
            var turn = isLocal ? trans.RotateLocalTo(to, duration, mode) : trans.RotateTo(to, duration, mode);
            return turn.On(DelayCallMaster.ClockOf(isUsingUnscaleTime));
        }

        /// <summary>Darts from side to side of the present position and comes back to it.</summary>
        /// <param name="vibrato">Darts a second.</param>
        /// <param name="randomness">How many degrees a dart may stray from going straight back.</param>
        /// <param name="snapping">Keeps to whole units.</param>
        public Tween TweenShake(
            Transform trans, float duration, float strength = 1, int vibrato = 10, float randomness = 90,
            bool snapping = false, bool fadeOut = true, bool isUsingUnscaleTime = false)
        {
            // The final dart ends here, so call this while the transform is where it should stay,
            // not in the middle of another move.
            var rest = trans.LocalPosition;
            // Half a second at 10 gives 5 darts. At least two are needed: the last one only
            // returns, and the fade divides by one less than the count.
            var darts = Math.Max((int)(vibrato * duration), 2);
            // Rounding in the setter keeps the positions along the way whole too, not just the
            // ends of the darts.
            var position = TweenedProperty.Of(
                trans, () => trans.LocalPosition, point => trans.LocalPosition = snapping ? Vector3.Round(point) : point);
            var shake = new Sequence(trans).On(DelayCallMaster.ClockOf(isUsingUnscaleTime));
            var heading = Chance.Range(0f, 360);
            for (var left = darts - 1; left >= 0; left--)
            {
                // Half a turn sends each dart back across the middle. With randomness 0 they all
                // run along one line; with 90 a dart may turn by anything from 90 to 270 degrees.
                heading += 180 + Chance.Range(-randomness, randomness);
                // The random tilt about Y can take a dart out of the XY plane; with randomness 0
                // it stays in it.
                var direction = Rotations.Euler(0, Chance.Range(-randomness, randomness), heading).Rotate(Vector3.UnitX);
                // With 5 darts the fading reach is 1, 0.75, 0.5, 0.25, 0; without fading it is 1
                // four times, then 0. That last 0 brings the transform back to rest.
                var reach = fadeOut ? left / (darts - 1f) : Math.Sign(left);
                shake.Append(position.Over(duration / darts, null, rest + direction * strength * reach, isUsingUnscaleTime));
            }
            return shake;
        }

        public Tween TweenOrthoCameraSize(
            Camera camera, float to, float duration, bool isUsingUnscaleTime = false, float? start = null) =>
            OrthographicSize(camera).Over(duration, start, to, isUsingUnscaleTime);

        public Tween TweenOrthoCameraSizeVelocity(
            Camera camera, float to, float velocity, bool isUsingUnscaleTime = false, float? start = null) =>
            OrthographicSize(camera).At(velocity, start, to, isUsingUnscaleTime);
    }

    static TweenedProperty<Vector3> Scale(Transform trans) =>
        TweenedProperty.Of(trans, () => trans.LocalScale, scale => trans.LocalScale = scale);

    static TweenedProperty<Vector3> Position(Transform trans, bool isLocal) => isLocal
        ? TweenedProperty.Of(trans, () => trans.LocalPosition, position => trans.LocalPosition = position)
        : TweenedProperty.Of(trans, () => trans.Position, position => trans.Position = position);

    /// <summary>
    /// The lens is read again at each step and replaced by a copy with only the size changed, so
    /// its other settings are kept.
    /// </summary>
    static TweenedProperty<float> OrthographicSize(Camera camera) => TweenedProperty.Of(
        camera, () => camera.Lens.OrthographicSize, size => camera.Lens = camera.Lens with { OrthographicSize = size });
}
