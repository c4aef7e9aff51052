namespace Kovra.Common;

/// <summary>Where the canvases that cover a scene change sort, and the transition that plays by default.</summary>
public sealed class LoadSceneSettings : DataAsset
{
    public const string AssetName = "Load scene settings";

    public string Layer { get; init; } = Canvas.InterfaceLayer;

    public int OrderInLayer { get; init; }

    /// <summary>Without one, an animated load that names no animation plays none.</summary>
    public Template? LoadSceneAnimDefault { get; init; }

    /// <summary>Brings the <see cref="LoadSceneManager"/> into being.</summary>
    public void Preload() => LoadSceneManager.Instance.Preload();

    internal static LoadSceneSettings Load() => Required<LoadSceneSettings>(AssetName);

    /// <summary>A copy of a built-in template that outlives every scene.</summary>
    internal static T SpawnOverlay<T>(string templateName) where T : Component =>
        Required<Template>(templateName).Spawn(DDOL.Instance.Transform).Require<T>();

    internal void ApplyTo(Canvas canvas) =>
        (canvas.Camera, canvas.SortingLayer, canvas.SortingOrder) = (Camera.Main, Layer, OrderInLayer);

    static T Required<T>(string name) where T : class =>
        LoadSource.LoadObject<T>(name) ?? throw new InvalidOperationException($"The asset '{name}' is missing.");
}
