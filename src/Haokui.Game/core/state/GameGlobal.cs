using System.Globalization;

namespace Haokui.Game;

/// <summary>The fixed values and small operations that all features share.</summary>
public static partial class GameGlobal
{
    public const int GameStageWidth = 640;
    public const int GameStageHeight = 1136;

    public const string Head_man = "icon_info_man";
    public const string Head_woman = "icon_info_woman";

    public const int BattleViewVideoMaxNum = 3;

    /// <summary>Seconds that a business war runs.</summary>
    public const int BattleTime = 300;

    /// <summary>Seconds between two news lines of a war.</summary>
    public const int Battlefrequency = 60;

    /// <summary>Seconds from one feast to the next.</summary>
    public const int RebornCoundownMax = 10800;

    public const int PowerMax = 20;

    /// <summary>Seconds to regain one power point.</summary>
    public const int PowerCountdownMax = 1200;

    /// <summary>Seconds of double time that one video adds.</summary>
    public const int DoubleTimeInterval = 7200;

    public const int AwardGoldBrick = 2;

    private const int SecondsPerDay = 86400;

    /// <summary>The Lunar New Year of 2020, in local time.</summary>
    private static readonly DateTime newyear_begin = new(2020, 1, 22, 0, 0, 1), newyear_end = new(2020, 2, 8, 23, 59, 59);

    private static readonly FrozenDictionary<int, (string Yuan, string Dollars, string Dong, string Euros)> Prices =
        new Dictionary<int, (string Yuan, string Dollars, string Dong, string Euros)>
        {
            [1001] = ("￥6", "US$0.99", "₫22000", "€1.09"),
            [1002] = ("￥30", "US$4.99", "₫109000", "€5.49"),
            [1003] = ("￥68", "US$9.99", "₫219000", "€10.99"),
            [1004] = ("￥128", "US$19.99", "₫449000", "€21.99"),
            [1005] = ("￥328", "US$49.99", "₫1099000", "€54.99"),
            [1006] = ("￥648", "US$99.99", "₫2199000", "€109.99"),
        }.ToFrozenDictionary();

    /// <summary>The purchase size of every factory.</summary>
    public static EFactoryLevelUpMode CurFactoryLevelUpMode
    {
        get => Stage.Current.Local<RunState>().LevelUpMode;
        set => Stage.Current.Local<RunState>().LevelUpMode = value;
    }

    /// <summary>The total coins of a scene at which the player is asked for a rating.</summary>
    public static BigNumber FiveStarNeedCoin => Stage.Current.Local<RunState>().FiveStarNeedCoin ??= new BigNumber(100, "aa");

    /// <summary>Whether the current stay in the game began during the festival.</summary>
    public static bool IsFestive =>
        GameManager.Instance.StartGameTime.DateTime is var start && start >= newyear_begin && start <= newyear_end;

    /// <summary>Hours, minutes and seconds; the hours have no upper bound.</summary>
    public static string GetTimeString(long time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time / 3600:00}:{time % 3600 / 60:00}:{time % 60:00}");

    public static string GetTimeString_day(long time) => $"{time / SecondsPerDay}{"天".Translated()}{GetTimeString(time % SecondsPerDay)}";

    public static string GetSpaceForLanguage() => LanguageManager.IsChinese ? "" : " ";

    public static string GetLanguageSuffix(DeviceLanguage language) => LanguageManager.Choose(language, "_cn", "_en", "", "_sp", "_po");

    public static DeviceLanguage GetSystemLanguage() => Stage.Current.Host.Device.Language;

    /// <summary>Whether the screen is at least twice as tall as wide.</summary>
    public static bool IsiPhoneX() => Stage.Current.Host.Device.ScreenSize is var screen && screen.Y >= 2 * screen.X;

    public static bool IsNetwork() => Stage.Current.Host.Device.Network != Reachability.None;

    public static string GetNeteworkType() => Stage.Current.Host.Device.Network switch
    {
        Reachability.LocalNetwork => "wifi",
        Reachability.Carrier => "4g",
        _ => "none",
    };

    public static DateTimeOffset GetNetDateTime() => Clock.Now;

    public static bool ContainChinese(string text) => text.AsSpan().ContainsAnyInRange('一', '龻');

    /// <summary>A random nickname in the current language.</summary>
    public static string GenerateChineseWord() => RandomName(GameText.NicknameFirstParts, GameText.NicknameLastParts);

    /// <summary>A random name for a rival in the contest.</summary>
    public static string GetMatchName() => RandomName(GameText.RivalFirstParts, GameText.RivalLastParts);

    /// <summary>The price of a store pack in the currency of the current language; empty for an unknown pack.</summary>
    public static string GetPriceString(int productID) =>
        Prices.TryGetValue(productID, out var price)
            ? LanguageManager.Choose(price.Yuan, price.Dollars, price.Dong, price.Euros, price.Euros)
            : "";

    /// <summary>The prestige that a coin total is worth in the scene in play.</summary>
    public static BigNumber GetShouling(BigNumber b) => BigNumber.Sqrt(b * 9 / (GameData.IsSub ? 40 : 4e11));

    public static Vector2 GetWidgetWorldPoint(Node target) => target.ToWorld(target.LocalRect.Center);

    public static Vector2 GetWorldPointInWidget(Node widget, Vector2 worldPoint) => widget.ToLocal(worldPoint);

    /// <summary>Scrolls for one second, until the target is as near to the middle as the content allows.</summary>
    public static void CenterOnItem(ScrollView scrollRect, Node target) =>
        scrollRect.Change(() => scrollRect.Offset, offset => scrollRect.Offset = offset, scrollRect.OffsetCentring(target), 1);

    /// <summary>Opens the game's store listing, if a web link is set for it.</summary>
    public static void ToAppstore()
    {
        if (Uri.TryCreate(Settings.StoreLink, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https")
        {
            Stage.Current.Host.OpenLink(link);
        }
    }

    // The last entry of each list is never drawn.
    private static string RandomName(IReadOnlyList<string> first, IReadOnlyList<string> last) =>
        $"{first[Chance.Range(0, first.Count - 1)]} {last[Chance.Range(0, last.Count - 1)]}";

    private sealed class RunState
    {
        public EFactoryLevelUpMode LevelUpMode { get; set; } = EFactoryLevelUpMode.one;

        public BigNumber? FiveStarNeedCoin { get; set; }
    }
}
