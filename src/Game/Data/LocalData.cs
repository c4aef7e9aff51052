using System.Text.Json.Serialization;
using Kovra.BinaryData;

namespace Hearthmarch.Game.Data;

/// <summary>
/// All of the player's progress. A record that is asked for while absent comes into being with the value that it has on a
/// first run, or right after the opening once that is over, so a save that lacks one still plays.
/// </summary>
public sealed class LocalData : BinaryData
{
    public const int NoBuilding = -1;
    public const int LowestGoodRating = 4;
    const int OpeningHeroLevel = 10;

    /// <summary>A battle is on. Not saved.</summary>
    public bool IsPvp { get; set; }

    /// <summary>One of the village's full-screen panels is open. Not saved.</summary>
    public bool IsShowPopUp { get; set; }

    /// <summary>The building whose upgrade or market panel is open.</summary>
    [JsonInclude, JsonPropertyName("currentBuildingSelect")]
    public int CurrentBuildingSelect { get; set; } = NoBuilding;

    [JsonInclude, JsonPropertyName("sessionCount")]
    public int SessionCount { get; set; }

    [JsonInclude, JsonPropertyName("isRating")]
    public bool IsRating { get; set; }

    [JsonInclude, JsonPropertyName("isScout")]
    public bool IsScout { get; set; }

    [JsonInclude, JsonPropertyName("currencyData")]
    public CurrencyData CurrencyData { get; set; } = new();

    [JsonInclude, JsonPropertyName("questData")]
    public QuestData QuestData { get; set; } = new();

    [JsonInclude, JsonPropertyName("slotData")]
    public SlotData SlotData { get; set; } = new();

    [JsonInclude, JsonPropertyName("militariesData")]
    public MilitariesData MilitariesData { get; set; } = new();

    [JsonInclude, JsonPropertyName("prepareData")]
    public PvpPrepareData PrepareData { get; set; } = EmptyFormation();

    [JsonInclude, JsonPropertyName("pvpData")]
    public PvpData PvpData { get; set; } = new();

    [JsonInclude, JsonPropertyName("chapterDatas")]
    public ChaptersData ChaptersData { get; set; } = new();

    [JsonInclude, JsonPropertyName("characterData")]
    public CharacterData CharacterData { get => field ??= new() { CurrentLevel = IsOpeningOver ? 1 : OpeningHeroLevel }; set; }

    [JsonInclude, JsonPropertyName("buildingsData")]
    public BuildingsData BuildingsData { get => field ??= FirstBuildings(); set; }

    [JsonInclude, JsonPropertyName("farmersData")]
    public FarmersData FarmersData { get => field ??= FarmersData.Idle(IsOpeningOver ? SlotData.FirstSlots : 0); set; }

    [JsonInclude, JsonPropertyName("farmBuildingsData")]
    public FarmBuildingsData FarmBuildingsData { get; set; } = new();

    [JsonInclude, JsonPropertyName("timerSaveData")]
    public TimerSaveData TimerSaveData { get; set; } = new();

    [JsonInclude, JsonPropertyName("resourcesData")]
    public ResourcesData ResourcesData { get; set; } = new();

    [JsonInclude, JsonPropertyName("settingData")]
    public SettingData SettingData { get; set; } = new();

    bool IsOpeningOver => QuestData.IsCutSceneComplete;

    /// <summary>A first run: no buildings, no farmers, and a hero strong enough for the introductory battle.</summary>
    public override void SetupDefault()
    {
        CharacterData = new() { CurrentLevel = OpeningHeroLevel };
        BuildingsData = new();
        FarmersData = new();
    }

    /// <summary>Ends the opening, once: the hero starts over at level 1.</summary>
    public void EndCutSceneMap1Data()
    {
        if (IsOpeningOver)
            return;

        QuestData.IsCutSceneComplete = true;
        CharacterData.CurrentLevel = 1;
    }

    /// <summary>Gives the village its first buildings and farmers.</summary>
    public void SetupDefaultbuidingData()
    {
        BuildingsData.InitBuildingData();
        FarmersData.InitDefault();
    }

    public void SetRating(int rate) => IsRating |= rate >= LowestGoodRating;

    static PvpPrepareData EmptyFormation()
    {
        var formation = new PvpPrepareData();
        formation.Init();
        return formation;
    }

    BuildingsData FirstBuildings()
    {
        var buildings = new BuildingsData();
        if (IsOpeningOver)
            buildings.InitBuildingData();
        return buildings;
    }
}
