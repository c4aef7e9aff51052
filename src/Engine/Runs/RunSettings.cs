namespace Hearthmarch.Engine;

/// <summary>Everything that the host hands to a run. The same settings and input give the same game.</summary>
public sealed record RunSettings
{
    public required Catalog Catalog { get; init; }

    /// <summary>The only folder that the game writes to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The wall clock, which upgrade and regrowth timers follow.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Takes every log entry, from any thread.</summary>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Shows the player a message outside the game's own screens.</summary>
    public Action<string>? TellPlayer { get; init; }

    /// <summary>Shows a web page to the player.</summary>
    public Action<Uri>? OpenPage { get; init; }

    public int Seed { get; init; }

    /// <summary>Whether the outside services count as unreachable.</summary>
    public bool Offline { get; init; }
}
