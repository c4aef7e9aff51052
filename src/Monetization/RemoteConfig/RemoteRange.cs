using Hearthmarch.Monetization.Native;
using Hearthmarch.Services.RemoteConfig;

namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>The values that a remote key may take, and how a warning describes them.</summary>
public sealed class RemoteRange(string description, Func<ConfigValue, bool> admits)
{
    public static RemoteRange Flag { get; } = new("true or false", value => value.ReadsLike(false));

    /// <summary>Unit ids one to a line, blank lines skipped; none at all leaves the built-in id.</summary>
    public static RemoteRange UnitIds { get; } = new(
        "unit ids one to a line, each of letters, digits and - _ . / :",
        value => Lines(value.StringValue).All(line => line == "" || line.All(IsIdCharacter)));

    /// <summary>Levels after which the rating prompt shows, separated by '|'; pieces that are no numbers are skipped.</summary>
    public static RemoteRange RatingLevels { get; } = new(
        "whole numbers from 1 separated by '|', at least one",
        value => Numbers(value.StringValue.Split('|')) is { Count: > 0 } levels && levels.All(level => level >= 1));

    /// <summary>Empty, or what the native-ad configuration pool can read.</summary>
    public static RemoteRange NativeAdConfigText { get; } = new(
        "empty, or a native-ad configuration in JSON",
        value => value.StringValue == "" || AdMobNativeAdConfigPool.IsReadable(value.StringValue));

    public string Description => description;

    public static RemoteRange Seconds(double least, double most) => new(
        $"from {least} to {most} seconds",
        value => value.ReadsLike(0.0) && value.DoubleValue >= least && value.DoubleValue <= most);

    /// <summary>Checked before the value is narrowed to 32 bits, so that a huge one cannot wrap round to a small one.</summary>
    public static RemoteRange Whole(long least, long most) => new(
        $"a whole number from {least} to {most}",
        value => value.ReadsLike(0L) && value.LongValue >= least && value.LongValue <= most);

    public bool Admits(ConfigValue value) => admits(value);

    static IEnumerable<string> Lines(string text) => text.Replace("\r", "").Split('\n');

    static bool IsIdCharacter(char letter) => char.IsAsciiLetterOrDigit(letter) || "-_./:".Contains(letter);

    static List<int> Numbers(IEnumerable<string> pieces) =>
        [.. pieces.Select(piece => int.TryParse(piece, out var number) ? number : (int?)null).OfType<int>()];
}
