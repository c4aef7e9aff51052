/*
 * Checks events, the variables and collections built on them, and the references that point to
 * variables. Listeners are components placed in the stage, while callbacks are plain delegates
 * added to the event. Both write into one list, so the order of its entries is the order of the
 * calls. Saving is checked by relaunching and loading into new objects that have only the key in
 * common with the old ones.
 */
using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;
using Velmo.SharedAssets.Listeners;

namespace Hearthmarch.Tests.Toolkit.SharedAssets;

public sealed class SharedAssetTests : DrivenTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_raise_calls_listeners_before_callbacks_typed_before_untyped_and_newest_first()
    {
        var raised = new IntGameEvent();
        raised.AddListener(() => calls.Add("C"));
        raised.AddListener(() => calls.Add("D"));
        raised.AddListener(value => calls.Add($"F{value}"));
        Listen(raised, "A");
        Listen(raised, "B");
        Driver.Place(new IntGameEventListener { GameEvent = raised, Response = new() { Wired = n => calls.Add($"E{n}") } });

        raised.Raise(7);
        Assert.Equal(["E7", "B", "A", "F7", "D", "C"], calls);

        calls.Clear();
        // This clears the untyped listeners and callbacks; the typed ones of both kinds stay and
        // hear the 8.
        raised.RemoveAll();
        raised.Raise(8);
        Assert.Equal(["E8", "F8"], calls);
    }

    [Fact]
    public void A_callback_that_removes_and_adds_others_during_a_raise_has_nobody_called_twice()
    {
        var raised = new GameEvent();
        Action oldest = () => calls.Add("oldest");
        raised.AddListener(oldest);
        raised.AddListener(() => calls.Add("middle"));
        // Going backwards by index over the live list would fail here: once the oldest is removed,
        // the newest moves from index 2 to 1 and would be called again. The removed callback and
        // the added one both stay silent in this raise.
        raised.AddListener(() =>
        {
            calls.Add("newest");
            raised.RemoveListener(oldest);
            raised.AddListener(() => calls.Add("late"));
        });

        raised.Raise();

        Assert.Equal(["newest", "middle"], calls);
    }

    [Fact]
    public void A_write_tells_the_change_callbacks_before_storing_and_raises_even_without_a_change()
    {
        var level = new IntVariable { InitialValue = 3, ClampRange = (0, 10) };
        // The typed callback still reads the old value next to the coming one, while the untyped
        // one runs after the store.
        level.AddListener(next => calls.Add($"{level.Value}>{next}"));
        level.AddListener(() => calls.Add($"is {level.Value}"));

        level.Value = 15;
        // The value is already 10 after clamping 15, so the typed callback is skipped, but the
        // event is still raised.
        level.Value = 10;
        level.Value = -3;

        Assert.Equal(["3>10", "is 10", "is 10", "10>0", "is 0"], calls);
        // NaN is neither below nor above a bound, so plain comparisons would let it through; with
        // a range set it becomes the lower bound.
        Assert.Equal(0, new FloatVariable { InitialValue = 1, ClampRange = (0, 1) }.SetValue(float.NaN));
    }

    [Fact]
    public void A_read_only_variable_warns_keeps_its_value_and_still_raises()
    {
        var title = new StringVariable { Name = "title", InitialValue = "lord", RefusesWrites = true };
        Listen(title, "raised");
        // The conversion links the reference to the variable, so the write below goes through to
        // it and meets the refusal.
        StringReference reference = title;

        reference.Value = "king";

        Assert.Equal("lord", reference.Value);
        Assert.Equal(["raised"], calls);
        Assert.Equal(["Tried to set value on title, but value is readonly!"], Driver.Warnings);
    }

    [Fact]
    public void Saved_variables_and_collections_come_back_after_a_relaunch_but_an_untyped_write_does_not()
    {
        var place = Place("kept");
        place.Value = new Vector2(1, 2);
        // A write through the untyped property is not saved, so the relaunch brings back (1, 2). A
        // value of the wrong type throws.
        place.BaseValue = new Vector2(3, 4);
        Assert.Throws<InvalidCastException>(() => place.BaseValue = "north");
        var written = new IntCollection { InitialItems = [1], SaveLoadKey = "seen" };
        // The second 2 is dropped, as the collection holds each item once.
        foreach (var item in new[] { 2, 2, 3 })
            written.Add(item);
        Driver.Relaunch();

        var (kept, missing) = (Place("kept"), Place("missing"));
        var seen = new IntCollection { SaveLoadKey = "seen" };
        var unseen = new IntCollection { InitialItems = [9], SaveLoadKey = "unseen" };
        Listen(kept, "raised");
        kept.Load();
        missing.Load();
        seen.Load();
        unseen.Load();

        // A variable without saved data takes its default for loading.
        Assert.Equal((new Vector2(1, 2), Vector2.One), (kept.Value, missing.Value));
        Assert.Equal([1, 2, 3], seen.ToArray());
        // A collection without saved data ends up empty and loses its initial 9.
        Assert.Empty(unseen);
        // Loading is silent: the listener on the kept variable has heard nothing.
        Assert.Empty(calls);

        static Vector2Variable Place(string key) => new() { SaveLoadKey = key, SaveLoadDefaultValue = Vector2.One };
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_saved_float_that_is_no_finite_number_is_heard_kept_and_back_after_a_relaunch(float odd)
    {
        // Without a clamp range such values are stored as they are.
        var interval = new FloatVariable { InitialValue = 30, SaveLoadKey = "interval" };
        interval.AddListener(next => calls.Add($"to {next}"));
        interval.AddListener(() => calls.Add($"is {interval.Value}"));

        interval.Value = odd;

        Assert.Equal([$"to {odd}", $"is {odd}"], calls);
        Driver.Relaunch();
        var again = new FloatVariable { SaveLoadKey = "interval" };
        again.Load();
        // The new variable has no initial value, so the number can come only from the saved data.
        // Assert.Equal treats NaN as equal to itself, which the == operator does not.
        Assert.Equal(odd, again.Value);
    }

    [Fact]
    public void A_constant_reference_leaves_its_variable_alone_and_a_copy_shares_the_link()
    {
        var variable = new IntVariable { InitialValue = 1 };
        // The constant wins although a variable is set as well, so writing 6 changes the reference
        // and leaves the variable at 1.
        var constant = new IntReference(5) { Variable = variable };
        var copy = (IntReference)new IntReference { Variable = variable }.CreateCopy();
        var unlinked = new IntReference();
        Assert.False(unlinked.IsValueDefined);

        (constant.Value, unlinked.Value) = (6, 7);
        Assert.Equal((6, 7, 1), (constant.Value, unlinked.Value, variable.Value));

        // The copy holds the same variable and not a copy of it, so the write shows in the
        // original.
        copy.Value = 2;
        Assert.Equal(2, variable.Value);
    }

    [Fact]
    public void A_listener_hears_only_while_enabled_and_moves_to_a_new_event_when_next_enabled()
    {
        GameEvent first = new(), second = new();
        var listener = Listen(first, "heard");
        listener.Enabled = false;
        first.Raise();
        Assert.Empty(calls);

        listener.Enabled = true;
        // Swapping the event while enabled means that disabling must unregister from the first
        // event, where the listener was entered, and not from the one now set. Otherwise the next
        // raise of the first would still be heard.
        listener.GameEvent = second;
        listener.Enabled = false;
        listener.Enabled = true;
        first.Raise();
        Assert.Empty(calls);

        second.Raise();
        Assert.Single(calls);
    }

    /// <summary>
    /// Takes the common base type, so that events with and without a value, and variables, can all
    /// be listened to.
    /// </summary>
    GameEventListener Listen(GameEventBase raised, string name) =>
        Driver.Place(new GameEventListener { GameEvent = raised, Response = new() { Wired = () => calls.Add(name) } });
}
