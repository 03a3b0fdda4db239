/*
 * Shows the board held by RankManager and reacts to its broadcasts while open. RANK_CHANGE refills
 * the rows, RANK_ITEM_OPEN_SUB brings an opened row to the centre, and RANK_SALE starts the
 * celebration of a purchase. That runs from OnHandleSaleEnd through the signing effect to ShowEnd,
 * and ends in OnClick_closeEnd. The messages about rows carry a place, which is looked up anew on
 * arrival.
 */
namespace Haokui.Game;

/// <summary>The leaderboard, with the player's own row below it, and the celebration of an acquisition.</summary>
[Page(DialogConfig.PAGE_RANK)]
public sealed partial class RankPage : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        Listen.To(NotifyConfig.RANK_CHANGE, UpdataUI);
        Listen.To<int>(NotifyConfig.RANK_SALE, OnHandleSaleEnd);
        Listen.To<int>(NotifyConfig.RANK_ITEM_OPEN_SUB, OnHandleOpenSub);
        // Clears whatever an earlier celebration left up, so the page does not open under a cover.
        Layer_end.IsActive = layer_signing.IsActive = false;
        UpdataUI();
        // Needs UpdataUI first, since that sets SelfRankItem.RankIndex, the place scrolled to.
        ScrollToPlayer();
    }

    public override void OnClickClose()
    {
        Close();
        GuideManager.Report(EGuideSubStep.TapRankClose, lastStep: EGuideStep.ViewRanking);
    }

    public void UpdataUI()
    {
        foreach (RankItem row in ItemList)
        {
            row.UpdateUI(isSelf: false);
            // After a move the row may stand for another rival, while its panel and b_price still
            // belong to the former one. Shutting it forces SetSub to run again before the next
            // purchase.
            row.CloseSub_now();
        }

        // Must precede UpdateUI, which looks up its entry by RankIndex.
        SelfRankItem.RankIndex = RankManager.Instance.GetMaRank();
        SelfRankItem.UpdateUI(isSelf: true);
        CheckRedDot();
    }

    /// <summary>Renews every row's dot, and says whether any shows.</summary>
    public bool CheckRedDot() => ItemList.FindAll(row => row.CheckRedDot()).Count > 0;

    public RankItem? GetRankItem(int place) => ItemList.Find(row => row.RankIndex == place);

    public void OnClick_closeEnd()
    {
        Layer_end.IsActive = false;
        // The callback is taken and cleared before it runs, so it fires once, and a new one that
        // it may set is not wiped out.
        Action? banner = AchievementManager.Instance.Callback_NeedTip;
        AchievementManager.Instance.Callback_NeedTip = null;
        banner?.Invoke();
    }

    private void ScrollToPlayer()
    {
        if (GetRankItem(SelfRankItem.RankIndex) is { } row)
        {
            scrollRect.KillTweens();
            scrollRect.Offset = scrollRect.OffsetCentring(row.Node);
        }
    }

    private void OnHandleOpenSub(int place)
    {
        if (GetRankItem(place) is { } row)
        {
            GameGlobal.CenterOnItem(scrollRect, row.Node);
        }
    }

    private void OnHandleSaleEnd(int place)
    {
        // Fails just for a place off the board, where GetRankData returns null. A purchase does
        // not change net worth, so the place still names the rival that was bought.
        if (RankManager.Instance.GetRankData(place) is not { Info: var info })
        {
            return;
        }

        NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.Leaderboard, info.achievement);

        // Only one banner can wait for its turn, so no second deal is struck while this one is being signed.
        layer_signing.IsActive = true;
        // The rival's info is captured here, so the result shows the right business even if the
        // board is sorted anew during the effect.
        EffectManager.Instance.PlayHetongEffect(() => ShowEnd(info));
    }

    private void ShowEnd(RankInfo info)
    {
        layer_signing.IsActive = false;
        Layer_end.IsActive = true;
        text_myName.Text = GameData.NameSelf;
        string deed = "成功收购{0}名下".Translated(info.name);
        // Spanish opens an exclamation with its own mark; the other languages get an empty opening
        // and share the closing "!".
        string opening = LanguageManager.Choose(cn: "", en: "", vi: "", sp: "¡", po: "");
        text_news.Text = opening + string.Join(GameGlobal.GetSpaceForLanguage(), GameData.NameSelf, deed, info.asset) + "!";
        img_build_icon.Show(info.icon);
        text_build_name.Text = info.asset;
        SoundManager.Instance.PlayEx(EnFx.cheer);
    }
}
