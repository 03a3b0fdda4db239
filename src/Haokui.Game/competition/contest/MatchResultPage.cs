namespace Haokui.Game;

/// <summary>The final place and its prize. Closing the page leaves the prize waiting.</summary>
[Page(DialogConfig.PAGE_MATCH_RESULT)]
public sealed partial class MatchResultPage : BasePage
{
    /// <summary>The prize has not been taken meanwhile.</summary>
    public override bool StillApplies(object[] args) => FactoryMatchManager.Instance.CurMatchState == MatchState.EndedUnclaimed;

    public override void Open(object[] args)
    {
        base.Open(args);
        MatchData? me = FactoryMatchManager.Instance.GetMe();
        text_title.Text = "在第{0}届石油大亨赛中获得".Translated(GameData.MatchSession);
        text_rank.Text = me is null ? "-" : "第{0}名".Translated(me.Rank);
        text_moneyNum.Text = $"{MatchPrize.BanknotesOf(me)}";
        obj_cup.IsActive = me is { Rank: 1 };
        obj_barrels.IsActive = !obj_cup.IsActive;
    }

    public void OnClickViewMe() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_MATCH, true);

    public void OnClickReceive()
    {
        Close();
        FactoryMatchManager.Instance.ReceiveReward();
    }
}
