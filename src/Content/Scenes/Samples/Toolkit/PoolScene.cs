/*
 * Sets out a stage whose one working part, TestPooling, receives a chest template to spawn from.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Toolkit.Pools;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>One copy of a template, taken from the pooling manager.</summary>
public static class PoolScene
{
    public const string Name = "Pool";

    /// <summary>
    /// Holds a recipe, not a chest: the lambda creates a new object with its own SpriteView at each
    /// call.
    /// </summary>
    static readonly Template<SpriteView> Chest =
        new("Chest", () => new SceneObject("Chest").With(new SpriteView { Sprite = Icons.Chest, Size = new(2) }));

    public static IEnumerable<SceneObject> Build() =>
    [
        DemoStage.Camera(),
        DemoStage.Canvas("Pool", "This chest was registered with the pool, and spawned from it."),
        new SceneObject("Demo").With(new TestPooling<SpriteView> { Template = Chest }),
    ];
}
