namespace Hearthmarch.Game.Village;

/// <summary>
/// A field of the mill. It shows one stage at a time, is reaped in silence, and stays in place when it is empty.
/// </summary>
public sealed class Mill : ResourceBase
{
    protected override void OnHit() { }

    protected override void Deplete() { }

    protected override void ShowStage()
    {
        var stage = Share switch { <= 0 or >= 1 => 0, >= Worn => 1, >= NearlySpent => 2, _ => 3 };
        Look.ShowPieces(stage, stage + 1);
    }
}
