/*
 * Checks the two ways the game shows a passing message: the toast, with its list of amounts, and
 * the news band. One player is shared by the steps of each test and disposed after it. Both tests
 * start messages through GameManager and then read the widgets as time is played.
 */
namespace Haokui.Tests;

public sealed class ToastAndNewsTests : IDisposable
{
    private readonly Player player = Player.On(Saves.Early);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Of "coin#0|money#5|money#7|gems#3" only 7 is shown: a zero is left out, the later money wins
    /// and an unknown name is dropped. Only the first # parts name from amount, so "1.500#aa" stays
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("Won|coin#1.5K|money#5|goldBrick#2", "Won", "1.5K", "5", "2")]
    [InlineData("Won|coin#0|money#5|money#7|gems#3", "Won", "7")]
    [InlineData("Won|coin#0|money", "Won")]
    [InlineData("Won|coin#1.500#aa", "Won", "1.500#aa")]
    [InlineData("Your money#1", "Your money#1")]
    public void A_toast_shows_its_own_amounts_where_the_last_one_began(string message, params string[] shown)
    {
        Rewards.Toast(new BigNumber(9), 9, 9);
        FlyMsg flyMsg = player.Stage.Find<FlyMsg>()!;
        Node toast = flyMsg.Node;
        Vector2 start = flyMsg.plate.WorldPosition;
        float top = flyMsg.plate.WorldRect.Max.Y;
        player.Play(2.9);
        Assert.True(toast.IsShown && flyMsg.plate.WorldPosition.Y > start.Y + 20);
        // The first toast has climbed and, after 3.1 seconds in all, gone. The next must begin at
        // the old top edge, not where this one ended.
        player.Play(0.2);
        Assert.False(toast.IsShown);

        GameManager.Instance.ShowFlyMsg(message);

        Assert.Equal(shown, player.Texts(toast));
        Assert.Equal(top, flyMsg.plate.WorldRect.Max.Y, 0.01);
    }

    [Fact]
    public void News_lines_pass_in_order_and_the_band_is_dark_until_the_last_has_gone()
    {
        MoveMsg band = player.Stage.Find<MoveMsg>()!;
        string[] lines = ["one", "<color=#FF0000>two</color>", "three"];
        var seen = new List<string>();
        Array.ForEach(lines, GameManager.Instance.PlayMoveMsg);

        player.PlayUntil(
            () =>
            {
                if (band.text_msg.WorldRect.Center.X is > 0 and < 640)
                {
                    seen.Add(band.text_msg.Text);
                }

                // A band that went dark between two lines would end the loop early, and the later
                // lines would be missing from the list.
                return band.img_bg.Color == Color.Clear;
            },
            frameTime: 0.1f);

        Assert.Equal(lines, seen.Distinct());
    }
}
