/*
 * Builds the offline income popup, whose amount Open fills in and whose button asks for a video to
 * double it.
 */
namespace Haokui.Game;

public sealed partial class OfflineInComePage
{
    internal Label TxtInCome = null!;
    internal PushButton btn_double = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "离线收益", height: 570);
        panel.SecretarySays("欢迎回来，老板！您不在的时候，公司也在努力赚钱。");
        TxtInCome = panel.CoinAmount(y: -52);
        btn_double = panel.VideoButton("双倍领取", OnClick_double).At(0, -198);
    }
}
