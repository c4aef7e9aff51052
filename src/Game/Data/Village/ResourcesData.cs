namespace Hearthmarch.Game.Data;

/// <summary>The saved resource nodes of the village.</summary>
public sealed class ResourcesData
{
    public List<ResourceData> ResourceDatas = [];

    /// <summary>The saved record of the node; the given one is saved and returned when it has none.</summary>
    public ResourceData GetResourceDataById(int id, ResourceData resourceEventData) =>
        ResourceDatas.Find(node => node.Id == id) ?? ResourceDatas.Appended(resourceEventData);

    public void AddResource(ResourceData resourceData) => GetResourceDataById(resourceData.Id, resourceData);

    public void ResetData() => ResourceDatas.Clear();
}
