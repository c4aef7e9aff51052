namespace Hearthmarch.Playtest.Driving;

/// <summary>How a <see cref="Driver"/> launches its runs.</summary>
public sealed record DriverSettings
{
    /// <summary>What can be loaded; nothing unless given.</summary>
    public Catalog Catalog { get; init; } = new();

    /// <summary>The scene that each launch opens, if any.</summary>
    public string? FirstScene { get; init; }

    /// <summary>A folder to keep the save in; without one, a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Fills the data folder before the first launch.</summary>
    public Action<string>? PrepareFolder { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public float FrameSeconds { get; init; } = 1f / 60;

    public int Seed { get; init; } = 1;

    public bool Offline { get; init; }
}
