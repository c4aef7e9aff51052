/*
 * Holds the tweens of a run that play by themselves: Tween's constructor adds them, and a kill,
 * their end or a sequence takes them out. The first use of Current in a run makes the player,
 * which hooks Advance into the Tweens phase for the rest of that run.
 */
namespace Hearthmarch.Engine.Tweens;

/// <summary>Advances the run's tweens once a frame.</summary>
sealed class TweenPlayer
{
    static readonly RunLocal<TweenPlayer> OfRun = new(() => new TweenPlayer());

    readonly Roster<Tween> playing = new();

    TweenPlayer() => FrameLoop.Add(FramePhase.Tweens, Advance);

    public static TweenPlayer Current => OfRun.Value;

    public int Count => playing.Count;

    public void Add(Tween tween) => playing.Add(tween);

    public void Remove(Tween tween) => playing.Remove(tween);

    /// <summary>Kills the tweens of a target or id; with null, all of them.</summary>
    public void Kill(object? key, bool complete)
    {
        for (int i = 0, length = playing.Length; i < length; i++)
        {
            if (playing[i] is { } tween && (key is null || key.Equals(tween.Target) || key.Equals(tween.Id)))
                tween.Kill(complete);
        }
    }

    void Advance()
    {
        for (int i = 0, length = playing.Tidy(); i < length; i++)
        {
            if (playing[i] is not { } tween)
                continue;

            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                // Killed without completing, which would seek the end and call the failing code
                // again; the loop then goes on with the other tweens.
                tween.Kill();
                Log.Error($"A tween of {tween.Target ?? tween.Owner} failed", exception);
            }
        }
    }
}
