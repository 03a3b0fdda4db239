/*
 * Keeps the player's daily claims and counters in the saved game, with each property reading and
 * writing its own key. HandleCrossDay puts them back to the defaults that the getters use for a
 * missing key, so a new day starts like a new save. A daily value added here needs its own line in
 * that method, or it will last beyond its day.
 */
using static Haokui.Game.LocalStore;

namespace Haokui.Game;

// The values that a new day resets.
public static partial class GameData
{
    public static bool TodayIsSign
    {
        get => LoadData_bool(LOCAL_TODAY_IS_SIGN, false);
        set => SaveData_bool(LOCAL_TODAY_IS_SIGN, value);
    }

    public static int DayBattleNum
    {
        get => LoadData_count(LOCAL_DAY_BATTLE_NUM, 0);
        set => SaveData_int(LOCAL_DAY_BATTLE_NUM, value);
    }

    /// <summary>The morning claim is taken.</summary>
    public static bool IsReceiveMoney_login_1_n
    {
        get => LoadData_bool(LOCAL_RECEIVELOGINMONEY_1_n, false);
        set => SaveData_bool(LOCAL_RECEIVELOGINMONEY_1_n, value);
    }

    /// <summary>The evening claim is taken.</summary>
    public static bool IsReceiveMoney_login_2_n
    {
        get => LoadData_bool(LOCAL_RECEIVELOGINMONEY_2_n, false);
        set => SaveData_bool(LOCAL_RECEIVELOGINMONEY_2_n, value);
    }

    public static bool DailyIsReceiveGoldBrick_reborn
    {
        get => LoadData_bool(LOCAL_IS_RECEIVE_GOLDBRICK_REBORN, false);
        set => SaveData_bool(LOCAL_IS_RECEIVE_GOLDBRICK_REBORN, value);
    }

    /// <summary>
    /// InComePage sets this when it pays the first collection's gold bricks, and shows the offer of
    /// them only while it is false.
    /// </summary>
    public static bool DailyIsReceiveGoldBrick_income
    {
        get => LoadData_bool(LOCAL_IS_RECEIVE_GOLDBRICK_INCOME, false);
        set => SaveData_bool(LOCAL_IS_RECEIVE_GOLDBRICK_INCOME, value);
    }

    /// <summary>Which of today's gift boxes are open, as their page writes it.</summary>
    public static string DailyMoneyThreeReceive
    {
        get => LoadData_string(LOCAL_DAILYMONEYTHREE_RECEIVE, "");
        set => SaveData_string(LOCAL_DAILYMONEYTHREE_RECEIVE, value);
    }

    /// <summary>Today's bag is taken.</summary>
    public static bool DailyMoneyRandomReceive
    {
        get => LoadData_bool(LOCAL_DAILYMONEYRANDOM_RECEIVE, false);
        set => SaveData_bool(LOCAL_DAILYMONEYRANDOM_RECEIVE, value);
    }

    /// <summary>
    /// Call this once for each day change: a repeated call does no harm by itself, but it reopens
    /// whatever was claimed since the last one. The setters broadcast nothing, so a page shows the
    /// reset only when it reads the values again, as InComePage does in Refresh. SignDays is left
    /// alone and carries over to the next day.
    /// </summary>
    public static void HandleCrossDay()
    {
        TodayIsSign = false;
        DayBattleNum = 0;
        IsReceiveMoney_login_1_n = false;
        IsReceiveMoney_login_2_n = false;
        DailyIsReceiveGoldBrick_reborn = false;
        DailyIsReceiveGoldBrick_income = false;
        DailyMoneyThreeReceive = "";
        DailyMoneyRandomReceive = false;
    }
}
