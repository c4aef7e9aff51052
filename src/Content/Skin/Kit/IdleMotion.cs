namespace Hearthmarch.Content.Skin;

/// <summary>Keeps an ornament turning or swelling, in real time.</summary>
sealed class IdleMotion : Component
{
    const double SwellsPerSecond = 0.9;

    public float DegreesPerSecond { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    protected override void OnFrame()
    {
        if (DegreesPerSecond != 0)
            Transform.LocalRotation = Rotations.Euler(0, 0, (float)(GameTime.RealNow * DegreesPerSecond % 360));
        if (Swell != 0)
            Transform.LocalScale = new Vector3(1 + Swell * (float)Math.Sin(GameTime.RealNow * SwellsPerSecond * Math.Tau));
    }
}
