/*
 * Checks the short-lived effects that EffectManager plays, and the GetCoinFly burst, on a Player
 * with an early save. Each test starts an effect, moves game time on with Play or PlayUntil, and
 * then reads scales, positions, active flags or child counts from the stage. xUnit makes a new
 * instance of the class for each test, so the player field is set up before the static
 * EffectManager.Instance is used.
 */
namespace Haokui.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Player player = Player.On(Saves.Early);

    private static EffectManager Effects => EffectManager.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Flights_pop_their_counter_clean_up_and_are_used_again()
    {
        Node counter = Counter();
        Effects.PlayFlyCoin(counter);
        Effects.PlayFlyCoin(counter);
        Assert.All(Flights(), flight => Assert.InRange(flight.Children.Count, 10, 29));

        player.PlayUntil(() => counter.Scale.X > 1, limit: 1.7);
        player.Play(1.2);
        // A finished flight stays in the tree, inactive and without icons. That is why the third
        // call below finds one to use and the count stays at 2.
        Assert.All(Flights(), flight => Assert.True(flight is { IsActive: false, Children.Count: 0 }));
        Assert.Equal(Vector2.One, counter.Scale);

        Effects.PlayFlyCoin(counter);
        Assert.Equal(2, Flights().Count());
    }

    [Fact]
    public void A_pop_that_another_counter_interrupts_returns_to_its_size()
    {
        (Node first, Node second) = (Counter(), Counter());
        Effects.PlayJumpEffec(first);
        player.Play(0.15);
        // Makes sure that the pop is interrupted while the counter is enlarged; otherwise the
        // check of its final size would prove nothing.
        Assert.True(first.Scale.X > 2);

        Effects.PlayJumpEffec(second);
        player.Play(0.5);

        Assert.Equal((Vector2.One, Vector2.One), (first.Scale, second.Scale));
    }

    [Fact]
    public void A_single_icon_ends_its_curve_on_the_target_and_a_burst_frees_itself()
    {
        Node counter = Counter();
        Effects.PlaySingleFlyPath(Icons.Check, counter, player.Stage.Root.Group().At(100, -300));
        Node icon = player.Stage.Find<SingleFlyEffect>()!.Node;
        Effects.PlayGetCoin_particle_Effec();
        Node burst = player.Stage.Find<ParticleAutoDestruction>()!.Node;

        // Late enough for the icon to have landed and been hidden, early enough for the counter to
        // be still popping. The hidden icon keeps its last position, which is what gets measured.
        player.Play(1.1);

        Assert.InRange(Vector2.Distance(counter.WorldPosition, icon.WorldPosition), 0, 0.1);
        Assert.Equal((false, false, true), (icon.IsActive, burst.IsActive, counter.Scale.X > 1));
    }

    [Fact]
    public void A_contract_is_stamped_on_the_beat_and_has_gone_when_its_caller_is_told()
    {
        double start = player.Stage.Time;
        bool? hadGone = null;
        // The lookup runs inside the callback, so it records whether the contract was gone at that
        // very moment and not some frames later.
        Effects.PlayHetongEffect(() => hadGone = player.Stage.Find<hetongEffect>() is null);

        player.PlayUntil(() => player.Sounds.Contains(nameof(EnFx.gaizhang)));
        Assert.Equal(1.1, player.Stage.Time - start, tolerance: 0.04);
        player.PlayUntil(() => hadGone is not null);
        Assert.Equal(3.6, player.Stage.Time - start, tolerance: 0.04);
        Assert.True(hadGone);
    }

    [Fact]
    public void A_coin_burst_runs_one_at_a_time()
    {
        // The upper bound is exclusive: 5 and 6 give exactly five icons, so a second burst running
        // alongside would show as ten children.
        GetCoinFly burst = Counter().Attach(new GetCoinFly { minIcon = 5, maxIcon = 6 });
        burst.BoombToCollectCurrency(Counter());
        burst.StopAni();
        burst.BoombToCollectCurrency(Counter());
        burst.BoombToCollectCurrency(Counter());
        Assert.Equal(5, burst.Node.Children.Count);

        player.Play(1.2);
        Assert.Empty(burst.Node.Children);
    }

    private static IEnumerable<Node> Flights() => Effects.Node.Children.Where(node => node.Get<FlyEffect>() is not null);

    private Node Counter() => player.Stage.Root.Group(40, 40).At(-200, 400);
}
