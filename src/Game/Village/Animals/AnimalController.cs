namespace Hearthmarch.Game.Village;

/// <summary>Lists the animals of the village.</summary>
public sealed class AnimalController : Component
{
    public required IReadOnlyList<Animal> animals { get; init; }
}
