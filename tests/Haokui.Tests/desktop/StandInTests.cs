/*
 * Plays through the videos and payments that the desktop simulates on screen. A test asks for one,
 * moves time on or taps, then checks the outcome: a video's callbacks add to answers, while a
 * payment changes GameData.Moneys. xUnit makes a new instance for each case, so player and answers
 * start fresh.
 */
using Haokui.Desktop;

namespace Haokui.Tests;

public sealed class StandInTests : IDisposable
{
    private readonly Player player = Player.On(Saves.Early);
    private readonly List<string> answers = [];

    public StandInTests() => player.OtherServices = new DesktopServices();

    private StandIn? Shown => player.Stage.Find<StandIn>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_video_counts_down_five_seconds_on_screen_and_then_pays_once()
    {
        AskForVideo();
        player.Play(2.5);
        // The minute spent minimised must not count: 2.5 of the 5 seconds are left, shown rounded
        // up as 3.
        player.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal("3", ((Intermission)Shown!).countdown.Text);
        // 4.9 seconds in all, just short of the payment; the next half second passes it.
        player.Play(2.4);
        Assert.Empty(answers);

        player.Play(0.5);
        Assert.Null(Shown);
        // Longer than a whole countdown, so a second payment would show up.
        player.Play(6);
        Assert.Equal(["watched"], answers);
    }

    [Fact]
    public void A_video_closed_at_the_last_moment_fails_and_does_not_also_pay()
    {
        AskForVideo();
        // A tenth of a second is left, where closing and finishing could both answer.
        player.Play(4.9);
        player.Press(Shown!.Panel.CloseButton);

        Assert.Equal(["failed"], answers);
        Assert.True(SoundManager.Instance.audioPlayer.IsPlaying);
    }

    [Theory]
    [InlineData(true, 2750)]
    [InlineData(false, 0)]
    public void A_payment_credits_the_pack_it_shows_and_no_other_can_be_tapped_until_it_has_gone(bool confirms, int credited)
    {
        player.Open(DialogConfig.PAGE_STORE);
        Dictionary<int, productItem> packs = player.Page<StorePage>().products;
        int before = GameData.Moneys;

        player.Tap(packs[1003].button_buy);
        // Tried at once, before the sheet has had time to come in.
        Assert.False(player.TryTap(packs[1006].button_buy));
        player.Play(0.3);
        var sheet = (PaymentSheet)Shown!;
        Assert.Superset(new HashSet<string> { "2750", "US$9.99" }, player.Texts(sheet.Node).ToHashSet());

        player.Tap(confirms ? sheet.confirm : sheet.Panel.CloseButton);
        // While the sheet leaves, a second confirmation could pay twice and another pack could
        // start a new payment.
        Assert.False(player.TryTap(sheet.confirm) || player.TryTap(packs[1006].button_buy));
        player.Play(0.3);

        // Compared with the balance before, as the save may already hold some.
        Assert.Equal(credited, GameData.Moneys - before);
        Assert.True(player.Reach(packs[1006].button_buy));
    }

    [Fact]
    public void Escape_neither_ends_the_payment_sheet_nor_closes_the_store_under_it_until_the_sheet_has_gone()
    {
        player.Open(DialogConfig.PAGE_STORE);
        player.Tap(player.Page<StorePage>().products[1003].button_buy);
        player.Play(0.3);

        player.PressKey(Key.Escape);
        player.Play(1);
        Assert.NotNull(Shown);
        Assert.Empty(answers);

        // Only closing the sheet by its own button hands Escape back to the store.
        player.Tap(Shown!.Panel.CloseButton);
        player.Play(0.3);
        player.PressKey(Key.Escape);
        player.Play(Player.TransitionSeconds);
        Assert.False(player.IsOpen<StorePage>());
    }

    private void AskForVideo() => ViewVideoManager.Instance.ViewVideo(() => answers.Add("watched"), () => answers.Add("failed"));
}
