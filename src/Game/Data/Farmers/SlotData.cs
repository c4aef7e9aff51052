namespace Hearthmarch.Game.Data;

/// <summary>How many farmers the village may have, and how many rows of stacks its army.</summary>
public sealed class SlotData
{
    public const int FirstSlots = 2;
    public const int MaxSlotFarmerConfig = 20;
    const int StackRows = 5;

    public int MaxSlot = FirstSlots;

    /// <summary>Rows of four stacks that the prepare panel shows. Not saved.</summary>
    public int MaxStackUnit { get; set; }

    /// <summary>Makes room and brings one farmer; null once the village is at its ceiling.</summary>
    public FarmerData? UpdateMaxSLot(int value)
    {
        if (MaxSlot >= MaxSlotFarmerConfig)
            return null;

        MaxSlot += value;
        return DataManager.Player.FarmersData.AddNewFarmerData();
    }

    public void ResetData() => MaxSlot = FirstSlots;

    public int GetAvailbleSlotFarmer() => DataManager.Player.FarmBuildingsData.GetAvailableGlobalFarmerSlot();

    public int GetMaxStackUnit() => MaxStackUnit = StackRows;
}
