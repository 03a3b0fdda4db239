/*
 * Checks chained, looped, cancelled and route-following tweens, and the smoothness of the eases,
 * by setting tweens on nodes of an empty scene and advancing its time by hand. Linear easing keeps
 * the expected positions simple fractions of the path.
 */
namespace Haokui.Tests;

public sealed class TweenTests
{
    [Fact]
    public void Steps_follow_each_other_or_run_together_and_a_long_frame_skips_none()
    {
        using var scene = new EmptyScene();
        Node card = scene.Root.Add(new Node());
        var seen = new List<(float X, float Alpha)>();
        card.MoveX(100, 1, Ease.Linear).And().FadeTo(0, 2, Ease.Linear).Then(Look).Wait(1).MoveX(0, 1, Ease.Linear).Then(Look);

        scene.Frame(0.5f);
        Look();
        // Time stands at 5 seconds and the chain takes 4: 2 for the longer of the parallel pair, 1
        // of waiting and 1 back. Both remaining looks must run within this one frame, each seeing
        // its own step's end values.
        scene.Frame(4.5f);

        Assert.Equal([(50, 0.75f), (100, 0), (0, 0)], seen);
        Assert.Equal(0, scene.Stage.TweenCount);

        void Look() => seen.Add((card.X, card.Alpha));
    }

    [Fact]
    public void Loops_restart_go_back_and_forth_or_carry_on()
    {
        using var scene = new EmptyScene();
        Node[] nodes = [.. Enumerable.Range(0, 3).Select(_ => scene.Root.Add(new Node()))];
        nodes[0].MoveX(100, 1, Ease.Linear).Loop();
        nodes[1].MoveBy(new Vector2(100, 0), 1, Ease.Linear).Yoyo();
        nodes[2].MoveBy(new Vector2(100, 0), 1, Ease.Linear).Loop();

        scene.Play(3.25, frameTime: 0.25f);

        // After 3.25 rounds the restarted move is a quarter of the way at 25, the yoyo is on its
        // way back at 100 - 25, and the relative loop has added three full rounds to 25.
        Assert.Equal([25, 75, 325], nodes.Select(node => node.X));
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_node_never_completes()
    {
        using var scene = new EmptyScene();
        (Node killed, Node destroyed) = (scene.Root.Add(new Node()), scene.Root.Add(new Node()));
        Tween tween = killed.MoveX(100, 1, Ease.Linear).Then(() => Assert.Fail());
        destroyed.Wait(1).Then(() => Assert.Fail());

        scene.Frame(0.5f);
        tween.Kill();
        destroyed.Destroy();
        scene.Frame(1);

        Assert.Equal(50, killed.X);
        Assert.Empty(scene.Errors);
    }

    [Fact]
    public void A_route_is_travelled_at_constant_speed_and_reports_every_corner()
    {
        using var scene = new EmptyScene();
        Node car = scene.Root.Add(new Node());
        var corners = new List<int>();
        car.Follow(new Route([new(0, 0), new(100, 0), new(100, 300)]), 4, Ease.Linear, corners.Add);

        scene.Frame(2);
        // The route is 400 long and takes 4 seconds, so 2 seconds cover 200: the first leg of 100
        // and 100 of the second.
        Assert.Equal(new Vector2(100, 100), car.Position);
        scene.Frame(2);
        Assert.Equal([1, 2], corners);
    }

    [Fact]
    public void No_ease_jumps()
    {
        const int Samples = 2000;
        // Neighbouring samples lie 1/2000 apart in time and may differ by at most 0.04 in value.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(
            Enumerable.Range(0, Samples),
            i => Assert.Equal(ease.At((float)i / Samples), ease.At((i + 1f) / Samples), 0.04)));
    }
}
