using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Events;

/// <summary>A reward that the reward popup is to show and to pay.</summary>
public sealed record RewardEventData(ResourceType ResourceType, int Value);
