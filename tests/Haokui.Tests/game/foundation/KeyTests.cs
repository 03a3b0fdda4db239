/*
 * Checks what Escape and Enter do to pop-ups, the main screen and the beginner's guide. Each test
 * starts a Player on a save that suits the case, opens pages through the game or directly, presses
 * keys, and looks at which pages are open and which callbacks ran. After a key that closes
 * something, TransitionSeconds of play let the page finish leaving before the next step. Two
 * presses without play in between are used on purpose, to hit a page that is still closing.
 */
namespace Haokui.Tests;

public sealed class KeyTests
{
    private static SceneData Scene => GameManager.CurSceneData;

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
        // Comes while the message box is still leaving. It must neither close the box a second
        // time, hence the single sound, nor reach the ranking behind it.
        player.PressKey(Key.Escape);
        Assert.Equal((false, true), (player.IsOpen<MessageBoxPage>(), player.IsOpen<RankPage>()));
        Assert.Equal([nameof(EnFx.knifeFly)], player.Sounds);
        player.Play(Player.TransitionSeconds);

        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);
        // Only the main screen is left now, so this press must neither close it nor ask to quit.
        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);

        // The count of answers stays 0 because Escape works as the close button and does not run
        // the box's OK callback.
        Assert.Equal((0, false, false), (answers, player.IsOpen<RankPage>(), player.IsQuitRequested));
        Assert.Same(player.Main, player.FrontPage);
    }

    [Fact]
    public void Enter_answers_a_message_box_with_its_single_or_right_hand_button_and_Escape_leaves_a_box_without_a_cross()
    {
        using var player = Player.On(Saves.Early);
        List<string> answers = [];
        // With a second callback the box offers two answers and has no cross, so Escape has
        // nothing to press and the box stays until Enter picks "ok".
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
    public void Enter_answers_any_pop_up_with_one_button_or_two_side_by_side_but_not_the_main_screen()
    {
        using var player = Player.On(Saves.Middle);
        player.PressKey(Key.Enter);
        player.Play(Player.TransitionSeconds);
        Assert.Same(player.Main, player.FrontPage);

        // An event card's question: the right-hand answer.
        player.Open(DialogConfig.PAGE_SPECIAL, SpecialTable.Instance.GetSpecialInfo(20));
        SpecialPage card = player.Page<SpecialPage>();
        // The card's own handlers are wrapped to note which one ran and are still called, so the
        // card behaves as usual. They are put back afterwards, so that the wrappers do not stay on
        // the page's buttons.
        List<string> answers = [];
        (Action yes, Action no) = (card.button_ask_1.OnTap!, card.button_ask_2.OnTap!);
        (card.button_ask_1.OnTap, card.button_ask_2.OnTap) = (() => { answers.Add("yes"); yes(); }, () => { answers.Add("no"); no(); });
        player.PressKey(Key.Enter);
        player.Play(Player.TransitionSeconds);
        (card.button_ask_1.OnTap, card.button_ask_2.OnTap) = (yes, no);
        Assert.Equal(["yes"], answers);

        // A new title's one button, which asks for a video.
        Scene.Coin = TitleTable.Instance.GetTitleInfo(Scene.CurTitleID + 1).Threshold();
        // The coins have just been set to the threshold of the next title, which brings up its
        // page. The key is pressed only once the page is open and its opening animation has ended.
        player.PlayUntil(() => player.IsOpen<NewTitlePage>() && !player.FrontPage!.isPlayAni);
        player.PressKey(Key.Enter);
        Assert.True(player.Services.IsVideoPending);
        // Enter only starts the video; the page goes after the video has ended as watched.
        player.Services.EndVideo(watched: true);
        player.Play(Player.TransitionSeconds);
        Assert.False(player.IsOpen<NewTitlePage>());

        // The tip of a new feature.
        player.CloseAll();
        GuideManager.Instance.TriggerGuide((int)UnlockTip.City);
        player.Play(Player.TransitionSeconds);
        Assert.True(player.IsOpen<TriggerGuidePage>());
        player.PressKey(Key.Enter);
        player.Play(Player.TransitionSeconds);
        Assert.False(player.IsOpen<TriggerGuidePage>());
    }

    [Fact]
    public void Enter_takes_the_end_of_a_feast_as_its_OK_does()
    {
        using var player = Player.On(Saves.Late);
        RebornPage page = player.FeastWithOneRival();
        // Confirms the starting point, as otherwise the same check after Enter could pass without
        // the key having done anything.
        Assert.True(page.layer_end.IsShown);

        player.PressKey(Key.Enter);
        player.Play(Player.TransitionSeconds);

        Assert.False(page.layer_end.IsShown);
    }

    [Fact]
    public void Escape_closes_the_ranking_while_the_guide_lets_the_player_look_around_and_the_cross_that_its_spotlight_is_on()
    {
        using var player = Player.On(Saves.New);
        GuideManager guide = GuideManager.Instance;
        // Follows the guide only until the ranking is open and the button it wants next is one
        // that Escape presses.
        player.FollowGuide(() => player.IsOpen<RankPage>() && GuideFollower.Wanted(player) is Button { Shortcut: Key.Escape });

        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);
        Assert.False(player.IsOpen<RankPage>());

        // The spotlight on the cross lets its key through, as it does a tap, and the guide goes on.
        player.FollowGuide(() => guide.layer_0.IsShown && guide.shaderController.ev.target is Button { Shortcut: Key.Escape });
        player.Play(3);
        // Shows that a tap could reach the cross by now, so that what the keys do next is not down
        // to a spotlight still on its way.
        Assert.True(player.Reach(player.Page<InvestPage>().obj_guide_close));
        // Enter is not the key of the button in the spotlight, so the page must stay open; Escape,
        // which is, closes it.
        player.PressKey(Key.Enter);
        Assert.True(player.IsOpen<InvestPage>());
        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);
        Assert.False(player.IsOpen<InvestPage>());

        // Without a condition the guide is followed to its end, which shows that closing pages by
        // key did not leave it stuck.
        player.FollowGuide();
        Assert.True(GameData.IsGuideFinished);
    }
}
