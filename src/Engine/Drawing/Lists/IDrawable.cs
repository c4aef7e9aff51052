namespace Hearthmarch.Engine.Drawing;

/// <summary>Anything that adds itself to the picture. It is asked only for frames that are really drawn.</summary>
public interface IDrawable
{
    /// <summary>Lower orders are asked first, so their quads lie underneath. Read when it joins the picture.</summary>
    int DrawOrder => 0;

    void Draw(DrawList list);
}

/// <summary>Supplies a skinned mesh with its bones, only when it is on screen.</summary>
public interface IPoseSource
{
    /// <summary>One matrix for each bone, from the mesh's own space to the posed model's; good until the next call.</summary>
    ReadOnlySpan<Matrix4x4> ComputePose();
}
