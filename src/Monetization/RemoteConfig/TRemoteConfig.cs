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

    /// <summary>Writes the remote value, or the default where the value is outside its key's range.</summary>
    public void ApplyData()
    {
        var remote = GetConfigValue();
        var value = Reference.Value = RemoteKeys.Admits(RemoteKey, remote) ? ConvertValue(remote) : DefaultValue;
        Log.Info($"Applied Remote config {RemoteKey} with data {value}");
    }

    public abstract T ConvertValue(ConfigValue configValue);
}
