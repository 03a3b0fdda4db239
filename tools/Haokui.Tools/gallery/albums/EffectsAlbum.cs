/*
 * Lists the shots that catch toasts, the moving news line, flying rewards and the contract effect.
 * Each entry pairs a name with a saved game and an action that starts the effect, either straight
 * through a manager or by tapping a level-up button. These effects move, so the moment of the
 * picture matters as much as the action: Settle ranges from 0.2 for a coin burst to 6 for the
 * news. The two contract entries start the same effect and differ only in that time, 1.5 against
 * 2.7.
 */
namespace Haokui.Tools;

internal sealed class EffectsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("effect-toast", Saves.Middle, _ => Rewards.Toast(new BigNumber(1.234, 17), banknotes: 120, goldBricks: 2)),
        new("effect-toast-mars", Saves.Mars, _ => Rewards.Toast(new BigNumber(2.5, 9), banknotes: 0, goldBricks: 0)),
        new("effect-toast-long", Saves.Middle, _ => GameManager.Instance.ShowFlyMsg("不好意思，您还没有达到开分公司的条件".Translated())),
        new("effect-news", Saves.Middle, _ => GameManager.Instance.PlayMoveMsg(GameText.ContestHelp[3])) { Settle = 6 },
        new("effect-flights", Saves.Middle, player =>
        {
            Rewards.FlyCoins(player.Row(1).Node);
            EffectManager.Instance.PlayFlyMoney(player.Main.MoneyFlyTarget, player.Row(3).Node);
            EffectManager.Instance.PlayFlyGoldBrick(player.Main.GoldBrickFlyTarget!);
        })
        { Settle = 1.1f },
        new("effect-coin-burst", Saves.Middle, player => player.Tap(player.Row(2).btn_levelup)) { Settle = 0.2f },
        new("effect-coin-burst-mars", Saves.Mars, player => player.Tap(player.Row(2).btn_levelup)) { Settle = 0.2f },
        new("effect-trophy-flight", Saves.Middle, player => EffectManager.Instance.PlaySingleFlyPath(
            AchievementTable.Instance.achievementList[0].icon, player.Main.AchievementFlyTarget, player.Row(4).Node))
        { Settle = 0.45f },
        new("effect-contract-pressed", Saves.Middle, _ => EffectManager.Instance.PlayHetongEffect(null)) { Settle = 1.5f },
        new("effect-contract-stamped", Saves.Middle, _ => EffectManager.Instance.PlayHetongEffect(null)) { Settle = 2.7f },
    ];
}
