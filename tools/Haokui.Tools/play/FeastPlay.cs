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

    /// <summary>A plain feast at a table of one rival, fewer than the guests, played as far as it goes by itself.</summary>
    public static RebornPage FeastWithOneRival(this Player player)
    {
        RankTable.Instance.Initialize("""{"rankList":[{"id":1,"photo":"rival_photo_1"}]}""");
        RebornPage page = player.OpenFeastChoice();
        player.Tap(page.btn_plain);
        player.Play(5.6);
        return page;
    }
}
