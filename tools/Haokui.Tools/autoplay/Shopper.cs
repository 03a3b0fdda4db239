namespace Haokui.Tools;

/// <summary>Spends the coins by rules of thumb, from what the main screen shows.</summary>
internal sealed class Shopper(Hands hands, Habits habits)
{
    /// <summary>The share of the purse that even the least of the companies may ask for.</summary>
    private const double LeastShare = 0.05;

    /// <summary>A new company gets this share before it has earned it.</summary>
    private const double NewcomerShare = 0.5;

    /// <summary>More levels than the best rival gains in most contests.</summary>
    private const int WinningLead = 5500;

    /// <summary>The longest that the player goes without buying to fill the purse for the first target.</summary>
    private const int SecondsOfSaving = 300;

    private FactoryItem Oil => hands.Main.CurItems[FactoryManager.OilCompany - 1];

    private bool HoldsOilBack => habits.SavesForContest && !GameData.IsSub && Oil.factoryData.Level >= FactoryMatchManager.EntryLevel;

    private static bool SavesForFirstTarget => TargetManager.Current == ETarget.Coins
        && FactoryManager.Instance.GetIncomeSpeed() * SecondsOfSaving >= new BigNumber(TargetManager.CurInfo.value);

    public void Shop()
    {
        if (SavesForFirstTarget)
        {
            return;
        }

        Invest();
        if (hands.Main.CurItems.Find(row => !row.factoryData.IsUnlock) is { btn_lock.IsGreyed: false } next)
        {
            hands.Tap(next.btn_lock);
        }

        // One level at a time suits the first minutes; a full purse goes faster in tens.
        if (GameData.IsGuideFinished && RowsWorthBuying(thrift: 20).Any())
        {
            BuyLevels(EFactoryLevelUpMode.ten);
        }

        BuyLevels(EFactoryLevelUpMode.one);
    }

    /// <summary>A contender's look at the oil company's MAX offer, which is taken only in a contest and only if it wins.</summary>
    public bool IsReadyToWin()
    {
        ChooseSize(EFactoryLevelUpMode.max);
        bool isReady = Oil.factoryData.Number >= WinningLead;
        if (isReady && FactoryMatchManager.Instance.CurMatchState == MatchState.Running)
        {
            hands.Tap(Oil.btn_levelup);
        }

        ChooseSize(EFactoryLevelUpMode.one);
        return isReady;
    }

    private void Invest()
    {
        if (!GameData.IsGuideFinished || !InvestManager.Instance.CurCanShowList.Exists(InvestManager.Check))
        {
            return;
        }

        hands.Open<InvestPage>(hands.Main.button_invest, page =>
        {
            while (InvestManager.Instance.CurCanShowList.Exists(InvestManager.Check)
                && (hands.Tap(page.btn_oneKey) || hands.Tap(page.obj_guide_first)))
            {
                hands.Wait(0.25f);
            }
        });
    }

    private void BuyLevels(EFactoryLevelUpMode size)
    {
        ChooseSize(size);
        while (RowsWorthBuying().LastOrDefault() is { } row && hands.Tap(row.btn_levelup))
        {
            // A windfall is better spent in the next round, in tens.
            if (size == EFactoryLevelUpMode.one && RowsWorthBuying(thrift: 100).Any())
            {
                return;
            }
        }
    }

    private void ChooseSize(EFactoryLevelUpMode size)
    {
        while (GameGlobal.CurFactoryLevelUpMode != size)
        {
            if (!hands.Tap(hands.Main.button_spendMode))
            {
                hands.GoHome();
                hands.Wait();
            }
        }
    }

    /// <summary>A company may have the share of the purse that it has of the income, which leaves some for dearer things.</summary>
    /// <param name="thrift">How many times over the share must cover the price.</param>
    private IEnumerable<FactoryItem> RowsWorthBuying(double thrift = 1)
    {
        List<FactoryItem> open = hands.Main.CurItems.FindAll(row => row.factoryData.IsUnlock);
        BigNumber income = FactoryManager.Instance.GetIncomeSpeed();
        double ShareOf(FactoryItem row) =>
            Math.Max((row.factoryData.GetIncomeSpeed() / income).ToDouble(), row == open[^1] ? NewcomerShare : LeastShare);

        return open.Where(row => row != Oil || !HoldsOilBack)
            .Where(row => row.factoryData.Spend * thrift <= GameManager.CurSceneData.Coin * ShareOf(row));
    }
}
