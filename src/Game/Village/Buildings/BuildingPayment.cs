/*
 * Moves resources from the wallet to the price in small steps, as a routine that the building
 * starts and can stop between steps. Pay sets a budget for each entry, takes up to five units at a
 * time, and reports through onStep and onBuilt. Fly is for show: it runs beside the payment, which
 * does not wait for it.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Game.Village;

/// <summary>One visit's payment: the wallet drains into the site's saved price, entry by entry, as pieces fly over.</summary>
sealed class BuildingPayment(BuildingBase building, Transform hero)
{
    const int UnitsPerStep = 5;
    const float StepSeconds = 0.05f;
    const float FlightSeconds = 0.15f;
    const float FlightHeight = 2;
    const float StartScale = 0.2f;
    const float PeakScale = 0.6f;
    const float EndScale = 0.4f;
    const float HandReach = 0.6f;
    const float HandHeight = 0.3f;
    const float LeastFacingDistanceSquared = 0.0001f;

    public IEnumerator<Wait> Pay(Action onStep, Action onBuilt)
    {
        FaceBuilding();
        var record = building.BuildingData;
        // Fixed before the first step, so income during the visit is not drawn in. A price of 12
        // with 7 owned gives a budget of 7, paid as 5 and 2, and leaves 5.
        var budgets = record.RemainingCost.ResourceCosts.ConvertAll(entry => Math.Min(entry.Amount, Owned(entry)));
        foreach (var (entry, budget) in record.RemainingCost.ResourceCosts.Zip(budgets))
        {
            // The wallet is asked each time: something else may spend from it meanwhile.
            for (var left = budget; Math.Min(Math.Min(left, UnitsPerStep), Owned(entry)) is > 0 and var units; left -= units)
            {
                // No pause may come between this and the next line, or a stop there would take
                // units without lowering the price.
                Cost.SubtractResourceAmount(entry.ResourceType, units, $"build{building.BuildingType}");
                entry.Amount -= units;
                onStep();
                building.StartRoutine(Fly(entry.ResourceType));

                // At once: leaving or quitting during one more pause would leave a paid building that never started.
                if (record.IsBuilt)
                {
                    onBuilt();
                    yield break;
                }

                yield return Wait.Seconds(StepSeconds);
            }
        }
    }

    static int Owned(ResourceCost entry) => Cost.GetResourceAmount(entry.ResourceType);

    void FaceBuilding()
    {
        var way = (building.Transform.Position - hero.Position).Flat();
        // Standing on the building's own spot gives no direction to look in.
        if (way.LengthSquared() > LeastFacingDistanceSquared)
            hero.Rotation = Rotations.Look(way);
    }

    IEnumerator<Wait> Fly(ResourceType type)
    {
        // Without a piece the units still count, as they were paid before the flight.
        if (ObjectPoolManager.Instance?.SpawnResource(type) is not { } piece)
            yield break;

        var start = hero.Position + hero.Forward * HandReach + Vector3.UnitY * HandHeight;
        var end = building.Transform.Position;
        for (var t = 0f; t < 1; t += GameTime.Delta / FlightSeconds)
        {
            // Squaring t makes the piece start slowly; the arc peaks at 2 when t is 0.5.
            piece.Transform.Position = Vector3.Lerp(start, end, t * t) + Vector3.UnitY * (4 * FlightHeight * t * (1 - t));
            piece.Transform.LocalScale = new Vector3(
                t <= 0.5f ? float.Lerp(StartScale, PeakScale, 2 * t) : float.Lerp(PeakScale, EndScale, 2 * t - 1));
            yield return Wait.NextFrame;
        }

        SoundManagerSO.Instance.PlayDropResourceSound(building.Transform);
        (piece.Transform.Position, piece.Transform.LocalScale) = (end, Vector3.One);
        // Goes back at full scale, so that its next user does not get a shrunken piece.
        ObjectPoolManager.Instance?.RemoveResource(piece);
    }
}
