using Hearthmarch.Toolkit.Outlines;

namespace Hearthmarch.Game.Army;

/// <summary>A hero's wardrobe, and the outlined views that wear it.</summary>
public sealed class HeroLooks
{
    const int SecondTierLevel = 5;
    const int ThirdTierLevel = 14;

    public required IReadOnlyList<Mesh> meshes { get; init; }
    public required IReadOnlyList<Mesh> weaponMeshes { get; init; }
    public required SkinnedView currentMesh { get; init; }
    public required MeshView weaponMeshRenderer { get; init; }
    public required SkinnedMeshOutline skinnedMeshOutline { get; init; }
    public required NormalMeshOutline normalMeshOutline { get; init; }

    public static int TierAt(int level) => level switch { < SecondTierLevel => 0, < ThirdTierLevel => 1, _ => 2 };

    /// <summary>The index of the look that goes with a level.</summary>
    public int IndexAt(int level) => Math.Min(TierAt(level), meshes.Count - 1);

    // An outline smooths only the mesh that it starts with, and one that is not smoothed tears at every edge.
    public void WearBody(int index) => currentMesh.Mesh = SmoothMeshManager.CreateOrGetAsSkinnedMesh(meshes[index]);

    public void WearWeapon(int index) =>
        weaponMeshRenderer.Mesh = SmoothMeshManager.CreateOrGetAsNormalMesh(weaponMeshes[index]);

    public void ShowOutlines(bool shown) => (normalMeshOutline.Enabled, skinnedMeshOutline.Enabled) = (shown, shown);

    public void RefreshOutlines()
    {
        ShowOutlines(false);
        ShowOutlines(true);
    }
}
