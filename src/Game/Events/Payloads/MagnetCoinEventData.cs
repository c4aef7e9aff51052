using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Events;

/// <summary>Asks for a flight of coins to a counter, from a world point on the interface's plane. It pays nothing.</summary>
public sealed record MagnetCoinEventData(ResourceType Type, Vector3 StartTrans);
