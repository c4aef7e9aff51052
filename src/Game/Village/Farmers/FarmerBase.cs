using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;

namespace Hearthmarch.Game.Village;

/// <summary>
/// The figure of one farmer. Idle, he strolls round the square; assigned, he reports to his camp, finds a work spot and
/// harvests.
/// His saved task is both his command and his record: he obeys it, and rewrites it every frame from what he sees.
/// </summary>
public sealed class FarmerBase : BaseEventBehaviour
{
    const float Arrived = 0.2f;
    const float targetAngleDistance = 0.1f;
    const float TurnSpeed = 360;
    const float SearchRadius = 40;
    const float findInterval = 2;
    const float CooldownShare = 0.4f;
    const float StrollRange = 10;

    Transform? currentTarget;
    Vector3 currentTargetPos;
    float currentCoolDown;
    bool isSetup;

    public required Animator animator { get; init; }

    public required FarmerInteraction farmerInteraction { get; init; }

    /// <summary>Shown over him while he is free.</summary>
    public required IconAssignController iconAssign { get; init; }

    /// <summary>The middle of the ground where he strolls.</summary>
    public Vector3 WaitPos { get; init; }

    public int Id { get; private set; }

    public int AssignedFarmId { get; private set; }

    public ResourceType ResourceType { get; private set; }

    public FarmerData FarmerData { get; private set; } = new();

    /// <summary>The work spot that he holds.</summary>
    public SlotFarm? Slot { get; private set; }

    public FarmerTaskType currentTask { get; private set; } = FarmerTaskType.None;

    public NavAgent Agent => field ??= Object.Require<NavAgent>();

    public FarmerPoses Poses => field ??= new FarmerPoses(animator);

    /// <summary>Drops whatever he was doing, and has him follow his saved task from here on.</summary>
    public void Setup(FarmerEventData data, FarmerData farmer)
    {
        (Id, AssignedFarmId, ResourceType, FarmerData) = (data.FarmerId, data.AssignedFarmId, data.ResourceType, farmer);
        farmerInteraction.Init(data);
        ReleaseSpot();
        HeadFor(data.TargetTrans);
        (currentCoolDown, currentTask, isSetup) = (CooldownShare * data.AtkSpeed, FarmerTaskType.None, true);
    }

    /// <summary>Sets the place that he walks to while he has a task.</summary>
    public void HeadFor(Transform? target) => (currentTarget, currentTargetPos) = (target, target?.Position ?? currentTargetPos);

    /// <summary>The hit frame of a stroke.</summary>
    public void OnFarm() => farmerInteraction.TryHarvestResource();

    /// <summary>Runs for his life.</summary>
    public void SetRunning2(bool on) => Poses.SetRunning2(on);

    public void Waiting() => Poses.SetIdle(true);

    public void ReturnFarmerToWaitPoint() => StartRoutine(AvaiableStatus());

    protected override void OnUpdateEvent()
    {
        if (!isSetup)
            return;

        UpdateTask();
        if (currentTask == FarmerTaskType.Available)
            return;

        if (GetDistanceToTarget() > Arrived)
        {
            FarmerData.ChangeTask(FarmerTaskType.MoveToTarget);
            return;
        }

        // A felled tree is left for the next; every other node is waited for.
        FollowTargetHandle();
        if (Slot is null || (!Slot.Resource.IsActive && ResourceType == ResourceType.Wood))
            FarmerData.ChangeTask(FarmerTaskType.FindResource);
        else if (Slot.Resource.CurrentHp > 0)
            FarmerData.RestorePreviousTask();
        else
            FarmerData.ChangeTask(FarmerTaskType.Relax);
    }

    void UpdateTask()
    {
        if (currentTask == FarmerData.CurrentTask)
            return;

        StopAllRoutines();
        switch (currentTask = FarmerData.CurrentTask)
        {
            case FarmerTaskType.Available: Avaiable(); break;
            case FarmerTaskType.Relax: Waiting(); break;
            case FarmerTaskType.FindResource: FindResourceHandle(); break;
            case FarmerTaskType.MoveToTarget: MoveHandle(currentTargetPos); break;
            case FarmerTaskType.FarmResource: Farm(); break;
        }
    }

    void Avaiable()
    {
        (isSetup, currentTarget, ResourceType) = (false, null, ResourceType.None);
        ReleaseSpot();
        farmerInteraction.OnChangeTool(ResourceType.None);
        iconAssign.Object.SetActive(true);
        ReturnFarmerToWaitPoint();
    }

    void FindResourceHandle()
    {
        farmerInteraction.OnChangeTool(ResourceType);
        ReleaseSpot();
        Waiting();
        StartRoutine(FindResourceCoroutine());
    }

    void MoveHandle(Vector3 destination)
    {
        Poses.SetRunning(true);
        Agent.SetDestination(destination);
    }

    void Farm()
    {
        SoundManagerSO.Instance.PlayFarmingSound(Transform, FarmSoundId.AnyFarmerWork);
        iconAssign.Object.SetActive(false);
        StartRoutine(FarmCoroutine());
    }

    IEnumerator<Wait> FindResourceCoroutine()
    {
        while ((Slot = farmerInteraction.FindNearestResource(SearchRadius)) is null)
            yield return Wait.Seconds(findInterval);

        HeadFor(Slot.Transform);
        FarmerData.ChangeTask(FarmerTaskType.FarmResource, ResourceType, AssignedFarmId);
    }

    IEnumerator<Wait> FarmCoroutine()
    {
        while (Slot is not null && GetDistanceToTarget() <= Arrived)
        {
            Poses.PrepareAnimationTrigger(Toolbelt.StrokeFor(ResourceType));
            yield return Wait.Seconds(currentCoolDown);
        }
    }

    IEnumerator<Wait> AvaiableStatus()
    {
        while (currentTask == FarmerTaskType.Available)
        {
            // The agent ends its path on the nearest walkable ground, so a point inside a house traps nobody.
            MoveHandle(WaitPos + StrollRange * new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f)));
            while (Agent.RemainingDistance > Arrived)
                yield return Wait.NextFrame;

            TakeABreak();
            yield return Wait.Seconds(Chance.Range(10, 30));
        }
    }

    void TakeABreak()
    {
        if (Chance.Range(0, 5) >= 3)
        {
            Poses.SetRelax(true);
            return;
        }

        Waiting();
        SoundManagerSO.Instance.PlayFarmingSound(Transform, FarmSoundId.AnyFarmerIdle);
    }

    void ReleaseSpot()
    {
        Slot?.IsAvaiable = true;
        Slot = null;
    }

    float GetDistanceToTarget() => Vector3.Distance(Transform.Position, currentTargetPos);

    // On his way the agent turns him; on the spot he turns to face the work.
    void FollowTargetHandle()
    {
        if (currentTarget is null || GetDistanceToTarget() > targetAngleDistance)
            return;

        var toWork = Rotations.Look(-currentTarget.Forward.Flat());
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, toWork, TurnSpeed * GameTime.Delta);
    }
}
