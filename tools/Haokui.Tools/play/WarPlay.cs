namespace Haokui.Tools;

/// <summary>The taps of a business war.</summary>
internal static class WarPlay
{
    /// <summary>From the main screen, opens the project page of an offer.</summary>
    public static void OpenOffer(this Player player, int offer = 0)
    {
        player.Press(player.Main.button_battle);
        player.Press(player.Page<Battle1Page>().items[offer].obj_btn);
    }

    /// <summary>From the main screen to the page of the running war.</summary>
    public static Battle3Page StartWar(this Player player, int offer = 0, int option = 0)
    {
        player.OpenOffer(offer);
        player.Press(player.Page<Battle2Page>().options[option].Button);
        return player.Page<Battle3Page>();
    }

    /// <summary>Sits the running war out, has it end on that yield, and claims it.</summary>
    public static Battle4Page FinishWar(this Player player, float yield)
    {
        // The income of that time away waits until the player is back on the main screen.
        player.Minimise(TimeSpan.FromSeconds(GameGlobal.BattleTime));
        GameData.CurBattleSaveNewData.Income = yield;
        player.Press(player.Page<Battle3Page>().layer_3_btn_viewResult);
        return player.Page<Battle4Page>();
    }
}
