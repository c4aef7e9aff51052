using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Physics;

/// <summary>
/// The enabled colliders, shelved by the ground cell of their centre. The first query of a frame re-shelves them.
/// </summary>
sealed class ColliderGrid
{
    const float CellSize = 4;
    const float LargestShelvedReach = 3;

    // Covers a shelved collider's own reach and what it can have walked since.
    const float Margin = LargestShelvedReach + 1;

    static readonly RunLocal<ColliderGrid> OfRun = new(() => new ColliderGrid());

    readonly Roster<Collider> all = new();
    readonly Dictionary<long, List<Collider>> cells = [];

    // Large colliders, and new ones, which are often moved right after being enabled.
    readonly List<Collider> loose = [];
    long shelvedInFrame = -1;
    LayerMask layersInUse;

    public static ColliderGrid Current => OfRun.Value;

    public void Add(Collider collider)
    {
        all.Add(collider);
        Use(collider.Layer);
        collider.ShelvedVersion = -1;
        Shelve(collider, loose);
    }

    public void Use(int layer) => layersInUse |= LayerMask.Of(layer);

    public void Remove(Collider collider)
    {
        all.Remove(collider);
        Shelve(collider, null);
    }

    public void Overlapping(in Volume volume, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        if ((layers.Bits & layersInUse.Bits) == 0)
            return;

        Reshelve();
        var (fromX, fromZ) = CellOf(volume.Centre - new Vector3(volume.Reach + Margin));
        var (toX, toZ) = CellOf(volume.Centre + new Vector3(volume.Reach + Margin));
        if (((long)toX - fromX + 1f) * ((long)toZ - fromZ + 1f) > all.Count)
        {
            for (var i = 0; i < all.Length; i++)
                Test(all[i], volume, layers, found);
            return;
        }

        // Counted in long: a volume far out has its cells at the ends of int, where an int counter would wrap for ever.
        TestAll(loose, volume, layers, found);
        for (long x = fromX; x <= toX; x++)
        {
            for (long z = fromZ; z <= toZ; z++)
                TestAll(cells.GetValueOrDefault(Key((x, z))), volume, layers, found);
        }
    }

    static void TestAll(List<Collider>? shelf, in Volume volume, LayerMask layers, List<Collider> found)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(shelf))
            Test(collider, volume, layers, found);
    }

    static void Test(Collider? collider, in Volume volume, LayerMask layers, List<Collider> found)
    {
        if (collider is not null && layers.Has(collider.Layer) && volume.Overlaps(collider.Volume))
            found.Add(collider);
    }

    static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    static long Key((long X, long Z) cell) => cell.X * 1_000_003L + cell.Z;

    static void Shelve(Collider collider, List<Collider>? shelf)
    {
        if (collider.Shelf == shelf)
            return;

        collider.Shelf?.Remove(collider);
        collider.Shelf = shelf;
        shelf?.Add(collider);
    }

    void Reshelve()
    {
        if (shelvedInFrame == GameTime.Frame)
            return;

        shelvedInFrame = GameTime.Frame;
        for (int i = 0, length = all.Tidy(); i < length; i++)
        {
            if (all[i] is not { } collider || collider.ShelvedVersion == collider.Transform.Version)
                continue;

            collider.ShelvedVersion = collider.Transform.Version;
            Shelve(collider, collider.Volume.Reach > LargestShelvedReach
                ? loose
                : CollectionsMarshal.GetValueRefOrAddDefault(cells, Key(CellOf(collider.Volume.Centre)), out _) ??= []);
        }
    }
}
