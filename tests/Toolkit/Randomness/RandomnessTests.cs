/*
 * Checks random picks by drawing a thousand times and looking at the counts or the set of distinct
 * results. Rules that must hold for every draw are compared exactly, while rates get a margin wide
 * enough for chance.
 */
using Hearthmarch.Toolkit.Randomness;
using Kovra.Common;

namespace Hearthmarch.Tests.Toolkit.Randomness;

public sealed class RandomnessTests : DrivenTest
{
    [Fact]
    public void Rolls_and_weighted_picks_follow_their_rates()
    {
        float[] weights = [30, 0, 70];
        var picks = Draw(() => RandomMaster.RandomRate(weights));

        // About 300 hits are expected with a standard deviation near 14.5, so the margin of 50 is
        // over three deviations. The weight of zero must never be picked.
        Assert.InRange(picks.Count(index => index == 0), 250, 350);
        Assert.Equal([0, 2], picks.Distinct().Order());
        Assert.InRange(Draw(() => RandomMaster.RandomRate(10)).Count(hit => hit), 70, 130);
        Assert.Equal(-1, RandomMaster.RandomRate(new List<float>()));
        Assert.Empty(Driver.Warnings);

        // A lone weight of 30 falls short of 100 and warns, whereas the full list and the empty
        // one did not.
        RandomMaster.RandomRate(weights[..1]);
        Assert.Equal(["Total rate does not sum up to 100%."], Driver.Warnings);
    }

    [Fact]
    public void A_range_avoids_its_exceptions_and_is_refused_when_they_are_too_many()
    {
        Assert.Equal([0, 2, 4], Draw(() => RandomMaster.RandomRangeExcept(0, 5, [1, 3, 3])).Distinct().Order());
        // Two exceptions for a range of two numbers are refused, even though 9 lies outside the
        // range.
        Assert.Throws<ArgumentException>(() => RandomMaster.RandomRangeExcept(0, 2, [0, 9]));
    }

    [Fact]
    public void A_bag_hands_out_everything_once_a_cycle_and_every_order_comes_up()
    {
        var bag = new RandomNoRepeat<char>("abc");
        string[] orders = ["abc", "acb", "bac", "bca", "cab", "cba"];

        // The bag is shared by all draws, so three calls must use up exactly one cycle. A repeat
        // such as "aab" would add a string that is not among the six orders.
        Assert.Equal(orders, Draw(() => $"{bag.Random()}{bag.Random()}{bag.Random()}").Distinct().Order());
        Assert.Equal(orders, Draw(Shuffled).Distinct().Order());

        static string Shuffled()
        {
            List<char> letters = [.. "abc"];
            ListExtensions.Shuffle(letters);
            return string.Concat(letters);
        }
    }

    [Fact]
    public void Several_picks_are_distinct_skip_the_ignored_and_name_their_places()
    {
        List<int> list = [5, 6, 7, 8];

        var picks = list.Random(new RandomOption<int>(4, [6]));

        // Four are asked for but one is ignored, so three come back. Places refer to the full
        // list: 7 keeps index 2. Asking for more than the list holds throws.
        Assert.Equal([new(0, 5), new(2, 7), new(3, 8)], picks.OrderBy(pick => pick.Index));
        Assert.Throws<ArgumentException>(() => list.Random(new RandomOption<int>(5, null)));
    }

    static List<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw())];
}
