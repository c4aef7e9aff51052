using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Game.Village;

/// <summary>What is seen of a resource node.</summary>
public sealed record NodeLook
{
    /// <summary>The pieces that its stages switch on and off.</summary>
    public required IReadOnlyList<SceneObject> visualObjects { get; init; }

    /// <summary>On the model, which alone grows, pulses and shakes, so that the work spots stay where they are.</summary>
    public required AnimationScale animationScale { get; init; }

    /// <summary>The countdown of its regrowth.</summary>
    public TimerUi? timerUi { get; init; }

    public bool isShowSlider { get; init; } = true;

    /// <summary>Whether a hit makes it pulse, shake and throw chips.</summary>
    public bool isScale { get; init; } = true;

    /// <summary>The peak scale of the pulse.</summary>
    public float scaleCurve { get; init; } = 1.1f;

    public float shakeDuration { get; init; } = 0.35f;

    /// <summary>In degrees.</summary>
    public float shakeStrength { get; init; } = 5;

    public int vibrato { get; init; } = 14;

    /// <summary>Switches on the pieces from one index up to but not including another, and the rest off.</summary>
    public void ShowPieces(int from = 0, int to = int.MaxValue)
    {
        for (var i = 0; i < visualObjects.Count; i++)
            visualObjects[i].SetActive(i >= from && i < to);
    }
}
