/*
 * Keeps the village's counters and level label in step with the player's data, and opens the
 * popups and the battle from its buttons. OnStart subscribes to the game's events and then fills
 * everything once by hand, since events raised earlier are not seen here. Quest progress arrives
 * through Tut, which reveals buttons and directs the guide. Two flags guard the buttons: the
 * shared popup flag in the player's data, and isStartBattle, which blocks them from a battle click
 * until the battle level is next updated.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Hud;

/// <summary>The village's HUD: the wallet's counters, and the buttons that come with the quests.</summary>
public sealed class UiController : Component
{
    const float FadeInSeconds = 0.375f;
    const float FadeOutSeconds = 0.1f;

    readonly Subscriptions subscriptions = new();
    bool isStartBattle;

    public required CanvasGroup resourceUi { get; init; }

    /// <summary>The counters by resource number.</summary>
    public required IReadOnlyList<Label> amounts { get; init; }

    public required Button farmerTask { get; init; }
    public required Button settingBtn { get; init; }
    public required Button battleBtn { get; init; }
    public required Button trainBtn { get; init; }
    public required Label levelBattle { get; init; }
    public required HudGuide Guide { get; init; }

    static LocalData Player => DataManager.Player;

    public void UpdateData()
    {
        // The position in the list is the resource number, so the labels must stand in the order
        // of those numbers.
        for (var id = 0; id < amounts.Count; id++)
            amounts[id].Text = $"{Player.CurrencyData.GetCurrency(UIHelper.ConvertIdToResource(id)).Amount}";
    }

    public void UpdateLevelBattle()
    {
        // Levels are stored from 0 and shown from 1: a stored 0 reads LV 1.
        levelBattle.Text = $"LV {Player.ChaptersData.CurrentLevel + 1}";
        // Reopens the buttons that OnLoadSceneBattle blocked. Without this they would stay refused
        // after the first battle.
        isStartBattle = false;
    }

    public void ShowResource(bool isShown)
    {
        // A fade still running is stopped first, or it and the new one would both pull at the same
        // alpha.
        Tween.Kill(resourceUi);
        resourceUi.FadeTo(isShown ? 1 : 0, isShown ? FadeInSeconds : FadeOutSeconds);
    }

    /// <summary>Shows the buttons that are due by a quest, and points at the one that serves it.</summary>
    public void Tut(int quest)
    {
        ShowButtons(quest, farmersFrom: QuestNumbers.FirstFarmer);
        // The first match wins, training before battle before farmers. A quest that fits none
        // gives null, and the guide is still told of the quest.
        var button = QuestNumbers.LeadsToTraining(quest) ? trainBtn
            : QuestNumbers.LeadsToBattle(quest) ? battleBtn
            : quest == QuestNumbers.FirstFarmer ? farmerTask
            : null;
        var isFirstUse = quest is QuestNumbers.FirstTraining or QuestNumbers.FirstBattle or QuestNumbers.FirstFarmer;
        Guide.Lead(quest, button, withSpotlight: isFirstUse);
    }

    public async Task ShowFarmerTask()
    {
        if (!ClaimPopup("btn_farmer_task"))
            return;

        Guide.StepBack(farmerTask);
        await SceneManagerWrapper.Add(SceneNames.FarmerTask);
    }

    public async Task OpenTrainUnitScene()
    {
        if (!ClaimPopup("btn_train_unit"))
            return;

        EventManager.TriggerEvent(GameEvents.OnChangeOutLine, false);
        Guide.StepBack(trainBtn);
        await SceneManagerWrapper.Add(SceneNames.BuyMilitary);
    }

    public async Task OpenSetting()
    {
        if (ClaimPopup("btn_open_setting"))
            await SceneManagerWrapper.Add(SceneNames.Setting);
    }

    public async Task OnLoadSceneBattle()
    {
        // A battle is refused while a popup is up, but it does not claim the popup's place itself.
        if (isStartBattle || Player.IsShowPopUp)
            return;

        // Set before the first await, so a second click while the scenes load is turned away.
        isStartBattle = true;
        ReportClick("btn_battle");
        Guide.StepBack(battleBtn);
        // The clouds are awaited first, so they are in place before the battle scene is added.
        await SceneManagerWrapper.Add(SceneNames.Clouds);
        await SceneManagerWrapper.Add(SceneNames.Battle);
    }

    protected override void OnStart()
    {
        subscriptions
            .On(GameEvents.UpdateCurrency, UpdateData)
            .On(GameEvents.UpdateBattleLevel, UpdateLevelBattle)
            .On<int>(GameEvents.TutProgession, Tut)
            .On<bool>(GameEvents.ShowResourceInfor, ShowResource);
        UpdateData();
        UpdateLevelBattle();
        farmerTask.Clicked += () => ShowFarmerTask().Forget();
        settingBtn.Clicked += () => OpenSetting().Forget();
        battleBtn.Clicked += () => OnLoadSceneBattle().Forget();
        trainBtn.Clicked += () => OpenTrainUnitScene().Forget();
        // Farmers use a different threshold here than in Tut: BuildLumberCamp on start,
        // FirstFarmer when a quest arrives.
        ShowButtons(Player.QuestData.CurrentQuest, farmersFrom: QuestNumbers.BuildLumberCamp);
    }

    protected override void OnDestroy() => subscriptions.Clear();

    bool ClaimPopup(string buttonName)
    {
        // The battle flag is tested first, so a refused click does not take the popup's place,
        // which closing a popup would then have to free.
        if (isStartBattle || !PopupScreen.TryClaim())
            return false;
        ReportClick(buttonName);
        return true;
    }

    static void ReportClick(string buttonName) => UiReport.Click(buttonName, "scr_game_play");

    // The buttons are built hidden, and none is ever taken away again.
    void ShowButtons(int quest, int farmersFrom)
    {
        // The tests are independent, so starting at a late quest reveals several buttons at once.
        if (quest >= QuestNumbers.FirstTraining)
            trainBtn.Object.SetActive(true);
        if (quest >= QuestNumbers.FirstBattle)
            battleBtn.Object.SetActive(true);
        if (quest >= farmersFrom)
            farmerTask.Object.SetActive(true);
    }
}
