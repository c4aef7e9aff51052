/*
 * Connects the HUD's buttons to events and popups, and exchanges the HUD for the prepare panel and
 * back. Opening the panel and the HideBarrack event both go through ShowPanel, which switches
 * buttons, joystick, camera, ground canvas and panel together. The attack button locks the prepare
 * data and raises StartBattle, which PvPController answers. Along the way the tutorial hand is led
 * from the barrack button to the attack button.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Battle;

/// <summary>The battle's HUD: the two counters, and the buttons with which the player prepares, attacks or leaves.</summary>
public sealed class UiPvpController : Component
{
    const float FadeSeconds = 0.1f;
    const float SlideSeconds = 0.375f;

    /// <summary>By then the clouds have parted.</summary>
    const float FirstHintDelay = 2.5f;

    readonly Subscriptions subscriptions = new();

    /// <summary>Where the prepare panel waits, below the screen.</summary>
    public static Vector2 PanelAway => new(0, -1000);

    public required Button backPveBtn { get; init; }
    public required Button barrackBtn { get; init; }
    public required Button attackBtn { get; init; }
    public required Button trainUnitBtn { get; init; }
    public required Button counterBtn { get; init; }
    public required Label enemyCount { get; init; }
    public required Label allyCount { get; init; }
    public required Label lvTxt { get; init; }
    public required SceneObject CounterBox { get; init; }

    /// <summary>The buttons of the preparation, which go when the fight starts.</summary>
    public required SceneObject pvpUi { get; init; }

    /// <summary>The prepare panel.</summary>
    public required SceneObject barrackUi { get; init; }

    /// <summary>The stacks as they are drawn on the ground.</summary>
    public required CanvasGroup canvas { get; init; }

    public required Joystick joystick { get; init; }
    public required BattleTutor Tutor { get; init; }

    static LocalData Player => DataManager.Player;

    static bool HasDeployed => Player.PrepareData.StackDatas.Stacks.Exists(stack => stack.IsUsable);

    protected override void OnEnable() => subscriptions
        .On<int>(GameEvents.ChangeEnemyCount, count => enemyCount.Text = $"{count}")
        .On<int>(GameEvents.ChangeAllyCount, count => allyCount.Text = $"{count}")
        .On(GameEvents.HideBarrack, HideBarrackScene)
        .On(GameEvents.EndBattle, () => CounterBox.SetActive(false));

    protected override void OnStart()
    {
        EventManager.TriggerEvent(GameEvents.ShowResourceInfor, false);
        trainUnitBtn.Clicked += ShowTrainUnitkScene;
        // Leaves without a result: PvPController answers EndBattle by closing the scene, with no
        // panel in between.
        backPveBtn.Clicked += () => EventManager.TriggerEvent(GameEvents.EndBattle);
        attackBtn.Clicked += StartBattle;
        barrackBtn.Clicked += ShowBarrackScene;
        counterBtn.Clicked += () => OpenPopup(SceneNames.CounterInfo);
        // Levels are stored from 0 and shown from 1, so level 0 reads LEVEL 1.
        lvTxt.Text = $"LEVEL {Player.ChaptersData.CurrentLevel + 1}";
        // The opening is fought without this HUD. Later battles give the first hint only if the
        // player has soldiers to place or has placed some.
        if (!Player.QuestData.IsCutSceneComplete)
            Object.SetActive(false);
        else if (HasDeployed || Player.MilitariesData.GetTotalTrained() > 0)
            Tween.After(FirstHintDelay, () => Tutor.OnTut(barrackBtn)).OwnedBy(this);
    }

    protected override void OnDisable() => subscriptions.Clear();

    /// <summary>
    /// Returns false, and loads nothing, when the popup claim is refused. A caller that changes the
    /// HUD for its popup must check this first.
    /// </summary>
    static bool OpenPopup(string scene)
    {
        if (!PopupScreen.TryClaim())
            return false;
        SceneManagerWrapper.Add(scene).Forget();
        return true;
    }

    static void ShowTrainUnitkScene()
    {
        // The resource display comes back only if the popup does open.
        if (OpenPopup(SceneNames.BuyMilitary))
            EventManager.TriggerEvent(GameEvents.ShowResourceInfor, true);
    }

    void StartBattle()
    {
        EventManager.TriggerEvent(GameEvents.ShowResourceInfor, false);
        Tutor.OffTut();
        // Done before the event goes out, so the data is locked by the time a StartBattle listener
        // runs.
        Player.PrepareData.Lock();
        EventManager.TriggerEvent(GameEvents.StartBattle);
        pvpUi.SetActive(false);
    }

    void ShowBarrackScene()
    {
        // The panel switches its own object off when it closes, so it must be active again before
        // it slides in.
        barrackUi.SetActive(true);
        ShowPanel(true);
    }

    void HideBarrackScene()
    {
        ShowPanel(false);
        // Must follow ShowPanel, which removes the current hint and would take this one with it.
        // Without a usable stack the hand is not sent to the attack button.
        if (HasDeployed)
            Tutor.OnTut(attackBtn);
    }

    void ShowPanel(bool isShow)
    {
        Tutor.OffTut();
        pvpUi.SetActive(!isShow);
        joystick.Object.SetActive(!isShow);
        EventManager.TriggerEvent(GameEvents.CameraBarrack, isShow);
        // Fading changes only how the canvas looks, so its input is switched separately below;
        // otherwise an invisible canvas could still catch taps.
        canvas.FadeTo(isShow ? 1 : 0, FadeSeconds);
        (canvas.Interactable, canvas.BlocksPointer) = (isShow, isShow);
        // Stops a slide still under way, so that closing soon after opening does not leave two
        // tweens pulling the panel in opposite directions.
        Tween.Kill(barrackUi.Rect);
        barrackUi.Rect.MoveAnchoredTo(isShow ? default : PanelAway, SlideSeconds).Eased(isShow ? Ease.OutSine : Ease.InSine);
    }
}
