/*
 * Holds the strings that tie a request for a page to the class that implements it. `GameUIManager`
 * maps the name in each page class's `PageAttribute` to its type, and `SwitchPage`, `OpenInTurn`
 * and the like look the type up by the same string when the page is first built. The values must
 * stay constants, since an attribute argument has to be one. A name that no page class carries
 * makes that lookup throw `KeyNotFoundException`, and two classes cannot share a name, since it is
 * the map's key.
 */
namespace Haokui.Game;

/// <summary>The page names.</summary>
public static class DialogConfig
{
    public const string PAGE_LOADING = "LoadingPage";
    /// <summary>
    /// Differs from the next name only by the 2, and each is a key of its own: the page built under
    /// one is never returned for the other.
    /// </summary>
    public const string PAGE_MESSAGE_BOX = "MessageBoxPage";
    public const string PAGE_MESSAGE_BOX2 = "MessageBox2Page";
    public const string PAGE_PLAY = "PlayPage";
    public const string PAGE_INVEST = "InvestPage";
    public const string PAGE_CHALLENGE = "ChallengePage";
    public const string PAGE_REBORN = "RebornPage";
    public const string PAGE_SUB_SCENE = "SubScenePage";
    public const string PAGE_ACHIEVEMENT = "AchievementPage";
    /// <summary>
    /// The value has no "Page" ending, so a name cannot be derived from a pattern; pass the
    /// constant.
    /// </summary>
    public const string PAGE_TASK = "DayTask";
    /// <summary>
    /// The lookup is case-sensitive, so the capital C counts: "OfflineIncome" would not be found.
    /// </summary>
    public const string PAGE_OFFLINE_INCOME = "OfflineInCome";
    public const string PAGE_INCOME = "InComePage";
    public const string PAGE_INCOME_DOUBLE = "InComeDoublePage";
    /// <summary>
    /// Not to be confused with `PAGE_STORE`, whose value is "StorePage"; the two open different
    /// entries.
    /// </summary>
    public const string PAGE_SHOP = "MallPage";
    public const string PAGE_CHANGE_HEAD = "ChangeHeadPage";
    public const string PAGE_CHANGE_NAME = "ChangeNamePage";
    public const string PAGE_PERSON_INFO = "PersonInfoPage";
    public const string PAGE_TITLE = "TitlePage";
    public const string PAGE_SEVEN_SIGN = "SevenPage";
    public const string PAGE_RANK = "RankPage";
    public const string PAGE_STORE = "StorePage";
    public const string PAGE_DOUBLE = "DoubleForEverPage";
    public const string PAGE_SPECIAL = "SpecialPage";
    public const string PAGE_NEW_TITLE = "NewTitlePage";
    public const string PAGE_FIVE_STAR = "FiveStarPage";
    public const string PAGE_TRIGGER_GUIDE = "TriggerGuidePage";
    public const string PAGE_KUAIDI = "KuaidiPage";
    public const string PAGE_REDBAG = "KaiyedaijiPage";
    public const string PAGF_DOUBLELOGINREWARD = "ReceiveDoubleLoginRewardPage";
    public const string PAGE_KUOXHANG = "KuozhangPage";
    public const string PAGE_MATCH = "MatchPage";
    public const string PAGE_MATCH_HELP = "MatchHelpPage";
    public const string PAGE_MATCH_REWARD_INFO = "MatchRewardInfoPage";
    public const string PAGE_MATCH_RESULT = "MatchResultPage";
    /// <summary>
    /// Spelt "Kuidi", unlike the "Kuaidi" of `PAGE_KUAIDI`; the match is exact, so a page class
    /// must carry this very spelling.
    /// </summary>
    public const string PAGE_RECEIVE_KUIDI = "ReceiveKuidiPage";
    public const string PAGE_RANK_REWARD = "RankRewardPage";
    public const string PAGE_CITY = "CityPage";
    public const string PAGE_CITY_HELP = "CityHelpPage";
    public const string PAGE_CITY_LEVEL = "CityLevelPage";
    public const string PAGE_CITY_KAIYE = "CityKaiyePage";
    public const string PAGE_CITY_LEVEL_INFO = "CityLevelInfoPage";
    public const string PAGE_DAILY_MONEY_THREE = "DailyMoneyThreePage";
    public const string PAGE_DAILY_MONEY_RANDOM = "DailyMoneyRandomPage";
    public const string PAGE_BATTLE1 = "Battle1Page";
    public const string PAGE_BATTLE2 = "Battle2Page";
    public const string PAGE_BATTLE3 = "Battle3Page";
    public const string PAGE_BATTLE4 = "Battle4Page";
    public const string PAGE_BUY_POWER = "BuyPowerPage";
    public const string PAGE_TARGET = "TargetPage";
    public const string PAGE_NEW_YEAR = "NewYearPage";
}
