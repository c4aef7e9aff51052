using Hearthmarch.Engine.Storage;
using Hearthmarch.Services;

namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>A remote value that is kept in the preferences under its key: a flag (as 1 or 0), a number or a text.</summary>
sealed class CachedSetting(string key, object defaultValue)
{
    public string Key => key;

    /// <summary>The value that the setting starts with, and takes where the remote one is out of range.</summary>
    public object DefaultValue { get; } = defaultValue;

    public object Value { get; private set; } = defaultValue;

    static KeyValueStore Store => KeyValueStore.Preferences;

    public void Load() => Value = Value switch
    {
        bool flag => Store.Load(key, flag ? 1 : 0) == 1,
        float number => Store.Load(key, number),
        _ => Store.Load(key, (string)Value),
    };

    public void Save() => Store.Save(key, Value is bool flag ? Convert.ToInt32(flag) : Value);

    /// <summary>Takes the remote value as its key's range takes it, or the built-in default where the range refuses it.</summary>
    public void ReadRemote()
    {
        if (RemoteKeys.Take(key, OutsideServices.RemoteConfig.GetValue(key)) is not { } remote)
        {
            Value = DefaultValue;
            return;
        }
        Value = Value switch
        {
            bool => remote.BooleanValue,
            float => (float)remote.DoubleValue,
            _ => remote.StringValue,
        };
    }
}
