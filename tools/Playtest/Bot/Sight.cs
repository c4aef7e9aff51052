using Hearthmarch.Game.Village;
using Kovra.Tutorial;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Finds things on the stage. Searching the whole village is slow, so what lasts is remembered.</summary>
static class Sight
{
    public static HeroPVE? Hero => One<HeroPVE>();

    public static Vector3 HeroPlace => Hero?.Transform.Position.Flat() ?? default;

    /// <summary>The button that the tutorial's spotlight insists on, if any.</summary>
    public static Button? Spotlit =>
        One<FocusTutManager>() is { IsBlocking: true } spotlight ? spotlight.Target?.Object.Get<Button>() : null;

    /// <summary>The stage's one component of that class, active or not.</summary>
    public static T? One<T>() where T : Component => All<T>() is [var first, ..] ? first : null;

    /// <summary>The components of a class whose members all come and go together, active or not.</summary>
    public static T[] All<T>() where T : Component => Remembered<T>.Found.Value is [var first, ..] known && first.IsAlive()
        ? known
        : Remembered<T>.Found.Value = [.. Stage.Objects.SelectMany(found => found.Components.OfType<T>())];

    /// <summary>The active components of that class in one scene.</summary>
    public static IEnumerable<T> In<T>(string sceneName) where T : class => Stage.Scenes
        .Where(scene => scene.Name == sceneName)
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.AllInTree<T>(includeInactive: false));

    public static float DistanceTo(Component thing) => Vector3.Distance(HeroPlace, thing.Transform.Position.Flat());

    static class Remembered<T>
    {
        public static readonly RunLocal<T[]> Found = new(() => []);
    }
}
