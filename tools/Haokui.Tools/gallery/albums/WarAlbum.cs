/*
 * Lists shots of the wars: the offers, a war in progress, its news line, its outcome and the
 * purchase of power. A war is either finished at once with a chosen yield or sat out until the
 * game reports its end. Entries that need a certain project write the offers into the saved game
 * beforehand, since OpenOffer and StartWar work with the offers they find there.
 */
namespace Haokui.Tools;

internal sealed class WarAlbum : IAlbum
{
    /// <summary>Long enough for a toast to leave and for the two sides to meet.</summary>
    private const float Calm = 3.2f;

    public IEnumerable<Shot> Shots() =>
    [
        new("war-offers", Saves.Middle, player => player.Press(player.Main.button_battle)),
        new("war-offers-fought", Saves.Middle, FightTwo) { Settle = Calm },
        new("war-too-poor", Saves.Early, player => player.OpenOffer()),
        .. Enumerable.Range(1, 9).Select(id => new Shot($"war-project-{id}", Offering(id), player => player.OpenOffer())),
        new("war-begun", Saves.Middle, player => player.StartWar()) { Settle = Calm },
        new("war-news-band", Saves.Middle, ReadTheBand),
        new("war-boosted", Saves.Middle, player => player.Watch(player.StartWar().layer_3_btn_viewVideo)) { Settle = Calm },
        new("war-over", Offering(6), SitOut) { Settle = Calm },
        new("war-won", Saves.Middle, player => Fight(player, 0, 46.5f)) { Settle = Calm },
        new("war-lost", Saves.Middle, player => Fight(player, 1, -18.25f)) { Settle = Calm },
        new("war-buy-power", Saves.Middle, BuyPower),
    ];

    /// <summary>A saved game whose one offer is that project.</summary>
    private static Action<Player> Offering(int project) => player =>
    {
        Saves.Middle(player);
        // Must follow the save, which could otherwise replace the offers. In this $$ string single
        // braces are JSON and double ones insert values: project 6 gives BattleId 6 and RankId 12.
        player.Preferences.SetString(BattleNewManager.OffersKey, $$"""{"datas":[{"BattleId":{{project}},"RankId":{{project * 2}}}]}""");
    };

    /// <summary>
    /// A positive yield makes a war won and a negative one makes it lost.
    /// </summary>
    private static void Fight(Player player, int offer, float yield)
    {
        player.StartWar(offer);
        player.FinishWar(yield);
    }

    /// <summary>Waits for the end of the first news line, where its coloured figure stands.</summary>
    private static void ReadTheBand(Player player)
    {
        player.StartWar();
        player.Dismiss();
        Label line = player.Stage.Find<MoveMsg>()!.text_msg;
        // The line has ended once its right edge is inside the layout's width. Steps of 0.1 keep
        // the stop close to that moment.
        player.PlayUntil(() => line.WorldRect.Max.X < GameScene.LayoutSize.X, limit: 60, frameTime: 0.1f);
    }

    private static void SitOut(Player player)
    {
        player.StartWar(option: 1);
        // One-second frames get through the long wait quickly. The offers button is pressed only
        // after the end is reported, so that it leads to the finished war.
        player.PlayUntil(BattleNewManager.Instance.ChechIsTipRed_battle_2, limit: 310, frameTime: 1);
        player.CloseAll();
        player.Press(player.Main.button_battle);
    }

    /// <summary>
    /// Uses up offers 0 and 1, one won and one lost. Pages are closed after each war, as the next
    /// step starts from the main screen.
    /// </summary>
    private static void FightTwo(Player player)
    {
        Fight(player, 0, 30);
        player.CloseAll();
        Fight(player, 1, -30);
        player.CloseAll();
        player.Press(player.Main.button_battle);
    }

    private static void BuyPower(Player player)
    {
        // Power and its countdown are set before any page opens, so that each one shows them from
        // the start.
        GameData.Power = 8;
        GameData.PowerCountdown = 754;
        player.Press(player.Main.button_battle);
        player.Press(player.Page<Battle1Page>().btn_buyPower);
        player.Press(player.Page<BuyPowerPage>().btn_max);
    }
}
