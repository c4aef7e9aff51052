using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Battle;

/// <summary>
/// The victory panel. It completes the level and pays as it opens, and offers to double gold and relics for an ad.
/// </summary>
public sealed class WinController() : ResultPanel("win_battle")
{
    const int LevelsBetweenRatings = 5;

    /// <summary>What the reward's first entries are doubled as, whatever they name.</summary>
    static readonly ResourceType[] Doubled = [ResourceType.Gold, ResourceType.Relic];

    Cost cost = new();

    public required Button x2Relic { get; init; }

    /// <summary>One text for each entry of the reward.</summary>
    public required IReadOnlyList<Label> rewardNumber { get; init; }

    /// <summary>Each line's place among the fallen, and the text for their number.</summary>
    public required IReadOnlyList<(LineTag Line, SceneObject Row, Label Number)> militarys { get; init; }

    /// <summary>Holds the rows of the fallen; hidden when nobody fell.</summary>
    public required SceneObject Losses { get; init; }

    public required ChapterConfigSO configSO { get; init; }

    static LocalData Player => DataManager.Player;

    protected override void OnStart()
    {
        var chapter = Chapters.GetCurrentChapterData();
        var level = configSO.GetChapterConfigById(Chapters.CurrentChapter)?.GetLevelConfigById(chapter.CurrentLevel);
        cost = level?.Reward.DeepCopy() ?? cost;
        chapter.LevelComplete();
        cost.Add();
        SetupRewardNumber();
        SetupFallenMilitary();
        x2Relic.Clicked += () => AdsController.Instance.ShowRewardAds("x2_reward", null, X2Relic);
        Player.PvpData.FinishBattle();
        if (chapter.IsComplete)
            chapter.LevelDatas.Add(new LevelData());

        base.OnStart();
        if (!Player.IsRating && chapter.CurrentLevel % LevelsBetweenRatings == 0)
            SceneManagerWrapper.Add(SceneNames.Rating).Forget();
    }

    protected override void Leave()
    {
        EventManager.TriggerEvent(GameEvents.EndBattle);
        EventManager.TriggerEvent(GameEvents.OnCompleteBattle);
    }

    void SetupRewardNumber()
    {
        foreach (var (index, text) in rewardNumber.Index())
            text.Text = $"{cost.ResourceCosts.ElementAtOrDefault(index)?.Amount ?? 0}";
    }

    void SetupFallenMilitary()
    {
        var fallen = Player.PrepareData.BattleLostUnits;
        Losses.SetActive(fallen.Count > 0);
        foreach (var (line, row, number) in militarys)
        {
            var lost = fallen.Find(each => each.UnitLine == line);
            row.SetActive(lost is not null);
            number.Text = $"{lost?.Count}";
        }
    }

    void X2Relic()
    {
        // Two requests can both be waiting when the first ad pays.
        if (!x2Relic.Interactable)
            return;

        x2Relic.Interactable = false;
        ReportClick("btn_x2_reward");
        foreach (var (entry, type) in cost.ResourceCosts.Zip(Doubled))
        {
            Player.CurrencyData.AddCurrencyAmount(type, entry.Amount);
            entry.Amount = Amounts.Product(entry.Amount, 2);
        }

        SetupRewardNumber();
    }
}
