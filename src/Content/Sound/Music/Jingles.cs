/*
 * Builds the two short clips that close a battle, each from its own three-bar Score and the shared
 * players. In both, the parts move separately at first and then meet on one long final chord, D
 * major for Victory and D minor for Defeat.
 */
using Hearthmarch.Content.Sound.Kit;
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Content.Sound.Music;

/// <summary>The two ends of a battle, both in D, so that they follow on from its tune.</summary>
static class Jingles
{
    static readonly Player Horn = new(Instruments.Horn, 0.6f, 0.15f);
    static readonly Player SecondHorn = new(Instruments.Horn, 0.35f, -0.35f);
    static readonly Player Strings = new(Instruments.Strings, 0.18f);
    static readonly Player Harp = new(Instruments.Harp, 0.4f, -0.4f);
    static readonly Player Bass = new(Instruments.Bass, 0.5f);
    static readonly Player Drum = new(Instruments.Drum, 0.55f);

    /// <summary>
    /// The final chord falls on the third beat of the second bar: horns, bass and drum count up to
    /// it, while strings, cymbal and bell start in that bar and rest for two beats.
    /// </summary>
    public static SoundClip Victory() => new Score(beatsPerMinute: 144, beatsPerBar: 4, bars: 3)
        .Melody(0, Horn, "D4:.5 F#4:.5 A4:.75 F#4:.25 G4:.5 B4:.5 D5:.75 B4:.25 | C#5:.5 A4:.5 E5 D5:3.5")
        .Melody(0, SecondHorn, "A3:.5 D4:.5 F#4 D4:.5 G4:.5 B4 | A4 C#5 F#4:3.5")
        .Melody(0, Bass, "D2:2 G2:2 | A2:2 D2:4")
        .Melody(0, Drum, "D2:2 D2:2 | A2 A2:.5 A2:.5 D2")
        .Melody(1, Strings, "r:2 A4:3")
        .Melody(1, new Player(Instruments.Cymbal, 0.22f, -0.3f), "r:2 C4")
        .Melody(1, new Player(Instruments.Bell, 0.25f, 0.4f), "r:2 D5:.25 F#5:.25 A5:.25 D6:.25 F#6:.25 A6")
        .ToJingle("Victory", peak: 0.5f);

    /// <summary>
    /// With three beats to a bar, the final chord comes on the second bar's second beat, and the
    /// harp falls through it half a beat later.
    /// </summary>
    public static SoundClip Defeat() => new Score(beatsPerMinute: 104, beatsPerBar: 3, bars: 3)
        .Melody(0, Horn, "A4 G4:.5 F4:.5 G4 | E4 D4:3")
        .Melody(0, SecondHorn, "F4 D4 Bb3 | C#4 A3:3")
        .Melody(0, Bass, "D2:2 G2 | A2 D2:4")
        .Melody(0, Drum, "D2:4 D2")
        .Melody(1, Strings, "r F3:3")
        .Melody(1, Harp, "r:1.5 A4:.5 F4:.5 D4:.5 A3:.5 D3")
        .ToJingle("Defeat", peak: 0.38f);
}
