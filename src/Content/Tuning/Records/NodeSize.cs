namespace Hearthmarch.Content.Tuning;

/// <summary>How much a kind of node holds, and how long it takes to come back.</summary>
public sealed record NodeSize(int Holds, int RegrowSeconds);
