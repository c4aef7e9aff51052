/*
 * Enters a building's site and waits up to 40 seconds for it to count as built, after its
 * prerequisite has seen to the tower level that the building's first level requires.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Stands on a site until it is paid for.</summary>
sealed record Build(int Id) : Errand
{
    const float LongestPayment = 40;

    public override Cost Price => Ledger.Building(Id).RemainingCost;

    /// <summary>
    /// A building without a level 1 entry asks for tower level 0.
    /// </summary>
    public override Errand? Prerequisite => Upgrade.TowerTo(Tables.Buildings.Value.GetLevel(Id, 1)?.RequiredLevel ?? 0);

    public override bool Run(Hands hands) =>
        hands.Enter(ValleyPlan.Buildings[Id])
        && (hands.WaitUntil(() => Ledger.Building(Id).IsBuilt, LongestPayment) || hands.Fail($"site {Id} takes no payment"));
}
