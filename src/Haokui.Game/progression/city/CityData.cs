namespace Haokui.Game;

/// <summary>One of the city's twelve positions: what stands there and what rent waits.</summary>
public sealed class CityData
{
    /// <summary>A building's id is its position plus this for each stage after the first.</summary>
    public const int IdsPerStage = 100;

    private const int BanknoteRent = 5;

    public int BIndex { get; init; }

    /// <summary>The building that stands or is being built here; 0 before the first tap.</summary>
    public int CurBuildID { get; set; }

    /// <summary>The taps put into that building.</summary>
    public int BProgress { get; set; }

    public int Money { get; set; }

    public BigNumber Coin { get; set; }

    public int GoldBrick { get; set; }

    internal CityInfo Info => CityTable.Instance.GetCityInfo(CurBuildID == 0 ? BIndex : CurBuildID);

    /// <summary>The building that the next tap works on.</summary>
    internal CityInfo NextInfo => IsComplete && Info.nextBuild != 0 ? CityTable.Instance.GetCityInfo(Info.nextBuild) : Info;

    internal bool IsComplete => CurBuildID != 0 && BProgress >= Info.cost;

    internal int StagesDone => (CurBuildID / IdsPerStage) + (IsComplete ? 1 : 0);

    internal bool HasRent => !Coin.IsZero || Money > 0 || GoldBrick > 0;

    internal bool IsPlausible =>
        (CurBuildID == 0 || (CurBuildID % IdsPerStage == BIndex && CityTable.Instance.cityList.Any(row => row.id == CurBuildID)))
        && Json.IsPlausible(Coin)
        && new[] { BProgress, Money, GoldBrick }.All(count => count is >= 0 and <= LocalStore.LargestCount);

    /// <summary>One tap; true when it completed a building.</summary>
    public bool Build()
    {
        if (IsComplete && Info.nextBuild == 0)
        {
            return false;
        }

        int id = NextInfo.id;
        (CurBuildID, BProgress) = (id, id == CurBuildID ? BProgress + 1 : 1);
        return IsComplete;
    }

    public void UpdataReward_coin() => SetRent(Info.GetIncome(), 0, 0);

    public void UpdataReward_money() => SetRent(BigNumber.Zero, BanknoteRent, 0);

    public void UpdataReward_goldBrick() => SetRent(BigNumber.Zero, 0, 1);

    private void SetRent(BigNumber coins, int banknotes, int goldBricks)
    {
        if (CurBuildID != 0)
        {
            (Coin, Money, GoldBrick) = (coins, banknotes, goldBricks);
        }
    }
}
