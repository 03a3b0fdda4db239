/*
 * Holds the shared keys that broadcasters and listeners pass to NotificationManager, directly or
 * through Subscriptions. The bus looks listeners up by the string alone, with case counting, so
 * each string here must stay unique: two keys with one string would share a listener list, and
 * differing argument types would then make the bus throw on subscribing. Broadcasts run
 * synchronously, so a sender should store its new state before it broadcasts.
 */
namespace Haokui.Game;

/// <summary>The events on the bus, each with the types of its arguments: a broadcast or a listener with others does not compile.</summary>
public static class NotifyConfig
{
    /// <summary>
    /// Field and string need not match, as here; only the string reaches the bus table.
    /// </summary>
    public static readonly BusEvent<string, float> SHOW_FLY_MSG_WITH_DELAY = new("showFlyMsg"); // msg, delay
    public static readonly BusEvent<string> PLAY_MOVE_MSG = new("playMoveMsg"); // msg
    /// <summary>
    /// The whole array travels as one argument, so the compiler checks neither the count nor the
    /// types of its elements. Sender and listener must agree on them.
    /// </summary>
    public static readonly BusEvent<object[]> SHOW_MESSAGEBOX = new("showMessageBox"); // args
    public static readonly BusEvent<object[]> SHOW_MESSAGEBOX2 = new("showMessageBox2"); // args
    public static readonly BusEvent JIHUODOUBLE = new("jihuodouble");
    /// <summary>
    /// A BigNumber is never negative, so the sign of cha cannot show a decrease. The _0 and _1 keys
    /// are separate names, and a listener to one does not hear the other.
    /// </summary>
    public static readonly BusEvent<BigNumber, BigNumber> COIN_CHANGE_0 = new("coinChange_0"); // cha, old
    public static readonly BusEvent<BigNumber, BigNumber> COIN_CHANGE_1 = new("coinChange_1"); // cha, old
    /// <summary>
    /// Carries no amount, so a listener has to read the current value itself.
    /// </summary>
    public static readonly BusEvent MONEY_CHANGE = new("moneyChange");
    public static readonly BusEvent GOLDBRICK_CHANGE = new("goldBrickChange");
    public static readonly BusEvent TOTALCOIN_CHANGE_0 = new("totalCoinChange_0");
    public static readonly BusEvent TOTALCOIN_CHANGE_1 = new("totalCoinChange_1");
    /// <summary>
    /// Uses four arguments, the most that a BusEvent and the bus overloads offer; a fifth would
    /// need a new overload of each.
    /// </summary>
    public static readonly BusEvent<EIncome, double, EIncomeType, int> INCOME_CHANGE = new("incomeChange"); // ei, n, incomeType, t
    public static readonly BusEvent INVEST_CHANGE_UI = new("investChange_updataUI");
    /// <summary>
    /// Both arguments are int, so swapping them still compiles; keep the order fid, then cha. The
    /// same holds for CHECK_TASK, SHOP_BUY and TARGET_CHANGE.
    /// </summary>
    public static readonly BusEvent<int, int> FACTORY_LEVEL_CHNAGE = new("factory_level_change"); // fid, cha
    public static readonly BusEvent SCENE_CHANGE = new("scene_change");
    public static readonly BusEvent DOUBLE_TIME_CHANGE = new("doubleTimeChange");
    public static readonly BusEvent<bool> REBORN = new("reborn"); // isKeepLevel
    /// <summary>
    /// Separate from DOUBLE_TIME_CHANGE and DOUBLETIME_END: the bus raises none of them on behalf
    /// of another.
    /// </summary>
    public static readonly BusEvent DOUBLETIME_BEGIN = new("doubleTime_begin");
    public static readonly BusEvent DOUBLETIME_END = new("doubleTime_end");
    public static readonly BusEvent UPDATA_FACTORYITEM_UI = new("updataFactoryItemUI");
    public static readonly BusEvent SUBSCENE_UNLOCK = new("subscene_unlock");
    public static readonly BusEvent<EAchievementType, int> CHECK_ACHIEVEMENT = new("check_achievement"); // type, num
    public static readonly BusEvent<int, int> CHECK_TASK = new("check_task"); // id, num
    public static readonly BusEvent TASK_UPDATA = new("task_updata");
    public static readonly BusEvent RANK_CHANGE = new("rankChange");
    public static readonly BusEvent<int, int> SHOP_BUY = new("shopBuy"); // type, income
    public static readonly BusEvent NICKNAME_CHANGE = new("nicknameChange");
    public static readonly BusEvent HEAD_CHANGE = new("headChange");
    public static readonly BusEvent TITLE_CHANGE = new("titleChange");
    public static readonly BusEvent MUSIC_SET_CHANGE = new("musicSetChange");
    public static readonly BusEvent<ERedDotType> REDDOT_CHANGE = new("redDotChange"); // type
    public static readonly BusEvent<EGuideSubStep> CHECK_GUIDE = new("check_guide"); // step
    public static readonly BusEvent<int> GUIDE_TRIGGER = new("guideTrigger"); // type
    public static readonly BusEvent CUR_BATTLE_COUNTDOWN_OVER = new("curBattleCountdownOver");
    public static readonly BusEvent CUR_BATTLE_NEW_PROGRESS = new("curBattleNewProgress");
    public static readonly BusEvent POWER_CHANGE = new("powerChange");
    public static readonly BusEvent BEGIN_BATTLE = new("beginBattle");
    /// <summary>
    /// Not the same event as RANK_CHANGE; a listener that needs both must subscribe twice.
    /// </summary>
    public static readonly BusEvent RANK_UPDATA = new("rankUpdata");
    public static readonly BusEvent INVEST_ONEKEY_CHANGE = new("investOnekeyChange");
    public static readonly BusEvent INVEST_RED_CANCLE = new("investredcancel");
    public static readonly BusEvent UPDATE_ACHIEVEMENT_UI = new("updataAchievementUI");
    public static readonly BusEvent UPDATA_LOTTERY_UI = new("updataLotteryUI");
    public static readonly BusEvent MATCH_STATE_CHANGE = new("matchStateChange");
    public static readonly BusEvent<GDTState> GDT_STATE_CHANGE = new("GDTStateChange"); // state
    public static readonly BusEvent<int> RANK_SALE = new("rankSale"); // rankIndex
    public static readonly BusEvent<int> RANK_ITEM_OPEN_SUB = new("rankItemOpenSub"); // rankIndex
    public static readonly BusEvent<int> ACHIEVEMENT_OVER = new("achievementOver"); // id
    public static readonly BusEvent<int, int> TARGET_CHANGE = new("targetChange"); // id, num
    public static readonly BusEvent TARGET_CHECK = new("targetCheck");
    public static readonly BusEvent TARGET_CAN = new("targetCanReceive");
    public static readonly BusEvent PAY_SUCCESS = new("PAYSUCCESS");
    public static readonly BusEvent FACTORYDATA_CHANGE = new("factoryDataChange");
    public static readonly BusEvent NEXT_BATTLE_COUNTDOWN_OVER = new("nextBattleCountOver");
    public static readonly BusEvent LOTTERY_CHANGE = new("lottery_change");
}
