namespace Hearthmarch.Game.Village;

/// <summary>The objects that a building shows and hides.</summary>
public sealed record BuildingLook
{
    /// <summary>The finished building. A show animation on it plays as it is finished.</summary>
    public required SceneObject BuildingObject { get; init; }

    /// <summary>The construction site, with its price display.</summary>
    public required SceneObject UnlockObject { get; init; }

    /// <summary>Shown while the hero is in the zone of the site.</summary>
    public SceneObject? BoxPrice { get; init; }

    /// <summary>One label for each entry of the price.</summary>
    public IReadOnlyList<Label> CostTexts { get; init; } = [];

    /// <summary>The mini popup of a building that can be upgraded. One without it is a market.</summary>
    public MiniPopUpUpgradeController? UpgradeController { get; init; }

    /// <summary>False to open the upgrade scene on entering, without the mini popup in between.</summary>
    public bool IsShowButton { get; init; } = true;

    /// <summary>Where the level-up effect plays, when not at the building's foot.</summary>
    public Transform? ParTrans { get; init; }
}
