namespace Haokui.Game;

/// <summary>How many copies of one parcel the player has. Both scenes share the collection.</summary>
public sealed class LotteryData(int id)
{
    private int count;

    public int ID => id;

    public LotteryInfo Info => LotteryTable.Instance.GetLotteryInfo(id);

    public int Count
    {
        get => count;
        set => LocalStore.SaveData_int(Key, count = value);
    }

    /// <summary>Some parcels may have a picture for each language.</summary>
    public string IconName => id is 1 or 2 or 3 or 5 or 6 or 10 or 11 or 15 or 20 or 22
        ? SpriteManager.VariantOf($"lottery_{id}")
        : $"lottery_{id}";

    private string Key => $"lottery_count_{id}";

    public void Load() => count = LocalStore.LoadData_count(Key, 0);
}
