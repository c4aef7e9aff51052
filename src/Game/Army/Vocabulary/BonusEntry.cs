namespace Hearthmarch.Game.Army;

/// <summary>Extra hit points dealt to a target of the tagged kind. Only positive bonuses count.</summary>
public abstract record BonusEntry<TTag>(TTag Tag, float Bonus) where TTag : struct, Enum
{
    public float Bonus { get; set; } = Bonus;
}

/// <summary>A bonus against a main class.</summary>
public sealed record BonusEntryMain(MainClassTag Tag, float Bonus) : BonusEntry<MainClassTag>(Tag, Bonus);

/// <summary>A bonus against a sub-class.</summary>
public sealed record BonusEntrySub(SubClassTag Tag, float Bonus) : BonusEntry<SubClassTag>(Tag, Bonus);

/// <summary>A bonus against a line.</summary>
public sealed record BonusEntryLine(LineTag Tag, float Bonus) : BonusEntry<LineTag>(Tag, Bonus);
