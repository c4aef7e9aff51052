/*
 * Checks three pools that share one idea: a returned copy is kept and handed out again if it is
 * still usable. They differ in how a copy is judged free, so each test brings one into a doubtful
 * state before asking again.
 */
using Hearthmarch.Toolkit.Pools;
using Kovra.Common;

namespace Hearthmarch.Tests.Toolkit.Pools;

public sealed class PoolTests : DrivenTest
{
    readonly Template<Spark> template = new("Spark", () => new SceneObject("").With(new Spark()));
    readonly Transform parent;

    public PoolTests() => parent = Stage.Place(new SceneObject("Pool").At(10, 0, 0)).Transform;

    [Fact]
    public void A_new_copy_is_posed_in_the_world_and_a_reused_one_under_its_old_parent()
    {
        var manager = PoolingManager.Instance!;
        // A key without a registered template gives null instead of throwing.
        Assert.Null(Spawn());
        manager.RegisterTemplate("spark", template);
        var spark = Spawn()!;
        Assert.Equal(1, spark.Transform.Position.X);

        manager.Return("spark", spark);
        Assert.False(spark.Object.IsActive);

        Assert.Same(spark, Spawn());
        // The same position now counts from the parent: 10 + 1 = 11, where the new copy stood at 1
        // in the world.
        Assert.Equal((true, 11), (spark.Object.IsActive, spark.Transform.Position.X));

        Spark? Spawn() => manager.Spawn<Spark>("spark", Vector3.UnitX, Quaternion.Identity, parent);
    }

    [Fact]
    public void A_parked_copy_that_died_with_its_parent_is_not_handed_out()
    {
        var pool = new PoolingObj<Spark>();
        // The parked copy stays under its parent and dies with it, so the pool still knows a dead
        // object when it is asked next.
        pool.ReturnObject("spark", pool.GetObject("spark", template, parent));

        parent.Object.Destroy();

        Assert.True(pool.GetObject("spark", template, null).IsActiveAndEnabled);
    }

    [Fact]
    public void A_free_effect_is_reused_only_once_it_has_stopped_playing()
    {
        var pool = new ObjectPool(template, parent);
        var first = pool.GetObjInPool();
        pool.RemoveObj(first);
        // Returning a copy twice must list it once, or two callers could be given the same one.
        pool.RemoveObj(first);
        Assert.Equal([first], pool.ListAvailable);
        Assert.NotSame(first, pool.GetObjInPool());

        first.Require<Spark>().Able = false;

        Assert.Same(first, pool.GetObjInPool());
    }

    sealed class Spark : Component, IPooledEffect
    {
        /// <summary>
        /// Starts as true, so a copy counts as playing, and is passed over, until a test clears it.
        /// </summary>
        public bool Able { get; set; } = true;
    }
}
