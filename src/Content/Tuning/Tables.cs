using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>Every tuning table. A field added here is read and checked at each launch.</summary>
public static class Tables
{
    public static readonly TuningTable<BuildingConfigSO> Buildings = new("buildings.json", BuildingRules.Check);
    public static readonly TuningTable<TradeConfigSO> Trades = new("trades.json", TradeRules.Check);

    public static IEnumerable<TuningTable> All =>
        typeof(Tables).GetFields().Select(table => table.GetValue(null)).OfType<TuningTable>();
}
