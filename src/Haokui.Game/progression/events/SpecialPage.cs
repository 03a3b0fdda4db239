/*
 * Shows one event row and settles it. SetData fills the card and keeps the row in sInfo, where
 * OnSuccess finds it after the video. A bonus is broadcast as an income change before Settle,
 * while an answer goes straight to Settle.
 */
namespace Haokui.Game;

/// <summary>The card of a special event: a bonus for a video, or a question. It opens with the event's row.</summary>
[Page(DialogConfig.PAGE_SPECIAL)]
public sealed partial class SpecialPage : BasePage
{
    public SpecialInfo sInfo { get; private set; } = new();

    public override void Open(object[] args)
    {
        base.Open(args);
        SetData((SpecialInfo)args[0]);
    }

    /// <summary>A card of a factory that is no longer open here, as after a scene switch, gives way to another card.</summary>
    public override bool StillApplies(object[] args)
    {
        // The other card is written into the caller's array, so whoever passes that array on to
        // Open shows the new card.
        if (!Fits(args[0]) && SpecialEventManager.GetRandomInfo() is { } card)
        {
            args[0] = card;
        }

        // Tested again, because there may have been no other card to put in.
        return GameData.IsGuideFinished && Fits(args[0]);
    }

    public void OnClickDouble() => ViewVideoManager.Request("AdsRiseSpecial", "AdsFailedSpecial", OnSuccess);

    /// <summary>
    /// Either answer only settles the card; no income change is broadcast for it.
    /// </summary>
    public void OnClickAsk_1() => Settle();

    public void OnClickAsk_2() => Settle();

    /// <summary>
    /// Contains compares references, as SpecialInfo defines no equality of its own. A row from
    /// another load of the table does not fit, even with the same id.
    /// </summary>
    private static bool Fits(object card) =>
        card is SpecialInfo row && SpecialTable.Instance.specialList.Contains(row) && FactoryManager.Instance.CheckIsUnlock(row.monster_id);

    private static string EffectLine(SpecialInfo row)
    {
        string space = GameGlobal.GetSpaceForLanguage();
        // The kind of line is told from the text: one that holds the translated word for coins
        // gives way to a computed amount.
        if (row.effect_intro.Contains("金币".Translated(), StringComparison.Ordinal))
        {
            // The value is a percentage of the coins held now: 2000 coins and a value of 15 give
            // 300.
            BigNumber amount = GameManager.CurSceneData.Coin * (row.effect_value * 0.01);
            return $"{(GameData.IsSub ? "白金币" : "金币").Translated()}{space}+{amount}";
        }

        string gap = GameData.CurSysLanguage == DeviceLanguage.English ? " " : "";
        return FactoryManager.Instance.GetFactoryName(row.monster_id) + gap + space + row.effect_intro;
    }

    private void SetData(SpecialInfo row)
    {
        sInfo = row;
        Text_desc.Text = row.intro;
        Text_effect_desc.Text = EffectLine(row);
        img_icon.Show(row.icon);
        img_stage.Show(GameData.IsSub ? "img_event_stage_sub" : "img_event_stage");
        btn_layer_1.IsActive = row.event_type == 0;
        btn_layer_2.IsActive = row.event_type != 0;
    }

    private void OnSuccess()
    {
        NotificationManager bus = NotificationManager.Instance;
        bus.Broadcast(NotifyConfig.INCOME_CHANGE, (EIncome)sInfo.effect_type, (double)sInfo.effect_value, EIncomeType.FromInvest, 1);
        bus.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
        Settle();
    }

    private void Settle()
    {
        // Starts the wait for the next card, since the manager turned IsRun off when this one fell
        // due.
        SpecialEventManager.Instance.IsRun = true;
        Close();
        TaskManager.Report(ETask.SpecialEvents);
    }
}
