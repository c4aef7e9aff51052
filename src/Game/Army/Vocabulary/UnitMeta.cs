namespace Hearthmarch.Game.Army;

/// <summary>A unit's description: its name, classification and stats.</summary>
public sealed class UnitMeta
{
    public string Name { get; set; } = "";
    public MainClassTag Main { get; set; }
    public LineTag Line { get; set; }
    public SubClassTag Sub { get; set; }
    public Stats? Stats { get; set; }
}
