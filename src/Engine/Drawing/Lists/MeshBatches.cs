using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Drawing;

/// <summary>Gathers the meshes of a frame into batches, which it reuses from frame to frame.</summary>
public sealed class MeshBatches
{
    const int MostIdleBatches = 1024;

    readonly Dictionary<(Mesh, int SubMesh, Material, int Bones), MeshBatch> known = [];
    readonly List<MeshBatch> filled = [];

    /// <summary>The batches that hold something, by rising material queue.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(filled);

    public void Add(
        Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint, ReadOnlySpan<Matrix4x4> pose = default, int subMesh = 0)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(known, (mesh, subMesh, material, pose.Length), out _);
        batch ??= new(mesh, subMesh, material, pose.Length);
        if (batch.Count == 0)
            Enlist(batch);
        batch.Add(toWorld, tint, pose);
    }

    public void Clear()
    {
        foreach (var batch in filled)
            batch.Clear();

        // Forgetting idle batches lets go of the meshes and materials of scenes long gone.
        if (known.Count - filled.Count > MostIdleBatches)
            known.Clear();
        filled.Clear();
    }

    void Enlist(MeshBatch batch)
    {
        var place = filled.Count;
        while (place > 0 && filled[place - 1].Material.Queue > batch.Material.Queue)
            place--;
        filled.Insert(place, batch);
    }
}
