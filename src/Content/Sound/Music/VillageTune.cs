/*
 * Composes the looping village music, a Score of six sections of eight bars with three beats each.
 * Chords and tunes are text constants, and Compose places them by section while the bass runs
 * through the whole form. The question and answer come twice with different players, around a
 * middle part, before the quiet last section. Each chord string must hold eight chords, one a bar,
 * or later harmony slips against the tunes.
 */
using Hearthmarch.Content.Sound.Kit;
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Content.Sound.Music;

/// <summary>
/// A slow waltz in G: the harp asks, the flute answers, a minor middle, and a quiet stretch of bells to rest the ear.
/// </summary>
static class VillageTune
{
    const int Section = 8;

    const string QuestionChords = "G D Em C G C Am D";
    /// <summary>
    /// The last bar is held for 2.5 of its 3 beats, which leaves a short breath before the next
    /// section.
    /// </summary>
    const string Question = """
        B4 D5 G5 | F#5:1.5 E5:.5 D5 | E5 G5 B4 | C5:2 E5 |
        D5:1.5 B4:.5 G4 | E5 D5:.5 C5:.5 G4 | A4 C5 E5 | D5:2.5
        """;

    const string AnswerChords = "G D Em C G Am D G";
    const string Answer = """
        B4 D5 G5 | A5:1.5 G5:.5 F#5 | G5 E5 B4 | C5 E5 G5 |
        D5:1.5 B4:.5 D5 | C5 B4:.5 A4:.5 E5 | D5:1.5 C5:.5 A4 | G4:2.5
        """;

    const string Descant = "G4:3 | F#4:2 A4 | B4:2 G4 | E4:3 | G4:2 B4 | A4:2 C5 | F#4:3 | D4:3";

    const string MiddleChords = "Em Bm C G Am Em C D";
    const string Middle = """
        G5:2 F#5:.5 E5:.5 | F#5:2 D5 | E5 G5 E5 | D5:1.5 r:.5 B4 |
        C5 E5 A5 | G5:1.5 F#5:.5 E5 | E5 D5:.5 C5:.5 E5 | D5:1.5 r:.5 A4
        """;

    const string RestChords = "C G Am Em C G Am D";
    const string Rest = "E5:2 G5 | D5:3 | C5:2 E5 | B4:3 | r G5 E5 | B5:2 G5 | A5 E5 C5 | D5:2 F#5";

    /// <summary>
    /// Six half beats fill one bar of three, as the three whole beats of Strolling do, so either
    /// figure fits under any chord here.
    /// </summary>
    const string Rolling = "1:.5 3:.5 4:.5 5:.5 4:.5 3:.5";
    const string Strolling = "1 3 5";

    static readonly Player Flute = new(Instruments.Flute, 0.42f, 0.15f);
    static readonly Player SoloHarp = new(Instruments.Harp, 0.8f, 0.15f);
    static readonly Player Harp = new(Instruments.Harp, 0.36f, -0.4f);
    static readonly Player Lute = new(Instruments.Lute, 0.2f, 0.5f);
    static readonly Player Bells = new(Instruments.Bell, 0.4f, 0.3f);
    static readonly Player Horn = new(Instruments.Horn, 0.16f, -0.25f);
    static readonly Player Strings = new(Instruments.Strings, 0.1f, -0.1f);
    static readonly Player Bass = new(Instruments.Bass, 0.5f);
    static readonly Player Shaker = new(Instruments.Shaker, 0.05f, 0.6f);

    public static SoundClip Compose()
    {
        // The last chord, D, is the dominant of the opening G, so the end of the loop leads back
        // into its start. Six entries give 48 bars, 144 beats, or 90 seconds at this tempo.
        string[] form = [QuestionChords, AnswerChords, MiddleChords, QuestionChords, AnswerChords, RestChords];
        const string Refrain = $"{QuestionChords} {AnswerChords}";

        // The rolling harp gets 8 + 8 + 16 chords from bar 8, so it stops at bar 40, where the
        // strolling harp takes over for the rest. The bells double the second answer through a
        // quieter copy made by "with", which leaves the shared player at its own level for their
        // solo.
        return new Score(beatsPerMinute: 96, beatsPerBar: 3, bars: form.Length * Section)
            .Backing(0, Bass, string.Join(' ', form), "D2", "1:3")

            .Melody(0, SoloHarp, Question)
            .Backing(0, Harp, QuestionChords, "B2", Strolling)

            .Melody(Section, Flute, Answer)
            .Backing(Section, Harp, $"{AnswerChords} {MiddleChords} {Refrain}", "B2", Rolling)

            .Melody(2 * Section, Flute, Middle)
            .Backing(2 * Section, Strings, MiddleChords, "E3", "1:3", "2:3", "3:3")

            .Melody(3 * Section, Flute, Question)
            .Backing(3 * Section, Lute, Refrain, "E3", "r 2 2", "r 3 3")
            .Repeat(3 * Section, 2 * Section, Shaker, "r C4 C4:.5 C4:.5")

            .Melody(4 * Section, Flute, Answer)
            .Melody(4 * Section, Bells with { Level = 0.12f }, Answer, octaves: 1)
            .Melody(4 * Section, Horn, Descant)

            .Melody(5 * Section, Bells, Rest)
            .Backing(5 * Section, Harp, RestChords, "B2", Strolling)
            .Backing(5 * Section, Strings, RestChords, "E3", "2:3", "3:3")
            .ToLoop("Village tune", peak: 0.25f);
    }
}
