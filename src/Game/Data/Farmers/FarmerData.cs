namespace Hearthmarch.Game.Data;

/// <summary>One farmer. The task is both command and record: screens write it to steer him, and he rewrites it.</summary>
public sealed class FarmerData
{
    public const int NoFarm = -1;

    public int Id;

    /// <summary>Taken for work.</summary>
    public bool IsSelect;
    public int AssignedFarmId = NoFarm;
    public FarmerTaskType CurrentTask = FarmerTaskType.Available;

    /// <summary><see cref="FarmerTaskType.FarmResource"/> once he has a farm to go back to.</summary>
    public FarmerTaskType PreviousTask = FarmerTaskType.Available;
    public ResourceType AssignedResourceType = ResourceType.None;

    public static bool IsFarmingTask(FarmerTaskType taskType) => taskType == FarmerTaskType.FarmResource;

    public void ChangeTask(FarmerTaskType newTask, ResourceType resourceType = ResourceType.None, int farmId = NoFarm)
    {
        if (newTask == CurrentTask)
            return;

        if (IsFarmingTask(newTask))
            (PreviousTask, AssignedResourceType, AssignedFarmId) = (newTask, resourceType, farmId);
        CurrentTask = newTask;
    }

    /// <summary>Back to his farm, or released when he has none.</summary>
    public void RestorePreviousTask()
    {
        if (IsFarmingTask(PreviousTask))
            CurrentTask = PreviousTask;
        else
            ResetTask();
    }

    public void ResetTask()
    {
        IsSelect = false;
        AssignedFarmId = NoFarm;
        CurrentTask = PreviousTask = FarmerTaskType.Available;
        AssignedResourceType = ResourceType.None;
    }
}
