/*
 * Plays its steps by seeking each to the sequence's time less the step's start. Insert takes a
 * tween away from TweenPlayer and reads its length once, so delay and loops must be set before it
 * is handed over. Show runs forward through the steps, and WindBackTo runs backward when time
 * falls, as in a yoyo lap.
 */
namespace Hearthmarch.Engine.Tweens;

/// <summary>Tweens and pauses on one timeline. A tween handed to a sequence is played by it alone.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> steps = [];
    float shownTime;

    public Sequence(object? target = null) : base(target, 0) => Ease = Ease.Linear;

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Loops == Endless)
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));

        TweenPlayer.Current.Remove(tween);
        steps.Add((at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    protected override void Restart()
    {
        // Finishes the old lap first, so that steps a long frame skipped still complete. Then -1
        // lies before even a step at 0, so one of no length can complete again.
        Show(1);
        WindBackTo(-1);
    }

    protected override void Show(float share)
    {
        var time = share * Duration;
        if (time < shownTime)
        {
            WindBackTo(time);
            return;
        }

        shownTime = time;
        // Kill with complete clears IsActive before it seeks the end, so the loop watches for a
        // change, not for false.
        var wasActive = IsActive;
        // A step's callback may kill the sequence.
        for (var i = 0; i < steps.Count && IsActive == wasActive; i++)
        {
            if (time >= steps[i].At)
                steps[i].Tween.Seek(time - steps[i].At);
        }
    }

    void WindBackTo(float time)
    {
        shownTime = time;
        // In reverse, so that of two steps on one property the earlier has the last word.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Seek(time - steps[i].At);
    }
}
