namespace Haokui.Game;

/// <summary>Sells packs of banknotes through the host's payment.</summary>
[Page(DialogConfig.PAGE_STORE)]
public sealed partial class StorePage : BasePage
{
    /// <summary>The host is always told the price in dollars, whatever currency the page shows.</summary>
    private static readonly ImmutableArray<Pack> Packs =
    [
        new(1001, 200, "0.99"),
        new(1002, 1250, "4.99"),
        new(1003, 2750, "9.99"),
        new(1004, 6000, "19.99"),
        new(1005, 17500, "49.99"),
        new(1006, 45000, "99.99"),
    ];

    /// <summary>The pack chosen last. The host does not say which payment it has completed.</summary>
    private string? checkedPid;

    public static int BanknotesOf(int packID) => PackOf($"{packID}").Banknotes;

    public void OnPurchaseClicked(string pid)
    {
        Log.Info("==OnPurchaseClicked====Pid is " + pid);
        checkedPid = pid;
        GDTManager.Pay(pid, pid, PackOf(pid).Price);
    }

    // A payment may end after the page has closed, so this listener stays.
    protected override void OnStart()
    {
        Log.Info("========StorePage Start===========");
        NotificationManager.Instance.AddListener(NotifyConfig.PAY_SUCCESS, OnPaySuccess);
        SoundManager.Instance.PlayEx(EnFx.girl_en);
    }

    private static Pack PackOf(string pid) => Packs.Single(pack => $"{pack.Id}" == pid);

    private void OnPaySuccess()
    {
        if (checkedPid is null)
        {
            return;
        }

        int product_Num = PackOf(checkedPid).Banknotes;
        GameData.Moneys += product_Num;
        GameData.HaveChongZhi += product_Num;
        if (GameData.IsDoubledForever)
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.JIHUODOUBLE);
        }

        SoundManager.Instance.PlayEx(EnFx.cheer);
    }

    private sealed record Pack(int Id, int Banknotes, string Price);
}
