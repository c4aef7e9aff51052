using System.Globalization;

namespace Hearthmarch.Content.Sound.Kit;

/// <summary>A pitch in semitones (middle C is 60), with its start and length in beats.</summary>
readonly record struct Note(int Pitch, float Start, float Beats);

/// <summary>
/// Music as text. A line reads "G4 F#5:1.5 r:.5 | Bb4:3": a pitch or a rest, then its beats when they are not one.
/// Bar lines are for the reader.
/// </summary>
static class Notation
{
    const string Scale = "C D EF G A B";

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static IEnumerable<Note> Parse(string line) => Parse(line, name => Semitone(name) + 12 * (name[^1] - '0' + 1));

    /// <summary>
    /// Plays a one-bar figure over each chord of a progression such as "G Em Bb". The figure names chord tones counted
    /// upwards (1 root, 2 third, 3 fifth, 4 the octave, and so on), from the first root at or above <paramref name="lowest"/>.
    /// </summary>
    public static IEnumerable<Note> Accompany(string chords, string figure, string lowest, int beatsPerBar)
    {
        var floor = Parse(lowest).Single().Pitch;
        return Words(chords).SelectMany((chord, bar) =>
        {
            var root = floor + (Semitone(chord) - floor % 12 + 12) % 12;
            int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
            return Parse(figure, tone => root + triad[(tone[0] - '1') % 3] + (tone[0] - '1') / 3 * 12)
                .Select(note => note with { Start = note.Start + bar * beatsPerBar });
        });
    }

    static IEnumerable<Note> Parse(string line, Func<string, int> pitchOf)
    {
        var start = 0f;
        foreach (var parts in Words(line).Select(word => word.Split(':')))
        {
            var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "r")
                yield return new Note(pitchOf(parts[0]), start, beats);

            start += beats;
        }
    }

    static int Semitone(string name) => Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    static string[] Words(string line) => line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
