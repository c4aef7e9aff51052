using System.Text.Json;

namespace Hearthmarch.Monetization.Native;

/// <summary>The native-ad configurations by key, and the one that stands in for a missing key.</summary>
public sealed class AdMobNativeAdConfigPool : DataAsset
{
    public const string AssetName = "AdMobNativeAdConfigPool";

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
    };

    public static AdMobNativeAdConfigPool Instance => Assets.Load<AdMobNativeAdConfigPool>(AssetName)
        ?? throw new InvalidOperationException($"The asset '{AssetName}' is missing.");

    public IReadOnlyList<NativeAdConfig> Configs { get; private set; } = [];

    public string FallbackId { get; init; } = "";

    /// <summary>Built from the fallback id when it is first needed, unless one with ids is given.</summary>
    public NativeAdConfig? FallbackConfig { get; set; }

    /// <summary>Replaces all configurations. An empty or malformed text is logged and changes nothing.</summary>
    public void LoadFrom(string? data)
    {
        if (string.IsNullOrWhiteSpace(data))
        {
            Log.Warning("The native-ad configuration is empty; keeping the present one.");
            return;
        }
        try
        {
            Configs = Parse(data);
        }
        catch (JsonException fault)
        {
            Log.Error($"The native-ad configuration is malformed; keeping the present one. {fault.Message}");
        }
    }

    /// <summary>Whether the text is a configuration that <see cref="LoadFrom"/> takes.</summary>
    public static bool IsReadable(string data)
    {
        try
        {
            Parse(data);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public bool ContainKey(string key) => Find(key) is not null;

    public NativeAdConfig GetConfig(string key)
    {
        if (Find(key) is { } config)
            return config;
        if (FallbackConfig is not { Ids.Count: > 0 })
            FallbackConfig = new NativeAdConfig { Key = "fallback", Ids = [FallbackId] };
        Log.Error($"Can not find native ad key ({key}), return fallback config");
        return FallbackConfig;
    }

    static NativeAdConfig[] Parse(string data) =>
        JsonSerializer.Deserialize<Document>(data, Json)?.Configs is { } configs
        && configs.All(config => config is not null && config.Ids.All(id => id is not null))
            ? configs
            : throw new JsonException("It lacks its list of configurations, or has a null in a list.");

    NativeAdConfig? Find(string key) => Configs.FirstOrDefault(config => config.Key == key);

    sealed record Document(NativeAdConfig[]? Configs);
}
