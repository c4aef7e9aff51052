using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Hud;

/// <summary>The village's HUD: the wallet's counters, and the buttons that come with the quests.</summary>
public sealed class UiController : Component
{
    const int FirstTrainingQuest = 4;
    const int FirstBattleQuest = 5;
    const int LumberCampQuest = 10;
    const int FarmerScreenQuest = 11;
    const float FadeInSeconds = 0.375f;
    const float FadeOutSeconds = 0.1f;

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
        for (var id = 0; id < amounts.Count; id++)
            amounts[id].Text = $"{Player.CurrencyData.GetCurrency(UIHelper.ConvertIdToResource(id)).Amount}";
    }

    public void UpdateLevelBattle()
    {
        levelBattle.Text = $"LV {Player.ChaptersData.GetCurrentChapterData().CurrentLevel + 1}";
        isStartBattle = false;
    }

    public void ShowResource(bool isShown)
    {
        Tween.Kill(resourceUi);
        resourceUi.FadeTo(isShown ? 1 : 0, isShown ? FadeInSeconds : FadeOutSeconds);
    }

    /// <summary>Shows the buttons that are due by a quest, and points at the one that serves it.</summary>
    public void Tut(int quest)
    {
        ShowButtons(quest, farmersFrom: FarmerScreenQuest);
        var button = quest switch
        {
            FirstTrainingQuest or 8 => trainBtn,
            FirstBattleQuest or 9 or 14 or 18 or 21 or 27 or 28 or 31 or 33 or 35 or 37 => battleBtn,
            FarmerScreenQuest => farmerTask,
            _ => null,
        };
        Guide.Lead(quest, button, withSpotlight: quest is FirstTrainingQuest or FirstBattleQuest or FarmerScreenQuest);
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
        if (isStartBattle)
            return;

        isStartBattle = true;
        ReportClick("btn_battle");
        Guide.StepBack(battleBtn);
        await SceneManagerWrapper.Add(SceneNames.Clouds);
        await SceneManagerWrapper.Add(SceneNames.Battle);
    }

    protected override void OnStart()
    {
        EventManager.RegisterEvent(GameEvents.UpdateCurrency, UpdateData);
        EventManager.RegisterEvent(GameEvents.UpdateBattleLevel, UpdateLevelBattle);
        EventManager.RegisterEvent<int>(GameEvents.TutProgession, Tut);
        EventManager.RegisterEvent<bool>(GameEvents.ShowResourceInfor, ShowResource);
        UpdateData();
        UpdateLevelBattle();
        farmerTask.Clicked += () => ShowFarmerTask().Forget();
        settingBtn.Clicked += () => OpenSetting().Forget();
        battleBtn.Clicked += () => OnLoadSceneBattle().Forget();
        trainBtn.Clicked += () => OpenTrainUnitScene().Forget();
        ShowButtons(Player.QuestData.CurrentQuest, farmersFrom: LumberCampQuest);
    }

    protected override void OnDestroy()
    {
        EventManager.UnRegisterEvent(GameEvents.UpdateCurrency, UpdateData);
        EventManager.UnRegisterEvent(GameEvents.UpdateBattleLevel, UpdateLevelBattle);
        EventManager.UnRegisterEvent<int>(GameEvents.TutProgession, Tut);
        EventManager.UnRegisterEvent<bool>(GameEvents.ShowResourceInfor, ShowResource);
    }

    static bool ClaimPopup(string buttonName)
    {
        if (Player.IsShowPopUp)
            return false;

        Player.IsShowPopUp = true;
        ReportClick(buttonName);
        return true;
    }

    static void ReportClick(string buttonName) =>
        EventManager.TriggerEvent(GameEvents.BtnClick, new TrackingDesignEventData(buttonName, "user_click", "scr_game_play"));

    // The buttons are built hidden, and none is ever taken away again.
    void ShowButtons(int quest, int farmersFrom)
    {
        if (quest >= FirstTrainingQuest)
            trainBtn.Object.SetActive(true);
        if (quest >= FirstBattleQuest)
            battleBtn.Object.SetActive(true);
        if (quest >= farmersFrom)
            farmerTask.Object.SetActive(true);
    }
}
