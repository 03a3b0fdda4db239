/*
 * Fills one row of the offer list and opens the offer's page when the player may fight. UpdataData
 * writes the whole row from an offer, while ShowStake alone can be called again when the coins
 * change. The index given at construction is the offer's place in the manager's list, and it is
 * what the next page receives.
 */
namespace Haokui.Game;

/// <summary>The row of one offer.</summary>
public sealed partial class BattleItem(int index) : View
{
    public int Index => index;

    public void UpdataData(BattleData? offer)
    {
        // A row without an offer is hidden, and nothing in it is rewritten.
        Node.IsActive = offer is not null;
        if (offer is null)
        {
            return;
        }

        if (RankTable.Instance.GetRankInfo(offer.RankId) is { id: not 0 } rival)
        {
            text_rank_name.Text = rival.name;
            img_icon.Show(rival.head);
        }

        if (BattleTable.Instance.GetBattleInfo(offer.BattleId) is { } project)
        {
            text_battle_name.Text = project.name;
            img_option_1.Show(BattleInfo.Side(project.icon, 0));
            img_option_2.Show(BattleInfo.Side(project.icon, 1));
        }

        Refresh(offer.BattleState);
        ShowStake();
    }

    /// <summary>Greys the button while the coins can't cover the stake, as the mall does an item beyond the banknotes.</summary>
    public void ShowStake() => obj_btn.Face = BattleNewManager.Instance.CheckIsTipGuide() ? Faces.Gold : Faces.Grey;

    /// <summary>
    /// The grey face is only a look, so the conditions are tested again here. Coins are checked
    /// before power, and the player hears of the first shortage only. Nothing is spent yet:
    /// BeginBattle takes the power once an option is chosen.
    /// </summary>
    public void OnClick_battle()
    {
        if (!BattleNewManager.Instance.CheckIsTipGuide())
        {
            GameManager.Instance.ShowFlyMsg("老板你的资金不够啊，还需努力赚钱！".Translated());
        }
        else if (GameData.Power < BattleNewManager.EntryPower)
        {
            GameManager.Instance.ShowFlyMsg("体力不够,挑战1次需要6点体力哦！".Translated());
        }
        else
        {
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_BATTLE2, Index);
            SoundManager.Instance.PlayEx(EnFx.click);
        }
    }

    private void Refresh(EBattleState state)
    {
        // An offer being fought shows neither button nor stamp, since it is neither open nor
        // decided.
        obj_btn.IsActive = state == EBattleState.NotStarted;
        img_result.IsActive = state is EBattleState.Won or EBattleState.Lost;
        bool isWon = state == EBattleState.Won;
        img_result.Show(SpriteManager.VariantOf(isWon ? "img_ok_battle" : "img_fail_battle"));
        text_result.Text = (isWon ? "胜利" : "失败").Translated();
    }
}
