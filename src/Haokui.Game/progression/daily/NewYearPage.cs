/*
 * Runs the sign-in on two saved values: SignDays, the number of tiles claimed, and TodayIsSign,
 * which bars a second claim on the same day. Both buttons end in HandleReceive, one at once and
 * the other after its video. That method pays, moves the saved values on and has UpdataUI redraw
 * the buttons and tiles from them.
 */
namespace Haokui.Game;

/// <summary>The festival's sign-in: one tile a day, doubled for a video. The days need not follow each other.</summary>
[Page(DialogConfig.PAGE_NEW_YEAR)]
public sealed partial class NewYearPage : BasePage
{
    public const int Days = 7;

    /// <summary>The tile of the next claim; none after the last.</summary>
    private SevenItem? curSelectItem => items.ElementAtOrDefault(GameData.SignDays);

    public override void Open(object[] args)
    {
        base.Open(args);
        UpdataUI();
    }

    public void OnClickReceive()
    {
        // Once SignDays is 7 there is no tile at that index, and a tap does nothing.
        if (curSelectItem is not null)
        {
            HandleReceive(doubled: false);
            SoundManager.Instance.PlayEx(EnFx.click);
        }
    }

    public void OnClickDoubleReceive()
    {
        if (curSelectItem is not null)
        {
            ViewVideoManager.Request("AdsRiseSeven", "AdsFailedSeven", () => HandleReceive(doubled: true));
            SoundManager.Instance.PlayEx(EnFx.click);
        }
    }

    private void HandleReceive(bool doubled)
    {
        // Checked at payment and not only at the tap, since the day may have been claimed while a
        // video was running.
        if (GameData.TodayIsSign || curSelectItem is not { } tile)
        {
            GameManager.Instance.ShowFlyMsg("今天已经领取过了".Translated());
        }
        else
        {
            int amount = tile.income * (doubled ? 2 : 1);
            GameData.Moneys += amount;
            Rewards.Toast(banknotes: amount);
            GameData.TodayIsSign = true;
            // This moves curSelectItem to the next tile, so the amount is taken from the tile
            // before it and the redraw comes after it.
            GameData.SignDays++;
            UpdataUI();
            // Sent for each paid claim, not just for the seventh.
            NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.IngotRat, 1);
        }

        PlayPage.Instance?.HandleNewYearButton();
    }

    private void UpdataUI()
    {
        bool isClaimed = GameData.TodayIsSign;
        BtnGet.Caption.Text = (isClaimed ? "今日已领" : "领取").Translated();
        BtnDoubleGet.Caption.Text = (isClaimed ? "今日已领" : "双倍领取").Translated();
        (BtnGet.Face, BtnDoubleGet.Face) = isClaimed ? (Faces.Grey, Faces.Grey) : (Faces.Blue, Faces.Green);
        if (isClaimed)
        {
            btn_double_breatheEffec.StopEffec();
        }
        else
        {
            btn_double_breatheEffec.PlayEffec();
        }

        foreach (SevenItem tile in items)
        {
            // With SignDays at 3, days 1 to 3 are ticked, and day 4 is framed only while today's
            // claim is still open.
            tile.IsReceive = tile.Day <= GameData.SignDays;
            tile.IsSelect = tile == curSelectItem && !isClaimed;
        }
    }
}
