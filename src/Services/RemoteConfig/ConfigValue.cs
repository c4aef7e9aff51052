using System.Globalization;

namespace Hearthmarch.Services.RemoteConfig;

/// <summary>A remote value: a text that can be read as other types. One that is no such value reads as false or 0.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    public bool BooleanValue => AsBool ?? false;

    public double DoubleValue => AsDouble ?? 0;

    public long LongValue => AsLong ?? 0;

    bool? AsBool => bool.TryParse(StringValue, out var flag) ? flag : AsLong is { } bit and (0 or 1) ? bit == 1 : null;

    // Numbers as JSON writes them: a comma is neither a decimal point nor a thousands mark, so "0,3" is not 3.
    double? AsDouble =>
        double.TryParse(StringValue, NumberStyles.Float, Json, out var number) && double.IsFinite(number) ? number : null;

    long? AsLong => long.TryParse(StringValue, NumberStyles.Integer, Json, out var number) ? number : null;

    static CultureInfo Json => CultureInfo.InvariantCulture;

    /// <summary>Whether this can be read as the same kind of value as the example.</summary>
    public bool ReadsLike(object? example) => example switch
    {
        bool => AsBool is not null,
        int or long => AsLong is not null,
        float or double => AsDouble is not null,
        _ => true,
    };
}
