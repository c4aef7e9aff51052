namespace Hearthmarch.Game.Data;

/// <summary>The army between battles: one record for each barracks.</summary>
public sealed class MilitariesData
{
    public static readonly IReadOnlyList<BuildingType> MilitaryHouses =
    [
        BuildingType.BattleElephantHouse, BuildingType.SwordManHouse, BuildingType.KnightHouse,
        BuildingType.SpearManHouse, BuildingType.SkirmisherHouse, BuildingType.MonkHouse,
        BuildingType.ArcherHouse, BuildingType.ScorpionHouse, BuildingType.AssassinHouse,
    ];

    public List<MilitaryData> Units = [];

    public MilitariesData() => InitAllMilitaries();

    public void InitAllMilitaries() => Units = [.. MilitaryHouses.Select(house => new MilitaryData(house))];

    public MilitaryData? GetMilitary(BuildingType type) => Units.Find(military => military.Type == type);

    /// <summary>Null only for <see cref="BuildingType.None"/>.</summary>
    public MilitaryData? GetOrCreateMilitary(BuildingType type) =>
        type == BuildingType.None ? null : GetMilitary(type) ?? Units.Appended(new MilitaryData(type));

    /// <summary>Takes soldiers back from the stacks. Unlike training, it raises no event.</summary>
    public void AddTrained(BuildingType type, int count)
    {
        if (count > 0 && GetOrCreateMilitary(type) is { } military)
            military.CurrentTrained = Amounts.Sum(military.CurrentTrained, count);
    }

    public bool TryConsumeOne(BuildingType type) => TryConsume(type, 1);

    public bool TryConsume(BuildingType type, int count)
    {
        if (GetMilitary(type) is not { } military || military.CurrentTrained < count)
            return false;

        military.CurrentTrained -= count;
        return true;
    }

    public int GetTotalTrained() => int.CreateSaturating(Units.Sum(military => (long)military.CurrentTrained));

    /// <summary>The fullest barracks, the earlier on a tie; null when all are empty.</summary>
    public MilitaryData? GetMostTrainedUnit() => Units.Where(each => each.CurrentTrained > 0).MaxBy(each => each.CurrentTrained);

    public void ResetData() => Units.Clear();
}
