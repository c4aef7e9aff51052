using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>The valley's three kinds of animal.</summary>
public sealed record AnimalTable(Species Sheep, Species Deer, Species Bear);

/// <summary>One kind of animal, as animals.json explains it.</summary>
public sealed record Species(
    MainClassTag Class, bool Fights, Stats Stats, Cost Reward, int Healing,
    float RunSpeed, float Territory, float Sight, float RestSeconds);
