namespace Hearthmarch.Game.Village;

/// <summary>How many seats a cooking station has.</summary>
public sealed class CookingData(int currentSlot)
{
    const int maxSlotConfig = 20;

    public int CurrentSlot { get; private set; } = currentSlot;

    public void UpdateMaxSLot(int value) => CurrentSlot = Math.Min(value, maxSlotConfig);
}
