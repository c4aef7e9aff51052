using Kovra.Common;

namespace Hearthmarch.Game.Data;

/// <summary>Loads a configuration asset that the rules cannot do without.</summary>
static class NamedAsset
{
    public static T Load<T>(string name) where T : DataAsset =>
        LoadSource.LoadObject<T>(name) ?? throw new InvalidOperationException($"The catalog has no asset named '{name}'.");
}
