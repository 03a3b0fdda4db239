/*
 * Keeps the IDs of the bought offers per scene, and derives from them and InvestTable what can
 * still be bought. SceneChange loads the IDs and rebuilds the shown list; InvestSingle and
 * InvestAll choose offers and both end in Buy, which takes the coins, grants the bonuses, saves
 * and notifies. A REBORN broadcast empties the record, once Init has subscribed to it. Once per
 * interval during play, CheckItem announces whether a shown offer is affordable.
 */
using System.Globalization;

namespace Haokui.Game;

/// <summary>Sells the scene's investments. Each offer can be bought once between two feasts.</summary>
public sealed class InvestManager : SingletonComponent<InvestManager>
{
    public const int pageItemNum = 10;

    /// <summary>
    /// IDs of the bought offers in order of purchase, without duplicates because MarkBought is the
    /// way in. Saved as text such as "3,1,7".
    /// </summary>
    private readonly List<int> investFinishNum = [];
    private readonly Interval time = new(1);

    /// <summary>The cheapest offers not yet bought, cheapest first, as of the last <see cref="GetCurCanShowList"/>.</summary>
    public List<InvestInfo> CurCanShowList { get; } = [];

    public bool HasBoughtAny => investFinishNum.Count > 0;

    private static SceneData Scene => GameManager.CurSceneData;

    /// <summary>
    /// The scene's ID is part of the key, so the record must be loaded again whenever the current
    /// scene changes.
    /// </summary>
    private static string Key => $"hk_investFinishNums{Scene.SceneID}";

    /// <summary>
    /// Evaluated afresh on each enumeration, in table order. Nothing sorts here, so "cheapest
    /// first" rests on the table being ordered by price.
    /// </summary>
    private IEnumerable<InvestInfo> Unbought => InvestTable.Instance.investList.Where(offer => !investFinishNum.Contains(offer.ID));

    public static bool Check(InvestInfo info) => info.Price <= Scene.Coin;

    public void Init() => NotificationManager.Instance.AddListener<bool>(NotifyConfig.REBORN, OnReborn);

    public void SceneChange()
    {
        // The IDs must be in place before the list is built, or it would be filtered by the
        // previous scene's purchases.
        Load();
        GetCurCanShowList();
    }

    public void Load()
    {
        investFinishNum.Clear();
        // With nothing saved, Split yields one empty piece, which fails to parse and leaves the
        // record empty.
        foreach (string piece in LocalStore.LoadData_string(Key, "").Split(','))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int id))
            {
                MarkBought(id);
            }
        }
    }

    public void Save() => LocalStore.SaveData_string(Key, string.Join(',', investFinishNum));

    public void GetCurCanShowList()
    {
        CurCanShowList.Clear();
        CurCanShowList.AddRange(Unbought.Take(pageItemNum));
    }

    /// <summary>Buys one offer. One that is bought already or beyond the coins is left alone, so that no bonus comes unpaid or twice.</summary>
    public void InvestSingle(InvestInfo info)
    {
        if (!investFinishNum.Contains(info.ID) && Check(info))
        {
            Buy([info], info.Price);
        }
    }

    /// <summary>Buys offers from the cheapest up for as long as the coins last, also beyond those shown.</summary>
    public void InvestAll()
    {
        // With 100 coins and prices 30, 50 and 40 the total reaches 80, the third would make it
        // 120, and the loop stops with two offers.
        BigNumber total = BigNumber.Zero;
        List<InvestInfo> affordable = [];
        foreach (InvestInfo offer in Unbought)
        {
            if (total + offer.Price > Scene.Coin)
            {
                break;
            }

            total += offer.Price;
            affordable.Add(offer);
        }

        // Buying starts only after the loop, since marking an offer changes the list that Unbought
        // reads while it is enumerated.
        Buy(affordable, total);
    }

    public void OnReborn(bool isKeepLevel)
    {
        investFinishNum.Clear();
        GetCurCanShowList();
        Save();
    }

    /// <summary>
    /// Chooses one of three signals: nothing shown is affordable, so the red mark is cancelled; the
    /// page is open, so its buy-all button lights up; otherwise the red dot is raised.
    /// </summary>
    public void CheckItem()
    {
        if (!CurCanShowList.Exists(Check))
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.INVEST_RED_CANCLE);
        }
        else if (GameUIManager.Instance.GetPageIsActive(DialogConfig.PAGE_INVEST))
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.INVEST_ONEKEY_CHANGE);
        }
        else
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.REDDOT_CHANGE, ERedDotType.invest_red);
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        if (GameManager.Instance.GameIsPlaying && time.Tick(deltaTime))
        {
            CheckItem();
        }
    }

    private void Buy(List<InvestInfo> offers, BigNumber price)
    {
        NotificationManager bus = NotificationManager.Instance;
        // The coins go first, so listeners to the broadcasts below see the reduced balance.
        Scene.Coin -= price;
        foreach (InvestInfo offer in offers)
        {
            bus.Broadcast(NotifyConfig.INCOME_CHANGE, (EIncome)offer.addType, (double)offer.add, EIncomeType.FromInvest, 1);
            MarkBought(offer.ID);
        }

        // Follows the loop so that the saved text holds the whole purchase. INVEST_CHANGE_UI also
        // relies on the marks, because an open page rebuilds its list on it.
        Save();
        bus.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
        bus.Broadcast(NotifyConfig.INVEST_CHANGE_UI);
        bus.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.Investments, offers.Count);
        TaskManager.Report(ETask.Investments, offers.Count);
    }

    private void MarkBought(int id)
    {
        if (!investFinishNum.Contains(id))
        {
            investFinishNum.Add(id);
        }
    }
}
