/*
 * Chooses which of four virtual cameras shows the scene by raising its priority above the others.
 * Requests reach the switch methods through the event bus, and OnStart makes the first choice from
 * the state of the opening. A switch may also change the music, the village interface and the
 * shared isPve flag. SwitchToPVE is the one that shows the interface again and sets isPve to true.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Toolkit.Singletons;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Hud;

/// <summary>The rig of four cameras. Others ask for a view through the bus, and the music and the HUD follow it.</summary>
public sealed class CameraManager : Component
{
    const int Live = 10;
    const int Standby = 5;
    const float QuestFieldOfView = 30;
    const float BattleDelay = 1;

    static readonly InstanceSlot<CameraManager> Slot = new();

    readonly Subscriptions subscriptions = new();

    public static CameraManager? Instance => Slot.Value;

    public required Camera MainCamera { get; init; }

    public required VirtualCamera vcamPVE { get; init; }

    public required VirtualCamera vcamPVP { get; init; }

    public required VirtualCamera vcamQuest { get; init; }

    public required VirtualCamera vcamBarrack { get; init; }

    /// <summary>The point that the quest camera frames.</summary>
    public required Transform targetTrans { get; init; }

    public required BoolReference isPve { get; init; }

    /// <summary>The village's interface, which gives way to a battle's.</summary>
    public List<CanvasGroup> ui { get; init; } = [];

    public void SwitchToPVE()
    {
        SoundManagerSO.Instance.PlayBgMusic(MusicId.Village);
        GoLive(vcamPVE);
        SetUpUi(true);
        isPve.Value = true;
    }

    public void SwitchToQuestCam(Vector3 followPoint)
    {
        targetTrans.Position = followPoint;
        (vcamPVE.Priority, vcamPVP.Priority, vcamQuest.Priority) = (Standby, Standby, Live);
        // Until the opening is complete, the quest camera keeps the field of view it already has.
        if (DataManager.Player.QuestData.IsCutSceneComplete)
            SetUpQuestCam();
    }

    /// <summary>The interface goes at once; the view follows when the clouds cover the screen.</summary>
    public void SwitchToPVP(Transform heroPVP)
    {
        isPve.Value = false;
        SetUpUi(false);
        Tween.After(BattleDelay, () =>
        {
            SoundManagerSO.Instance.PlayBgMusic(MusicId.Battle);
            // Set before the camera goes live, so that it does not come up still following an
            // earlier target.
            vcamPVP.Follow = heroPVP;
            GoLive(vcamPVP);
        }).OwnedBy(heroPVP);
    }

    /// <summary>
    /// Hiding the barrack leads to the battle camera, not to the village, so isPve is false either
    /// way. Music and interface stay as they are.
    /// </summary>
    public void SwitchToBarrack(bool isShow)
    {
        TapHint.Clear();
        isPve.Value = false;
        GoLive(isShow ? vcamBarrack : vcamPVP);
    }

    public void SetUpQuestCam() => vcamQuest.FieldOfView = QuestFieldOfView;

    protected override void OnCreate()
    {
        // A second rig must not subscribe, or each request would be answered twice.
        if (!Slot.ClaimOrDestroy(this))
            return;

        subscriptions
            .On(GameEvents.CameraPve, SwitchToPVE)
            .On<Vector3>(GameEvents.CameraQuest, SwitchToQuestCam)
            .On<Transform>(GameEvents.CameraPvp, SwitchToPVP)
            .On<bool>(GameEvents.CameraBarrack, SwitchToBarrack);
    }

    protected override void OnStart()
    {
        // With the opening still to play, the quest camera frames the point where targetTrans
        // already stands, and no music is started here.
        if (DataManager.Player.QuestData.IsCutSceneComplete)
            SwitchToPVE();
        else
            SwitchToQuestCam(targetTrans.Position);
    }

    protected override void OnDestroy() => subscriptions.Clear();

    void GoLive(VirtualCamera chosen)
    {
        // All four are written, so the camera that was live before stands down without having to
        // be remembered.
        foreach (var camera in (ReadOnlySpan<VirtualCamera>)[vcamPVE, vcamPVP, vcamQuest, vcamBarrack])
            camera.Priority = camera == chosen ? Live : Standby;
    }

    void SetUpUi(bool isShow)
    {
        // Alpha only hides a group; BlocksPointer changes with it so that an invisible interface
        // does not catch presses meant for the battle.
        foreach (var group in ui)
            (group.Alpha, group.BlocksPointer) = (isShow ? 1 : 0, isShow);
    }
}
