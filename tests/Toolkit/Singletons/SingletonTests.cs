/*
 * Checks how several kinds of singleton find, create, keep and give up their instance. The nested
 * one-line classes close each base over themselves, and the tests place them through Driver or
 * Stage and then read the static Instance. ChangeScene depends on the empty scene Next that the
 * constructor puts in the catalog. Two of the bases are both called Singleton, so Locked and
 * Latest spell out the namespace.
 */
using Hearthmarch.Toolkit.Singletons;
using Kovra.Common;
using Velmo.Common;

namespace Hearthmarch.Tests.Toolkit.Singletons;

public sealed class SingletonTests() : DrivenTest(new() { Catalog = new Catalog().Scene("Next", () => []) })
{
    [Fact]
    public void A_missing_instance_is_created_once_and_outlives_the_scene()
    {
        Component[] created = [Found.Instance, Persistent.Instance, Locked.Instance!, DDOL.Instance];

        ChangeScene();

        // Compares references, so an instance that went with the old scene and was made again
        // would fail here.
        Assert.Equal(created, [Found.Instance, Persistent.Instance, Locked.Instance!, DDOL.Instance]);
        Assert.Equal(
            ["Found", "Persistent Auto-Generated", $"(singleton) {typeof(Locked).FullName}", "DDOL"],
            created.Select(instance => instance.Object.Name));
        Assert.Equal(["Create new instance of Found"], Driver.Warnings);
    }

    [Fact]
    public void An_inactive_instance_is_found_rather_than_replaced()
    {
        var asleep = new Found();
        Stage.Place(new SceneObject("Asleep").With(asleep).Inactive());

        Assert.Same(asleep, Found.Instance);
    }

    [Fact]
    public void Each_kind_settles_a_duplicate_in_its_own_way()
    {
        Component[] first = PlaceOneOfEach();
        // This twin arrives in the same frame as first[3], and neither displaces the other. After
        // the step below, a further Newest counts as later and destroys first[3].
        var twin = Driver.Place(new Newest());
        Assert.False(first[3].IsDestroyed || twin.IsDestroyed);

        Driver.Step();
        Component[] second = PlaceOneOfEach();

        // Found and Persistent keep the first and destroy the newcomer. Latest hands Instance to
        // the second but leaves the first alive, while Newest destroys the first.
        Assert.Equal<Component>(
            [first[0], first[1], second[2], second[3]], [Found.Instance, Persistent.Instance, Latest.Instance, Newest.Instance]);
        Assert.Equal([false, false, false, true], first.Select(instance => instance.IsDestroyed));
        Assert.Equal([true, true, false, false], second.Select(instance => instance.IsDestroyed));
    }

    [Fact]
    public void The_locked_singleton_ends_for_good_with_the_scene_that_held_it()
    {
        Assert.Same(Driver.Place(new Locked()), Locked.Instance);

        ChangeScene();
        // Even a fresh Locked in the new scene does not bring Instance back.
        Driver.Place(new Locked());

        Assert.Null(Locked.Instance);
    }

    Component[] PlaceOneOfEach() =>
        [Driver.Place(new Found()), Driver.Place(new Persistent()), Driver.Place(new Latest()), Driver.Place(new Newest())];

    void ChangeScene()
    {
        Stage.Load("Next");
        Driver.Step();
    }

    sealed class Found : SGTMB<Found>;

    sealed class Locked : Hearthmarch.Toolkit.Singletons.Singleton<Locked>;

    sealed class Latest : Velmo.Common.Singleton<Latest>;

    sealed class Persistent : PersistentSingleton<Persistent>;

    sealed class Newest : RegulatorSingleton<Newest>;
}
