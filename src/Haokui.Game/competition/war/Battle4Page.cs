/*
 * Shows how the claimed war ended and changes the rival's fortune while doing so. Open must run
 * after OverBattle, which notes the coins, and before the war record is reset, because the offer,
 * the chosen side and the yield are all read from that record. ShowOutcome then dresses the page
 * as a victory or a defeat.
 */
namespace Haokui.Game;

/// <summary>The result of the war just claimed. Opening it makes the rival's move.</summary>
[Page(DialogConfig.PAGE_BATTLE4)]
public sealed partial class Battle4Page : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        BattleNewManager wars = BattleNewManager.Instance;
        if (wars.GetCurBattleData() is not { } offer)
        {
            Close();
            return;
        }

        layer_4_icon.Show(wars.GetCurSelectBattleIcon());
        layer_4_text_name.Text = wars.GetCurSelectBattleName();
        // The amount noted by OverBattle at the claim, not a new calculation.
        layer_4_text_get_coin.Text = $"{wars.curBattleResultCoin}";

        RankInfo rival = RankTable.Instance.GetRankInfo(offer.RankId);
        Text_rankName.Text = rival.name;
        // More than a text: each call draws a random percentage and moves the rival's cash, so it
        // must run once per result.
        Text_rank_coin.Text = wars.HandleOtherResult();
        Image_rank_icon.Show(rival.photo);
        ShowOutcome(GameData.CurBattleSaveNewData);
    }

    private void ShowOutcome(BattleSaveNewData war)
    {
        // There are just two faces: whatever the record doesn't count as winning is shown as a
        // defeat.
        bool isWon = war.IsWinning;
        img_caidai.IsActive = panel_getGold.IsActive = isWon;
        text_title.Text = (isWon ? "胜利" : "失败").Translated();
        layer_4_text_win_fail.Text = (isWon ? "盈利：" : "亏损：").Translated();
        layer_4_Image_income_bg.Show(isWon ? "panel_battle_red" : "panel_battle_hui");
        layer_4_Image_title_bg.Show(SpriteManager.VariantOf(isWon ? "img_battle10" : "img_battle11"));
        layer_4_text_income_p.Text = BattleText.Percent(war.Income, gainColor: "#ff0000");
        Text_talk.Text = Chance.Pick(isWon ? GameText.WarWonRemarks : GameText.WarLostRemarks);
        SoundManager.Instance.PlayEx(isWon ? EnFx.victory : EnFx.fail);
    }
}
