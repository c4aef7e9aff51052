using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Village;

/// <summary>The clock by which the hero and the animals heal: a step after every ten quiet seconds.</summary>
sealed class Regeneration
{
    const float QuietSeconds = 10;

    float regenTimer;

    public void Restart() => regenTimer = 0;

    /// <summary>Counts a frame, and says whether a wounded unit heals in it.</summary>
    public bool IsDue(UnitBase unit)
    {
        var isDue = unit.HealthFraction < 1 && regenTimer > QuietSeconds;
        regenTimer = isDue ? 0 : regenTimer + GameTime.Delta;
        return isDue;
    }
}
