namespace Haokui.Tools;

internal sealed class GrowthAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("growth-invest", Saves.Early, player => player.Press(player.Main.button_invest)),
        new("growth-invest-one-key", Saves.Middle, player => InvestWithOneKey(player)),
        new("growth-invest-spent", Saves.Mars, player => player.Press(InvestWithOneKey(player).btn_oneKey)) { Settle = 2 },
        new("growth-invest-done", Saves.Late, player =>
        {
            GameManager.CurSceneData.Coin = InvestTable.Instance.investList[^1].Price * 10;
            player.Press(InvestWithOneKey(player).btn_oneKey);
        }) { Settle = 2 },
        new("growth-double-idle", Saves.Early, player => player.Press(player.Main.button_double)),
        new("growth-double-running", Saves.Mars, player =>
        {
            player.Press(player.Main.button_double);
            player.Watch(player.Page<InComeDoublePage>().btn_receive);
            player.Watch(player.Page<InComeDoublePage>().btn_receive);
        }),
        new("growth-double-guide", Saves.Early, player =>
        {
            GameData.GuideStep = EGuideStep.DoubleSpeed;
            player.Press(player.Main.button_double);
        }),
        new("growth-income", Saves.Middle, player => player.Press(player.Main.button_income)),
        new("growth-income-wait", Saves.Early, player =>
        {
            player.Press(player.Main.button_income);
            player.Watch(player.Page<InComePage>().btn_collect);
            player.Play(4);
            player.Press(player.Main.button_income);
        }),
        new("growth-balloon", Saves.Early, player => SendBalloon(player, withVideo: false)),
        new("growth-balloon-video", Saves.Middle, player => SendBalloon(player, withVideo: true)),
    ];

    private static InvestPage InvestWithOneKey(Player player)
    {
        GameManager.CurSceneData.RebornNum = 3;
        player.Press(player.Main.button_invest);
        return player.Page<InvestPage>();
    }

    private static void SendBalloon(Player player, bool withVideo)
    {
        do
        {
            AirballoonManager.Instance.In();
        }
        while (AirballoonManager.Instance.isViewVideo != withVideo);

        player.Play(9, frameTime: 0.1f);
    }
}
