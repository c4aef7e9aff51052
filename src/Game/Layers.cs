namespace Hearthmarch.Game;

/// <summary>The collider layers that the rules search. Everything else lies on layer 0.</summary>
public static class Layers
{
    public const int Ally = 1;
    public const int Enemy = 2;
    public const int Wall = 3;
    public const int VillageHero = 4;
    public const int Animal = 5;
    public const int Node = 6;
}
