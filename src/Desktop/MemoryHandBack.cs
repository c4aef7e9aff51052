using Hearthmarch.Game;

namespace Hearthmarch.Desktop;

/// <summary>Hands memory back around a battle's load, in frames that the clouds cover.</summary>
public static class MemoryHandBack
{
    // When the first frames of the battle have made their garbage too, and the clouds still cover the field.
    const int FramesAfterWaking = 30;

    public static void AroundBattles()
    {
        Stage.SceneLoading += BeforeLoading;
        Stage.SceneLoaded += AfterWaking;
    }

    // A battle is about to make its art behind the clouds: the village's garbage goes first, so that the two never add up.
    static void BeforeLoading(string scene)
    {
        if (scene == SceneNames.Battle)
            CollectAll();
    }

    // The collector keeps the room that the load's garbage took, some thirty megabytes, which the battle never needs.
    static void AfterWaking(string scene)
    {
        if (scene == SceneNames.Battle)
            CollectLater().Forget();
    }

    static async Task CollectLater()
    {
        for (var frame = 0; frame < FramesAfterWaking; frame++)
            await Delay.Frame();
        CollectAll();
    }

    static void CollectAll() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
