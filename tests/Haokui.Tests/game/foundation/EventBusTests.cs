/*
 * Checks the event bus, NotificationManager: the order of calls, changes made during a broadcast,
 * the binding of a name to its argument types, and the keys of the NotifyConfig catalogue.
 * Listeners are added under BusEvent keys and mostly write into the heard list or a sum, which the
 * test then compares. The bus is reached through a static Instance, so each test gets its own
 * BareStage, disposed afterwards.
 */
namespace Haokui.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly BareStage stage = new();
    private readonly List<string> heard = [];

    // Keys of one name with other argument types, as a mistake would make them.
    private static readonly BusEvent<string> Inner = new("inner"), Outer = new("outer"), Name = new("name");
    private static readonly BusEvent<int> NameOfNumber = new("name");
    private static readonly BusEvent NameAlone = new("name");

    private static NotificationManager Bus => NotificationManager.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_broadcast_calls_the_listeners_it_began_with_in_order_and_an_inner_one_ends_first()
    {
        Bus.AddListener(Inner, heard.Add);
        Bus.AddListener(Outer, _ =>
        {
            // Each mention of heard.Add makes a new delegate, but delegates with the same target
            // and method are equal, so the listener is found. On the second broadcast it has
            // already gone, and removing it again must do no harm.
            Bus.RemoveListener(Outer, heard.Add);
            Bus.Broadcast(Inner, "inner");
        });
        Bus.AddListener(Outer, heard.Add);

        // The removed listener still hears "first", because this broadcast began with it, but only
        // after the inner one has ended. The second broadcast adds just "inner".
        Bus.Broadcast(Outer, "first");
        Bus.Broadcast(Outer, "second");

        Assert.Equal(["inner", "first", "inner"], heard);
    }

    [Fact]
    public void The_listeners_of_a_name_fix_its_argument_types_until_the_last_has_gone()
    {
        Bus.AddListener(Name, heard.Add);
        Bus.AddListener(Name, heard.Add);
        // Added twice and removed once, the listener stays registered once: the name is still
        // bound to string, and "text" is heard a single time.
        Bus.RemoveListener(Name, heard.Add);
        Assert.Throws<InvalidOperationException>(() => Bus.AddListener(NameAlone, heard.Clear));
        Assert.Throws<InvalidOperationException>(() => Bus.RemoveListener(NameAlone, heard.Clear));
        // Unlike adding or removing, broadcasting with other argument types does not throw; it
        // just reaches nobody.
        Bus.Broadcast(NameOfNumber, 7);
        Bus.Broadcast(Name, "text");
        Assert.Equal(["text"], heard);

        Bus.RemoveListener(Name, heard.Add);
        Bus.AddListener(NameAlone, heard.Clear);
        Bus.Broadcast(NameAlone);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_broadcast_allocates_nothing()
    {
        BigNumber sum = BigNumber.Zero;
        Bus.AddListener(NotifyConfig.COIN_CHANGE_0, (change, _) => sum += change);
        Bus.AddListener(NotifyConfig.COIN_CHANGE_0, (_, old) => sum += old);

        Assert.Equal(0, Allocations.Of(() => Bus.Broadcast(NotifyConfig.COIN_CHANGE_0, BigNumber.One, BigNumber.One)));
        // Each broadcast adds 1 as the change and 1 as the old value, so 4 means that
        // Allocations.Of ran the action twice.
        Assert.Equal(4, sum.ToDouble());
    }

    [Fact]
    public void An_event_of_the_catalogue_is_its_name_on_the_bus_and_no_two_share_one()
    {
        object[] keys = [.. typeof(NotifyConfig).GetFields().Select(field => field.GetValue(null)!)];
        // The keys have different generic types with no shared type used here, so their names are
        // read by reflection.
        string[] names = [.. keys.Select(key => (string)key.GetType().GetProperty(nameof(BusEvent.Name))!.GetValue(key)!)];
        Assert.Distinct(names);
        Assert.Contains("coinChange_0", names);

        BigNumber heardCoins = BigNumber.Zero;
        // A separate key object with the same name and argument types hears the catalogue's event,
        // so the bus goes by name and not by the key's identity.
        Bus.AddListener(new BusEvent<BigNumber, BigNumber>("coinChange_0"), (change, _) => heardCoins += change);
        Assert.Equal(0, Allocations.Of(() => Bus.Broadcast(NotifyConfig.COIN_CHANGE_0, BigNumber.One, BigNumber.Zero)));
        Assert.Equal(2, heardCoins.ToDouble());
    }
}
