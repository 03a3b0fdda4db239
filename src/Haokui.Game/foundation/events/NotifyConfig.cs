namespace Haokui.Game;

/// <summary>The names of the events on the bus. A listener must take exactly the arguments noted beside a name.</summary>
public static class NotifyConfig
{
    public const string SHOW_FLY_MSG_WITH_DELAY = "showFlyMsg"; // string msg, float delay
    public const string PLAY_MOVE_MSG = "playMoveMsg"; // string msg
    public const string SHOW_MESSAGEBOX = "showMessageBox"; // object[] args
    public const string SHOW_MESSAGEBOX2 = "showMessageBox2"; // object[] args
    public const string JIHUODOUBLE = "jihuodouble";
    public const string COIN_CHANGE_0 = "coinChange_0"; // BigNumber cha, BigNumber old
    public const string COIN_CHANGE_1 = "coinChange_1"; // BigNumber cha, BigNumber old
    public const string MONEY_CHANGE = "moneyChange";
    public const string GOLDBRICK_CHANGE = "goldBrickChange";
    public const string TOTALCOIN_CHANGE_0 = "totalCoinChange_0";
    public const string TOTALCOIN_CHANGE_1 = "totalCoinChange_1";
    public const string INCOME_CHANGE = "incomeChange"; // EIncome ei, double n, EIncomeType incomeType, int t
    public const string INVEST_CHANGE_UI = "investChange_updataUI";
    public const string FACTORY_LEVEL_CHNAGE = "factory_level_change"; // int fid, int cha
    public const string SCENE_CHANGE = "scene_change";
    public const string DOUBLE_TIME_CHANGE = "doubleTimeChange";
    public const string REBORN = "reborn"; // bool isKeepLevel
    public const string DOUBLETIME_BEGIN = "doubleTime_begin";
    public const string DOUBLETIME_END = "doubleTime_end";
    public const string UPDATA_FACTORYITEM_UI = "updataFactoryItemUI";
    public const string SUBSCENE_UNLOCK = "subscene_unlock";
    public const string CHECK_ACHIEVEMENT = "check_achievement"; // EAchievementType type, int num
    public const string CHECK_TASK = "check_task"; // int id, int num
    public const string TASK_UPDATA = "task_updata";
    public const string RANK_CHANGE = "rankChange";
    public const string SHOP_BUY = "shopBuy"; // int type, int income
    public const string NICKNAME_CHANGE = "nicknameChange";
    public const string HEAD_CHANGE = "headChange";
    public const string TITLE_CHANGE = "titleChange";
    public const string MUSIC_SET_CHANGE = "musicSetChange";
    public const string REDDOT_CHANGE = "redDotChange"; // ERedDotType type
    public const string CHECK_GUIDE = "check_guide"; // EGuideSubStep step
    public const string GUIDE_TRIGGER = "guideTrigger"; // int type
    public const string CUR_BATTLE_COUNTDOWN_OVER = "curBattleCountdownOver";
    public const string CUR_BATTLE_NEW_PROGRESS = "curBattleNewProgress";
    public const string POWER_CHANGE = "powerChange";
    public const string BEGIN_BATTLE = "beginBattle";
    public const string RANK_UPDATA = "rankUpdata";
    public const string INVEST_ONEKEY_CHANGE = "investOnekeyChange";
    public const string INVEST_RED_CANCLE = "investredcancel";
    public const string UPDATE_ACHIEVEMENT_UI = "updataAchievementUI";
    public const string UPDATA_LOTTERY_UI = "updataLotteryUI";
    public const string MATCH_STATE_CHANGE = "matchStateChange";
    public const string GDT_STATE_CHANGE = "GDTStateChange"; // GDTState state
    public const string RANK_SALE = "rankSale"; // int rankIndex
    public const string RANK_ITEM_OPEN_SUB = "rankItemOpenSub"; // int rankIndex
    public const string ACHIEVEMENT_OVER = "achievementOver"; // int id
    public const string TARGET_CHANGE = "targetChange"; // int id, int num
    public const string TARGET_CHECK = "targetCheck";
    public const string TARGET_CAN = "targetCanReceive";
    public const string PAY_SUCCESS = "PAYSUCCESS";
    public const string FACTORYDATA_CHANGE = "factoryDataChange";
    public const string NEXT_BATTLE_COUNTDOWN_OVER = "nextBattleCountOver";
    public const string LOTTERY_CHANGE = "lottery_change";
}
