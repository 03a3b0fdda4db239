namespace Haokui.Game;

/// <summary>Skipping a countdown for banknotes.</summary>
public static class SpeedUp
{
    /// <summary>One banknote for every started <paramref name="secondsPerBanknote"/> of <paramref name="countdown"/>.</summary>
    public static int PriceOf(int countdown, int secondsPerBanknote) => (int)Math.Ceiling((double)countdown / secondsPerBanknote);

    /// <summary>Asks for one banknote for every started <paramref name="secondsPerBanknote"/>, and skips if the player agrees.</summary>
    /// <returns>False when there is nothing left to skip.</returns>
    public static bool Offer(Func<int> countdown, int secondsPerBanknote, Action skip)
    {
        int price = PriceOf(countdown(), secondsPerBanknote);
        if (price <= 0)
        {
            return false;
        }

        if (CanPay())
        {
            GameManager.Instance.ShowMessageBox("加速".Translated(), "本次加速需要花费<money>{0}|确定要加速吗？".Translated(price), (Action)Pay);
        }

        return true;

        // The countdown can run out, and the banknotes change, while the question stands.
        void Pay()
        {
            if (countdown() > 0 && CanPay())
            {
                GameData.Moneys -= price;
                skip();
            }
        }

        bool CanPay()
        {
            if (GameData.Moneys < price)
            {
                GameManager.Instance.ShowMessageBox("抱歉".Translated(), "您的钞票不够哦，需要<money>".Translated() + price);
            }

            return GameData.Moneys >= price;
        }
    }
}
