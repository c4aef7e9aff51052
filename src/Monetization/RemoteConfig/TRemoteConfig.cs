using Hearthmarch.Services;
using Hearthmarch.Services.RemoteConfig;
using Velmo.SharedAssets;

namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>Binds one remote key, whatever its type.</summary>
public interface IRemoteBinding
{
    string RemoteKey { get; }

    object DefaultValue { get; }

    void ApplyData();
}

/// <summary>Writes the value of one remote key into a reference, and so into the shared variable behind it.</summary>
public abstract class TRemoteConfig<T, TVariable, TReference> : Component, IRemoteBinding
    where T : notnull
    where TVariable : BaseVariable<T>
    where TReference : BaseReference<T, TVariable>
{
    public required string RemoteKey { get; init; }

    public required T DefaultValue { get; init; }

    public required TReference Reference { get; init; }

    object IRemoteBinding.DefaultValue => DefaultValue;

    public ConfigValue GetConfigValue() => OutsideServices.RemoteConfig.GetValue(RemoteKey);

    /// <summary>Writes the remote value as its key's range takes it, or the default where the range refuses it.</summary>
    public void ApplyData()
    {
        var value = Reference.Value = RemoteKeys.Take(RemoteKey, GetConfigValue()) is { } taken
            ? ConvertValue(taken)
            : DefaultValue;
        Log.Info($"Applied Remote config {RemoteKey} with data {value}");
    }

    public abstract T ConvertValue(ConfigValue configValue);
}
