using Hearthmarch.Engine.Physics;

namespace Hearthmarch.Game.Quests;

/// <summary>Names a collider as belonging to a quest. It does nothing by itself.</summary>
public sealed class QuestTrigger : Component
{
    public required Collider Collider { get; init; }
}
