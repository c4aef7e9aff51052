/*
 * Composes the looping battle music. The constants hold chords and tunes as text, and Compose lays
 * them on one Score in five sections of eight bars, with places counted in bars from 0. Percussion
 * runs once for each section before the tuned parts are added. Each chord string holds one chord a
 * bar, so harmony and tune stay together only while each string fills exactly one section.
 */
using Hearthmarch.Content.Sound.Kit;
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Content.Sound.Music;

/// <summary>
/// A gallop in D minor: drums muster, the horns call and reply, hope breaks through in F, and all join the reply.
/// </summary>
static class BattleTune
{
    const int Section = 8;

    const string MusterChords = "Dm Dm Bb C Dm Dm Bb A";
    /// <summary>
    /// A note without a length lasts one beat, and r is a rest: r:16 keeps the lute silent for four
    /// bars, and the other four groups fill the rest of the section.
    /// </summary>
    const string Muster = "r:16 | D5:.5 E5:.5 F5 A5 F5 | E5:.5 F5:.5 D5 A4:2 | Bb4:.5 C5:.5 D5 F5 D5 | E5:2 C#5:2";

    const string CallChords = "Dm Dm Bb C Dm F Gm A";
    const string Call = """
        D4:1.5 D4:.5 A4:2 | G4:.5 F4:.5 E4:.5 F4:.5 D4:2 | F4:1.5 F4:.5 Bb4:2 | C5 G4 E4 G4 |
        A4:1.5 A4:.5 D5:2 | C5 A4:.5 G4:.5 F4 A4 | Bb4:1.5 A4:.5 G4 D4 | E4 A4:2.5
        """;

    const string ReplyChords = "Dm Dm Bb F Gm Dm A Dm";
    const string Reply = """
        D4:1.5 D4:.5 A4:2 | G4:.5 A4:.5 C5:.5 A4:.5 D5:2 | D5:1.5 C5:.5 Bb4 D5 | C5:1.5 A4:.5 F4:2 |
        G4 Bb4 D5:1.5 Bb4:.5 | A4:1.5 G4:.5 F4 A4 | E4 A4 C#5 E5 | D5:3
        """;

    const string HopeChords = "F C Dm Bb F C Bb A";
    const string Hope = "A4:2 C5 F5 | E5:3 C5 | D5:2 F5 A5 | F5:3 D5 | C5:2 F5 A5 | G5:2 E5 C5 | D5 F5 Bb5 F5 | E5:2 C#5:1.5";
    const string UnderHope = "F4:2 A4:2 | G4:4 | F4:2 A4:2 | Bb4:4 | A4:4 | G4:2 E4:2 | F4:4 | E4:3.5";

    const string Gallop = "1:.5 1:.25 1:.25 3:.5 1:.25 1:.25 4:.5 1:.25 1:.25 3:.5 2:.5";

    static readonly Player Horns = new(Instruments.Horn, 0.6f, 0.1f);
    static readonly Player Fife = new(Instruments.Flute, 0.3f, -0.2f);
    static readonly Player Fiddles = new(Instruments.Fiddles, 0.42f, -0.45f);
    static readonly Player Lute = new(Instruments.Lute, 0.3f, 0.5f);
    static readonly Player Strings = new(Instruments.Strings, 0.14f, 0.3f);
    static readonly Player Bass = new(Instruments.Bass, 0.42f);
    static readonly Player Drums = new(Instruments.Drum, 0.62f);
    static readonly Player Snare = new(Instruments.Snare, 0.38f, 0.25f);
    static readonly Player Cymbal = new(Instruments.Cymbal, 0.2f, -0.3f);

    public static SoundClip Compose()
    {
        // Bass, fiddles, percussion and length follow this array, but the tunes below have fixed
        // section numbers, so a change of order must be made in both. Five entries give 40 bars,
        // 160 beats.
        string[] form = [MusterChords, CallChords, ReplyChords, HopeChords, ReplyChords];
        var chords = string.Join(' ', form);
        var score = new Score(beatsPerMinute: 132, beatsPerBar: 4, bars: form.Length * Section);
        for (var section = 0; section < form.Length; section++)
            Percussion(score, section * Section);

        // The longer backings must end with the score: 24 chords from bar 16 and 16 from bar 24
        // both reach bar 40.
        return score
            .Backing(0, Bass, chords, "A1", "1 1:.5 1:.5 1 3:.5 1:.5")
            .Backing(0, Fiddles, chords, "A2", Gallop)

            .Melody(0, Lute with { Level = 0.55f }, Muster)

            .Melody(Section, Horns, Call)

            .Melody(2 * Section, Horns, Reply)
            .Backing(2 * Section, Strings, $"{ReplyChords} {HopeChords} {ReplyChords}", "F3", "1:4", "2:4", "3:4")

            .Melody(3 * Section, Fife with { Level = 0.42f }, Hope)
            .Melody(3 * Section, Horns with { Level = 0.36f }, UnderHope)
            .Backing(3 * Section, Lute, $"{HopeChords} {ReplyChords}", "F3", "1:.5 3:.5 4:.5 5:.5 4:.5 3:.5 4:.5 3:.5")

            .Melody(4 * Section, Horns, Reply)
            .Melody(4 * Section, Fife, Reply, octaves: 1)
            .ToLoop("Battle tune", peak: 0.38f);
    }

    /// <summary>
    /// The steady drum pattern takes seven bars and leaves the eighth for a fill into the next
    /// section.
    /// </summary>
    static void Percussion(Score score, int bar) => score
        .Melody(bar, Cymbal, "C4")
        .Repeat(bar, Section - 1, Drums, "D2:1.5 D2:.5 D2 A2:.5 A2:.5")
        .Melody(bar + Section - 1, Drums, "D2 D2 D3:.5 D3:.25 D3:.25 A2:.5 A2:.25 A2:.25")
        .Repeat(bar, Section, Snare, "r G3:.75 G3:.25 r G3:.5 G3:.25 G3:.25");
}
