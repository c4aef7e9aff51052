namespace Tavin.Animation;

/// <summary>
/// Plays sprites one after another, in a routine of the host. The first shows at once; <c>onRun</c> hears each frame's
/// number from 1, and <c>onComplete</c> comes one interval after the last frame of a play that does not loop.
/// </summary>
public static class AnimationSheetManager
{
    public static Routine PlayAnimationFPS(
        SpriteTarget target,
        IEnumerable<Sprite> listSpriteInput,
        float fps,
        bool isLoop,
        Component host,
        Action<int>? onRun = null,
        Action? onComplete = null,
        bool isUsingUnscaleTime = false)
    {
        Sprite[] frames = [.. listSpriteInput];
        var clock = isUsingUnscaleTime ? Clock.Real : Clock.Game;
        return host.StartRoutine(Play());

        IEnumerator<Wait> Play()
        {
            do
            {
                for (var shown = 0; shown < frames.Length; shown++)
                {
                    target.Show(frames[shown]);
                    onRun?.Invoke(shown + 1);
                    yield return Wait.Seconds(1 / fps, clock);
                }
            }
            while (isLoop && frames.Length > 0);
            onComplete?.Invoke();
        }
    }

    /// <summary>Plays at the rate at which one pass takes <paramref name="time"/> seconds.</summary>
    public static Routine PlayAnimationTime(
        SpriteTarget target,
        IEnumerable<Sprite> listSpriteInput,
        float time,
        bool isLoop,
        Component host,
        Action<int>? onRun = null,
        Action? onComplete = null,
        bool isUsingUnscaleTime = false)
    {
        Sprite[] frames = [.. listSpriteInput];
        return PlayAnimationFPS(target, frames, frames.Length / time, isLoop, host, onRun, onComplete, isUsingUnscaleTime);
    }

    /// <summary>Leaves the current frame showing, and calls nobody.</summary>
    public static void StopAnimation(Routine? play) => play?.Stop();
}
