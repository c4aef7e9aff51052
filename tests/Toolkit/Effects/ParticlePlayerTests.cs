/*
 * Plays short effects through the shared player and steps time to see when copies return to it. A
 * copy in use sits under the parent it was given, and a finished one is parked as an inactive
 * child of the player, so the tests read the player's children to learn what can be reused.
 */
using Hearthmarch.Engine.Particles;
using Kovra.Effect;

namespace Hearthmarch.Tests.Toolkit.Effects;

public sealed class ParticlePlayerTests : DrivenTest
{
    /// <summary>
    /// Life and Over add up to 0.6 seconds, and the waits below are chosen around these numbers.
    /// </summary>
    static readonly ParticleEffect Brief = new(new ParticleLayer(Sprite.White) { Life = 0.5f, Over = 0.1f });
    static readonly Template Spark = TemplateOf(Brief);

    static ParticleSystemCallMaster Player => ParticleSystemCallMaster.Instance;

    [Fact]
    public void Finished_copies_are_parked_and_reused_in_order_at_the_new_place_and_scale()
    {
        var parent = Stage.Place(new SceneObject("Parent").At(10, 0, 0)).Transform;
        var first = Player.PlayParticle(parent, Vector3.UnitY, default, 4, Spark);
        var second = Player.PlayParticle(parent, default, default, 1, Spark);
        Assert.NotSame(first, second);
        Assert.Equal(new Vector3(10, 1, 0), first.Transform.Position);

        Driver.StepSeconds(0.7f);
        Assert.Equal([first.Transform, second.Transform], Player.Transform.Children);
        Assert.False(first.Object.ActiveSelf);

        // Both copies are free, and the one parked first is taken first. Its old parent at x = 10
        // and its scale of 4 must leave no trace.
        Assert.Same(first, Player.PlayParticle(null, Vector3.UnitZ, default, 2, Spark));
        Assert.Equal((Vector3.UnitZ, new Vector3(2)), (first.Transform.Position, first.Transform.WorldScale));
        Assert.True(first.Par.IsPlaying);
    }

    [Fact]
    public void A_stopped_loop_comes_back_only_when_its_particles_are_gone()
    {
        var loop = Player.PlayParticle(null, default, default, 1, TemplateOf(Brief with { Loops = true }));
        Driver.StepSeconds(2);
        Player.StopParticle(loop);
        // Stopping ends only the emission: at 0.4 seconds particles with a life of 0.5 are still
        // alive, and at 0.6 they are gone.
        Driver.StepSeconds(0.4f);
        Assert.True(loop.Able);

        Driver.StepSeconds(0.2f);
        Assert.False(loop.Able);
    }

    [Fact]
    public void A_copy_comes_back_from_a_parked_parent_and_is_lost_with_a_destroyed_one()
    {
        var (parked, destroyed) = (Stage.Place(new SceneObject("Parked")), Stage.Place(new SceneObject("Destroyed")));
        var saved = Player.PlayParticle(parked.Transform, default, default, 1, Spark);
        Player.PlayParticle(destroyed.Transform, default, default, 1, Spark);

        // An inactive parent must not keep its copy from being collected, while the destroyed
        // parent takes its copy along, leaving one child to find.
        parked.SetActive(false);
        destroyed.Destroy();
        Driver.StepSeconds(1);

        Assert.Equal([saved.Transform], Player.Transform.Children);
    }

    static Template TemplateOf(ParticleEffect effect) =>
        new("Spark", () => new SceneObject("Spark").With(new ParticleEmitter(effect)));
}
