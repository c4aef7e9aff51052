using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The plot of the building with the given id.</summary>
public sealed record BuildingPlot(int Id, BuildingType Type, Vector3 Place, float Turn, Vector2 Size) : Plot(Place, Turn, Size)
{
    public bool IsCamp => BuildingConfigSO.ConvertBuildingTypeToResourceType(Type) != ResourceType.None;

    /// <summary>Where a camp's farmers report before they look for work: beside the zone, out of the hero's way.</summary>
    public Vector3 WorkPoint => ToWorld(Place.X < 0 ? 2.6f : -2.6f, Size.Y / 2 + 1.5f);
}
