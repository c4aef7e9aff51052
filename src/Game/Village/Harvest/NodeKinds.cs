namespace Hearthmarch.Game.Village;

/// <summary>Loses its pieces from the first on.</summary>
public sealed class Tree : ResourceBase
{
    // A tree at exactly three tenths has lost only its first piece; at seven tenths it has already lost that one.
    protected override void ShowStage() => Look.ShowPieces(from: Share switch { < NearlySpent => 2, <= Worn => 1, _ => 0 });
}

/// <summary>A heap of ore, which loses its pieces from the last on.</summary>
public abstract class Deposit : ResourceBase
{
    public static int GetActiveGoldCount(float share, int pieces) =>
        share switch { <= 0 => 0, <= NearlySpent => pieces - 2, <= Worn => pieces - 1, _ => pieces };

    protected override void ShowStage() => Look.ShowPieces(to: GetActiveGoldCount(Share, Look.visualObjects.Count));
}

/// <summary>A deposit of gold.</summary>
public sealed class Gold : Deposit;

/// <summary>A deposit of stone.</summary>
public sealed class Stone : Deposit;

/// <summary>Marks a relic.</summary>
public sealed class Relic : Component;
