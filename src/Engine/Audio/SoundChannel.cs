namespace Hearthmarch.Engine.Audio;

/// <summary>A named volume control that any number of sources play through.</summary>
public sealed class SoundChannel(string name)
{
    /// <summary>At this many decibels and below, nothing is heard.</summary>
    public const float Silent = -80;

    public string Name => name;

    /// <summary>0 leaves the sources as they are.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silent ? 0 : MathF.Pow(10, Decibels / 20);
}
