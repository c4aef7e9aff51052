/*
 * Closes the generic remote binding over four value types; each class adds only the conversion
 * that ApplyData runs on the value RemoteKeys.Take hands back.
 */
using Hearthmarch.Services.RemoteConfig;
using Velmo.SharedAssets;

namespace Hearthmarch.Monetization.RemoteConfig;

public sealed class BooleanRemoteConfig : TRemoteConfig<bool, BoolVariable, BoolReference>
{
    public override bool ConvertValue(ConfigValue configValue) => configValue.BooleanValue;
}

public sealed class FloatRemoteConfig : TRemoteConfig<float, FloatVariable, FloatReference>
{
    public override float ConvertValue(ConfigValue configValue) => (float)configValue.DoubleValue;
}

public sealed class IntRemoteConfig : TRemoteConfig<int, IntVariable, IntReference>
{
    /// <summary>
    /// Keeps the low 32 bits, so 4294967297 would turn into 1; a Whole range on the key refuses
    /// such a value beforehand.
    /// </summary>
    public override int ConvertValue(ConfigValue configValue) => unchecked((int)configValue.LongValue);
}

public sealed class StringRemoteConfig : TRemoteConfig<string, StringVariable, StringReference>
{
    public override string ConvertValue(ConfigValue configValue) => configValue.StringValue;
}
