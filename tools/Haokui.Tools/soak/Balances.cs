namespace Haokui.Tools;

/// <summary>Notices the player spending what they do not have.</summary>
internal sealed class Balances(Player player)
{
    private static readonly string[] Counted = [LocalStore.LOCAL_MONEYS, LocalStore.LOCAL_GOLDBRICK, LocalStore.LOCAL_POWER];

    /// <summary>Below this, a price may well be exactly the coins in hand.</summary>
    private static readonly BigNumber ManyCoins = new(1, 5);

    private Stage? watched;
    private (SceneData Scene, int Feasts)? emptied;

    /// <summary>A war's loss may be more than the player has.</summary>
    private static bool HasLostAWar => GameData.CurBattleSaveNewData is { BattleCountDown: <= 0, IsWinning: false };

    public void Check()
    {
        if (Array.Find(Counted, key => player.Preferences.GetInt(key, 0) < 0) is { } negative)
        {
            throw new InvalidOperationException($"The balance {negative} is negative.");
        }

        // Coins stop at zero, so an overdraft shows as all of them gone without a feast.
        if (emptied is { } then && then.Scene.RebornNum == then.Feasts)
        {
            throw new InvalidOperationException($"More coins were spent than there were, near {player.FrontPage?.GetType().Name}.");
        }

        emptied = null;
        if (watched != player.Stage)
        {
            watched = player.Stage;
            Array.ForEach([GameData.SceneData_main, GameData.SceneData_sub], WatchCoins);
        }
    }

    private void WatchCoins(SceneData scene) => NotificationManager.Instance.AddListener<BigNumber, BigNumber>(
        scene.CoinEvent,
        (_, old) => emptied ??= scene.Coin.IsZero && old > ManyCoins && !HasLostAWar ? (scene, scene.RebornNum) : null);
}
