/*
 * Waveform packs two channels of samples and WaveReader reads them back one position at a time;
 * the tests demand that nothing is lost on the way. Made builds signals of different character
 * from a seed, and Step places every value on the 16-bit grid so that exact comparison is fair.
 * One test reads in order over awkward lengths, the other jumps about between two waveforms with a
 * single reader.
 */
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Tests.Engine.Audio;

public sealed class WaveformTests
{
    const int Block = 4096;

    /// <summary>
    /// The lengths fall on, just under and just over multiples of Block, and go down to 2, 1 and 0
    /// samples.
    /// </summary>
    public static TheoryData<string, int> Signals => new()
    {
        { "silence", 3 * Block },
        { "tune", 2 * Block + 1 },
        { "noise", Block + 7 },
        { "full-scale square", 3 * Block - 1 },
        { "leaps", Block },
        { "tune", 2 },
        { "noise", 1 },
        { "tune", 0 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void Packing_keeps_every_sample_on_both_sides(string signal, int length)
    {
        // Different seeds make the sides of tune, noise and leaps differ, so swapped or mixed
        // channels would show. Silence and the square ignore the seed.
        var (left, right) = (Made(signal, length, seed: 1), Made(signal, length, seed: 2));

        var wave = new Waveform(left, right);

        Assert.Equal(length, wave.Length);
        var reader = new WaveReader();
        Assert.Equal(left, Enumerable.Range(0, length).Select(i => reader.Read(wave, i).X));
        Assert.Equal(right, Enumerable.Range(0, length).Select(i => reader.Read(wave, i).Y));
    }

    [Fact]
    public void One_reader_can_jump_between_places_and_waveforms()
    {
        var (tune, noise) = (Made("tune", 3 * Block, 1), Made("noise", 2 * Block, 1));
        var (tuneWave, noiseWave) = (new Waveform(tune, tune), new Waveform(noise, noise));
        var reader = new WaveReader();

        // The places go backwards as well as forwards, and each read switches waveform, so
        // anything the reader keeps from the last read must not leak into the next. The noise has
        // only two blocks, so 8197 wraps to 5 there.
        foreach (var at in new[] { 2 * Block + 5, 3, Block, 2 * Block - 1, 0 })
        {
            Assert.Equal(tune[at], reader.Read(tuneWave, at).Y);
            Assert.Equal(noise[at % (2 * Block)], reader.Read(noiseWave, at % (2 * Block)).X);
        }
    }

    // Every value is a whole number of 16-bit steps, so that a sample that comes back changed is a fault.
    static float[] Made(string signal, int length, int seed)
    {
        var chance = new Random(seed);
        return [.. Enumerable.Range(0, length).Select(i => Step(signal switch
        {
            "silence" => 0,
            "tune" => 20_000 * MathF.Sin(i * 0.05f * seed) + 3_000 * MathF.Sin(i * 0.9f),
            "noise" => chance.Next(short.MinValue, short.MaxValue + 1),
            "full-scale square" => i % 2 == 0 ? short.MaxValue : short.MinValue,
            _ => (i % 512) switch { 0 => short.MaxValue, 1 => short.MinValue, _ => chance.Next(3) },
        }))];
    }

    /// <summary>
    /// The divisor is 32768, since negating a short gives an int and does not overflow. So -32768
    /// becomes exactly -1 and 32767 stays just below 1.
    /// </summary>
    static float Step(float value) => MathF.Round(value) / -short.MinValue;
}
