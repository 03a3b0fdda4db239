/*
 * Keeps the parcel counts, draws deliveries and applies their bonuses. SceneChange must have
 * loaded the counts first; then GetReceiveLotterys fills ReceiveLotterys, and Receive counts those
 * parcels and announces their income. The list stays filled afterwards, for the page that unpacks
 * it.
 */
namespace Haokui.Game;

/// <summary>The parcel collection: it draws a delivery and adds each parcel's bonus.</summary>
public sealed class LotteryManager : Singleton<LotteryManager>
{
    public const int DeliveriesPerDay = 3;

    private const int NoFactory = 0;

    /// <summary>The parcels by the factory that their bonus aims at.</summary>
    public Dictionary<int, List<LotteryData>> LotteryDataDic { get; } = [];

    /// <summary>The latest delivery.</summary>
    public List<LotteryData> ReceiveLotterys { get; } = [];

    public void SceneChange()
    {
        // Without this a second call would list each parcel twice.
        LotteryDataDic.Clear();
        foreach (LotteryInfo row in LotteryTable.Instance.lotteryList)
        {
            var data = new LotteryData(row.id);
            data.Load();
            // Leaves a list that is already there untouched, so parcels of the same factory gather
            // in one.
            LotteryDataDic.TryAdd(FactoryOf(row), []);
            LotteryDataDic[FactoryOf(row)].Add(data);
        }
    }

    /// <summary>
    /// Searches the lists of all factories; null when the id is not loaded.
    /// </summary>
    public LotteryData? GetLotteryData(int id) => LotteryDataDic.Values.SelectMany(list => list).FirstOrDefault(data => data.ID == id);

    /// <summary>Draws that many different parcels, or all that can be of use when there are fewer.</summary>
    public void GetReceiveLotterys(int number)
    {
        ReceiveLotterys.Clear();
        // The lookup finds each row only if SceneChange has loaded this table.
        List<LotteryData> candidates = [.. LotteryTable.Instance.lotteryList.Where(IsOfUse).Select(row => GetLotteryData(row.id)!)];
        // Asked for two with one candidate, the delivery holds that one; with none it stays empty.
        if (candidates.Count < number)
        {
            ReceiveLotterys.AddRange(candidates);
            return;
        }

        while (ReceiveLotterys.Count < number)
        {
            LotteryData drawn = Chance.Pick(candidates);
            // Keeps the draws different. The loop still ends, as there are at least as many
            // candidates as draws.
            candidates.Remove(drawn);
            ReceiveLotterys.Add(drawn);
        }
    }

    /// <summary>
    /// Counts whatever the latest draw left in the list, so it must run once for each draw.
    /// </summary>
    public void Receive()
    {
        NotificationManager bus = NotificationManager.Instance;
        foreach (LotteryData parcel in ReceiveLotterys)
        {
            // The setter also saves the count, before listeners hear of the income.
            parcel.Count++;
            LotteryInfo row = parcel.Info;
            bus.Broadcast(NotifyConfig.INCOME_CHANGE, (EIncome)row.type, (double)row.value, EIncomeType.FromParcel, 1);
        }

        bus.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
    }

    private static int FactoryOf(LotteryInfo row) => FactoryManager.Instance.GetFactoryID((EIncome)row.type);

    /// <summary>
    /// A parcel for every factory qualifies only when none is locked, one for a single factory once
    /// that is unlocked, and one without a factory at any time.
    /// </summary>
    private static bool IsOfUse(LotteryInfo row) => FactoryOf(row) switch
    {
        FactoryManager.EveryFactory => FactoryManager.Instance.GetLockNum() == 0,
        NoFactory => true,
        int id => FactoryManager.Instance.CheckIsUnlock(id),
    };
}
