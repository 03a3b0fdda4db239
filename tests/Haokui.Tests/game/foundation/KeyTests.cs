namespace Haokui.Tests;

public sealed class KeyTests
{
    [Fact]
    public void Escape_closes_the_front_pop_up_through_its_close_button_one_at_a_time_and_never_the_main_screen()
    {
        using var player = Player.On(Saves.Early);
        int answers = 0;
        player.Tap(player.Main.button_rank);
        player.Play(Player.TransitionSeconds);
        player.Open(DialogConfig.PAGE_MESSAGE_BOX, "Title", "Sure?", () => { answers++; });
        player.Sounds.Clear();

        player.PressKey(Key.Escape);
        player.PressKey(Key.Escape);
        Assert.Equal((false, true), (player.IsOpen<MessageBoxPage>(), player.IsOpen<RankPage>()));
        Assert.Equal([nameof(EnFx.knifeFly)], player.Sounds);
        player.Play(Player.TransitionSeconds);

        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);
        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);

        Assert.Equal((0, false, false), (answers, player.IsOpen<RankPage>(), player.IsQuitRequested));
        Assert.Same(player.Main, player.FrontPage);
    }

    [Fact]
    public void Enter_answers_a_message_box_with_its_single_or_right_hand_button_and_Escape_leaves_a_box_without_a_cross()
    {
        using var player = Player.On(Saves.Early);
        List<string> answers = [];
        player.Open(DialogConfig.PAGE_MESSAGE_BOX, "Title", "Sure?", () => answers.Add("ok"), () => answers.Add("cancel"));

        player.PressKey(Key.Escape);
        Assert.True(player.IsOpen<MessageBoxPage>());
        player.PressKey(Key.Enter);
        player.Play(Player.TransitionSeconds);
        player.Open(DialogConfig.PAGE_MESSAGE_BOX2, "Read", "Go", () => answers.Add("go"));
        player.PressKey(Key.Enter);
        player.Play(Player.TransitionSeconds);

        Assert.Equal(["ok", "go"], answers);
        Assert.False(player.IsOpen<MessageBoxPage>() || player.IsOpen<MessageBox2Page>());
    }

    [Fact]
    public void Escape_closes_the_ranking_while_the_guide_lets_the_player_look_around_but_nothing_while_it_holds_the_screen()
    {
        using var player = Player.On(Saves.New);
        GuideManager guide = GuideManager.Instance;
        player.FollowGuide(() => player.IsOpen<RankPage>() && GuideFollower.Wanted(player) is Button { Shortcut: Key.Escape });

        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);
        Assert.False(player.IsOpen<RankPage>());

        // The spotlight lets a tap through to the cross, but not the key.
        player.FollowGuide(() => guide.layer_0.IsShown && guide.shaderController.ev.target is Button { Shortcut: Key.Escape });
        player.Play(3);
        Assert.True(player.Reach(player.Page<InvestPage>().obj_guide_close));
        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);
        Assert.True(player.IsOpen<InvestPage>());

        player.FollowGuide();
        Assert.True(GameData.IsGuideFinished);
    }
}
