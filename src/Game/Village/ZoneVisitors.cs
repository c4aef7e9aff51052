using Hearthmarch.Engine.Physics;

namespace Hearthmarch.Game.Village;

/// <summary>What the village's trigger zones ask of whoever steps into them.</summary>
public static class ZoneVisitors
{
    const float StillSquared = 0.01f;

    extension(Collider visitor)
    {
        public bool IsPlayer => visitor.Object.Tag == Tags.Player;

        public bool IsPlayerStandingStill =>
            visitor.IsPlayer && visitor.Object.Get<HeroPVE>()?.MoveVector.LengthSquared() < StillSquared;
    }
}
