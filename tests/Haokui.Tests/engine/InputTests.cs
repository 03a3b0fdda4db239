/*
 * Drives taps, drags, the wheel, keys and the mouse through a headless stage of 640 by 1136 layout
 * units and checks which node answers. A test builds its own EmptyScene, adds nodes whose stacking
 * follows the order they were added, sends input, and then reads a counter, a scroll offset or a
 * pixel. At() places a node from the centre of the stage with y going up, while pixels count down
 * from the top. Face and Pixel work together for the hover test: one gives a button a known
 * colour, the other reads that colour back from a snapshot.
 */
using SkiaSharp;

namespace Haokui.Tests;

public sealed class InputTests
{
    /// <summary>
    /// Half of 640 by 1136, where a node added without At() has its centre, so a tap here hits it.
    /// </summary>
    private static readonly Vector2 Middle = new(320, 568);

    [Fact]
    public void A_tap_goes_to_the_front_unless_a_filter_or_a_group_lets_it_through()
    {
        using var scene = new EmptyScene();
        int taps = 0;
        scene.Root.Add(new Button(() => taps++)).Sized(200, 200);
        Node group = scene.Root.Add(new Node()).Stretched();
        // The filter claims only points right of the centre: the tap at x = 330 stops here, the
        // one at x = 310 falls through to the button behind.
        group.Add(new Node { BlocksTaps = true, TapFilter = point => point.X > Middle.X }).Stretched();

        scene.Tap(Middle + new Vector2(10, 0));
        Assert.Equal(0, taps);
        scene.Tap(Middle - new Vector2(10, 0));
        Assert.Equal(1, taps);
        // Switching off the group takes its child out of the way too, so the same tap at x = 330
        // that was blocked above now reaches the button.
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

        // No frame is run between this click and the Tap after it, so both fall into one frame and
        // count as one.
        scene.Stage.Input.Press(Middle);
        scene.Stage.Input.Release(Middle);
        scene.Tap(Middle);
        // The press lands on the button but the release is 200 units above its centre, and the
        // button reaches only 50, so this adds no tap.
        scene.Drag(Middle, Middle + new Vector2(0, 200));

        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_drag_scrolls_with_inertia_up_to_the_end_and_is_no_tap()
    {
        using var scene = new EmptyScene();
        int taps = 0;
        // The content is one tall button, so a drag mistaken for a tap would be counted. It is
        // 3000 high in a view of 400, which leaves 2600 to scroll.
        ScrollView view = scene.Root.Add(new ScrollView(new Button(() => taps++).Sized(400, 3000))).Sized(400, 400);

        scene.Drag(Middle, Middle + new Vector2(0, 150));
        float released = view.Offset.Y;
        scene.Play(3);
        Assert.InRange(released, 150, 170);
        Assert.InRange(view.Offset.Y, released + 100, released + 400);

        // A turn far larger than the content needs, to check that the offset stops at exactly 3000
        // - 400 = 2600.
        scene.Stage.Input.Wheel(new Vector2(0, -100));
        scene.Play(3);
        Assert.Equal(new Vector2(0, 2600), view.Offset);

        // The content reaches up here, but is clipped away.
        scene.Tap(Middle + new Vector2(0, 300));
        Assert.Equal(0, taps);
    }

    [Fact]
    public void A_key_taps_the_front_most_button_it_can_reach_once_however_long_it_is_held()
    {
        using var scene = new EmptyScene();
        List<string> taps = [];
        scene.Root.Add(new Button(() => taps.Add("back")) { Shortcut = Key.Escape }).Sized(100, 100).At(-200, 0);
        scene.Root.Add(new Button(() => taps.Add("front")) { Shortcut = Key.Escape }).Sized(100, 100).At(200, 0);
        // Covers the front button's centre, so the first Escape has to pass over that button and
        // go to the one behind in order.
        Node cover = scene.Root.Add(new Node { BlocksTaps = true }).Sized(120, 120).At(200, 0);

        scene.Stage.Input.KeyDown(Key.Escape);
        scene.Frame();
        // A second KeyDown with no KeyUp between is what a held key repeats; it must not tap
        // again.
        scene.Stage.Input.KeyDown(Key.Escape);
        scene.Stage.Input.KeyUp(Key.Escape);
        scene.PressKey(Key.Enter);
        Assert.Equal(["back"], taps);

        cover.IsActive = false;
        scene.PressKey(Key.Escape);
        Assert.Equal(["back", "front"], taps);

        // A node that holds the keys lets none through to what is behind it or inside it, wherever it lies.
        Node holder = scene.Root.Add(new Node { BlocksKeys = true }).Sized(10, 10).At(0, 400);
        holder.Add(new Button(() => taps.Add("inside")) { Shortcut = Key.Escape }).Sized(100, 100);
        scene.PressKey(Key.Escape);
        // Hiding the holder hides the button inside it as well, so the next Escape goes to "front"
        // and not to "inside".
        holder.IsActive = false;
        scene.PressKey(Key.Escape);
        Assert.Equal(["back", "front", "front"], taps);
    }

    [Fact]
    public void The_mouse_lightens_the_button_under_it_but_not_a_greyed_one_nor_a_tap_area_and_a_tap_alone_lightens_nothing()
    {
        using var scene = new EmptyScene();
        Button plain = Face(scene.Root.Add(new Button(() => { })).Sized(100, 100).At(0, 300));

        // The hand shows over a whole-screen tap area, though it does not lighten.
        (Button Button, bool ShowsHand)[] unlit =
        [
            (Face(scene.Root.Add(new Button(() => { }) { IsGrey = true }).Sized(100, 100).At(0, 150)), false),
            (Face(scene.Root.Add(new Button(() => { }) { IsEnabled = false }).Sized(100, 100).At(0, 0)), false),
            (Face(scene.Root.Add(new Button(() => { }) { Dips = false }).Sized(100, 100).At(0, -150)), true),
        ];
        SKColor before = Pixel(scene, plain);

        scene.Tap(plain.WorldRect.Center);
        Assert.Equal(before, Pixel(scene, plain));
        scene.Hover(plain);
        SKColor lit = Pixel(scene, plain);
        // Each channel must rise, yet blue stays below 0xF0, so the button is lightened and not
        // turned white.
        Assert.True(lit.Red > before.Red && lit.Green > before.Green && lit.Blue > before.Blue && lit.Blue < 0xF0, $"{before} {lit}");
        Assert.True(scene.Stage.Input.IsOverButton);

        scene.Stage.Input.Leave();
        scene.Frame();
        Assert.Equal((before, false), (Pixel(scene, plain), scene.Stage.Input.IsOverButton));

        foreach ((Button button, bool showsHand) in unlit)
        {
            SKColor plainly = Pixel(scene, button);
            scene.Hover(button);
            Assert.Equal((plainly, showsHand), (Pixel(scene, button), scene.Stage.Input.IsOverButton));
        }

        // Under a mouse at rest, a button that comes is lit a moment later.
        scene.Hover(plain);
        // Lies exactly over the plain button and has the same face, so the pixel can equal the lit
        // colour only if this new button is lit, without the mouse having moved.
        Button over = Face(scene.Root.Add(new Button(() => { })).Sized(100, 100).At(0, 300));
        scene.Frame(0.05f);
        scene.Frame(0.06f);

        Assert.Equal(lit, Pixel(scene, over));
    }

    [Fact]
    public void A_letterboxed_pixel_maps_to_the_layout()
    {
        // The scale is the smaller of 1000 / 640 and 568 / 1136, so 0.5. The layout is then 320
        // pixels wide with bars of (1000 - 320) / 2 = 340 at each side: pixel x 340 is layout 0,
        // and 660 is 640.
        var view = Viewport.Fit(new Vector2(640, 1136), new Vector2(1000, 568));

        Assert.Equal(new Vector2(0, 1136), view.ToLayout(new Vector2(340, 0)));
        Assert.Equal(new Vector2(640, 0), view.ToLayout(new Vector2(660, 568)));
    }

    private static Button Face(Button button)
    {
        button.Add(new Box(Color.Hex(0x336699))).Stretched();
        return button;
    }

    /// <summary>
    /// Renders the whole stage and reads the pixel at the node's centre. The row is flipped because
    /// layout y goes up: a node at (0, 300) has its centre at y = 868, which is row 1136 - 868 =
    /// 268.
    /// </summary>
    private static SKColor Pixel(EmptyScene scene, Node node)
    {
        Vector2 centre = node.WorldRect.Center;
        using SKImage image = scene.Snapshot();
        using SKPixmap pixels = image.PeekPixels();
        return pixels.GetPixelColor((int)centre.X, 1136 - (int)centre.Y);
    }
}
