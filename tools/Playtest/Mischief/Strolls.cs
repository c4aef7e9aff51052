using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Village;
using Hearthmarch.Playtest.Bot;

namespace Hearthmarch.Playtest.Mischief;

/// <summary>Takes the hero to where things happen, which steering at random would seldom do.</summary>
sealed class Strolls(Driver driver, Whim whim)
{
    const float LongestStroll = 15;
    const int PlacesConsidered = 3;

    static IEnumerable<Vector3> Places =>
    [
        .. ValleyPlan.Buildings.Select(plot => plot.Zone),
        .. Ledger.Buildings.Where(building => building.IsBuilt).Select(building => ValleyPlan.Buildings[building.Id].Zone),
        ValleyPlan.Sword.Zone,
        ValleyPlan.Gate.Zone,
        ValleyPlan.TrainingGround.Zone,
        .. ValleyPlan.BearHomes,
        .. ValleyPlan.SheepHomes.Take(2),
        .. Sight.All<RoamingOffer>().Where(offer => offer.IsPresent).Select(offer => offer.Transform.Position),
    ];

    /// <summary>To the nearest of a few places, so that less of the time goes on walking.</summary>
    public string Stroll()
    {
        if (Sight.Hero is null || Ledger.IsInBattle || driver.ReachableJoystick is null)
            return "stay";

        var place = whim.Shuffled(Places).Take(PlacesConsidered).MinBy(each => Vector3.Distance(each, Sight.HeroPlace));
        var end = driver.Elapsed + LongestStroll;
        new Hands(driver, () => driver.Elapsed > end).WalkTo(place);
        return $"walk to {place.OnMap():F0}";
    }
}
