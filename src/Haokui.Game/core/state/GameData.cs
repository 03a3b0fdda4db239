using static Haokui.Game.LocalStore;

namespace Haokui.Game;

/// <summary>
/// What both scenes share of the player's state. Each property reads and writes its key of the saved game directly,
/// so there is nothing to load and no copy to go stale.
/// </summary>
public static partial class GameData
{
    /// <summary>The <see cref="PowerCountdown"/> while no power is missing.</summary>
    public const int PowerIsFull = -99;

    private const int TestGift = 99999;

    /// <summary>The moment from which user ids count their seconds.</summary>
    private static readonly DateTimeOffset IdEpoch = DateTimeOffset.UnixEpoch.AddHours(8);

    public static DeviceLanguage CurSysLanguage
    {
        get => Run.Language;
        set => Run.Language = value;
    }

    public static SceneData SceneData_main => Run.Main;

    public static SceneData SceneData_sub => Run.Sub;

    public static BattleSaveNewData CurBattleSaveNewData => Stage.Current.Local<BattleSaveNewData>();

    public static string NameSelf
    {
        get => Run.Name.Value;
        set => Run.Name.Value = value;
    }

    public static string UserID
    {
        get => Run.Id.Value;
        set => Run.Id.Value = value;
    }

    /// <summary>Banknotes. Callers check that they can afford what they subtract.</summary>
    public static int Moneys
    {
        get => LoadData_count(LOCAL_MONEYS, 0);
        set
        {
            if (value > Moneys && PlayPage.Instance is { } page)
            {
                EffectManager.Instance.PlayFlyMoney(page.MoneyFlyTarget);
            }
            else if (value < Moneys)
            {
                SoundManager.Instance.PlayEx(EnFx.cash_out);
            }

            SaveData_count(LOCAL_MONEYS, value);
            NotificationManager.Instance.Broadcast(NotifyConfig.MONEY_CHANGE);
        }
    }

    public static int GoldBrick
    {
        get => LoadData_count(LOCAL_GOLDBRICK, 1);
        set
        {
            Node? counter = CityPage.Instance is { Node.IsShown: true } city
                ? city.img_goldBrick_flyTarget
                : PlayPage.Instance?.GoldBrickFlyTarget;
            if (value > GoldBrick && counter is not null)
            {
                EffectManager.Instance.PlayFlyGoldBrick(counter);
            }

            SaveData_count(LOCAL_GOLDBRICK, value);
            NotificationManager.Instance.Broadcast(NotifyConfig.GOLDBRICK_CHANGE);
        }
    }

    /// <summary>What business wars are paid with.</summary>
    public static int Power
    {
        get => LoadData_count(LOCAL_POWER, GameGlobal.PowerMax, most: GameGlobal.PowerMax);
        set
        {
            SaveData_int(LOCAL_POWER, Math.Min(value, GameGlobal.PowerMax));
            NotificationManager.Instance.Broadcast(NotifyConfig.POWER_CHANGE);
        }
    }

    /// <summary>Seconds for which all output is still doubled.</summary>
    public static int DoubleTime
    {
        get => LoadData_count(LOCAL_DOUBLETIME, 0);
        set
        {
            int old = DoubleTime;
            if (value == old)
            {
                return;
            }

            SaveData_int(LOCAL_DOUBLETIME, Math.Max(0, value));
            if (old > 0 != value > 0)
            {
                NotificationManager.Instance.Broadcast(value > 0 ? NotifyConfig.DOUBLETIME_BEGIN : NotifyConfig.DOUBLETIME_END);
            }

            NotificationManager.Instance.Broadcast(NotifyConfig.DOUBLE_TIME_CHANGE);
        }
    }

    /// <summary>The mall's factor on all output.</summary>
    public static int ShopIncome
    {
        get => LoadData_count(LOCAL_SHOP_INCOME, 1, least: 1);
        set => SaveData_count(LOCAL_SHOP_INCOME, Math.Max(1, value));
    }

    public static EGuideStep GuideStep
    {
        get => (EGuideStep)Math.Clamp(LoadData_int(LOCAL_GUIDESTEP, 0), 0, (int)EGuideStep.GuideEnd);
        set => SaveData_int(LOCAL_GUIDESTEP, (int)value);
    }

    /// <summary>The time up to which new days and noons have been handled.</summary>
    public static string DayTestTime
    {
        get => LoadData_string(LOCAL_DAY_TEST_TIME, LeaveGameTime);
        set => SaveData_string(LOCAL_DAY_TEST_TIME, value);
    }

    public static bool IsGuideFinished => GuideStep == EGuideStep.GuideEnd;

    /// <summary>Enough was bought in the store for all output to be doubled for good.</summary>
    public static bool IsDoubledForever => HaveChongZhi > GlobalConfig.CHONGZHI_DOUBLEFOREVER;

    private static RunState Run => Stage.Current.Local<RunState>();

    /// <summary>Gives a new player a nickname and a user id.</summary>
    public static void Init()
    {
        if (NameSelf.Length == 0)
        {
            NameSelf = GameGlobal.GenerateChineseWord();
        }

        if (UserID.Length == 0)
        {
            UserID = GetUniqueID();
        }
    }

    /// <summary>For trying the game out: no flight, no event.</summary>
    public static void AddGoldBrickForTest() => SaveData_int(LOCAL_GOLDBRICK, GoldBrick + TestGift);

    /// <inheritdoc cref="AddGoldBrickForTest"/>
    public static void AddMoneyFotTest() => SaveData_int(LOCAL_MONEYS, Moneys + TestGift);

    public static void SendLogin() => LogServer.Get($"/sendlogin/{UserID}");

    public static string GetUniqueID()
    {
        DeviceInfo device = Stage.Current.Host.Device;
        long seconds = (long)Math.Round((Clock.Now - IdEpoch).TotalSeconds);
        long microsecondsPlayed = (long)Math.Round(Stage.Current.Time * 1e6);
        return $"{device.Language}-{device.Platform}-{seconds:X}-{microsecondsPlayed:X}-{Chance.Range(0, 1_000_000_000):X}";
    }

    private sealed class RunState
    {
        public DeviceLanguage Language { get; set; } = DeviceLanguage.Chinese;

        public SceneData Main { get; } = new(0);

        public SceneData Sub { get; } = new(1);

        // These two are held in memory because crash reports read them from other threads.
        public Saved<string> Name { get; } = Saved.Text(LOCAL_NAMESELF);

        public Saved<string> Id { get; } = Saved.Text(LOCAL_USERID);
    }
}
