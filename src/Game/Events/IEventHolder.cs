namespace Hearthmarch.Game.Events;

/// <summary>The handlers of one event id, whatever their payload.</summary>
interface IEventHolder
{
    int HandlerCount { get; }
}
