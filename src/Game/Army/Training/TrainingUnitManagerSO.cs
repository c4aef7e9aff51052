using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Army;

/// <summary>The training system's shared asset.</summary>
public sealed class TrainingUnitManagerSO : DataAsset
{
    static readonly RunLocal<TrainingUnitManagerSO?> Shared = new();

    public static TrainingUnitManagerSO? Instance => Shared.Value;

    /// <summary>Becomes the shared instance, unless there is one.</summary>
    public void Initialize() => Shared.Value ??= this;

    public void ResetInstance() => Shared.Value = null;
}

/// <summary>A number of soldiers in training at one barracks.</summary>
public sealed record TrainingEventData(int Value, MilitaryData MilitaryData);
