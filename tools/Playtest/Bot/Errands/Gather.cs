using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Works the nearest node of a resource for a while, or until the wallet holds enough.</summary>
sealed record Gather(ResourceType Resource, int Enough = int.MaxValue) : Errand
{
    const float ShiftSeconds = 20;
    const float WorkingDistance = 2;

    public override bool Run(Hands hands)
    {
        var node = Sight.All<ResourceBase>()
            .Where(found => found is { Object.IsActive: true, IsActive: true, CurrentHp: > 0 } && found.Type == Resource)
            .MinBy(Sight.DistanceTo);
        if (node is null)
            return hands.Wait(1);
        if (!IsAtWork() && !hands.WalkTo(node.Transform.Position, WorkingDistance))
            return false;

        // A farmer may empty the node first, or an animal catch the hero's eye.
        if (!hands.WaitUntil(() => IsAtWork() || node.CurrentHp <= 0))
            return Sight.Hero?.CurrentTarget is not null || hands.Fail($"the hero does not work {node.Object.Path}");

        hands.WaitUntil(() => !IsAtWork() || Ledger.Owned(Resource) >= Enough, ShiftSeconds, Hands.IdleFrame);
        return true;
    }

    bool IsAtWork() => Sight.Hero is { currentState: UnitBase.UnitState.Farming, currentResource: { CurrentHp: > 0 } node }
        && node.Type == Resource;
}
