using System.Globalization;
using Hearthmarch.Monetization.Native;
using Hearthmarch.Services.RemoteConfig;

namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>
/// The values that a remote key may take, and how a warning describes them. A range may tidy a value before it is judged,
/// and may have a top that a value past it is taken as.
/// </summary>
public sealed class RemoteRange(
    string description,
    Func<ConfigValue, bool> admits,
    Func<ConfigValue, ConfigValue>? tidy = null,
    Func<ConfigValue, ConfigValue?>? top = null)
{
    public static RemoteRange Flag { get; } = new("true or false", value => value.ReadsLike(false));

    /// <summary>
    /// Unit ids one to a line, blank lines skipped; none at all leaves the built-in id. Spaces around an id are no part of
    /// it: an indented line or a trailing space is a slip of the hand.
    /// </summary>
    public static RemoteRange UnitIds { get; } = new(
        "unit ids one to a line, each of letters, digits and - _ . / :",
        value => Lines(value.StringValue).All(line => line.All(IsIdCharacter)),
        value => new ConfigValue(string.Join('\n', Lines(value.StringValue).Select(line => line.Trim()))));

    /// <summary>Levels after which the rating prompt shows, separated by '|'; pieces that are no numbers are skipped.</summary>
    public static RemoteRange RatingLevels { get; } = new(
        "whole numbers from 1 separated by '|', at least one",
        value => Numbers(value.StringValue.Split('|')) is { Count: > 0 } levels && levels.All(level => level >= 1));

    /// <summary>Empty, or what the native-ad configuration pool can read.</summary>
    public static RemoteRange NativeAdConfigText { get; } = new(
        "empty, or a native-ad configuration in JSON",
        value => value.StringValue == "" || AdMobNativeAdConfigPool.IsReadable(value.StringValue));

    public string Description => description;

    /// <summary>A pause or an interval. A longer one is taken as the longest, so that one asked to be long stays long.</summary>
    public static RemoteRange Seconds(double least, double most) => new(
        $"from {least} to {most} seconds",
        value => value.ReadsLike(0.0) && value.DoubleValue >= least && value.DoubleValue <= most,
        top: value => value.ReadsLike(0.0) && value.DoubleValue > most
            ? new ConfigValue(most.ToString(CultureInfo.InvariantCulture))
            : null);

    /// <summary>Checked before the value is narrowed to 32 bits, so that a huge one cannot wrap round to a small one.</summary>
    public static RemoteRange Whole(long least, long most) => new(
        $"a whole number from {least} to {most}",
        value => value.ReadsLike(0L) && value.LongValue >= least && value.LongValue <= most);

    public bool Admits(ConfigValue value) => admits(value);

    /// <summary>The value as it is judged: the same text, unless the range tidies it.</summary>
    public ConfigValue Tidy(ConfigValue value) => tidy?.Invoke(value) ?? value;

    /// <summary>The top of the range, for a value past it that may be taken as the top; otherwise null.</summary>
    public ConfigValue? Top(ConfigValue value) => top?.Invoke(value);

    static IEnumerable<string> Lines(string text) => text.Replace("\r", "").Split('\n');

    static bool IsIdCharacter(char letter) => char.IsAsciiLetterOrDigit(letter) || "-_./:".Contains(letter);

    static List<int> Numbers(IEnumerable<string> pieces) =>
        [.. pieces.Select(piece => int.TryParse(piece, out var number) ? number : (int?)null).OfType<int>()];
}
