/*
 * Leads the player from the ribbon to the envelopes and pays what they hold. Open must run first,
 * as it loads the reward and seals both envelopes. The first envelope pays at once, the second
 * after a video, and both end in Receive, which closes the page when neither is left sealed.
 */
namespace Haokui.Game;

/// <summary>The grand opening of a company: a ribbon to cut, then two red envelopes. It opens with the factory's id.</summary>
[Page(DialogConfig.PAGE_REDBAG)]
public sealed partial class KaiyedajiPage : BasePage
{
    private const int VideoFactor = 10;

    /// <summary>
    /// The first envelope's coins, taken from the factory table; a reward of 500 makes the second
    /// one worth 5000.
    /// </summary>
    private float raward;

    public override void Open(object[] args)
    {
        base.Open([]);
        // This unboxes, so the caller must pass exactly an int; a missing element or another
        // number type throws.
        int factoryID = (int)args[0];
        FactoryInfo info = FactoryTable.Instance.GetFactoryInfo(factoryID);
        raward = info.reward;
        img_icon_layer1.Show(FactoryManager.Instance.GetIconName(factoryID));
        text_info_laye1.Text = info.name + GameGlobal.GetSpaceForLanguage() + "开业啦！".Translated();
        (string first, string second) = RankManager.Instance.GetRankDataForRedbag();
        // Sealing also resets IsOpen, which the tap handlers and the closing test in Receive rely
        // on.
        envelope_1.Seal(first);
        envelope_2.Seal(second);
        text_talk.Text = "恭喜老板，{0}开业了，2位大佬送来了红包祝贺，请老板拆红包！".Translated(info.name);
        layer_1.IsActive = true;
        layer_2.IsActive = false;
        SoundManager.Instance.PlayEx(EnFx.cheer);
    }

    public void OnClickLayer1()
    {
        layer_1.IsActive = false;
        layer_2.IsActive = true;
    }

    public void OnClickReceive1()
    {
        // The envelope still takes taps after it is opened, so this check prevents a second
        // payment.
        if (!envelope_1.IsOpen)
        {
            Receive(envelope_1, raward);
        }
    }

    public void OnClickReceive2()
    {
        if (!envelope_2.IsOpen)
        {
            ViewVideoManager.Request("AdsRiseKaiyedaji", "AdsFailedKaiyedaji", OnSuccess);
        }
    }

    public void OnSuccess()
    {
        float coins = raward * VideoFactor;
        Log.Info($"=====红包==={coins}==={new BigNumber(coins)}");
        Receive(envelope_2, coins);
    }

    private void Receive(RedEnvelope envelope, float coins)
    {
        envelope.Open();
        Rewards.GiveCoins(new BigNumber(coins));
        // The envelopes can be opened in either order; the later one closes the page.
        if (envelope_1.IsOpen && envelope_2.IsOpen)
        {
            Close();
        }
    }
}
