using Velmo.SharedAssets;

namespace Velmo.SaveLoad;

/// <summary>The variables that <see cref="SaveLoadManager"/> loads, in order.</summary>
public sealed class VariablesSettings : DataAsset
{
    public List<BaseVariable?> Variables { get; init; } = [];
}

/// <summary>The lists that <see cref="SaveLoadManager"/> loads, in order.</summary>
public sealed class CollectionsSettings : DataAsset
{
    public List<BaseCollection?> Collections { get; init; } = [];
}
