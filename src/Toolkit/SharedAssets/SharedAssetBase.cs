namespace Velmo.SharedAssets;

/// <summary>An asset that scenes share: an event, a variable or a collection.</summary>
public abstract class SharedAssetBase : DataAsset;
