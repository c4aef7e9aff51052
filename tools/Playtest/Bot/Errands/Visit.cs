namespace Hearthmarch.Playtest.Bot;

/// <summary>Goes to a quest's target and stands there until the quest is met.</summary>
sealed record Visit(Vector3 Place) : Errand
{
    const float Near = 1.5f;
    const float LongestStay = 8;

    public override bool Run(Hands hands) =>
        hands.WalkTo(Place, Near)
        && (hands.WaitUntil(() => Ledger.Quest.IsComplete, LongestStay) || hands.Fail($"nothing happens at {Place}"));
}
