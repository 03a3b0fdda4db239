/*
 * Checks the two message boxes: how a message with a price is laid out, and which action the OK
 * button runs. A box is a single page that is shown again and again, so the tests look at what one
 * showing may leave behind for the next. Each test counts the runs of its actions and presses OK
 * through Player, as a user would.
 */
namespace Haokui.Tests;

public sealed class MessageBoxTests
{
    [Fact]
    public void A_price_is_shown_with_its_icon_and_a_double_click_on_OK_acts_once()
    {
        using var player = Player.On(Saves.Early);
        int paid = 0;
        // The mark and the bar cut the message into three texts: what stands before the price, the
        // price, and the question after it.
        player.Open(DialogConfig.PAGE_MESSAGE_BOX, "Title", "It costs<money>12|Sure?", () => { paid++; });
        MessageBoxPage box = player.Page<MessageBoxPage>();

        Assert.Equal(["It costs", "12", "Sure?"], player.Texts(box.layer_have_coin));
        Assert.Equal(Icons.Banknote, box.img_icon.Sprite?.Name);

        player.Tap(box.btn_ok);
        // The first tap has already started the close, so the button can no longer be reached and
        // the action is not paid for twice.
        Assert.False(player.TryTap(box.btn_ok));
        Assert.Equal(1, paid);
    }

    [Fact]
    public void An_answer_that_shows_the_same_box_again_leaves_the_new_showing_open_with_its_own_action()
    {
        using var player = Player.On(Saves.Early);
        int runs = 0;
        Action retry = () => { runs++; };
        // The second box opens on top of this one, so its two presses come first. Each box's first
        // action shows the same box again with retry, and its second press runs retry, which makes
        // two runs in all.
        player.Open(DialogConfig.PAGE_MESSAGE_BOX, "Buy", "Sure?", () => GameManager.Instance.ShowMessageBox("Sorry", "Short", retry));
        player.Open(DialogConfig.PAGE_MESSAGE_BOX2, "Read", "Go", () => GameManager.Instance.ShowMessageBox2("Next", "Go", retry));

        player.Press(player.Page<MessageBox2Page>().btn_ok);
        player.Press(player.Page<MessageBox2Page>().btn_ok);
        player.Press(player.Page<MessageBoxPage>().btn_ok);
        // The box must still be open with the new text: the close that belongs to the first answer
        // may not take the new showing with it.
        Assert.Equal("Short", player.Page<MessageBoxPage>().text_msg.Text);
        player.Press(player.Page<MessageBoxPage>().btn_ok);

        Assert.Equal(2, runs);
        Assert.False(player.IsOpen<MessageBoxPage>());
    }

    [Fact]
    public void An_action_belongs_to_the_showing_that_set_it()
    {
        using var player = Player.On(Saves.Early);
        int runs = 0;
        player.Open(DialogConfig.PAGE_MESSAGE_BOX, "Title", "Message", () => { runs++; });
        // Dismissing leaves without an answer, so the action is dropped and not run.
        player.Dismiss();
        player.Open(DialogConfig.PAGE_MESSAGE_BOX2, "Message", "Go", () => { runs++; });
        player.Dismiss();
        // Opened without a button text or an action. The text "Go" remains from the earlier
        // showing, but the action must not, so pressing OK leaves the count at 0.
        player.Open(DialogConfig.PAGE_MESSAGE_BOX2, "Another");

        Assert.Equal("Go", player.Page<MessageBox2Page>().text_btn.Text);
        player.Press(player.Page<MessageBox2Page>().btn_ok);
        Assert.Equal(0, runs);
    }
}
