using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Battle;

/// <summary>A change to a unit's stats that lasts for a while.</summary>
public sealed record BuffDebuffData(Stats Modification, float Duration, Action? OnApply = null, Action? OnRemove = null);

/// <summary>A named timed change, and the unit that it is meant for.</summary>
public sealed record BuffDebuffEventData(UnitBase Target, string EffectName, BuffDebuffData EffectData);
