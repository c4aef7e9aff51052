using Velmo.SharedAssets;

namespace Hearthmarch.Game.Quests;

/// <summary>The goal of a quest. Its progress lasts from <see cref="Initialize"/> to the next, and is never saved.</summary>
public abstract class QuestConditionSO : DataAsset
{
    public Vector3 TargetPoint { get; set; }

    /// <summary>The scale of the marker on the target.</summary>
    public Vector3 TargetPointRange { get; set; } = Vector3.One;

    /// <summary>Tells analytics how the quest was met.</summary>
    public StringReference TriggerRef { get; set; } = new("");

    public abstract bool IsCompleted();

    public virtual void Initialize() { }

    public virtual void Dispose() { }
}
