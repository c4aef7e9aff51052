namespace Hearthmarch.Game.Data;

/// <summary>The resources whose gains and losses go to analytics.</summary>
static class ReportedResources
{
    public static IEnumerable<ResourceType> All => Enum.GetValues<ResourceType>().Where(type => type <= ResourceType.ManuScript);

    public static string Key(ResourceType type) => type.ToString().ToLowerInvariant();
}
