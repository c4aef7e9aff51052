namespace Hearthmarch.Engine.Tweens;

/// <summary>Chained calls that set a tween up. The default ease is out-quad, the default clock game time.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays that many times in all; a negative count never ends.</summary>
        public T Looped(int count = Tween.Endless, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (count < 0 ? Tween.Endless : Math.Max(count, 1), mode);
            return tween;
        }

        public T On(Clock clock)
        {
            tween.Clock = clock;
            return tween;
        }

        /// <summary>A second key, beside its target, to be killed by.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Dies when the owner is destroyed.</summary>
        public T OwnedBy(IMortal owner)
        {
            tween.Owner = owner;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>For a routine to yield or a task to await: over when the tween completes or is killed.</summary>
        public Wait Ended() => Wait.Until(() => !tween.IsActive);
    }
}
