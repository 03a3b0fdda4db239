/*
 * Open paints everything once, then events keep it current: a power change redraws the bar, and a
 * coin change makes the offers show their stake again. The countdown has no event and is polled
 * each second in OnFrame. The stake and the offers themselves are read at opening alone.
 */
namespace Haokui.Game;

/// <summary>The three offers, with the player's power and the stake.</summary>
[Page(DialogConfig.PAGE_BATTLE1)]
public sealed partial class Battle1Page : BasePage
{
    private readonly Interval time = new(1);

    public override void Open(object[] args)
    {
        base.Open(args);
        OnPowerChange();
        ShowCountdown();
        Listen.To(NotifyConfig.POWER_CHANGE, OnPowerChange);
        Listen.To(NotifyConfig.BEGIN_BATTLE, Close);
        // The event belongs to the scene in play at opening, so coins of another scene do not
        // refresh this page.
        Listen.To<BigNumber, BigNumber>(GameManager.CurSceneData.CoinEvent, OnCoinChange);
        Text_need_coin.Text = $"{BattleNewManager.Instance.GetNeedCoin()}";
        RefreshItems();
        SoundManager.Instance.PlayEx(EnFx.girl_keke);
    }

    public void OnClickBuyPower()
    {
        SoundManager.Instance.PlayEx(EnFx.click);
        // Power is sold below the maximum; at or above it the player gets a message instead.
        if (GameData.Power < GameGlobal.PowerMax)
        {
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_BUY_POWER);
        }
        else
        {
            GameManager.Instance.ShowFlyMsg("当前不需要购买体力！".Translated());
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        if (time.Tick(deltaTime))
        {
            ShowCountdown();
        }
    }

    private void RefreshItems() => items.ForEach(row => row.UpdataData(BattleNewManager.Instance.GetBattleData(row.Index)));

    private void OnCoinChange(BigNumber cha, BigNumber old) => items.ForEach(row => row.ShowStake());

    private void OnPowerChange()
    {
        Text_power.Text = $"{"体力".Translated()} {GameData.Power}/{GameGlobal.PowerMax}";
        // The cast comes before the division, as whole numbers would give 0 for a partly filled
        // bar.
        Image_power_progress.Fill = (float)GameData.Power / GameGlobal.PowerMax;
    }

    private void ShowCountdown()
    {
        // A negative countdown means that none is running and hides the row; 0 still shows.
        row_countdown.IsActive = GameData.PowerCountdown >= 0;
        Text_power_countdown.Text = row_countdown.IsActive ? GameGlobal.GetTimeString(GameData.PowerCountdown) : "";
    }
}
