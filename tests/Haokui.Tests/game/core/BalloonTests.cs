/*
 * Checks when the balloon flies, what it may cover and what a tap pays. Time is played in frames
 * of Step seconds, and isMoving tells whether a balloon is in flight. KeptClear collects the areas
 * of the main screen that the flight must leave free.
 */
namespace Haokui.Tests;

public sealed class BalloonTests
{
    private const float Step = 0.1f;

    private static AirballoonManager Sky => AirballoonManager.Instance;

    /// <summary>
    /// The 6100 frames make 610 seconds. The flight state flips at each full minute, so minutes 1
    /// to 10 are expected: in at 1, gone by 2, in again at 3.
    /// </summary>
    [Fact]
    public void It_comes_every_other_minute_and_never_covers_what_the_player_reads_or_taps()
    {
        using var player = Player.On(Saves.Early);
        List<int> changes = [];
        for (int tick = 0; tick < 6100; tick++)
        {
            bool wasMoving = Sky.isMoving;
            // Pop-ups are closed before each frame, so the main screen is what gets checked.
            GameUIManager.Instance.CloseAllPopPage();
            player.Frame(Step);
            if (Sky.isMoving != wasMoving)
            {
                changes.Add((int)Math.Round(tick * Step / 60));
            }

            if (Sky.isMoving)
            {
                Rect[] kept = [.. KeptClear(player.Main)];
                Assert.All(Sky.balloon.ShownNodes().Select(part => part.WorldRect), part =>
                    Assert.DoesNotContain(kept, mark => mark.Overlaps(part)));
            }
        }

        Assert.Equal(Enumerable.Range(1, 10), changes);
    }

    [Fact]
    public void None_comes_during_the_guide()
    {
        using var player = Player.On(Saves.New);

        // Outlasts the first minute, when a balloon would otherwise come.
        player.Play(70, Step);

        Assert.False(Sky.isMoving);
    }

    [Theory]
    [InlineData(false, false, 1000)]
    [InlineData(true, true, 5000)]
    [InlineData(true, false, 0)]
    public void A_tap_pays_once_and_a_video_balloon_only_for_its_video(bool hasVideo, bool isWatched, int paid)
    {
        // Without factories the balloon is the only income.
        using var player = Player.On(player => player.Preferences.SetInt(LocalStore.LOCAL_GUIDESTEP, (int)EGuideStep.GuideEnd));
        // Whether a balloon carries a video varies from call to call, so it is sent again until
        // the wanted kind comes.
        do
        {
            Sky.In();
        }
        while (Sky.isViewVideo != hasVideo);

        player.Play(25, Step);
        BigNumber coins = GameManager.CurSceneData.Coin;

        player.Tap(Sky.balloon);
        Assert.False(player.TryTap(Sky.balloon));
        if (hasVideo)
        {
            player.Services.EndVideo(isWatched);
        }

        Amounts.Near(coins + paid, GameManager.CurSceneData.Coin);
        // The next balloon comes a minute after the tap: none at 59 seconds, one by 61.
        player.Play(59, Step);
        Assert.False(Sky.isMoving);
        player.Play(2, Step);
        Assert.True(Sky.isMoving);
    }

    /// <summary>The main screen's buttons, figures, and the rows' pictures and locks, as far as they show.</summary>
    private static IEnumerable<Rect> KeptClear(PlayPage main)
    {
        Rect list = main.scrollViewRect.WorldRect;
        FactoryItem[] rows = [.. main.CurItems.Where(row => row.Node.IsShown)];
        // Nodes in the scrolling list count only where the list shows them; what is scrolled out
        // shrinks to an empty area and is dropped.
        return main.Node.ShownNodes()
            .Where(node => node is Button
                || (node is Label label && label.Text.Any(char.IsAsciiDigit))
                || (node is Picture && rows.Any(row => node.IsWithin(row.panel_bg) || node.IsWithin(row.panel_lock))))
            .Select(node => node.IsWithin(main.scrollViewRect) ? node.WorldRect.Intersect(list) : node.WorldRect)
            .Where(rect => rect.Size is { X: > 0, Y: > 0 });
    }
}
