namespace Haokui.Tools;

/// <summary>The taps that lead to a feast.</summary>
internal static class FeastPlay
{
    public static RebornPage EnterHall(this Player player)
    {
        player.Press(player.Main.button_reborn);
        return player.Page<RebornPage>();
    }

    /// <summary>From the main screen to the choice between the plain and the doubled feast.</summary>
    public static RebornPage OpenFeastChoice(this Player player)
    {
        RebornPage page = player.EnterHall();
        player.Press(page.btn_open);
        return page;
    }
}
