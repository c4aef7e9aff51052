namespace Hearthmarch.Game.Army;

/// <summary>How a unit's animator plays one abstract state: by state name, or by trigger when the name is empty.</summary>
/// <param name="IndexParam">The number parameter that is told which of the <paramref name="AnimCount"/> variants to play.</param>
public sealed record AnimStateConfig(
    AnimState State, string StateName = "", int AnimCount = 1, string IndexParam = "", string TriggerParam = "");
