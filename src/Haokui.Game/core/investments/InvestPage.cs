/*
 * Shows InvestManager's current offers in a fixed set of rows and passes clicks back to it. A
 * purchase returns as INVEST_CHANGE_UI, which refills the rows, while a timer rechecks in between
 * which buttons are affordable.
 */
namespace Haokui.Game;

/// <summary>Lists the cheapest investments. It opens with an optional action to run once it has finished opening.</summary>
[Page(DialogConfig.PAGE_INVEST)]
public sealed partial class InvestPage : BasePage
{
    private const int FeastsForOneKey = 3;

    private readonly Interval time = new(1);

    public override void Open(object[] args)
    {
        // No argument, or one that is not an Action, leaves this null.
        Callback_open = args.FirstOrDefault() as Action;
        base.Open(args);
        Listen.To(NotifyConfig.INVEST_CHANGE_UI, UpdataUI);
        Listen.To(NotifyConfig.INVEST_ONEKEY_CHANGE, UpdateOnekey);
        // The buy-all button appears from the third feast on: a RebornNum of 2 hides it, 3 shows
        // it.
        ShowOneKey(GameManager.CurSceneData.RebornNum >= FeastsForOneKey);
        UpdataUI();
        list.ScrollToTop();
    }

    public override void OnClickClose()
    {
        Close();
        GuideManager.Report(EGuideSubStep.TapInvestClose);
    }

    public void UpdataUI()
    {
        // Rebuilds the list first, so that offers just bought drop out and the next ones move up.
        InvestManager.Instance.GetCurCanShowList();
        List<InvestInfo> offers = InvestManager.Instance.CurCanShowList;
        layer_1.IsActive = offers.Count > 0;
        layer_2.IsActive = offers.Count == 0;
        for (int i = 0; i < investItems.Count; i++)
        {
            // With 4 offers left, rows 0 to 3 are filled and the others hidden.
            investItems[i].Node.IsActive = i < offers.Count;
            if (i < offers.Count)
            {
                investItems[i].UpdataData(offers[i]);
            }
        }

        btn_all_greyEff.IsGrey = !offers.Exists(InvestManager.Check);
    }

    /// <summary>
    /// InvestManager.CheckItem sends this only when a shown offer is affordable, so no check is
    /// repeated; UpdataUI can turn the button grey again.
    /// </summary>
    public void UpdateOnekey() => btn_all_greyEff.IsGrey = false;

    public void CheckItem()
    {
        foreach (InvestItem item in investItems)
        {
            // A hidden row may never have been given an offer, and its Check would then read a
            // null investInfo.
            if (item.Node.IsActive)
            {
                item.Check();
            }
        }
    }

    public void OnClickOneKey()
    {
        if (!btn_all_greyEff.IsGrey)
        {
            InvestManager.Instance.InvestAll();
            EffectManager.Instance.PlayGetCoin_particle_Effec();
            SoundManager.Instance.PlayEx(EnFx.click);
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        if (time.Tick(deltaTime))
        {
            CheckItem();
        }
    }

    private static void OnClickSingle(InvestItem item)
    {
        InvestManager.Instance.InvestSingle(item.investInfo);
        SoundManager.Instance.PlayEx(EnFx.click);
    }
}
