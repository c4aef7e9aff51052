/*
 * Drives one battle by events. OnStart picks the map, spawns the enemies and draws up the prepared
 * allies, or the intro ones while the cutscene is not complete. StartBattle sets both sides going
 * after a flash; deaths then lead to CheckResult, which decides once and shows the outcome through
 * Conclude. EndBattle and LoseBattle both lead to CloseScene, which hides the field behind clouds
 * before clearing it. The flags isStartBattle, isFinished and isClosing keep these stages from
 * running twice.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Battle;

/// <summary>Runs one battle, from drawing up the armies to closing its scene. Its delays count real time.</summary>
public sealed class PvPController : Component
{
    const int LastFormation = 49;
    const float FlashSeconds = 0.1f;
    const float DialogDelay = 1;
    const float FightDelay = 1;
    const float SteeringHintDelay = 2;
    const float ResultDelay = 2;
    const float CloudsCoverAfter = 0.5f;
    const float CameraReturnDelay = 0.3f;

    readonly Subscriptions subscriptions = new();
    bool isClosing;

    public required HeroPVP hero { get; init; }

    public required Joystick joystick { get; init; }

    /// <summary>The captain's word before the opening's last stand; a tap on it starts the fight.</summary>
    public required Button dialog { get; init; }

    public required SceneObject dragAnim { get; init; }

    public required SceneObject winPanel { get; init; }

    public required SceneObject losePanel { get; init; }

    public required IReadOnlyList<SceneObject> maps { get; init; }

    public required AllySpawnController allySlotController { get; init; }

    public required EnemySlotController enemySlotController { get; init; }

    /// <summary>Covers the screen while the army is drawn up for the fight.</summary>
    public required CanvasGroup vfx { get; init; }

    public required StageReport Report { get; init; }

    public required EnemyFormationDatabaseSO enemyConfigSO { get; init; }

    public required EnemyFormationDatabaseSO enemyIntroConfig { get; init; }

    public Armies Armies { get; } = new();

    public bool isStartBattle { get; private set; }

    /// <summary>The result has been decided.</summary>
    public bool isFinished { get; private set; }

    static LocalData Player => DataManager.Player;

    static bool isCompleteCutScene => Player.QuestData.IsCutSceneComplete;

    static int CurrentLevel => Player.ChaptersData.CurrentLevel;

    /// <summary>
    /// Depends on Armies.Bury taking the dead off the list. CheckResult asks this before Lose, so
    /// if both hold the battle counts as won.
    /// </summary>
    bool Win => Armies.enemies.Count == 0;

    /// <summary>
    /// Needs both: with allies left the fight goes on after the hero's death, and a living hero can
    /// fight on alone.
    /// </summary>
    bool Lose => Armies.allies.Count == 0 && hero.IsDead;

    protected override void OnEnable()
    {
        // While this is set the village's battle gate starts no further battle. OnDisable clears
        // it.
        Player.IsPvp = true;
        subscriptions
            .On<UnitBase>(GameEvents.UnitDie, OnUnitDies)
            .On<HeroPVP>(GameEvents.HeroDie, _ => CheckResult())
            .On(GameEvents.EndBattle, () => CloseScene().Forget())
            .On(GameEvents.LoseBattle, () => CloseScene().Forget())
            .On(GameEvents.StartBattle, StartBattle)
            .On(GameEvents.PvpPrepareDeploy, () => allySlotController.DeployAndSpawnAll(Armies.allies))
            .On(GameEvents.PvpPrepareRecallAll, allySlotController.RecallAll)
            .On<int>(GameEvents.PvpPrepareRecallStack, allySlotController.RecallStack)
            .On<OneUnitData>(GameEvents.PvpPrepareAddOneUnitToStack, allySlotController.AddOneUnitToStack);
    }

    protected override void OnStart()
    {
        maps[NextBattlefield.Take(maps.Count)].SetActive(true);
        Player.PvpData.Clear();
        SpawnEnemy();
        EventManager.TriggerEvent(GameEvents.CameraPvp, hero.Transform);
        if (isCompleteCutScene)
        {
            SpawnAlly();
            Report.Started(CurrentLevel);
            return;
        }

        joystick.Object.SetActive(false);
        Armies.ReplaceAllies(allySlotController.SpawnIntroOnly());
        // The opening has no preparation, so its fight starts from this tap.
        dialog.Clicked += BeginLastStand;
        After(DialogDelay, () => dialog.Object.SetActive(true));
    }

    protected override void OnDisable()
    {
        subscriptions.Clear();
        // CloseScene may have cleared the field and ended the cutscene already. Both are done here
        // too, for a scene that goes away without passing through it.
        Armies.RemoveUnit();
        Player.EndCutSceneMap1Data();
        Player.IsPvp = false;
        EventManager.TriggerEvent(GameEvents.ShowResourceInfor, true);
    }

    /// <summary>
    /// Levels beyond the last formation reuse it: level 60 is clamped to 49. The opening takes
    /// level 0 of its own table, whatever the player's level.
    /// </summary>
    EnemyFormationLevelData? GetEnemyLevelConfig() =>
        isCompleteCutScene ? enemyConfigSO.GetLevel(Math.Clamp(CurrentLevel, 0, LastFormation)) : enemyIntroConfig.GetLevel(0);

    void SpawnEnemy()
    {
        if (GetEnemyLevelConfig() is not { } formation)
            return;

        // The counter gets its total from the formation, before the units are made. Later totals
        // come from Armies.ReportCounts.
        EventManager.TriggerEvent(GameEvents.ChangeEnemyCount, formation.CountTotalEnemy());
        enemySlotController.SpawnEnemy(formation, Armies.enemies);
    }

    void SpawnAlly() => Armies.ReplaceAllies(allySlotController.SpawnFromPrepare(Player.PrepareData));

    void BeginLastStand()
    {
        StartBattle();
        dialog.ClearListeners();
        dialog.Object.SetActive(false);
        After(SteeringHintDelay, () =>
        {
            dragAnim.SetActive(true);
            joystick.Object.SetActive(true);
        });
    }

    void StartBattle()
    {
        // A second start would draw up the army again, and a start during closing would set units
        // fighting as the scene goes.
        if (isStartBattle || isClosing)
            return;

        isStartBattle = true;
        vfx.Object.SetActive(true);
        vfx.FadeTo(1, FlashSeconds);
        if (isCompleteCutScene)
        {
            // Draws the allies anew from the prepare data as it stands now, since stacks may have
            // changed after OnStart read it. The intro army does not come from there and stays as
            // it is.
            SpawnAlly();
            Player.PrepareData.Clear();
            Player.PrepareData.Lock();
        }

        // Units and hero get their start together, one second after the flash begins.
        After(FightDelay, () =>
        {
            // Switched off only when the fade is complete, or the fade would not be seen.
            vfx.FadeTo(0, FlashSeconds).OnComplete(() => vfx.Object.SetActive(false));
            Armies.Battle();
            hero.StartBattle();
        });
    }

    void OnUnitDies(UnitBase unit)
    {
        // The body must leave its list first: CheckResult decides by the lists' lengths, and
        // ReportCounts shows them.
        Armies.Bury(unit);
        CheckResult();
        Armies.ReportCounts();
    }

    /// <summary>
    /// Runs after each unit's burial and on the hero's death. Once decided, later deaths change
    /// nothing: an ally who sinks after a win opens no second panel.
    /// </summary>
    void CheckResult()
    {
        if (isFinished || !(Win || Lose))
            return;

        isFinished = true;
        if (Win)
            WinGameHandle();
        else
            LoseHandle();
    }

    void WinGameHandle()
    {
        Report.Won();
        Conclude(isWin: true, () => winPanel.SetActive(true));
    }

    void LoseHandle()
    {
        Report.Lost(isOpening: !isCompleteCutScene);
        hero.LoseBattle();
        Conclude(isWin: false, () =>
        {
            // The opening has no defeat panel. Its loss leads straight to CloseScene, which ends
            // the cutscene.
            if (!isCompleteCutScene)
            {
                CloseScene().Forget();
                return;
            }

            losePanel.SetActive(true);
            Armies.RemoveUnit();
        });
    }

    /// <summary>
    /// The joystick goes at once, and AnimEndBattle also hides the speed button, which sets the
    /// game back to normal speed. Music, sound and the result follow two seconds later.
    /// </summary>
    void Conclude(bool isWin, Action showResult)
    {
        joystick.Object.SetActive(false);
        EventManager.TriggerEvent(GameEvents.AnimEndBattle);
        After(ResultDelay, () =>
        {
            SoundManagerSO.Instance.StopBattleMusic(MusicId.Fight);
            SoundManagerSO.Instance.PlayWinLostSound(isWin);
            showResult();
        });
    }

    async Task CloseScene()
    {
        if (isClosing)
            return;

        // Set before the first await, so that another EndBattle or LoseBattle during the clouds'
        // load returns above.
        isClosing = true;

        // Neither the armies nor the field may vanish before the clouds hide them.
        await SceneManagerWrapper.Add(SceneNames.Clouds);
        await Delay.Seconds(CloudsCoverAfter, Clock.Real);
        Armies.RemoveUnit();
        if (!isCompleteCutScene)
        {
            Player.EndCutSceneMap1Data();
            EventManager.TriggerEvent(GameEvents.InitDoneCutScene);
            EventManager.TriggerEvent(GameEvents.UpdateLevelPVE);
        }

        EventManager.TriggerEvent(GameEvents.UpdateBattleLevel);
        // This component's scene is closed after this line, so the last wait is an awaited delay
        // and not a tween owned by the component.
        await SceneManagerWrapper.Close(SceneNames.Battle);
        await Delay.Seconds(CameraReturnDelay, Clock.Real);
        EventManager.TriggerEvent(GameEvents.CameraPve);
    }

    void After(float seconds, Action step) => Tween.After(seconds, step).OwnedBy(this);
}
