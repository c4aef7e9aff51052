namespace Hearthmarch.Game.Village;

/// <summary>
/// A bush, which fills up again when it is left alone. One that was picked bare shows only when it has regrown.
/// </summary>
public sealed class Berry : ResourceBase
{
    const float RefillSeconds = 10;

    float regenTimer;

    protected override void OnFrame() => RegenHandle();

    protected override void OnHit()
    {
        base.OnHit();
        regenTimer = 0;
    }

    protected override void ShowStage() => Look.ShowPieces();

    void RegenHandle()
    {
        if (regenTimer <= RefillSeconds)
            regenTimer += GameTime.Delta;
        else
            (CurrentHp, regenTimer) = (BaseHp, 0);
    }
}
