/*
 * Checks which listeners EventManager calls, in what order changes take effect and what happens
 * when one throws. Each test registers listeners on a fresh bus, raises events and compares the
 * shared list of what was heard.
 */
using Tessaro.Framework;

namespace Tessaro.Tests.Framework;

public sealed class EventManagerTests
{
    private readonly EventManager bus = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_listener_hears_its_exact_event_once_however_often_it_registers()
    {
        // Two records around the same list are equal by value but are separate objects, so the bus
        // must treat their methods as two listeners.
        var (first, equalToFirst) = (new Ear(heard), new Ear(heard));
        bus.AddListener<Ping>(first.Hear);
        bus.AddListener<Ping>(first.Hear);
        bus.AddListener<Pong>(first.Hear);
        bus.AddListener<Ping>(equalToFirst.Hear);
        bus.AddListener<GameEvent>(_ => heard.Add("base"));

        bus.Raise(new Ping());
        bus.Raise(new Pong());
        // Two entries, one from each Ear. The repeated Ping registration adds nothing, nor does
        // registering the same method for Pong, and a listener for the base type does not hear
        // derived events.
        Assert.Equal(["Ping", "Ping"], heard);

        bus.RemoveListener<Ping>(first.Hear);
        bus.Raise(new Ping());
        // The third entry comes from equalToFirst. The two remaining delegates are its own and the
        // one for GameEvent.
        Assert.Equal((3, 2), (heard.Count, bus.DelegateLookupCount));
    }

    [Fact]
    public void Changes_made_during_a_dispatch_count_from_the_next()
    {
        void Leaver(Ping _) => heard.Add("leaver");
        void Joiner(Ping _) => heard.Add("joiner");
        bus.AddListener<Ping>(_ =>
        {
            bus.RemoveListener<Ping>(Leaver);
            bus.AddListener<Ping>(Joiner);
        });
        bus.AddListener<Ping>(Leaver);

        bus.Raise(new Ping());
        bus.Raise(new Ping());

        // In the first dispatch the removed Leaver is still called and the new Joiner is not. In
        // the second it is the other way round, and adding Joiner again does not make it heard
        // twice.
        Assert.Equal(["leaver", "joiner"], heard);
    }

    [Fact]
    public void A_failing_listener_stops_the_dispatch_and_the_sender_hears_of_it()
    {
        bus.AddListener<Ping>(_ => throw new InvalidOperationException());
        bus.AddListener<Ping>(new Ear(heard).Hear);

        Assert.Throws<InvalidOperationException>(() => bus.Raise(new Ping()));
        Assert.Empty(heard);
    }

    private sealed class Ping : GameEvent;

    private sealed class Pong : GameEvent;

    private sealed record Ear(List<string> Heard)
    {
        public void Hear(GameEvent e) => Heard.Add(e.GetType().Name);
    }
}
