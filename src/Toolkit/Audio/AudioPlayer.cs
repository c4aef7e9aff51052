/*
 * Each request takes an Audio from a queue of idle ones, plays it and lists it as current; Release
 * takes it off the lists and queues it again. The public play methods lead to Play, which settles
 * what to stop or skip. A clip that does not loop is released by a routine after its length, while
 * a looping one stays listed until something stops it. OnFrame cuts sounds that the main camera
 * has left behind.
 */
using Hearthmarch.Engine.Audio;
using Hearthmarch.Toolkit.Singletons;
using Kovra.Common;

namespace Kovra.Audio;

/// <summary>
/// Plays sounds in the world and music over it, through pooled sources. Clips of one name count as the same clip.
/// </summary>
public sealed class AudioPlayer : Component
{
    public const string TemplateName = "Audio player";

    static readonly InstanceSlot<AudioPlayer> Shared = new();

    readonly List<Audio> listSpatialAudios = [];
    readonly List<Audio> listCurrentSound = [];
    readonly List<Audio> listCurrentMusic = [];
    readonly Queue<Audio> listAvailableAud = [];

    public static AudioPlayer Instance => Shared.Value ?? Setup();

    public SoundChannel SoundChannel { get; } = new("SoundVol");

    public SoundChannel MusicChannel { get; } = new("MusicVol");

    AudioSetting Setting => field ??= Require<AudioSetting>(AudioSetting.AssetName);

    /// <summary>
    /// Every call spawns another player and makes it the shared one, so callers should go through
    /// Instance, which calls this only when there is none.
    /// </summary>
    public static AudioPlayer Setup()
    {
        var player = Require<Template>(TemplateName).Spawn(DDOL.Instance.Transform).Require<AudioPlayer>();
        LoadSceneManager.BeforeExitScene += player.StopForSceneExit;
        return Shared.Value = player;
    }

    /// <summary>Does nothing: reaching the player to call this is what creates it.</summary>
    public void Preload() { }

    /// <summary>Plays a sound at a place, unless that is beyond the main camera's hearing.</summary>
    public void PlaySoundAt(
        SoundClip audioClip, Vector3 position, bool loop = false, bool stopAllSound = false, Action? onDone = null,
        bool ignoreIfPlaying = false, bool canStackPlay = false)
    {
        if (Camera.Main is not { } camera)
            return;

        // Makes the distance 0, so the check below passes. The source is placed there once and
        // does not follow the camera.
        if (audioClip.IgnoresDistance)
            position = camera.Transform.Position;
        // A sound out of range never reaches Play, so its stopAllSound has no effect and its
        // onDone is not called.
        if (Vector3.Distance(camera.Transform.Position, position) <= Setting.MaxDistance)
            Play(listCurrentSound, audioClip, position, new Request(loop, stopAllSound, onDone, ignoreIfPlaying, canStackPlay));
    }

    /// <summary>Plays a sound at the world's origin, wherever the camera is.</summary>
    public void PlaySound(
        SoundClip audioClip, bool loop = false, bool stopAllSound = false, Action? onDone = null,
        bool ignoreIfPlaying = false, bool canStackPlay = false)
    {
        Play(listCurrentSound, audioClip, Vector3.Zero, new Request(loop, stopAllSound, onDone, ignoreIfPlaying, canStackPlay));
        Log.Info(audioClip.Name);
    }

    public void PlayMusic(
        SoundClip audioClip, bool loop = false, bool stopAllMusic = false, Action? onDone = null,
        bool ignoreIfPlaying = false, bool canStackPlay = false) =>
        Play(listCurrentMusic, audioClip, Vector3.Zero, new Request(loop, stopAllMusic, onDone, ignoreIfPlaying, canStackPlay));

    public void StopSound(string name) => Stop(listCurrentSound, name);

    public void StopSound(SoundClip audioClip) => StopSound(audioClip.Name);

    public void StopMusic(string name) => Stop(listCurrentMusic, name);

    public void StopMusic(SoundClip audioClip) => StopMusic(audioClip.Name);

    public void StopSoundList() => StopAll(listCurrentSound);

    public void StopMusicList() => StopAll(listCurrentMusic);

    public void ChangeSoundVol(float decibels) => SoundChannel.Decibels = decibels;

    public void ChangeMusicVol(float decibels) => MusicChannel.Decibels = decibels;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        // A playing sound gets more room than a new one, so that one at the edge is not cut as soon as it starts.
        var limitSqr = 2f * (Setting.MaxDistance * Setting.MaxDistance);
        // Runs backwards, since RemoveAt shifts the entries after i.
        for (var i = listSpatialAudios.Count - 1; i >= 0; i--)
        {
            var audio = listSpatialAudios[i];
            // With a MaxDistance of 10 the limit is 200, so a source is cut beyond about 14.1,
            // while PlaySoundAt starts one only within 10.
            if (audio.Source.IsPlaying && audio.DistanceSqrTo(camera.Transform.Position) > limitSqr)
            {
                Log.Info("[AudioPlayer] Audio auto-stop (too far)");
                // Only silences the source. It stays in listCurrentSound until it is released, so
                // the onDone of a clip that does not loop still comes at its usual time.
                audio.Source.Stop();
            }

            if (!audio.Source.IsPlaying)
                listSpatialAudios.RemoveAt(i);
        }
    }

    /// <summary>
    /// The event would otherwise keep hold of a destroyed player and call it at the next scene
    /// exit.
    /// </summary>
    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= StopForSceneExit;

    static T Require<T>(string name) where T : class =>
        LoadSource.LoadObject<T>(name) ?? throw new InvalidOperationException($"The catalog has no '{name}'.");

    static int IndexOf(List<Audio> current, string name)
    {
        // Searches from the newest entry and ends at -1 when no clip has the name.
        var index = current.Count - 1;
        while (index >= 0 && current[index].NameClip != name)
            index--;
        return index;
    }

    void Play(List<Audio> current, SoundClip clip, Vector3 position, Request request)
    {
        if (request.StopsAll)
            StopAll(current);
        // Checked after StopAll, so a request with both flags always plays.
        if (request.IgnoreIfPlaying && IndexOf(current, clip.Name) >= 0)
            return;

        // Taken before the old clip of this name is stopped, so the new one gets a different
        // source. It must also be listed only after that stop, which would otherwise release it
        // too.
        var audio = GetAvailableAudio(isSound: current == listCurrentSound, position);
        if (!request.CanStack)
            Stop(current, clip.Name);

        current.Add(audio);
        (audio.Source.Clip, audio.Source.Loops) = (clip, request.Loops);
        audio.Source.Play();
        if (request.Loops)
            return;

        // This is the only place that calls onDone, so a looping clip, or one released early,
        // never reports that it is done.
        audio.Corou = StartRoutine(DelayCallMaster.WaitAndDoIE(clip.Length, () =>
        {
            // Released first, so that a callback which plays the same clip finds it no longer
            // current and can reuse the source.
            Release(current, audio);
            request.OnDone?.Invoke();
        }));
    }

    Audio GetAvailableAudio(bool isSound, Vector3 position)
    {
        // The pool starts empty and grows by one whenever all its sources are in use.
        if (!listAvailableAud.TryDequeue(out var audio))
            audio = new Audio(Object.AddChild(new SceneObject("AudioSource")).Add(new SoundSource()));

        var source = audio.Source;
        source.Transform.Position = position;
        (source.Channel, source.IsSpatial) = (isSound ? SoundChannel : MusicChannel, isSound);
        (source.MinDistance, source.MaxDistance) = (Setting.MinDistance, Setting.MaxDistance);
        // Music is not spatial and stays off this list, so OnFrame never cuts it.
        if (isSound)
        {
            audio.EnableDistanceCulling(Setting.MaxDistance);
            listSpatialAudios.Add(audio);
        }

        return audio;
    }

    void Stop(List<Audio> current, string name)
    {
        // Ends because Release removes the entry it is given; stacked clips of one name go one by
        // one, newest first.
        while (IndexOf(current, name) is >= 0 and var index)
            Release(current, current[index]);
    }

    void StopAll(List<Audio> current)
    {
        while (current is [var oldest, ..])
            Release(current, oldest);
    }

    /// <summary>
    /// The one way back into the queue. An Audio must be released once per play, or the queue would
    /// hand the same source to two clips.
    /// </summary>
    void Release(List<Audio> current, Audio audio)
    {
        audio.Source.Stop();
        (audio.Source.Clip, audio.Source.Channel) = (null, null);
        audio.DisableDistanceCulling();
        // A release still pending would otherwise go off later and cut short whichever clip has
        // the source by then.
        audio.Corou?.Stop();
        current.Remove(audio);
        listSpatialAudios.Remove(audio);
        listAvailableAud.Enqueue(audio);
    }

    void StopForSceneExit()
    {
        if (Setting.IsStopSoundOnLoadScene)
            StopSoundList();
        if (Setting.IsStopMusicOnLoadScene)
            StopMusicList();
    }

    readonly record struct Request(bool Loops, bool StopsAll, Action? OnDone, bool IgnoreIfPlaying, bool CanStack);
}
