using Hearthmarch.Game.Army;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Closes in on the nearest animal of a kind and stands while it is in reach.</summary>
sealed record Hunt(MainClassTag Kind) : Errand
{
    const float StrikingDistance = 2;
    const float LongestBout = 5;

    public override bool Run(Hands hands)
    {
        var quarry = Sight.All<Animal>().Where(found => found.UnitClass == Kind && !found.IsDead).MinBy(Sight.DistanceTo);
        if (quarry is null)
            return hands.Wait(1);
        if (!hands.WalkTo(quarry.Transform.Position, StrikingDistance))
            return false;

        hands.WaitUntil(() => quarry.IsDead || Sight.DistanceTo(quarry) > HeroPVE.Reach, LongestBout);
        return true;
    }
}
