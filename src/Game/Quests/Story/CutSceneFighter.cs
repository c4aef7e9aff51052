using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Quests;

/// <summary>A fighter of the cutscene. He belongs to no army and no pool, so he lies where he falls and nobody is told.</summary>
public sealed class CutSceneFighter : MeleeAttacker
{
    protected override void Die()
    {
        SetDead();
        CombatFeedback.Death(this);
        OnRemove();
    }
}
