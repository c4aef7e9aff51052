using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Content.Sound.Kit;

/// <summary>A musician: what they play, how loudly, and where they sit, from -1 (left) to 1 (right).</summary>
sealed record Player(Instrument Instrument, float Level, float Pan = 0);

/// <summary>A piece of music: who plays which notes in which bar. Writing it is cheap; the clip renders it when wanted.</summary>
sealed class Score(float beatsPerMinute, int beatsPerBar, int bars)
{
    const float TailSeconds = 4;
    const float HallAmount = 0.55f;
    const int RightEarOffset = 38;

    readonly List<(Player Player, Note Note)> notes = [];

    float Beat => 60 / beatsPerMinute;

    float Seconds => bars * beatsPerBar * Beat;

    /// <summary>Writes a line (see <see cref="Notation"/>) from the given bar on.</summary>
    public Score Melody(int bar, Player player, string line, int octaves = 0) =>
        Write(bar, player, Notation.Parse(line).Select(note => note with { Pitch = note.Pitch + 12 * octaves }));

    /// <summary>Writes figures over a progression, one chord to a bar (see <see cref="Notation.Accompany"/>).</summary>
    public Score Backing(int bar, Player player, string chords, string lowest, params string[] figures) =>
        Write(bar, player, figures.SelectMany(figure => Notation.Accompany(chords, figure, lowest, beatsPerBar)));

    /// <summary>Writes the same bar several times over.</summary>
    public Score Repeat(int bar, int times, Player player, string line)
    {
        for (var i = 0; i < times; i++)
            Melody(bar + i, player, line);

        return this;
    }

    /// <summary>A clip whose last notes ring on into its first, so that it repeats without a seam.</summary>
    public SoundClip ToLoop(string name, float peak) => new(name, Seconds, () => Render(peak, loops: true));

    /// <summary>A clip that dies away within its last bar.</summary>
    public SoundClip ToJingle(string name, float peak) => new(name, Seconds, () => Render(peak, loops: false));

    Score Write(int bar, Player player, IEnumerable<Note> line)
    {
        notes.AddRange(line.Select(note => (player, note with { Start = note.Start + bar * beatsPerBar })));
        return this;
    }

    Waveform Render(float peak, bool loops)
    {
        using var bench = Workbench.Open();
        var (leftWave, rightWave) = Perform();
        var left = leftWave.Samples;
        var right = rightWave.Samples;
        Reverb.AddTo(left, HallAmount, 0);
        Reverb.AddTo(right, HallAmount, RightEarOffset);
        End(left, loops);
        End(right, loops);

        var gain = peak / MathF.Max(Wave.Peak(left), Wave.Peak(right));
        for (var i = 0; i < left.Length; i++)
            (left[i], right[i]) = (left[i] * gain, right[i] * gain);

        return new Waveform(left[..Wave.Count(Seconds)], right[..Wave.Count(Seconds)]);
    }

    (Wave Left, Wave Right) Perform()
    {
        const float Looseness = 0.008f;
        var (leftWave, rightWave) = (new Wave(Seconds + TailSeconds), new Wave(Seconds + TailSeconds));
        var left = leftWave.Samples;
        var right = rightWave.Samples;
        var hand = new Random(bars);
        foreach (var alike in notes.GroupBy(n => (n.Player.Instrument, n.Note.Pitch, n.Note.Beats)))
        {
            // Each note's own waves go back as soon as it is mixed in, or the tune would hold all of them at once.
            using var bench = Workbench.Open();
            var (instrument, pitch, beats) = alike.Key;
            var sound = instrument(Notation.Hertz(pitch), beats * Beat).AtPeak(1).Samples;
            foreach (var (player, note) in alike)
            {
                // Players lean on the downbeat, and no two notes are struck quite alike.
                var accent = note.Start % beatsPerBar == 0 ? 1 : note.Start % 1 == 0 ? 0.88f : 0.76f;
                var level = player.Level * accent * (0.9f + 0.2f * hand.NextSingle());
                var start = Wave.Count(note.Start * Beat + Looseness * hand.NextSingle());
                var (toRight, toLeft) = MathF.SinCos((player.Pan + 1) * MathF.PI / 4);
                for (var i = 0; i < sound.Length; i++)
                {
                    left[start + i] += sound[i] * level * toLeft;
                    right[start + i] += sound[i] * level * toRight;
                }
            }
        }

        return (leftWave, rightWave);
    }

    /// <summary>
    /// Rings the tail on into the start of a loop, or fades a jingle out. It works in place, as a tune is large.
    /// </summary>
    void End(Span<float> samples, bool loops)
    {
        var length = Wave.Count(Seconds);
        var fade = Wave.Count(beatsPerBar * Beat / 2);
        for (var i = length; loops && i < samples.Length; i++)
            samples[i - length] += samples[i];
        for (var left = 0; !loops && left < fade; left++)
            samples[length - 1 - left] *= Wave.Ease((float)left / fade);
        samples[length..].Clear();
    }
}
