/*
 * Builds tweens that read a transform's property when they begin and write it at each share of the
 * way. The transform is passed as their target, so Tween.Kill finds them by it. Plain moves and
 * scales go through Tween.To; Turn and Jump take a getter and a setter, and so serve world and
 * local space alike.
 */
namespace Hearthmarch.Engine.Tweens;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 end, float duration) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, end, duration);

        public Tween MoveLocalTo(Vector3 end, float duration) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

        /// <summary>Changes the world height alone.</summary>
        public Tween MoveYTo(float end, float duration) => Tween.To(
            transform, () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration);

        public Tween ScaleTo(Vector3 end, float duration) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

        public Tween ScaleTo(float end, float duration) => transform.ScaleTo(new Vector3(end), duration);

        public Tween RotateTo(Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
            Turn(transform, () => transform.Rotation, value => transform.Rotation = value, euler, duration, mode);

        public Tween RotateLocalTo(Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
            Turn(transform, () => transform.LocalRotation, value => transform.LocalRotation = value, euler, duration, mode);

        public Sequence JumpTo(Vector3 end, float height, int jumps, float duration) =>
            Jump(transform, () => transform.Position, value => transform.Position = value, end, height, jumps, duration);

        public Sequence JumpLocalTo(Vector3 end, float height, int jumps, float duration) => Jump(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, height, jumps, duration);

        /// <summary>Swings to and fro about the present rotation, ever less, and comes back to it.</summary>
        /// <param name="strength">The widest swing about each axis, in degrees.</param>
        /// <param name="vibrato">Swings a second.</param>
        public Tween ShakeRotation(float duration, Vector3 strength, int vibrato = 10)
        {
            // Each swing is half a sine wave, and a whole number of them ends at rest. At 10 a
            // second, 0.5 s gives 5 swings, while 0.1 s gives 1, which is raised to 2. The sign
            // sets the side of the first swing.
            var swings = Math.Max((int)(vibrato * duration), 2) * (Chance.Value < 0.5f ? 1 : -1);
            return new ValueTween<Quaternion>(transform, duration, () => transform.LocalRotation, (rest, share) =>
                transform.LocalRotation = rest * Rotations.Euler(strength * MathF.Sin(share * swings * MathF.PI) * (1 - share)));
        }
    }

    static Tween Turn(
        Transform target, Func<Quaternion> get, Action<Quaternion> set, Vector3 end, float duration, RotateMode mode) =>
        new ValueTween<Vector3>(target, duration, () => get().ToEuler(), (start, share) =>
        {
            // Angles are blended, not quaternions, which cannot hold whole turns. From 350 to 10
            // degrees the way is -340; the shortest mode rounds that to -1 turn, takes it off and
            // leaves 20, for each axis by itself.
            var way = end - start;
            if (mode == RotateMode.Shortest)
                way -= 360 * Vector3.Round(way / 360);
            set(Rotations.Euler(start + way * share));
        });

    static Sequence Jump(
        Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float duration)
    {
        var flight = new ValueTween<Vector3>(target, duration, get, (start, share) =>
        {
            // With two jumps, a share of 0.25 gives a hop of 0.5, where the full height is added;
            // at 0.5 and at 1 the hop is 0 and nothing is added. A count below 1 is taken as one
            // jump.
            var hop = share * Math.Max(jumps, 1) % 1;
            set(Vector3.Lerp(start, end, share) + 4 * height * hop * (1 - hop) * Vector3.UnitY);
        });
        // Linear, as the default out-quad would rush the first hops and drag the last. The
        // sequence needs the target too: Append takes the flight out of the player, where Kill
        // looks for it.
        return new Sequence(target).Append(flight.Eased(Ease.Linear));
    }
}
