using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>A harvester's searches among the nodes and animals round him. Of two equally near, the first found wins.</summary>
sealed class Surroundings
{
    readonly List<Collider> found = [];

    /// <summary>The colliders of the nodes that reach into a sphere. The list is good until the next search.</summary>
    public List<Collider> NodesIn(Vector3 centre, float radius) => Search(centre, radius, Layers.Node);

    public ResourceBase? FindNearestResource(Vector3 centre, float radius)
    {
        NodesIn(centre, radius);
        return Nearest(centre, 0, static (body, _) => body.Get<ResourceBase>());
    }

    /// <summary>The nearest of the spots that the nodes of a resource offer next.</summary>
    public SlotFarm? FindFreeSpot(Vector3 centre, float radius, ResourceType resource)
    {
        NodesIn(centre, radius);
        return Nearest(
            centre,
            resource,
            static (body, wanted) =>
                body.Get<ResourceBase>() is { } node && node.Type == wanted ? node.GetAvaiableSlot() : null);
    }

    /// <summary>The nearest predator, or failing that the nearest prey.</summary>
    public Animal? FindBestTarget(Vector3 centre, float radius)
    {
        Search(centre, radius, Layers.Animal);
        return NearestAnimal(centre, AnimalTag.Predator) ?? NearestAnimal(centre, AnimalTag.Prey);
    }

    List<Collider> Search(Vector3 centre, float radius, int layer)
    {
        Colliders.InSphere(centre, radius, found, LayerMask.Of(layer));
        return found;
    }

    Animal? NearestAnimal(Vector3 centre, AnimalTag tag) => Nearest(
        centre,
        tag,
        static (body, wanted) => body.Get<Animal>() is { IsDead: false } animal && animal.animalTag == wanted ? animal : null);

    T? Nearest<T, TWanted>(Vector3 centre, TWanted wanted, Func<SceneObject, TWanted, T?> pick) where T : Component
    {
        var (nearest, least) = (default(T), float.MaxValue);
        foreach (var collider in found)
        {
            if (pick(collider.Object, wanted) is not { } candidate)
                continue;

            var distance = Vector3.DistanceSquared(centre, candidate.Transform.Position);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }
}
