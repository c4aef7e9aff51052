namespace Hearthmarch.Game.Events;

/// <summary>A conversation: for each line, the index of its text and of its speaker's portrait.</summary>
public sealed record DialogEventData(IReadOnlyList<int> StringId, IReadOnlyList<int> SpriteId)
{
    public static DialogEventData Empty { get; } = new([], []);
}
