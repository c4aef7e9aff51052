/*
 * Opens the default playback device and lets SDL pull sound from the mixer through a native
 * callback. Open tries the device and gives null if that fails; otherwise the constructor connects
 * the mixer, registers Feed and starts the stream. From then on Feed runs when SDL wants samples,
 * until Dispose ends the stream. The mixer reaches Feed as a GC handle passed through SDL's user
 * pointer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hearthmarch.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Hearthmarch.Desktop.Device;

/// <summary>Feeds the sound card from the run's mixer, on the card's own thread.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2;
    const int SamplesAtOnce = 1024 * Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    AudioOutput(SDL_AudioStream* stream)
    {
        this.stream = stream;
        mixer = new(Speakers.Connect());
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        // A stream opened with its device starts paused, so no sound is asked for until the
        // callback is in place.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no sound card; the game then runs silent.</summary>
    public static AudioOutput? Open()
    {
        HushSoundLibrary();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new(stream);

        Log.Info($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and only then may
        // the handle that Feed reads be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // Without a card, Linux's sound library would fill the console with complaints while it is probed.
    static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Counts floats, not bytes, and fills at most 2048 at a time to keep the stack buffer
        // small. A request for 20000 bytes is 5000 floats, put as 2048, 2048 and 904. Rounding to
        // whole left and right pairs keeps the channels from swapping; zero bytes put nothing.
        for (var left = bytesWanted / sizeof(float); left >= Channels; left -= SamplesAtOnce)
        {
            var count = Math.Min(left / Channels * Channels, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
