using Hearthmarch.Game.Data;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Army;

/// <summary>The training system's shared asset.</summary>
public sealed class TrainingUnitManagerSO : SingletonAsset<TrainingUnitManagerSO>;

/// <summary>A number of soldiers in training at one barracks.</summary>
public sealed record TrainingEventData(int Value, MilitaryData MilitaryData);
