using System.Collections.Concurrent;
using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Content.Models.World;

/// <summary>A stretch of land, told as rules. Each square chunk of it is built as the camera nears it, and kept.</summary>
public abstract class Landscape
{
    public const int ChunkSize = 8;

    readonly ConcurrentDictionary<Vector2, Lazy<LandChunk>> chunks = [];

    /// <summary>The (x, z) that it covers: far enough past the playing ground that no camera sees its edge.</summary>
    public abstract Rect Extent { get; }

    public abstract Color Turf { get; }

    /// <summary>How many cells of ground lie along a chunk's side: fewer for land that is seen from further away.</summary>
    public virtual int Cells => ChunkSize;

    /// <summary>From the topmost down.</summary>
    public abstract IReadOnlyList<GroundLayer> Layers { get; }

    /// <summary>Things that stand in a place of their own.</summary>
    public abstract IReadOnlyList<(Vector3 Place, Func<Shape> Build)> Features { get; }

    public virtual float HeightAt(Vector2 point) => 0;

    /// <summary>What stands at a point, if anything: asked every three metres or so.</summary>
    public abstract Shape? StandingAt(Vector2 point, Scatter scatter);

    /// <summary>What lies at a point, too small to cast a shadow: asked every metre or so.</summary>
    public abstract Shape? LitterAt(Vector2 point, Scatter scatter);

    /// <summary>Has the chunk with the given south-west corner built in the background, unless it is known already.</summary>
    public void Prepare(Vector2 corner)
    {
        if (!chunks.ContainsKey(corner))
            Entry(corner).Warm();
    }

    /// <summary>
    /// Has the chunks within <paramref name="sight"/> of a point built in the background, and copied out to the card,
    /// as they will be in sight a moment later.
    /// </summary>
    public void PrepareAround(Vector2 point, float sight) =>
        PrepareWhere(corner => Vector2.Distance(corner + new Vector2(ChunkSize / 2f), point) < sight);

    /// <summary>Has the chunks that reach into an area built and copied out, as <see cref="PrepareAround"/> does.</summary>
    public void PrepareOver(Rect area) => PrepareWhere(corner => Reaches(corner, area));

    /// <summary>
    /// Builds the chunks that reach into an area on the calling thread, and has them copied out: for work that is
    /// shared out and waited for, where a chunk built in the background would come too late.
    /// </summary>
    public void BuildOver(Rect area)
    {
        // One that another thread has begun is waited for, and copied out by that thread.
        foreach (var corner in Corners(corner => Reaches(corner, area)))
        {
            var isNew = !chunks.ContainsKey(corner);
            var chunk = Entry(corner).Value;
            if (isNew)
                CopiedOut(chunk);
        }
    }

    /// <summary>Whether every chunk that reaches into an area is built, so that a camera can take it in without waiting.</summary>
    public bool Holds(Rect area) =>
        Corners(corner => Reaches(corner, area)).All(corner => chunks.TryGetValue(corner, out var chunk) && chunk.IsValueCreated);

    void PrepareWhere(Func<Vector2, bool> wanted)
    {
        foreach (var corner in Corners(wanted))
        {
            if (!chunks.ContainsKey(corner))
                _ = Task.Run(() => CopiedOut(Entry(corner).Value));
        }
    }

    IEnumerable<Vector2> Corners(Func<Vector2, bool> wanted)
    {
        for (var z = Extent.Y; z < Extent.Top; z += ChunkSize)
        {
            for (var x = Extent.X; x < Extent.Right; x += ChunkSize)
            {
                if (wanted(new(x, z)))
                    yield return new(x, z);
            }
        }
    }

    static bool Reaches(Vector2 corner, Rect area) => area.Overlaps(new Rect(corner, new Vector2(ChunkSize)));

    /// <summary>The chunk with the given south-west corner, waiting for it if need be.</summary>
    public LandChunk ChunkAt(Vector2 corner) => Entry(corner).Value;

    Lazy<LandChunk> Entry(Vector2 corner) =>
        chunks.GetOrAdd(corner, static (corner, land) => new(() => LandChunk.Build(land, corner)), this);

    // Only for chunks that are sure to be seen: one built a little ahead of a moving view may never come into sight,
    // and its copy would lie on the card unseen.
    static void CopiedOut(LandChunk chunk)
    {
        UploadAhead.Ask(chunk.Ground);
        UploadAhead.Ask(chunk.Water);
        UploadAhead.Ask(chunk.Standing);
    }
}
