namespace Haokui.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly BareStage stage = new();
    private readonly List<string> heard = [];

    private static NotificationManager Bus => NotificationManager.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_broadcast_calls_the_listeners_it_began_with_in_order_and_an_inner_one_ends_first()
    {
        Bus.AddListener<string>("inner", heard.Add);
        Bus.AddListener<string>("outer", _ =>
        {
            Bus.RemoveListener<string>("outer", heard.Add);
            Bus.Broadcast("inner", "inner");
        });
        Bus.AddListener<string>("outer", heard.Add);

        Bus.Broadcast("outer", "first");
        Bus.Broadcast("outer", "second");

        Assert.Equal(["inner", "first", "inner"], heard);
    }

    [Fact]
    public void The_listeners_of_a_name_fix_its_argument_types_until_the_last_has_gone()
    {
        Bus.AddListener<string>("name", heard.Add);
        Bus.AddListener<string>("name", heard.Add);
        Bus.RemoveListener<string>("name", heard.Add);
        Assert.Throws<InvalidOperationException>(() => Bus.AddListener("name", heard.Clear));
        Assert.Throws<InvalidOperationException>(() => Bus.RemoveListener("name", heard.Clear));
        Bus.Broadcast("name", 7);
        Bus.Broadcast("name", "text");
        Assert.Equal(["text"], heard);

        Bus.RemoveListener<string>("name", heard.Add);
        Bus.AddListener("name", heard.Clear);
        Bus.Broadcast("name");
        Assert.Empty(heard);
    }

    [Fact]
    public void Deferred_broadcasts_of_one_frame_send_the_first_only()
    {
        Bus.AddListener<string>("name", heard.Add);
        Bus.LaterBroadcast("name", "first");
        Bus.LaterBroadcast("name", "second");
        Assert.Empty(heard);
        stage.Frame();
        Bus.LaterBroadcast("name", "third");
        stage.Frame();

        Assert.Equal(["first", "third"], heard);
    }

    [Fact]
    public void A_broadcast_allocates_nothing()
    {
        BigNumber sum = BigNumber.Zero;
        Bus.AddListener<BigNumber, BigNumber>("coins", (change, _) => sum += change);
        Bus.AddListener<BigNumber, BigNumber>("coins", (_, old) => sum += old);

        Assert.Equal(0, Allocations.Of(() => Bus.Broadcast("coins", BigNumber.One, BigNumber.One)));
        Assert.Equal(4, sum.ToDouble());
    }

    [Fact]
    public void An_event_of_the_catalogue_is_its_name_on_the_bus_and_no_two_share_one()
    {
        object[] keys = [.. typeof(NotifyConfig).GetFields().Select(field => field.GetValue(null)!)];
        string[] names = [.. keys.Select(key => (string)key.GetType().GetProperty(nameof(BusEvent.Name))!.GetValue(key)!)];
        Assert.Distinct(names);
        Assert.Contains("coinChange_0", names);

        BigNumber heardCoins = BigNumber.Zero;
        Bus.AddListener<BigNumber, BigNumber>("coinChange_0", (change, _) => heardCoins += change);
        Assert.Equal(0, Allocations.Of(() => Bus.Broadcast(NotifyConfig.COIN_CHANGE_0, BigNumber.One, BigNumber.Zero)));
        Assert.Equal(2, heardCoins.ToDouble());
    }
}
