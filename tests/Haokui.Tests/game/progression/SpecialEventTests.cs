/*
 * Plays the real game through a Player and checks when the special-event card turns up, which rows
 * it may draw and what taking it pays. The timing tests let game time pass with CardComesWithin
 * and then look for the page, while the others skip the wait and open a chosen row through Show.
 * Time adds up from one CardComesWithin call to the next, so the order and length of those calls
 * are part of each expectation.
 */
namespace Haokui.Tests;

public sealed class SpecialEventTests
{
    private const float Step = 0.5f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_card_comes_after_two_minutes_and_another_only_if_it_is_answered(bool answers)
    {
        using var player = Player.On(Saves.Early);
        int counted = 0;
        // Sums only what is reported for task 10, so a card counted twice would show as 2.
        NotificationManager.Instance.AddListener<int, int>(NotifyConfig.CHECK_TASK, (task, n) => counted += task == 10 ? n : 0);
        Assert.False(CardComesWithin(player, 119));
        // 119 seconds and then 2 more bracket the two-minute mark: still closed at 119, open by
        // 121.
        Assert.True(CardComesWithin(player, 2));

        SpecialPage card = player.Page<SpecialPage>();
        // The button on offer depends on the row that was drawn, so the test answers with
        // whichever one is shown.
        if (!answers)
        {
            player.Dismiss();
        }
        else if (card.btn_layer_1.IsShown)
        {
            player.Watch(card.btn_layer_1);
        }
        else
        {
            player.Press(card.button_ask_2);
        }

        Assert.Equal(answers ? 1 : 0, counted);
        Assert.False(CardComesWithin(player, 179));
        // 179 + 422 makes 601 seconds since the card closed. An answered card is followed by
        // another in that span, a dismissed one is not.
        Assert.Equal(answers, CardComesWithin(player, 422));
    }

    [Fact]
    public void A_bonus_is_granted_for_a_watched_video_and_a_quiz_grants_nothing()
    {
        using var player = Player.On(Saves.Early);
        FactoryData farm = player.Row(1).factoryData;
        double before = farm.CurOut.ToDouble();

        player.Press(Show(player, 2).button_ask_1);
        SpecialPage card = Show(player, 1);
        player.Watch(card.btn_layer_1, toTheEnd: false);
        // The output is compared only here, so this one check covers both the quiz and the video
        // that was broken off.
        Assert.Equal((before, "Pig Farm  profit x3"), (farm.CurOut.ToDouble(), card.Text_effect_desc.Text));

        player.Watch(card.btn_layer_1);
        Assert.Equal(3, farm.CurOut.ToDouble() / before, 6);
        Assert.False(card.IsOpen);
    }

    [Fact]
    public void A_coin_card_names_its_share_of_the_coins_in_hand()
    {
        using var player = Player.On(player => Saves.SetScene(player, 0, new BigNumber(2000)), "zh");
        // 400 is a fifth of the 2000 coins set above.
        Assert.Equal("金币+400", Show(player, 7).Text_effect_desc.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_draw_keeps_to_unlocked_factories_and_ends_when_there_is_none(int factories)
    {
        using var player = Player.On(player => Saves.SetScene(player, 0, BigNumber.Zero, [.. Enumerable.Repeat(1, factories)]));
        // OfType drops nulls, so with no factory the sequence is empty and matches the empty
        // range. With three, the hundred draws have to hit each id from 1 to 3.
        IEnumerable<SpecialInfo> drawn = Enumerable.Range(0, 100).Select(_ => SpecialEventManager.GetRandomInfo()).OfType<SpecialInfo>();
        Assert.Equal(Enumerable.Range(1, factories), drawn.Select(row => row.monster_id).Distinct().Order());
    }

    [Fact]
    public void A_card_that_falls_due_during_a_scene_switch_is_one_of_the_scene_entered()
    {
        using var player = Player.On(player =>
        {
            Saves.Late(player);
            Saves.SetScene(player, 1, BigNumber.Zero, 1);
        });
        // Stops half a second short of two minutes, so the card falls due while the scenes are
        // being switched.
        player.Play(119.5, Step);
        GameData.IsSub = true;
        GameManager.Instance.GoSubScene();
        player.WaitOutLoading();
        player.Frame();
        Assert.Contains(player.Page<SpecialPage>().sInfo, SpecialTable.Instance.specialList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_card_fits_its_page(bool isSub) => Assert.All(LanguageTags.All, language =>
    {
        using var player = Player.On(isSub ? Saves.Mars : Saves.Middle, language);
        foreach (SpecialInfo row in SpecialTable.Instance.specialList)
        {
            Show(player, row.id);
            Assert.Empty(Inspection.Faults(player));
        }
    });

    private static SpecialPage Show(Player player, int id)
    {
        player.Open(DialogConfig.PAGE_SPECIAL, SpecialTable.Instance.GetSpecialInfo(id));
        return player.Page<SpecialPage>();
    }

    /// <summary>
    /// Looks once, at the end of the span: a page that opened and closed again in between would
    /// give false.
    /// </summary>
    private static bool CardComesWithin(Player player, float seconds)
    {
        player.Play(seconds, Step);
        return player.IsOpen<SpecialPage>();
    }
}
