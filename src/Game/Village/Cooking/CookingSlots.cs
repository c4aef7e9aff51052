namespace Hearthmarch.Game.Village;

/// <summary>A place for one farmer at the cooking station.</summary>
public abstract class CookingSlot : Component
{
    public int Id { get; set; }

    /// <summary>Whether a farmer has taken it.</summary>
    public bool IsActive { get; set; }
}

/// <summary>A seat at the table.</summary>
public sealed class CookingStationSlot : CookingSlot;

/// <summary>A place in the queue.</summary>
public sealed class CookingWaitSlot : CookingSlot;
