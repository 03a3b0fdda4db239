namespace Haokui.Game;

/// <summary>How every feature shows a reward. Crediting it is the caller's business, except in <see cref="GiveCoins"/>.</summary>
public static class Rewards
{
    /// <summary>A toast of the amounts that are not zero, under a heading given as source text.</summary>
    public static void Toast(BigNumber coins = default, int banknotes = 0, int goldBricks = 0, string heading = "恭喜您获得了") =>
        GameManager.Instance.ShowFlyMsg($"{heading.Translated()}|coin#{coins}|money#{banknotes}|goldBrick#{goldBricks}");

    /// <summary>Pays and shows a gift of coins. A gift does not count as earned, so it brings no feast nearer.</summary>
    public static void GiveCoins(BigNumber coins)
    {
        GameManager.CurSceneData.Coin += coins;
        Toast(coins);
        FlyCoins();
    }

    /// <summary>Flies coins from the pointer, or from <paramref name="origin"/>, to the main screen's counter.</summary>
    public static void FlyCoins(Node? origin = null)
    {
        if (PlayPage.Instance is { } page)
        {
            EffectManager.Instance.PlayFlyCoin(page.CoinFlyTarget, origin);
        }
    }
}
