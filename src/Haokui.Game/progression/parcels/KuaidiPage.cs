/*
 * Runs the day's deliveries: a watched video raises the scene's counter, draws parcels through
 * LotteryManager, adds them to the collection and opens the page that unpacks them. The counter
 * alone decides which marks are lit and whether the button or the closing text shows.
 */
namespace Haokui.Game;

/// <summary>The parcel collection, and the day's three deliveries for a video each.</summary>
[Page(DialogConfig.PAGE_KUAIDI)]
public sealed partial class KuaidiPage : BasePage
{
    private const int ParcelsInLastDelivery = 2;

    private static int DeliveredToday => GameManager.CurSceneData.ViewVideoNum_lottery;

    private static bool IsDoneForToday => DeliveredToday >= LotteryManager.DeliveriesPerDay;

    public override void Open(object[] args)
    {
        base.Open(args);
        Log.Info($"open_kuaidi_ui：{DeliveredToday}");
        Listen.To(NotifyConfig.UPDATA_LOTTERY_UI, OnUpdataLottery);
        OnUpdataLottery();
        Refresh();
        SoundManager.Instance.PlayEx(EnFx.ring);
    }

    public void OnClickViewVideo()
    {
        if (!IsDoneForToday)
        {
            ViewVideoManager.Request("AdsRiseKuaidi", "AdsFailedKuaidi", OnSuccess);
        }
    }

    private void OnUpdataLottery() => lottery_items.ForEach(item => item.UpdataData());

    private void Refresh()
    {
        for (int k = 1; k <= Image_gou.Count; k++)
        {
            // After one delivery the names are num_kuaidi_1, num_kuaidi_2_hui and
            // num_kuaidi_3_hui.
            Image_gou[k - 1].Show($"num_kuaidi_{k}" + (DeliveredToday >= k ? "" : "_hui"));
        }

        button_viewVideo.IsActive = !IsDoneForToday;
        text_tip.IsActive = IsDoneForToday;
    }

    private void OnSuccess()
    {
        GameManager.CurSceneData.ViewVideoNum_lottery++;
        Refresh();
        // The counter is already raised here, so going from 2 to 3 counts as the last delivery and
        // draws two parcels, while the first two draw one each.
        LotteryManager.Instance.GetReceiveLotterys(IsDoneForToday ? ParcelsInLastDelivery : 1);
        LotteryManager.Instance.Receive();
        // Opened after the draw, because that page reads the latest delivery as it opens.
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_RECEIVE_KUIDI);
        PlayPage.Instance?.ShowKuaidiButton();
        OnUpdataLottery();
        TaskManager.Report(ETask.Parcels);
    }
}
