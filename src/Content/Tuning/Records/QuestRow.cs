using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>One quest as it is written in the tuning. Which of the optional fields count depends on its goal.</summary>
public sealed record QuestRow(string Title, string[] KeyWord, QuestGoal Goal, Cost Reward)
{
    public int? Building { get; init; }

    /// <summary>Seconds, strokes, soldiers, farmers or animals; or the number of a battle or a level.</summary>
    public int Count { get; init; } = 1;

    public ResourceType? Resource { get; init; }
    public Quarry? Animal { get; init; }

    /// <summary>Where the arrow leads, for a goal that has no place of its own.</summary>
    public Vector3? Place { get; init; }

    public bool Arrow { get; init; } = true;
    public DialogLine[] AtStart { get; init; } = [];
    public DialogLine[] WhenMet { get; init; } = [];

    public DialogLine[] Dialog() => [.. AtStart, .. WhenMet];
}

/// <summary>One tap's worth of a dialog.</summary>
public sealed record DialogLine(Speaker Who, string Says);

/// <summary>What a quest asks for; it picks the kind of condition.</summary>
public enum QuestGoal { DrawSword, Harvest, Build, Train, WinBattle, Assign, Hunt, Upgrade, HeroLevel, Scout }

/// <summary>The animals that a quest can send the hero after.</summary>
public enum Quarry { Sheep, Deer, Bear }

/// <summary>Those who have a portrait in the dialog box.</summary>
public enum Speaker { Elder, Farmer, Captain }
