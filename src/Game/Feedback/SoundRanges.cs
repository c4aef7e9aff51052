/*
 * Maps a combat line or an animal, together with a sound id, to the places in a clip list from
 * which SoundManagerSO draws at random. The end of each range is excluded. The combat stretches
 * follow one another from 0 to 41 without a gap in a single list, so lengthening one means moving
 * those after it.
 */
using Hearthmarch.Game.Army;
using static Hearthmarch.Game.Feedback.CombatSoundId;

namespace Hearthmarch.Game.Feedback;

/// <summary>Which stretch of a clip list holds the takes of each combat and animal sound.</summary>
static class SoundRanges
{
    /// <summary>Null for a sound that the line does not make.</summary>
    public static Range? Combat(LineTag line, int id) => (line, id) switch
    {
        (LineTag.Archer, Shoot) => 0..4,
        (LineTag.Archer or LineTag.Skirmisher, ShotLands) => 4..6,
        (LineTag.Mangonel, Hurt) => 6..7,
        (LineTag.Mangonel, Shoot) => 7..9,
        (LineTag.Mangonel, ShotLands) => 9..11,
        (LineTag.Archer or LineTag.Skirmisher or LineTag.None, Hurt) => 11..19,
        (LineTag.Skirmisher, Shoot) => 19..23,
        (LineTag.None, Clash) => 23..26,
        (LineTag.None, Swing) => 26..30,
        (LineTag.None, Block) => 30..33,
        (LineTag.None, Death) => 33..37,
        (LineTag.None, WarCry) => 37..40,
        (LineTag.None, March) => 40..42,
        _ => null,
    };

    /// <summary>
    /// The first match counts, so the Predator wildcard gets only ids other than Relax, Hurt and
    /// Death. Numbers are relative to the animal's own list: Hurt is 3..5 for Prey, clips 3 and 4,
    /// but 4..7 for the fallback animals.
    /// </summary>
    public static Range Animal(AnimalTag animal, int id) => (animal, id) switch
    {
        (AnimalTag.Prey or AnimalTag.Predator, AnimalSoundId.Relax) => 0..3,
        (AnimalTag.Prey or AnimalTag.Predator, AnimalSoundId.Hurt) => 3..5,
        (AnimalTag.Prey, AnimalSoundId.Death) => 5..8,
        (AnimalTag.Predator, AnimalSoundId.Death) => 5..6,
        (AnimalTag.Predator, _) => 6..8,
        (_, AnimalSoundId.Relax) => 0..4,
        (_, AnimalSoundId.Hurt) => 4..7,
        (_, AnimalSoundId.Death) => 7..9,
        _ => 0..1,
    };
}
