namespace Haokui.Tools;

/// <summary>Moments when the game has several pages to bring up by itself while the player is busy with another.</summary>
internal static class CrowdPlay
{
    /// <summary>In the mall, earns enough for the next title and a climb, and stays until the ranking has moved.</summary>
    public static MallPage EarnInTheMall(this Player player)
    {
        player.Press(player.Main.button_shop);
        SceneData scene = GameManager.CurSceneData;
        RankManager board = RankManager.Instance;
        BigNumber nextTitle = TitleTable.Instance.GetTitleInfo(scene.CurTitleID + 1).Threshold();
        scene.Earn(nextTitle + (board.GetRankData(board.GetMaRank() - 1)!.Cash * 2));
        player.Play(62, frameTime: 0.25f);
        return player.Page<MallPage>();
    }

    /// <summary>Starts a war and plays on its page until an event card is due.</summary>
    public static Battle3Page WaitForACardInAWar(this Player player)
    {
        Battle3Page war = player.StartWar();
        player.Play(125, frameTime: 0.5f);
        return war;
    }

    /// <summary>Climbs past a rival, quits before the acquisition tip can show, and comes back two hours later.</summary>
    public static void ReturnWithATipDue(this Player player)
    {
        // The leave time is stamped every ten seconds.
        player.Play(11);
        GameManager.CurSceneData.Earn(RankManager.Instance.GetRankData(25)!.Cash * 2);
        player.Preferences.Delete(GuideManager.KeyOf(UnlockTip.RankSale));
        player.Restart(TimeSpan.FromHours(2));
    }

    /// <summary>Closes pop-ups until one that opened by itself is in front.</summary>
    public static BasePage DismissToNextInLine(this Player player)
    {
        do
        {
            player.Dismiss();
        }
        while (player.FrontPage is { IsPopup: true, IsOpenedByItself: false });

        return player.FrontPage!;
    }
}
