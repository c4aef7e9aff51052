using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Content.Sound.Kit;

/// <summary>Turns recipes into clips. A recipe layers sounds onto a silent wave of the clip's length.</summary>
static class ClipRecipe
{
    const float RumbleHertz = 35;

    public static SoundClip Of(string name, float seconds, float peak, Func<Wave, Wave> recipe, bool ignoresDistance = false) =>
        new(name, seconds, () => Make(recipe, seconds, peak)) { IgnoresDistance = ignoresDistance };

    /// <summary>
    /// Takes of one recipe, each handed its own pitch factor near 1, so that a repeated sound does not tire the ear.
    /// </summary>
    public static IEnumerable<SoundClip> Takes(
        int count, string name, float seconds, float peak, Func<Wave, float, Wave> recipe) =>
        Enumerable.Range(0, count).Select(take =>
            Of($"{name} {take + 1}", seconds, peak, wave => recipe(wave, 0.87f + 0.26f * (take + 0.5f) / count)));

    static Waveform Make(Func<Wave, Wave> recipe, float seconds, float peak)
    {
        using var bench = Workbench.Open();
        return Finish(recipe(new Wave(seconds)), peak);
    }

    static Waveform Finish(Wave wave, float peak)
    {
        var samples = wave.HighPass(RumbleHertz).Faded(0.001f, wave.Seconds / 6).AtPeak(peak).Samples;
        return new Waveform(samples, samples);
    }
}
