using Hearthmarch.Engine.Particles;

namespace Hearthmarch.Game.Village;

/// <summary>What the running hero leaves behind: dust at each step, and streaks while his speed is buffed.</summary>
public sealed class HeroTrails(ParticleEmitter foodStep, ParticleEmitter speedUp)
{
    public void PlayFootStep()
    {
        if (!foodStep.IsPlaying)
            foodStep.Play();
    }

    public void ShowSpeed(bool shown)
    {
        if (shown && !speedUp.IsPlaying)
            speedUp.Play();
        else if (!shown && speedUp.IsPlaying)
            speedUp.Clear();
    }
}
