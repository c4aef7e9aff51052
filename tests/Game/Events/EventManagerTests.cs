/*
 * Pins down the rules of the static EventManager: who is called and in which order, which payloads
 * arrive, what changes during a trigger do, and what a trigger costs. Most tests register A, B and
 * C, which add their letters to a shared list. Trigger empties that list, raises an event and
 * joins the letters, so "BCA" reads as an order of calls. The exact strings hold only if no other
 * handler on the same event writes to the list.
 */
using System.Runtime.CompilerServices;
using Hearthmarch.Game.Events;
using static Hearthmarch.Game.Events.EventManager;

namespace Hearthmarch.Tests.Game.Events;

public sealed class EventManagerTests : DrivenTest
{
    const GameEvents Id = GameEvents.UpdateText;
    const GameEvents OtherId = GameEvents.UpdateEvent;

    readonly List<string> calls = [];

    [Fact]
    public void Handlers_run_once_each_in_the_order_of_their_last_registration()
    {
        // The second registration of A is ignored while the first stands, so the result is "ABC"
        // and not "BCA". Only leaving and coming back, as below, moves A to the end.
        foreach (var handler in new[] { A, B, C, A })
            RegisterEvent(Id, handler);
        Assert.Equal("ABC", Trigger());

        UnRegisterEvent(Id, A);
        Assert.Equal("BC", Trigger());

        RegisterEvent(Id, A);
        Assert.Equal("BCA", Trigger());
    }

    [Fact]
    public void A_handler_without_payload_listens_to_one_id_and_leaves_it_whichever_id_is_named()
    {
        RegisterEvent(Id, A);
        // A already listens to Id, so this registration has no effect. The removal below names
        // OtherId and still takes A off Id: a handler without payload is found by itself, not by
        // the id.
        RegisterEvent(OtherId, A);
        Assert.Equal(("A", ""), (Trigger(), Trigger(OtherId)));

        UnRegisterEvent(OtherId, A);
        Assert.Equal("", Trigger());
    }

    [Fact]
    public void Only_the_exact_payload_type_is_delivered()
    {
        RegisterEvent<Exception>(Id, error => calls.Add(error.Message));

        // The payload type is the type argument, inferred from the expression and not from the
        // object. The third call therefore sends an IOException and misses the handler, while the
        // fourth sends an object of the same class as an Exception and reaches it.
        TriggerEvent(Id);
        TriggerEvent(Id, 7);
        TriggerEvent(Id, new IOException("derived"));
        TriggerEvent<Exception>(Id, new IOException("exact"));

        Assert.Equal(["exact"], calls);
    }

    [Fact]
    public void The_first_registration_fixes_the_payload_type_for_good()
    {
        TriggerEvent(Id, "a trigger fixes nothing");
        // Registering A fixes Id as an event without payload, and this outlasts the removal of A,
        // so the later int handler is refused.
        RegisterEvent(Id, A);
        UnRegisterEvent(Id, A);

        var error = Assert.Throws<InvalidCastException>(() => RegisterEvent<int>(Id, _ => { }));

        Assert.Equal("Event UpdateText is already registered with a different parameter type.", error.Message);
    }

    [Fact]
    public void Changes_made_during_a_trigger_apply_from_the_next_one_however_many_they_are()
    {
        // Each lambda captures its own i, which makes a hundred distinct handlers that log the
        // last digit of their index.
        var crowd = Enumerable.Range(0, 100).Select(i => (Action)(() => calls.Add($"{i % 10}"))).ToList();
        RegisterEvent(Id, DismissTheCrowd);
        crowd.ForEach(handler => RegisterEvent(Id, handler));

        // DismissTheCrowd runs first, yet all hundred handlers still run in this trigger and A
        // does not. The next one finds handlers 97, 98 and 99, then A, hence "789A".
        Assert.Equal(string.Concat(Enumerable.Repeat("0123456789", 10)), Trigger());
        Assert.Equal("789A", Trigger());

        void DismissTheCrowd()
        {
            UnRegisterEvent(Id, DismissTheCrowd);
            crowd[..97].ForEach(handler => UnRegisterEvent(Id, handler));
            RegisterEvent(Id, A);
        }
    }

    [Fact]
    public void A_handler_that_leaves_while_its_own_event_is_raised_is_let_go_at_once()
    {
        RegisterEvent(Id, A);
        var leaver = Leaver.Join();

        Assert.Equal("A", Trigger());
        GC.Collect();

        // The registration was the only thing that held the leaver, so a reference left behind in
        // the manager's list would keep it alive here.
        Assert.False(leaver.IsAlive);
        Assert.Equal("A", Trigger());
    }

    [Fact]
    public void A_failing_handler_ends_that_trigger_only()
    {
        var failures = 1;
        // Throws on the first call only, as failures drops from 1 to 0. The exception reaches the
        // caller and A is skipped, but the next trigger must run normally.
        RegisterEvent(Id, () => _ = failures-- > 0 ? throw new IOException() : 0);
        RegisterEvent(Id, A);

        Assert.Throws<IOException>(() => TriggerEvent(Id));
        Assert.Empty(calls);
        Assert.Equal("A", Trigger());
    }

    [Fact]
    public void A_trigger_allocates_nothing()
    {
        var sum = 0;
        foreach (var weight in Enumerable.Range(1, 1000))
            RegisterEvent<int>(Id, value => sum += value * weight);
        // A first trigger gets one-time costs such as compilation out of the way before the
        // measurement. Its value of 0 leaves the sum alone, so the total is 1 + 2 + ... + 1000 =
        // 500,500.
        TriggerEvent(Id, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        TriggerEvent(Id, 1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(500_500, sum);
    }

    [Fact]
    public void A_behaviour_is_driven_while_enabled_in_the_order_of_enabling()
    {
        Driver.Place(new GlobalUpdateDriver());
        var first = Driver.Place(new Ticker(A));
        var second = Driver.Place(new Ticker(B));
        // Disabling and enabling again puts the first ticker behind the second, hence B before A.
        first.Enabled = false;
        first.Enabled = true;
        Driver.Step();
        Assert.Equal(["B", "A"], calls);

        second.Object.Destroy();
        Driver.Step();
        Assert.Equal("A", Trigger(GameEvents.OnUpdate));
    }

    void A() => calls.Add("A");

    void B() => calls.Add("B");

    void C() => calls.Add("C");

    string Trigger(GameEvents id = Id)
    {
        calls.Clear();
        TriggerEvent(id);
        return string.Concat(calls);
    }

    sealed class Leaver
    {
        /// <summary>
        /// Inlined, the local could live on in the test's own frame and keep the object from being
        /// collected.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static WeakReference Join()
        {
            var leaver = new Leaver();
            RegisterEvent(Id, leaver.Leave);
            return new WeakReference(leaver);
        }

        void Leave() => UnRegisterEvent(Id, Leave);
    }

    sealed class Ticker(Action onFrame) : BaseEventBehaviour
    {
        protected override void OnUpdateEvent() => onFrame();
    }
}
