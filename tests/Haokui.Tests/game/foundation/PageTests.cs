/*
 * Checks how GameUIManager and BasePage open, switch and close pages. The tests compare what is
 * active, what is in front and what takes a tap, both right after a call and after some time has
 * been played. A close takes time, so a page can be closing and still be active, and several tests
 * look at that moment. The last one uses a small page of its own to count how often it hears a
 * broadcast.
 */
namespace Haokui.Tests;

public sealed class PageTests
{
    private const string Box = DialogConfig.PAGE_MESSAGE_BOX2;

    [Fact]
    public void A_full_page_replaces_the_last_at_once_and_leaves_the_pop_ups_above_it()
    {
        using var player = Player.On(Saves.Early);
        GameUIManager pages = GameUIManager.Instance;
        player.Open(Box, "Message");
        BasePage box = player.FrontPage!;
        // Built but not opened, to show below that a page which merely exists does not count as
        // active.
        pages.BuildPage(DialogConfig.PAGE_RANK);
        // Forgets the sounds made so far, so the last assertion covers the two switches alone.
        player.Sounds.Clear();

        BasePage main = pages.SwitchPage(DialogConfig.PAGE_PLAY);
        Assert.True(pages.GetPageIsActive(DialogConfig.PAGE_PLAY));
        // No time is played between the switches, so the previous page must be gone at once and
        // not after a transition.
        BasePage loading = pages.SwitchPage(DialogConfig.PAGE_LOADING);

        Assert.Equal(
            (false, true, true, false, false),
            (main.root.Node.IsActive, loading.root.Node.IsActive, box.IsOpen,
                pages.GetPageIsActive(DialogConfig.PAGE_RANK), pages.GetPageIsActive(DialogConfig.PAGE_TITLE)));
        // The new full page is the current one in both fields, while the message box remains the
        // page in front of the player.
        Assert.Equal((loading, loading, box), (pages.curPage, pages.curPoppage, player.FrontPage));
        // At full size and without a sound, since a full page has no opening animation.
        Assert.Equal(Vector2.One, loading.Node.Scale);
        Assert.Empty(player.Sounds);
    }

    [Fact]
    public void A_closing_pop_up_is_seen_but_takes_no_taps_and_lets_none_through()
    {
        using var player = Player.On(Saves.Early);
        player.Open(Box, "Message");
        MessageBox2Page page = player.Page<MessageBox2Page>();
        player.Sounds.Clear();

        page.Close();
        // The second call comes during the close and must do nothing: one sound is expected below,
        // not two.
        page.Close();

        Assert.True(GameUIManager.Instance.GetPageIsActive(Box));
        // A tap on the button's centre lands on the background of the closing page, so neither the
        // button nor anything beneath the page gets it.
        Assert.Same(page.root.img_bg, player.Stage.Input.HitTest(page.btn_ok.WorldRect.Center));
        Assert.Equal([nameof(EnFx.knifeFly)], player.Sounds);
        player.Play(0.35);
        Assert.False(GameUIManager.Instance.GetPageIsActive(Box));
    }

    [Fact]
    public void Opening_a_closing_pop_up_stops_the_close_and_brings_it_to_the_front()
    {
        using var player = Player.On(Saves.Early);
        player.Open(Box, "Message");
        MessageBox2Page page = player.Page<MessageBox2Page>();
        player.Open(DialogConfig.PAGE_MESSAGE_BOX, "Title", "Another");
        page.Close();
        // Stops part of the way through the close, which the test above sees finished after 0.35
        // seconds.
        player.Play(0.2);

        player.Open(Box, "Again");

        // The box was opened first and lay beneath the other, so being in front shows that it was
        // moved up.
        Assert.Same(page, player.FrontPage);
        Assert.Equal(Vector2.One, page.Node.Scale);
        Assert.True(player.Reach(page.btn_ok));
    }

    [Fact]
    public void A_page_listens_once_however_often_it_is_opened_and_not_at_all_when_closed()
    {
        using var player = Player.On(Saves.Early);
        var page = new ListeningPage();
        // The page has to be bound to a node before it can be opened.
        player.Stage.Root.Add(new Node()).Attach(new DialogWrap()).SetTarget(page, "Listening");

        page.Open([]);
        // Opened again without a close in between, so Open runs twice on the same page.
        page.Open([]);
        NotificationManager.Instance.Broadcast(ListeningPage.Knock);
        page.Close();
        NotificationManager.Instance.Broadcast(ListeningPage.Knock);

        // A listener left over from the first opening would make this 2, and so would one that
        // outlived the close.
        Assert.Equal(1, page.Knocks);
    }

    private sealed class ListeningPage : BasePage
    {
        public static readonly BusEvent Knock = new("knock");

        public int Knocks { get; private set; }

        public override void Open(object[] args)
        {
            base.Open(args);
            // Registers at each opening and removes nothing itself, so the count depends on the
            // base class dropping the earlier registration.
            Listen.To(Knock, () => Knocks++);
        }

        protected override void Build()
        {
        }
    }
}
