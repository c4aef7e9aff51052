namespace Hearthmarch.Game.Battle;

/// <summary>One cell for one soldier.</summary>
public sealed class SlotUnit : Component
{
    /// <summary>On the enemy's grid: the cell is free. In a stack: the cell is shown.</summary>
    public bool IsAvaiable { get; set; } = true;

    public void SetAvailable(bool value)
    {
        IsAvaiable = value;
        if (Object.Get<Image>() is { } image)
            (image.Enabled, image.CatchesPointer) = (value, value);
    }
}
