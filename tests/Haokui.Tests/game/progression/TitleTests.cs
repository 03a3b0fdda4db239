/*
 * Checks how coins lead to promotions, what the announcement pays and how titles are shown. The
 * tests set the coins of the current scene to a threshold from the title table and let the game
 * run until NewTitlePage opens by itself. Each scene keeps its own title id, so Scene always means
 * the one being played at that moment.
 */
namespace Haokui.Tests;

public sealed class TitleTests
{
    private static SceneData Scene => GameManager.CurSceneData;

    [Fact]
    public void Coins_past_two_thresholds_promote_one_step_per_announcement_and_spending_keeps_the_title()
    {
        using var player = Player.On(Saves.Early);
        int start = Scene.CurTitleID;
        // This is enough for two promotions at once, yet each must get its own announcement.
        Scene.Coin = Title(start + 2).Threshold();

        player.Play(3);
        Assert.Equal(Title(start + 1).name, player.Page<NewTitlePage>().Text_newTitle.Text);
        player.Dismiss();
        // The second announcement follows only after the first is dismissed, and is dismissed in
        // turn.
        player.Play(1.5);
        player.Dismiss();
        Assert.Equal(Title(start + 2).name, player.Main.Text_title.Text);

        // The title must come from what was reached, not from the coins in hand, even after a
        // restart.
        Scene.Coin = BigNumber.Zero;
        player.Restart();
        player.Press(player.Main.button_title);
        Assert.Equal(start + 2, Assert.Single(player.Page<TitlePage>().items, row => row.IsSelect).TitleID);
    }

    [Fact]
    public void Every_title_on_the_ladder_has_a_picture_of_its_own()
    {
        using var player = Player.On(Saves.Middle);
        player.Press(player.Main.button_title);

        // Single throws if a row has no emblem or picture or more than one, so the count below
        // also stands for one picture per row.
        string?[] emblems = [.. player.Page<TitlePage>().items.Select(row => row.Node.AllNodes().OfType<TitleEmblem>().Single()
            .AllNodes().OfType<Picture>().Single().Sprite?.Name)];

        Assert.Equal(TitleTable.Instance.titleList.Count, emblems.Length);
        Assert.All(emblems, Assert.NotNull);
        Assert.Equal(emblems.Length, emblems.Distinct().Count());
    }

    [Fact]
    public void Only_a_video_watched_to_the_end_pays_the_award()
    {
        using var player = Player.On(Saves.Early);
        double threshold = Title(Scene.CurTitleID + 1).Threshold().ToDouble();
        Scene.Coin = new BigNumber(threshold);
        player.Play(1.5);
        NewTitlePage page = player.Page<NewTitlePage>();
        // The award is about one hundredth of the threshold, give or take a fifth, with a little
        // room for rounding.
        Assert.InRange(page.award.ToDouble() / threshold, 0.0079, 0.0121);

        // Production raises the coins and the total alike; the award raises the coins alone.
        double before = Unearned();
        player.Watch(page.btn_receive, toTheEnd: false);
        Assert.Equal(before, Unearned(), 1.0);
        player.Watch(page.btn_receive);
        Assert.Equal(before + page.award.ToDouble(), Unearned(), 1.0);
        Assert.False(page.IsOpen);

        static double Unearned() => Scene.Coin.ToDouble() - Scene.TotalCoin.ToDouble();
    }

    /// <summary>
    /// The first case is still in the guide, the second already holds the highest title. In both
    /// the coins alone would suffice for a promotion.
    /// </summary>
    [Theory]
    [InlineData("guideStep", 9)]
    [InlineData("curTitleID_0", 24)]
    public void Nobody_is_promoted_during_the_guide_or_at_the_top(string key, int value)
    {
        using var player = Player.On(player =>
        {
            Saves.Early(player);
            player.Preferences.SetInt(key, value);
        });
        Scene.Coin = Saves.Fortune;

        player.Play(2);

        Assert.False(player.IsOpen<NewTitlePage>());
    }

    [Fact]
    public void Each_scene_has_its_own_title()
    {
        using var player = Player.On(Saves.Mars);
        Assert.Equal(Title(GameData.SceneData_sub.CurTitleID).name, player.Main.Text_title.Text);
        string onMars = player.Main.Text_title.Text;

        GameData.IsSub = false;
        GameManager.Instance.GoMainScene();
        player.WaitOutLoading();

        // If both scenes had the same title, the next check would pass even with a label that was
        // never updated.
        Assert.NotEqual(onMars, player.Main.Text_title.Text);
        Assert.Equal(Title(GameData.SceneData_main.CurTitleID).name, player.Main.Text_title.Text);
    }

    private static TitleInfo Title(int id) => TitleTable.Instance.GetTitleInfo(id);
}
