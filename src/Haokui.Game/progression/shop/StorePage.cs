namespace Haokui.Game;

/// <summary>Sells packs of banknotes through the host's payment.</summary>
[Page(DialogConfig.PAGE_STORE)]
public sealed partial class StorePage : BasePage
{
    /// <summary>The host is always told the price in dollars, whatever currency the page shows.</summary>
    private static readonly Pack[] Packs =
    [
        new(1001, 200, "0.99"),
        new(1002, 1250, "4.99"),
        new(1003, 2750, "9.99"),
        new(1004, 6000, "19.99"),
        new(1005, 17500, "49.99"),
        new(1006, 45000, "99.99"),
    ];

    /// <summary>The pack chosen last. The host does not say which payment it has completed.</summary>
    private Pack? checkedPack;

    public static int BanknotesOf(int packID) => Packs.Single(pack => pack.Id == packID).Banknotes;

    public void OnPurchaseClicked(string pid)
    {
        Log.Info("==OnPurchaseClicked====Pid is " + pid);
        checkedPack = Packs.Single(pack => $"{pack.Id}" == pid);
        GDTManager.Pay(pid, pid, checkedPack.Price);
    }

    // A payment may end after the page has closed, so this listener stays.
    protected override void OnStart()
    {
        Log.Info("========StorePage Start===========");
        NotificationManager.Instance.AddListener(NotifyConfig.PAY_SUCCESS, OnPaySuccess);
        SoundManager.Instance.PlayEx(EnFx.girl_en);
    }

    private void OnPaySuccess()
    {
        if (checkedPack is not { } pack)
        {
            return;
        }

        GameData.Moneys += pack.Banknotes;
        GameData.HaveChongZhi += pack.Banknotes;
        if (GameData.IsDoubledForever)
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.JIHUODOUBLE);
        }

        SoundManager.Instance.PlayEx(EnFx.cheer);
    }

    private sealed record Pack(int Id, int Banknotes, string Price);
}
