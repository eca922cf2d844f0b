/*
 * Checks the event bus through one small event that carries a number. Listeners made by `Hear` add
 * their name and that number to `heard`, so one list shows both who was called and in which order.
 * The stage is set up before a test and disposed after it, and the bus is reached through it and
 * the shared `EventManager`.
 */
namespace Torvalle.Game.Tests;

public sealed class EventBusTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage exists before the ear is spawned.
    /// </summary>
    private readonly Stage stage = new();
    private readonly Ear ear = new Ear().Spawn();
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Listeners_run_newest_first_and_may_change_the_list_meanwhile()
    {
        Hear("a");
        var b = Hear("b");
        ear.Listen<Ping>(e =>
        {
            if (e.number != 1)
                return;

            // The nested send runs to its end inside the outer one: new2, c2 and a2 come before
            // a1. By then b is removed and hears neither ping, and "new", added during ping 1,
            // hears only ping 2.
            ear.GetEventComp().RemoveListener(b);
            Hear("new");
            Ping.Create(2).Send();
        });
        Hear("c");

        Ping.Create(1).Send();
        Assert.Equal(["c1", "new2", "c2", "a2", "a1"], heard);
    }

    [Fact]
    public void A_listener_that_throws_does_not_stop_the_others()
    {
        stage.Expect("boom");
        Hear("a");
        // Added last and so called first: "a1" is heard only if the exception is caught for this
        // listener alone.
        ear.Listen<Ping>(() => throw new InvalidOperationException("boom"));

        Ping.Create(1).Send();
        Assert.Equal(["a1"], heard);
        Assert.Contains("Exception in listener: Ping", stage.Logged);
    }

    [Fact]
    public void A_property_reaches_each_listener_once_and_ends_with_its_owner()
    {
        var (owner, value) = (new Ear().Spawn(), 1);
        Hear("early");
        // The counter shows when the value is made: 1 for the listener already there, 2 for "late"
        // as it joins, and a single 3 shared by both on notifying.
        owner.GetEventComp().DefineProperty(() => Ping.Create(value++));
        Hear("late");
        owner.GetEventComp().NotifyProperty<Ping>();

        owner.SceneObject.Destroy();
        stage.Step();
        Hear("too late");
        Assert.Equal(["early1", "late2", "late3", "early3"], heard);
    }

    [Fact]
    public void Sending_allocates_nothing()
    {
        var sum = 0;
        ear.Listen<Ping>(e => sum += e.number);
        // Sent before measuring, so that what is made only once is not counted; it also makes the
        // sum 101 rather than 100.
        Ping.Create(1).Send();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Ping.Create(1).Send();
        Assert.Equal((0, 101), (GC.GetAllocatedBytesForCurrentThread() - before, sum));
    }

    [Fact]
    public void Once_the_bus_is_gone_sending_and_listening_do_nothing()
    {
        Hear("a");
        EventManager.Instance.SceneObject.Destroy();
        stage.Step();

        new Ear().Spawn().Listen<Ping>(() => heard.Add("b"));
        Ping.Create(1).Send();
        Assert.Empty(heard);
    }

    private EventListener Hear(string name) => ear.Listen<Ping>(e => heard.Add(name + e.number));

    private sealed class Ear : ComponentBase;

    private sealed class Ping : GameEventBase<Ping>
    {
        public int number;

        /// <summary>
        /// The number is passed as an argument, so the lambda captures nothing and needs no new
        /// closure for a send.
        /// </summary>
        public static Ping Create(int number) => Fill(number, (e, v) => e.number = v);
    }
}
