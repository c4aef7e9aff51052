using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>Brings the village up, then keeps the joystick and the hero's saved position in step with the game.</summary>
public sealed class GamePlayManager : Component
{
    const int FrameRate = 60;
    const float HeroDelay = 0.3f;

    readonly Subscriptions subscriptions = new();
    bool isHeroPlaced;

    public required Joystick Joystick { get; init; }
    public required HeroPVE HeroPve { get; init; }
    public required UpgradeManagerSO UpgradeManagerSO { get; init; }
    public required ResourceController ResourceController { get; init; }
    public required SlotManagerSO SlotManagerSO { get; init; }
    public required FarmerTaskManagerSO FarmerTaskManagerSO { get; init; }
    public required TimerManagerSO TimerManagerSO { get; init; }

    /// <summary>Inactive until the timers are loaded.</summary>
    public required TimerController TimerController { get; init; }

    public void InitDefault()
    {
        LoadData();
        subscriptions
            .On(GameEvents.PauseGame, PauseGame)
            .On(GameEvents.ResumeGame, ResumeGame)
            .On(GameEvents.SaveData, SaveData)
            .On(GameEvents.OnJoystick, OnJoystick)
            .On(GameEvents.OffJoystick, OffJoyStick);
    }

    protected override void OnCreate()
    {
        Run.Current.TargetFrameRate = FrameRate;
        InitDefault();
    }

    protected override void OnDisable() => subscriptions.Clear();

    void LoadData()
    {
        DataManager.Player.IsScout = false;
        DataManager.Player.CurrentBuildingSelect = LocalData.NoBuilding;
        UpgradeManagerSO.Initialize();
        SlotManagerSO.Initialize();
        FarmerTaskManagerSO.Initialize();
        TimerManagerSO.Initialize();
        TimerManagerSO.LoadTimers();

        // Its first poll comes after this set-up, and completes whatever ran out while the game was closed.
        TimerController.Object.SetActive(true);
        ResourceController.Initialize();
        OnJoystick();
        Tween.After(HeroDelay, PlaceHero).OwnedBy(this);
    }

    void PlaceHero()
    {
        var saved = DataManager.Player.CharacterData.CurrentPos;
        HeroPve.Transform.Position = Walkable.Nearest(saved) ?? saved;
        HeroPve.Object.SetActive(true);
        isHeroPlaced = true;
        if (DataManager.Player.ChaptersData.CurrentChapter >= 1)
            EventManager.TriggerEvent(GameEvents.CameraPve);
    }

    // Until the hero is placed, the save knows better than he does where he is.
    void SaveData()
    {
        if (isHeroPlaced)
            DataManager.Player.CharacterData.CurrentPos = HeroPve.Transform.Position;
    }

    void PauseGame()
    {
        OffJoyStick();
        SaveData();
    }

    void ResumeGame() => OnJoystick();

    void OnJoystick() => Joystick.Object.SetActive(true);

    void OffJoyStick() => Joystick.Object.SetActive(false);
}
