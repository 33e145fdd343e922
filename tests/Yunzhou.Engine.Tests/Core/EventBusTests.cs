/*
 * Checks the event bus, which maps integer event ids to handlers with or without an argument.
 * Listener records what reaches it, so the tests can compare the exact calls after adding,
 * removing and broadcasting.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Core;

public class EventBusTests
{
    sealed class Listener
    {
        public readonly List<string> Got = new();
        public void OnPlain() => Got.Add("plain");
        public void OnNumber(int n) => Got.Add("n" + n);
    }

    [Fact]
    public void A_freshly_built_handler_removes_the_one_added_earlier()
    {
        var bus = new EventBus();
        var a = new Listener();
        var b = new Listener();
        bus.AddListener(1, a.OnPlain);
        bus.AddListener(1, b.OnPlain);
        bus.AddListener<int>(2, a.OnNumber);

        // Each method group conversion can create a new delegate object. Delegates are equal when
        // target and method match, so this removes a's handler and leaves b's, which shares the
        // method but not the target.
        bus.RemoveListener(1, new Action(a.OnPlain));
        bus.RemoveListener<int>(2, a.OnNumber);
        bus.Broadcast(1);
        bus.Broadcast(2, 5);

        Assert.Empty(a.Got);
        Assert.Equal(["plain"], b.Got);
        Assert.Equal(0, bus.CountListeners(2));
    }

    [Fact]
    public void Removing_during_a_raise_is_safe_and_the_raise_calls_those_registered_when_it_began()
    {
        var bus = new EventBus();
        var order = new List<string>();
        // Declared before first because that lambda captures the variable; it is assigned before
        // the broadcast reads it.
        Action? second = null;
        Action first = () => { order.Add("first"); bus.RemoveListener(7, second!); bus.AddListener(7, () => order.Add("late")); };
        second = () => order.Add("second");
        bus.AddListener(7, first);
        bus.AddListener(7, second);

        bus.Broadcast(7);
        order.Add("|");
        // Without this removal, first would run again in the next broadcast and add another late
        // handler.
        bus.RemoveListener(7, first);
        bus.Broadcast(7);

        // The first raise still calls second although it was just removed, and does not call late.
        // Both changes show in the next raise.
        Assert.Equal(["first", "second", "|", "late"], order);
    }

    [Fact]
    public void A_typed_raise_reaches_typed_and_plain_handlers()
    {
        var bus = new EventBus();
        var l = new Listener();
        bus.AddListener<int>(3, l.OnNumber);
        bus.AddListener(3, l.OnPlain);
        bus.Broadcast(3, 9);
        Assert.Equal(["n9", "plain"], l.Got);
    }
}
