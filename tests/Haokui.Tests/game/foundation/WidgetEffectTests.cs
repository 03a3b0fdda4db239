/*
 * Checks the small effects attached to widgets: breathing, bobbing, rocking, tips, sprite
 * animation, greying and the coin picture. Each test builds its nodes on a bare stage, steps time
 * by hand and reads the node's scale, position, rotation, sprite or pixels. Most of them look at
 * the widget both while the effect works and after it, since an effect has to leave its widget as
 * it found it.
 */
using SkiaSharp;

namespace Haokui.Tests;

public sealed class WidgetEffectTests : IDisposable
{
    private readonly BareStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void One_stop_brings_a_widget_to_rest_however_often_it_was_played()
    {
        Node node = stage.Root.Group().At(10, 20);
        (BreatheEffec breath, UpDownEffect bob, RockEffec rock) =
            (node.Attach(new BreatheEffec()), node.Attach(new UpDownEffect { dir = -1 }), node.Attach(new RockEffec()));
        // The second round plays effects that are already running. One that forgot its earlier
        // tween would leave it behind after the single stop, and TweenCount would not be 0.
        for (int play = 0; play < 2; play++)
        {
            breath.PlayEffec();
            bob.Play();
            rock.PlayEffec();
            stage.Play(0.25);
        }

        // First make sure that there is something to undo: with dir at -1 the bob moves down from
        // 20.
        Assert.True(node is { Scale.X: > 1, Y: >= 0 and < 20, Rotation: not 0 });
        breath.StopEffec();
        bob.Stop();
        rock.StopEffec();
        // Time passes after the stops so that a surviving tween would move the node again.
        stage.Play(0.25);

        Assert.Equal((Vector2.One, new Vector2(10, 20), 0f), (node.Scale, node.Position, node.Rotation));
        Assert.Equal(0, stage.Stage.TweenCount);
    }

    [Fact]
    public void Tips_wait_wiggle_and_come_back_to_rest_the_short_one_from_its_creation_and_a_stop_holds_them()
    {
        Node icon = stage.Root.Group().At(0, 50);
        TipEffect tip = icon.Attach(new TipEffect { IsAutoPlay = true });
        Node other = stage.Root.Group();
        Tip2Effect tip2 = other.Attach(new Tip2Effect());
        var seen = new List<(float Time, float Rotation, float Y, float Other)>();
        // This gives 58 samples, from 0.05 to 2.90 seconds, which cover one whole round of the
        // longer tip.
        for (float time = 0.05f; time < 2.92f; time += 0.05f)
        {
            stage.Frame(0.05f);
            seen.Add((time, icon.Rotation, icon.Y, other.Rotation));
        }

        // The longer tip rests for about 2 seconds, swings past 10 degrees to both sides, then
        // hops more than 10 above its 50. The shorter one rests for about 1 second. The limits lie
        // a frame early, so that summed frame times cannot upset them.
        Assert.All(seen.Where(at => at.Time < 1.95f), at => Assert.Equal((0f, 50f), (at.Rotation, at.Y)));
        Assert.All(seen.Where(at => at.Time < 0.95f), at => Assert.Equal(0, at.Other));
        Assert.Contains(seen, at => at.Time is > 1 and < 1.6f && at.Other != 0);
        Assert.Contains(seen, at => at.Time < 2.4f && at.Rotation > 10);
        Assert.Contains(seen, at => at.Time < 2.4f && at.Rotation < -10);
        Assert.Contains(seen, at => at.Time > 2.4f && at.Y > 60);
        Assert.Equal((0f, 50f), (icon.Rotation, icon.Y));

        stage.Play(2.1);
        // This stop must hold the icon at whatever angle it has, while the shorter tip must stand
        // at 0 as soon as it is stopped.
        tip.StopEffect();
        float stopped = icon.Rotation;
        stage.Play(3);
        Assert.Equal(stopped, icon.Rotation);
        tip2.StopEffect();
        Assert.Equal(0, other.Rotation);
    }

    [Fact]
    public void An_animation_steps_at_its_rate_and_one_that_does_not_loop_ends_hidden_on_its_first_frame()
    {
        Sprite?[] frames = [.. new[] { Icons.Lock, Icons.Clock, Icons.Check }.Select(SpriteManager.Instance.GetSprite)];
        Picture once = stage.Root.Image("").With(new UISpriteAnimation { SpriteFrames = frames, AutoPlay = true });
        Picture backwards = stage.Root.Image("");
        backwards.Attach(new UISpriteAnimation { SpriteFrames = frames, Loop = true }).PlayReverse();
        var seen = new List<string>();

        for (int frame = 0; frame < 12; frame++)
        {
            stage.Frame(0.03f);
            seen.Add($"{Array.IndexOf(frames, once.Sprite)}{Array.IndexOf(frames, backwards.Sprite)}");
        }

        // Each pair gives the frame of the forward picture, then of the backward one. They change
        // on the 4th, 8th and 12th step of 0.03 seconds: forward runs 0, 1, 2, 0 and backward 0,
        // 2, 1, 0. Only the looping one is still active at the end.
        Assert.Equal("00 00 00 12 12 12 12 21 21 21 21 00", string.Join(' ', seen));
        Assert.Equal((false, true), (once.IsActive, backwards.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Greying_a_widget_reaches_its_children_only_when_asked_to(bool isGreyChild)
    {
        Box widget = stage.Root.Add(new Box(Palette.Red)).Stretched();
        widget.Add(new Box(Palette.Red)).Sized(100, 100);
        widget.Attach(new GreyEffectNoLimit { isGreyChild = isGreyChild }).IsGrey = true;

        using SKImage picture = stage.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        // The point (20, 20) lies on the widget alone, and (320, 568) on the child in its middle.
        Assert.Equal((true, isGreyChild), (IsGrey(pixels.GetPixel(20, 20)), IsGrey(pixels.GetPixel(320, 568))));

        static bool IsGrey(SKColor color) => Math.Abs(color.Red - color.Green) < 20;
    }

    [Fact]
    public void A_coin_takes_the_look_of_the_scene_when_it_is_next_shown()
    {
        Picture coin = stage.Root.Coin(40).Hidden();
        GameData.IsSub = true;
        // A hidden coin keeps its old picture when the scene changes; showing it is what picks the
        // new one.
        Assert.Equal(Icons.MainCoin, coin.Sprite?.Name);
        coin.IsActive = true;
        Assert.Equal(Icons.SubCoin, coin.Sprite?.Name);
    }
}
