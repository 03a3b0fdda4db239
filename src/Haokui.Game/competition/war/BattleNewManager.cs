namespace Haokui.Game;

/// <summary>
/// Business wars: five-minute duels with a rival, whose news move a yield on the stake. They belong to the main scene.
/// This part keeps the offers, starts a war and settles it.
/// </summary>
public sealed partial class BattleNewManager : SingletonComponent<BattleNewManager>
{
    public const int EntryPower = 6;

    public const string OffersKey = "hk_Battles";

    private static readonly BigNumber FirstStake = new(1, 9);

    public BattleDataList Battles { get; private set; } = new();

    /// <summary>The coins won or lost at the last claim.</summary>
    public BigNumber curBattleResultCoin { get; private set; }

    private static BattleSaveNewData War => GameData.CurBattleSaveNewData;

    private static SceneData Scene => GameManager.CurSceneData;

    private BigNumber Outcome => GetNeedCoin() * Math.Abs(War.Income * 0.01f);

    public void Init() => Load();

    public void Save() => LocalStore.SaveData_object(OffersKey, Battles);

    /// <summary>The stake. It is never taken; it only sets the size of the gain or loss.</summary>
    public BigNumber GetNeedCoin() => Scene.RebornNum == 0 ? FirstStake : Scene.CurRebornNeedCoin * 0.5;

    public BattleData? GetBattleData(int index) => Battles.datas.ElementAtOrDefault(index);

    public BattleData? GetCurBattleData() => GetBattleData(War.CurBattleIndex);

    /// <summary>The coins reach the stake.</summary>
    public bool CheckIsTipGuide() => Scene.Coin >= GetNeedCoin();

    /// <summary>A war can be started.</summary>
    public bool ChechIsTipRed_battle_1() => !War.HasWar && CheckIsTipGuide() && GameData.Power >= EntryPower;

    /// <summary>A result waits.</summary>
    public bool ChechIsTipRed_battle_2() => War.HasWar && War.BattleCountDown <= 0;

    public void BeginBattle(int index, int select)
    {
        GameData.Power -= EntryPower;
        if (GameData.PowerCountdown == GameData.PowerIsFull)
        {
            GameData.PowerCountdown = GameGlobal.PowerCountdownMax;
        }

        Battles.datas[index].BattleState = EBattleState.InProgress;
        (War.CurBattleIndex, War.CurSelect) = (index, select);
        CreatBeginProgress();
        NotificationManager.Instance.Broadcast(NotifyConfig.BEGIN_BATTLE);
    }

    /// <summary>Pays the gain or takes the loss.</summary>
    public void Receive()
    {
        BigNumber amount = Outcome;
        if (War.IsWinning)
        {
            Scene.Coin += amount;
            Rewards.Toast(amount, goldBricks: 1, heading: "恭喜您获得了商战收益");
            Rewards.FlyCoins();
            EffectManager.Instance.FlyGoldBricksFromTouch();
            GameData.GoldBrick++;
        }
        else if (War.Income < 0)
        {
            Scene.Coin -= amount;
            Rewards.Toast(amount, heading: "您损失了");
        }
        else
        {
            GameManager.Instance.ShowFlyMsg("您本次投资没亏没赚！".Translated());
        }
    }

    /// <summary>Notes the result, for the result page and on the offer.</summary>
    public void OverBattle()
    {
        curBattleResultCoin = Outcome;
        GetCurBattleData()?.BattleState = War.IsWinning ? EBattleState.Won : EBattleState.Lost;
    }

    /// <summary>Moves the rival's net worth against the player's result, and tells by how much.</summary>
    public string HandleOtherResult()
    {
        if (GetCurBattleData() is not { } offer || RankManager.Instance.GetRankData_id(offer.RankId) is not { } rival)
        {
            return "";
        }

        bool gains = War.Income < 0;
        float percent = gains ? Chance.Range(0.5f, 2f) : Chance.Range(-5f, -2f);
        BigNumber change = rival.Cash * Math.Abs(percent * 0.01f);
        rival.Cash = gains ? rival.Cash + change : rival.Cash - change;
        NotificationManager.Instance.Broadcast(NotifyConfig.RANK_UPDATA);
        return $"{(gains ? "投资盈利:" : "投资损失:").Translated()}{change}\n{"净资产".Translated()} {BattleText.Percent(percent)}";
    }

    /// <summary>Draws new offers once all have been fought.</summary>
    public void RefreshBattles()
    {
        if (Battles.datas.TrueForAll(offer => offer.BattleState is EBattleState.Won or EBattleState.Lost))
        {
            Battles.Refresh();
            Save();
            War.Reset();
        }
    }

    private void Load()
    {
        if (LocalStore.LoadData_object<BattleDataList>(OffersKey) is { IsWhole: true } stored)
        {
            Battles = stored;
        }
        else if (LocalStore.LoadData_string(OffersKey, "").Length > 0)
        {
            Log.Info("The saved war offers cannot be read; new ones are drawn.");
        }

        if (War.HasWar && GetCurBattleData() is null)
        {
            Log.Info($"The saved war {War.CurBattleIndex} names no offer and is called off.");
            War.Reset();
        }

        // The record alone says which offer is being fought; any other unfinished one could never be fought or replaced.
        foreach (BattleData offer in Battles.datas.Where(offer => offer.BattleState is not (EBattleState.Won or EBattleState.Lost)))
        {
            offer.BattleState = offer == GetCurBattleData() ? EBattleState.InProgress : EBattleState.NotStarted;
        }

        RefreshBattles();
    }
}
