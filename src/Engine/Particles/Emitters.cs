namespace Hearthmarch.Engine.Particles;

/// <summary>The emitters that are playing in this run: ages them each frame, and draws them when asked.</summary>
sealed class Emitters
{
    static readonly RunLocal<Emitters> OfRun = new(() => new Emitters());

    readonly Roster<ParticleEmitter> playing = new();
    int plays;

    Emitters()
    {
        FrameLoop.Add(FramePhase.Particles, Advance);
        Picture.Add(new Pass(playing, overlay: false));
        Picture.Add(new Pass(playing, overlay: true));
    }

    public static Emitters Current => OfRun.Value;

    /// <summary>Takes an emitter in and gives it a fresh seed.</summary>
    public int Join(ParticleEmitter emitter)
    {
        playing.Add(emitter);
        return ++plays * 104729;
    }

    public void Leave(ParticleEmitter emitter) => playing.Remove(emitter);

    void Advance()
    {
        var seconds = GameTime.Delta;
        for (int place = 0, count = playing.Tidy(); place < count; place++)
            playing[place]?.Advance(seconds);
    }

    sealed class Pass(Roster<ParticleEmitter> playing, bool overlay) : IDrawable
    {
        // After the world's sprites and before its canvases, or else after everything.
        public int DrawOrder => overlay ? int.MaxValue : 1;

        public void Draw(DrawList list)
        {
            for (var place = 0; place < playing.Length; place++)
            {
                if (playing[place] is { IsPlaying: true } emitter && emitter.Effect.IsOverlay == overlay)
                    new EffectPainter(emitter, list).Paint();
            }
        }
    }
}
