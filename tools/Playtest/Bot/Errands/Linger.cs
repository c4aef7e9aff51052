namespace Hearthmarch.Playtest.Bot;

/// <summary>Lets the game get on with something.</summary>
sealed record Linger(float Seconds = 0.5f) : Errand
{
    public override bool Run(Hands hands) => hands.Wait(Seconds);
}
