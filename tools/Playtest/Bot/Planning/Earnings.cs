using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Bot;

/// <summary>How the bot comes by what it lacks.</summary>
static class Earnings
{
    static readonly ResourceType[] Renewable = [ResourceType.Wood, ResourceType.Food, ResourceType.Stone, ResourceType.Gold];

    // A lead that another resource must have before it is worth walking over to it.
    const int WorthTheWalk = 1000;

    /// <summary>Whether the price asks for more relics or manuscripts than the wallet holds; only battles pay those.</summary>
    public static bool NeedsSpoils(Cost price) => price.IsEnough().Short.Except(Renewable).Any();

    /// <summary>Gathers what the price is furthest from, leaving the rest to the farmers meanwhile.</summary>
    public static Gather Towards(Cost price)
    {
        var entry = price.ResourceCosts
            .Where(each => Ledger.Owned(each.ResourceType) < each.Amount)
            .MaxBy(each => each.Amount - Ledger.Owned(each.ResourceType) + Habit(each.ResourceType));
        return entry is null ? Stockpile() : new Gather(entry.ResourceType, entry.Amount);
    }

    public static Gather Stockpile() => new(Renewable.MinBy(type => Ledger.Owned(type) - Habit(type)));

    static int Habit(ResourceType type) => Sight.Hero?.currentResource?.Type == type ? WorthTheWalk : 0;
}
