namespace Haokui.Tests;

public sealed class InputTests
{
    private static readonly Vector2 Middle = new(320, 568);

    [Fact]
    public void A_tap_goes_to_the_front_unless_a_filter_or_a_group_lets_it_through()
    {
        using var scene = new EmptyScene();
        int taps = 0;
        scene.Root.Add(new Button(() => taps++)).Sized(200, 200);
        Node group = scene.Root.Add(new Node()).Stretched();
        group.Add(new Node { BlocksTaps = true, TapFilter = point => point.X > Middle.X }).Stretched();

        scene.Tap(Middle + new Vector2(10, 0));
        Assert.Equal(0, taps);
        scene.Tap(Middle - new Vector2(10, 0));
        Assert.Equal(1, taps);
        group.IsInteractable = false;
        scene.Tap(Middle + new Vector2(10, 0));
        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_click_delivered_twice_in_one_frame_counts_once_and_one_released_elsewhere_not_at_all()
    {
        using var scene = new EmptyScene();
        int taps = 0;
        scene.Root.Add(new Button(() => taps++)).Sized(100, 100);

        scene.Stage.Input.Press(Middle);
        scene.Stage.Input.Release(Middle);
        scene.Tap(Middle);
        scene.Drag(Middle, Middle + new Vector2(0, 200));

        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_drag_scrolls_with_inertia_up_to_the_end_and_is_no_tap()
    {
        using var scene = new EmptyScene();
        int taps = 0;
        ScrollView view = scene.Root.Add(new ScrollView(new Button(() => taps++).Sized(400, 3000))).Sized(400, 400);

        scene.Drag(Middle, Middle + new Vector2(0, 150));
        float released = view.Offset.Y;
        scene.Play(3);
        Assert.InRange(released, 150, 170);
        Assert.InRange(view.Offset.Y, released + 100, released + 400);

        scene.Stage.Input.Wheel(new Vector2(0, -100));
        scene.Play(3);
        Assert.Equal(new Vector2(0, 2600), view.Offset);

        // The content reaches up here, but is clipped away.
        scene.Tap(Middle + new Vector2(0, 300));
        Assert.Equal(0, taps);
    }

    [Fact]
    public void A_letterboxed_pixel_maps_to_the_layout()
    {
        var view = Viewport.Fit(new Vector2(640, 1136), new Vector2(1000, 568));

        Assert.Equal(new Vector2(0, 1136), view.ToLayout(new Vector2(340, 0)));
        Assert.Equal(new Vector2(640, 0), view.ToLayout(new Vector2(660, 568)));
    }
}
