using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;

namespace Hearthmarch.Game.Battle;

/// <summary>The shared variables and events through which a battle reports itself to analytics.</summary>
public sealed class StageReport
{
    public required IntReference duration { get; init; }

    public required IntReference stage { get; init; }

    public required StringReference result { get; init; }

    public required GameEvent StageStart { get; init; }

    public required GameEvent StageFinish { get; init; }

    public required GameEvent resourceGainEvent { get; init; }

    public required GameEvent resourceLoseEvent { get; init; }

    public void Started(int level)
    {
        (duration.Value, stage.Value, result.Value) = (0, level, "");
        StageStart.Raise();
    }

    public void Won()
    {
        result.Value = "win";
        resourceGainEvent.Raise();
        resourceLoseEvent.Raise();
        StageFinish.Raise();
    }

    /// <summary>The opening's defeat is part of the story, and is not reported.</summary>
    public void Lost(bool isOpening)
    {
        result.Value = "lose";
        if (!isOpening)
            StageFinish.Raise();
    }
}
