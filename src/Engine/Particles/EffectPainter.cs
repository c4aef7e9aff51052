/*
 * Works out an emitter's particles afresh from its age and adds a quad for each to the draw list.
 * Paint skips a world effect that is out of view, then goes through the layers. Each layer counts
 * through its births, asks Particle.At for those still alive, and places them around the origin at
 * their birth.
 */
namespace Hearthmarch.Engine.Particles;

/// <summary>Turns one emitter's live particles into quads.</summary>
readonly struct EffectPainter(ParticleEmitter emitter, DrawList list)
{
    // No effect reaches farther than this from its centre, at scale 1.
    const float Reach = 6;
    const float JustAboveGround = 0.08f;

    readonly ParticleEffect effect = emitter.Effect;
    readonly Viewpoint view = list.View;
    readonly Quaternion turn = emitter.Effect.Turns ? emitter.Transform.Rotation : Quaternion.Identity;

    public void Paint()
    {
        if (!effect.IsOverlay && !view.Sees(emitter.OriginAt(emitter.Age), Reach * emitter.Scale))
            return;

        for (var index = 0; index < effect.Layers.Length; index++)
            Paint(effect.Layers[index], emitter.Seed + index * 31);
    }

    void Paint(ParticleLayer layer, int seed)
    {
        // A stream has no last number. It needs Over above 0: with an interval of 0 no birth would
        // ever pass the age and end the loop.
        var streams = effect.Loops && layer.Over > 0;
        // Skips those that have outlived even the longest life: age 10, delay 1, life 2 and
        // interval 0.5 start at number 14, born at 8.
        var oldest = streams ? Math.Max(0, (int)((emitter.Age - layer.Delay - layer.Life.Max) / layer.Interval)) : 0;
        for (var number = oldest; streams || number < layer.Count; number++)
        {
            var birth = layer.Delay + number * layer.Interval;
            // Births only get later, so the first that is still to come, or falls after the stop,
            // ends the layer.
            if (birth > MathF.Min(emitter.Age, emitter.EmitsUntil))
                return;

            if (Particle.At(layer, seed, number, emitter.Age - birth) is { } particle)
                Paint(layer, particle, emitter.OriginAt(birth));
        }
    }

    void Paint(ParticleLayer layer, in Particle particle, Vector3 origin)
    {
        var center = origin + turn.Rotate(particle.Place) * emitter.Scale;
        var half = particle.Size * emitter.Scale / 2;
        var (right, up) = Axes(layer.Facing, particle);
        (right, up) = (right * half, up * half * layer.Stretch);
        if (effect.IsOverlay)
        {
            // Projecting the tips of both axes as well gives the quad its size on screen.
            var middle = OnScreen(center);
            (right, up) = (OnScreen(center + right) - middle, OnScreen(center + up) - middle);
            list.Screen.Add(layer.Sprite, middle, right, up, particle.Color);
            return;
        }

        // What falls comes to rest on the ground. Sliding along the line of sight keeps a quad from cutting into things.
        center.Y = MathF.Max(center.Y, JustAboveGround);
        if (layer.Facing != Facing.Ground)
            center += (view.Position - center).Normalized() * (half + effect.InFront * emitter.Scale);
        list.World.Add(layer.Sprite, center, right, up, particle.Color);
    }

    (Vector3 Right, Vector3 Up) Axes(Facing facing, in Particle particle)
    {
        var (right, up) = facing == Facing.Ground
            ? (turn.Rotate(Vector3.UnitX), turn.Rotate(Vector3.UnitZ))
            : (view.Right, view.Up);
        var heading = turn.Rotate(particle.Velocity);
        // The angle turns up onto the heading: one straight along right gives -90 degrees, so sin
        // is -1 and up becomes right.
        var (sin, cos) = MathF.SinCos(facing == Facing.Motion
            ? MathF.Atan2(-Vector3.Dot(heading, right), Vector3.Dot(heading, up))
            : float.DegreesToRadians(particle.Roll));
        return (right * cos + up * sin, up * cos - right * sin);
    }

    Vector3 OnScreen(Vector3 point) => view.WorldToScreen(point) with { Z = 0 };
}
