namespace Hearthmarch.Engine.Animation;

/// <summary>A position in a clip that hands out each event once as it moves on.</summary>
struct Playhead
{
    int nextEvent;

    public Playhead(Clip clip, float time)
    {
        Clip = clip;
        Time = time;
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time < time)
            nextEvent++;
    }

    public Clip Clip { get; }

    public float Time { get; set; }

    public readonly bool Finished => !Clip.Loops && Time >= Clip.Length;

    /// <summary>The earliest event passed and not yet handed out, lap after lap in a loop; null when there is none.</summary>
    public string? TakeEvent()
    {
        var events = Clip.Events;
        if (Clip.Loops && nextEvent == events.Length && Time >= Clip.Length)
        {
            Time = events.IsEmpty ? Time % Clip.Length : Time - Clip.Length;
            nextEvent = 0;
        }
        return nextEvent < events.Length && events[nextEvent].Time <= Time ? events[nextEvent++].Name : null;
    }
}
