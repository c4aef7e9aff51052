using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>The payload of <c>GameEvents.MilitaryTrained</c>.</summary>
public readonly record struct MilitaryTrainedEvent(LineTag Line, int Level, int Count);

/// <summary>The soldiers of one barracks at one moment, to build a formation from.</summary>
public sealed record MilitarySnapshot(BuildingType Type, int Level, int Count);
