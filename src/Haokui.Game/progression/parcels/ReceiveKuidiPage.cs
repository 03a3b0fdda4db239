/*
 * Walks through the delivery that LotteryManager drew last, with lotteryNum as the index of the
 * next parcel. Opening shows the first, and each tap shows the next or closes the page.
 */
namespace Haokui.Game;

/// <summary>Unpacks the latest delivery, one parcel at a time. The parcels are already the player's.</summary>
[Page(DialogConfig.PAGE_RECEIVE_KUIDI)]
public sealed partial class ReceiveKuidiPage : BasePage
{
    private int lotteryNum;

    public override void Open(object[] args)
    {
        base.Open(args);
        lotteryNum = 0;
        image_icon.Sprite = null;
        text_name.Text = text_desc.Text = "";
        button_kai.IsActive = true;
        // The result is ignored: an empty delivery leaves the page blank until a tap closes it.
        ShowLottery();
    }

    public void OnClick()
    {
        if (ShowLottery())
        {
            Close();
        }
    }

    /// <returns>Whether there was nothing left to show.</returns>
    private bool ShowLottery()
    {
        if (LotteryManager.Instance.ReceiveLotterys.ElementAtOrDefault(lotteryNum) is not { } parcel)
        {
            return true;
        }

        image_icon.Show(parcel.IconName);
        // Hidden until the icon has grown, so a tap cannot skip a parcel halfway.
        button_kai.IsActive = false;
        // Ends a tween still running from an earlier showing, which would otherwise compete with
        // the new one over the scale.
        image_icon.KillTweens();
        image_icon.Scale = Vector2.Zero;
        image_icon.ScaleTo(1, 0.5f, Ease.OutBounce).Then(() => button_kai.IsActive = true);
        text_name.Text = parcel.Info.product;
        text_desc.Text = parcel.Info.desc;
        lotteryNum++;
        SoundManager.Instance.PlayEx(EnFx.tan);
        return false;
    }
}
