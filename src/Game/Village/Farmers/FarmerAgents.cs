using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Game.Village;

/// <summary>The one figure of each farmer of the roster. A figure never goes back to the pool.</summary>
sealed class FarmerAgents
{
    const float BriefingDelay = 0.2f;
    const float FacingCamera = 180;

    readonly Dictionary<int, FarmerBase> agents = [];

    public bool Has(int farmerId) => agents.ContainsKey(farmerId);

    public void Clear() => agents.Clear();

    /// <summary>
    /// Hands a farmer's figure its orders in a moment. One that is new appears at the place; false if none can be had.
    /// </summary>
    public bool Brief(FarmerEventData orders, FarmerData farmer, Vector3 firstPlace)
    {
        if ((agents.GetValueOrDefault(farmer.Id) ?? Spawn(farmer.Id, firstPlace)) is not { } agent)
            return false;

        // Orders that have not reached him yet are out of date.
        Tween.Kill(agent);
        Tween.After(BriefingDelay, Deliver, Clock.Game).WithId(agent).OwnedBy(agent);
        return true;

        void Deliver()
        {
            agent.Object.SetActive(true);
            agent.Setup(orders, farmer);
        }
    }

    FarmerBase? Spawn(int farmerId, Vector3 place)
    {
        if (ObjectPoolManager.Instance?.SpawnFarmer() is not { } agent)
            return null;

        agent.Object.Inactive().At(place).Turned(FacingCamera);
        return agents[farmerId] = agent;
    }
}
