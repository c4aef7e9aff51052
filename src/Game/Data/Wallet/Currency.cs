namespace Hearthmarch.Game.Data;

/// <summary>How much the player owns of one resource.</summary>
public sealed class Currency(ResourceType type, int amount)
{
    public ResourceType Type = type;
    public int Amount = amount;

    public Currency() : this(default, 0) { }
}
