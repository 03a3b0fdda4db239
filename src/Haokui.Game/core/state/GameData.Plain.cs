/*
 * Exposes saved settings, progress and counters as properties that go straight to their LocalStore
 * keys. The default in each getter is what a save without that key yields, so changing one also
 * changes the game for players who never stored a value. The setters raise no notification, unlike
 * those of Moneys or Power, so code that displays these values has to read them again after a
 * change.
 */
using static Haokui.Game.LocalStore;

namespace Haokui.Game;

// The values whose setters only store them.
public static partial class GameData
{
    /// <summary>All banknotes ever bought in the store.</summary>
    public static int HaveChongZhi
    {
        // IsDoubledForever asks for more than CHONGZHI_DOUBLEFOREVER, so a total exactly equal to
        // it does not qualify.
        get => LoadData_count(LOCAL_CHONGZHI, 0);
        set => SaveData_count(LOCAL_CHONGZHI, value);
    }

    public static bool IsSound
    {
        // A missing key reads as true, so sound is on until false is stored.
        get => LoadData_bool(LOCAL_ISSOUND, true);
        set => SaveData_bool(LOCAL_ISSOUND, value);
    }

    public static bool IsMusic
    {
        get => LoadData_bool(LOCAL_ISMUSIC, true);
        set => SaveData_bool(LOCAL_ISMUSIC, value);
    }

    /// <summary>The branch on Mars is the scene in play.</summary>
    public static bool IsSub
    {
        // GetShouling depends on this: it divides by 40 when true and by 4e11 when false, so the
        // same coins give very different prestige in the two scenes.
        get => LoadData_bool(LOCAL_ISSUB, false);
        set => SaveData_bool(LOCAL_ISSUB, value);
    }

    /// <summary>The last stamp of the ten-second clock.</summary>
    public static string LeaveGameTime
    {
        // DayTestTime falls back to this stamp while its own key is missing, so changes to the
        // format or default here reach the day check too.
        get => LoadData_string(LOCAL_LEAVE_GAME_TIME, "");
        set => SaveData_string(LOCAL_LEAVE_GAME_TIME, value);
    }

    /// <summary>The avatar's sprite.</summary>
    public static string Head
    {
        // Everything but the exact Head_woman name, a missing key included, reads as Head_man, so
        // callers get one of two known sprites. The setter stores its value unchecked.
        get => LoadData_string(LOCAL_HEAD, "") == GameGlobal.Head_woman ? GameGlobal.Head_woman : GameGlobal.Head_man;
        set => SaveData_string(LOCAL_HEAD, value);
    }

    /// <summary>
    /// Stored apart from TodayIsSign: the day change clears that flag but keeps this count.
    /// </summary>
    public static int SignDays
    {
        get => LoadData_count(LOCAL_SIGNDAYS, 0);
        set => SaveData_int(LOCAL_SIGNDAYS, value);
    }

    public static int ChangeNameNum
    {
        get => LoadData_count(LOCAL_CHNAGE_NAME_NUM, 0);
        set => SaveData_int(LOCAL_CHNAGE_NAME_NUM, value);
    }

    /// <summary>The contest clock in seconds; negative until a contest that was entered starts.</summary>
    public static int MatchTime
    {
        // Read as a plain integer because negative values have a meaning here.
        get => LoadData_int(LOCAL_FACTORY_MATCH_TIME, 0);
        set => SaveData_int(LOCAL_FACTORY_MATCH_TIME, value);
    }

    public static bool IsInMatch
    {
        get => LoadData_bool(LOCAL_IS_IN_MATCH, false);
        set => SaveData_bool(LOCAL_IS_IN_MATCH, value);
    }

    /// <summary>The contest's number.</summary>
    public static int MatchSession
    {
        // Without a saved value the numbering starts at 1, not 0.
        get => LoadData_count(LOCAL_MATCH_SESSION, 1);
        set => SaveData_int(LOCAL_MATCH_SESSION, value);
    }

    public static bool IsFristOpenMatch
    {
        // True until false is stored, so a new save counts as not having opened the contest yet.
        // The city, the sub scene and the battle have flags of the same kind, each under its own
        // key.
        get => LoadData_bool(LOCAL_FRIST_OPEN_MATCH, true);
        set => SaveData_bool(LOCAL_FRIST_OPEN_MATCH, value);
    }

    public static bool IsFristOpenCity
    {
        get => LoadData_bool(LOCAL_FRIST_OPEN_CITY, true);
        set => SaveData_bool(LOCAL_FRIST_OPEN_CITY, value);
    }

    public static bool IsFristOpenSub
    {
        get => LoadData_bool(LOCAL_FRIST_OPEN_SUB, true);
        set => SaveData_bool(LOCAL_FRIST_OPEN_SUB, value);
    }

    public static int CityFame
    {
        get => LoadData_count(LOCAL_CITY_FAME, 0);
        set => SaveData_int(LOCAL_CITY_FAME, value);
    }

    /// <summary>
    /// Independent of IsFristOpenCity: storing one leaves the other as it was, so code that changes
    /// both states must write both.
    /// </summary>
    public static bool CityIsOpen
    {
        get => LoadData_bool(LOCAL_CITY_IS_OPEN, false);
        set => SaveData_bool(LOCAL_CITY_IS_OPEN, value);
    }

    public static bool MatchIsOpen
    {
        get => LoadData_bool(LOCAL_MATCH_IS_OPEN, false);
        set => SaveData_bool(LOCAL_MATCH_IS_OPEN, value);
    }

    public static bool SubSceneIsOpen
    {
        get => LoadData_bool(LOCAL_SUB_IS_OPEN, false);
        set => SaveData_bool(LOCAL_SUB_IS_OPEN, value);
    }

    /// <summary>The parcel panel's first-time hint was shown. No day change resets it.</summary>
    public static bool IsTipKuaidiDaily
    {
        get => LoadData_bool(LOCAL_IS_TIP_KUAIDI_DAILY, false);
        set => SaveData_bool(LOCAL_IS_TIP_KUAIDI_DAILY, value);
    }

    /// <summary>Employees bought in the mall.</summary>
    public static int Peoples
    {
        get => LoadData_count(LOCAL_PEOPLES, 0);
        set => SaveData_count(LOCAL_PEOPLES, value);
    }

    /// <summary>Seconds to the next power point, or <see cref="PowerIsFull"/>.</summary>
    public static int PowerCountdown
    {
        // The default agrees with that of Power, which is PowerMax: a new save has full power and
        // nothing to count down. PowerIsFull is -99, a marker and not a duration, so test for it
        // before subtracting from this or showing it as time.
        get => LoadData_int(LOCAL_POWERCOUNTSOWN, PowerIsFull);
        set => SaveData_int(LOCAL_POWERCOUNTSOWN, value);
    }

    public static int CurTargetID
    {
        // Target ids start at 1, which is passed both as the default and as the least value.
        get => LoadData_count(LOCAL_TARGET_ID, 1, least: 1);
        set => SaveData_int(LOCAL_TARGET_ID, value);
    }

    /// <summary>
    /// Setting CurTargetID does not reset this, so code that moves on to another target must write
    /// the progress as well.
    /// </summary>
    public static int CurTargetProgress
    {
        get => LoadData_count(LOCAL_TARGET_PROGRESS, 0);
        set => SaveData_int(LOCAL_TARGET_PROGRESS, value);
    }

    public static bool IsCanOpenNewYear
    {
        // A stored flag, separate from GameGlobal.IsFestive, which works out the festival from the
        // time the game was started.
        get => LoadData_bool(LOCAL_CAN_NEWYEAR, false);
        set => SaveData_bool(LOCAL_CAN_NEWYEAR, value);
    }

    public static bool IsBattleFirst
    {
        get => LoadData_bool(LOCAL_BATTLE_FIRST, true);
        set => SaveData_bool(LOCAL_BATTLE_FIRST, value);
    }
}
