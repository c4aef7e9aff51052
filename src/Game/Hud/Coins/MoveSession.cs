using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Game.Hud;

/// <summary>One phase of a coin's flight, in game seconds. The graph gives a factor on the speed over the phase.</summary>
public sealed record MoveSession(float time, float speed, Curve valueGraph, float delaytime = 0)
{
    /// <summary>Canvas units a second at speed 1.</summary>
    const float deltaTimeCoeff = 500;

    /// <summary>How many canvas units a coin covers in this frame, that far into the phase.</summary>
    public float StepAt(float elapsed) => valueGraph.At(elapsed / time) * speed * GameTime.Delta * deltaTimeCoeff;
}
