/*
 * Plays effects through a driven game and judges them by what gets drawn. Playing places an
 * emitter that starts by itself and counts its Stopped events in reports, while Drawn composes the
 * picture and reduces it to one middle point per quad. A test moves time on through Driver first
 * and then compares the number or the place of those points.
 */
using Hearthmarch.Engine.Particles;

namespace Hearthmarch.Tests.Engine.Particles;

public sealed class ParticleEmitterTests : DrivenTest
{
    static readonly ParticleLayer Dot = new(Sprite.White) { Life = 0.5f, Facing = Facing.Ground };
    /// <summary>
    /// Twenty particles a second that live half a second keep about ten alive, hence the range of 9
    /// to 11 below.
    /// </summary>
    static readonly ParticleEffect Stream = new(Dot with { Count = 20, Over = 1 }) { Loops = true };

    int reports;

    [Fact]
    public void A_burst_shows_for_its_life_in_game_time_and_reports_once()
    {
        // At double speed 0.2 real seconds are 0.4 of game time, within the life of 0.5; another
        // 0.1 makes 0.6 and ends it.
        GameTime.Scale = 2;
        Playing(new ParticleEffect(Dot with { Count = 7 }));

        Driver.StepSeconds(0.2f);
        Assert.Equal((7, 0), (Drawn().Length, reports));
        Driver.StepSeconds(0.1f);
        Assert.Equal((0, 1), (Drawn().Length, reports));
        Driver.StepSeconds(1);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_stopped_stream_lets_its_particles_finish_before_it_reports()
    {
        var emitter = Playing(Stream);
        Driver.StepSeconds(3);
        Assert.InRange(Drawn().Length, 9, 11);

        emitter.Stop();
        // Half a life after the stop, about half of the ten are left; 0.3 seconds more outlasts
        // the youngest.
        Driver.StepSeconds(0.25f);
        Assert.InRange(Drawn().Length, 4, 6);
        Assert.Equal(0, reports);

        Driver.StepSeconds(0.3f);
        Assert.Equal(1, reports);
    }

    [Theory]
    [InlineData(Anchoring.Stays, 0, 0)]
    [InlineData(Anchoring.Follows, 8, 8)]
    [InlineData(Anchoring.Trails, 4, 8)]
    public void Particles_keep_to_their_anchor_when_the_emitter_moves(Anchoring anchoring, float rearmost, float foremost)
    {
        var emitter = Playing(Stream with { Anchoring = anchoring });
        // Sixty frames make one second, so the emitter moves 8 units in all. The oldest living
        // particle was born half a second ago at x = 4, which is where a trail ends.
        for (var frame = 1; frame <= 60; frame++)
        {
            emitter.Transform.Position = new Vector3(frame * 8 / 60f, 0, 0);
            Driver.Step();
        }

        Assert.Equal(rearmost, Drawn().Min(place => place.X), 0.5f);
        Assert.Equal(foremost, Drawn().Max(place => place.X), 0.5f);
    }

    static Vector3[] Drawn()
    {
        var list = new DrawList();
        Picture.Compose(list, new Viewpoint(new Vector3(4, 0, -50), Quaternion.Identity, Lens.Default, new Vector2(500)));
        var quads = list.World.Vertices.ToArray().Chunk(QuadBatch.CornersPerQuad);
        // Corners 0 and 2 lie opposite each other, so their mean is the middle of the quad.
        return [.. quads.Select(corners => (corners[0].Position + corners[2].Position) / 2)];
    }

    ParticleEmitter Playing(ParticleEffect effect)
    {
        var emitter = Driver.Place(new ParticleEmitter(effect) { PlaysOnEnable = true });
        emitter.Stopped += () => reports++;
        return emitter;
    }
}
