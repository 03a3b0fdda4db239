/*
 * Open unpacks the two amounts and shows them; OnClickReceive pays the same amounts, shows the
 * toast, closes the page and hands the banknotes on to the next one.
 */
namespace Haokui.Game;

/// <summary>The reward for a climb on the leaderboard. It opens with [banknotes, gold bricks]; closing it pays nothing.</summary>
[Page(DialogConfig.PAGE_RANK_REWARD)]
public sealed partial class RankRewardPage : BasePage
{
    private int money;
    private int ding;

    public override void Open(object[] args)
    {
        base.Open(args);
        (money, ding) = ((int)args[0], (int)args[1]);
        IReadOnlyList<string> praise = GameText.RewardPraise;
        text_tip.Text = praise[Chance.Range(0, praise.Count - 1)];
        text_money.Text = $"x{money}";
        text_ding.Text = $"x{ding}";
        // The place is read from the board at opening and not passed in, so it can differ from the
        // one that earned the reward.
        text_rank.Text = $"{RankManager.Instance.GetMaRank()}";
        SoundManager.Instance.PlayEx(EnFx.cheer);
    }

    public void OnClickReceive()
    {
        GameData.Moneys += money;
        // With no gold bricks in the reward, the flight of bricks is skipped too.
        if (ding > 0)
        {
            EffectManager.Instance.FlyGoldBricksFromTouch();
            GameData.GoldBrick += ding;
        }

        Rewards.Toast(banknotes: money, goldBricks: ding);
        Close();
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGF_DOUBLELOGINREWARD, BigNumber.Zero, money, 0);
    }
}
