using System.Collections.Immutable;

namespace Haokui.Game;

/// <summary>
/// Covers the start and a scene switch. Its bar measures no work: it fills at a set pace with one slow stretch.
/// It opens with the action to run at 100 %, and for a switch with the code of the scene.
/// </summary>
[Page(DialogConfig.PAGE_LOADING)]
public sealed partial class LoadingPage : BasePage
{
    public const int ToSubScene = 1;
    public const int ToMainScene = 2;

    /// <summary>
    /// The largest sprites that it shows at the start, which the host may read and rasterise before the game is built, with the
    /// size at which it shows them, null for their own.
    /// </summary>
    public static readonly ImmutableArray<(string Name, Vector2? Size)> StartSprites =
        [(Backdrop, GameScene.LayoutSize), (Glow, GameScene.LayoutSize), (Tycoon, null)];

    private const string Backdrop = "bg_1";
    private const string Glow = "bg_loading_glow";
    private const string Tycoon = "img_role";

    private const int Full = 100;
    private const int SlowStretch = 10;

    private readonly Interval interval = new(0);
    private Action? OnLoadEnd;
    private int max = Full;

    /// <summary>What is readied behind the bar from its slow stretch on, one step a frame; see <see cref="WarmUp"/>.</summary>
    private Steps warmUp = new();

    /// <summary>The per cent at which the slow stretch begins.</summary>
    private int p1;

    public override bool IsPopup => false;

    public override bool AdmitsWaitingPages => false;

    public int Progress
    {
        get;
        private set
        {
            field = value;
            text_progress.Text = $"{value}%";
            img_progress.Fill = value * 0.01f;
        }
    }

    public override void Open(object[] args)
    {
        base.Open(args);
        UpdataUI();
        interval.Period = 0.01f;
        Progress = 0;
        OnLoadEnd = args.FirstOrDefault() as Action;
        text_tip.Text = GetTipString();
        p1 = Chance.Range(20, 50);
        warmUp = WarmUp();
        if ((args.ElementAtOrDefault(1) ?? 0) is int look and (0 or ToSubScene or ToMainScene))
        {
            bg.Show(look == 0 ? Backdrop : "bg_loading1");
            obj_layer1.IsActive = look == 0;
        }
    }

    /// <summary>Lets the bar run to its end.</summary>
    public void Over() => max = Full;

    /// <summary>The logo that it shows at its own size.</summary>
    public static string LogoOf(DeviceLanguage language, bool isFestive) =>
        (isFestive ? "logo_chu" : "logo") + GameGlobal.GetLanguageSuffix(language);

    public string GetTipString() => Chance.Pick(GameText.LoadingTips);

    public void UpdataUI()
    {
        bool isFestive = GameGlobal.IsFestive;
        img_bg.Color = isFestive ? new Color(1, 0.5f, 0.5f) : Color.White;
        img_logo.ShowAtNativeSize(LogoOf(GameData.CurSysLanguage, isFestive));
        img_role.IsActive = !isFestive;
        img_role_chun.IsActive = isFestive;
    }

    /// <summary>
    /// The bar moves at its own pace, but from the slow stretch on no further than the share of the warm-up that has run, so
    /// that it reaches 100 % only once all of it has.
    /// </summary>
    protected override void OnFrame(float deltaTime)
    {
        if (interval.Tick(deltaTime) && Progress < p1 + (int)((Full - p1) * warmUp.Progress))
        {
            Progress++;
            interval.Period = Progress < p1 ? 0.01f : Progress < p1 + SlowStretch ? 0.1f : 0.001f;
        }

        if (Progress >= p1)
        {
            warmUp.RunNext();
        }

        if (Progress < max)
        {
            return;
        }

        (Action? action, OnLoadEnd) = (OnLoadEnd, null);
        try
        {
            action?.Invoke();
        }
        finally
        {
            GameManager.Instance.IsLoading = false;
            Close();
        }
    }

    /// <summary>
    /// At the start, the main screen is built and filled in and drawn behind the bar, which covers it, so that its pixels and
    /// texts are ready, and its painting rehearsed a frame later, so that the frame that hands over to it has little left to
    /// change; it opens at 100 % as ever, and opening fills it in again. Then the pages that the player may meet first are
    /// readied. A scene switch, which finds the main screen built, readies nothing.
    /// </summary>
    private Steps WarmUp()
    {
        var steps = new Steps();
        if (GameUIManager.Instance.GetPage<PlayPage>() is not null)
        {
            return steps;
        }

        return steps
            .Add("main screen", BuildMainScreenBehind)
            .Add("rehearsal", Stage.Current.RehearseHidden, needs: "main screen")
            .Add("city", () => PrepareHidden(DialogConfig.PAGE_CITY))
            .Add("time away", () => PrepareHidden(DialogConfig.PAGE_OFFLINE_INCOME))
            .Add("coming up", PrepareComingUp);
    }

    private void BuildMainScreenBehind()
    {
        var main = (PlayPage)GameUIManager.Instance.BuildPage(DialogConfig.PAGE_PLAY);
        main.FillBehind();
        main.root.Node.IsActive = true;
        root.Node.BringToFront();
    }

    /// <summary>
    /// Builds a page and rasterises its sprites while the bar waits: the city, whose town is the largest drawing of all and is
    /// kept once read, the income of the time away, which a returning player meets in the frame that hands over to the main
    /// screen, and the pages that hand-over may bring up.
    /// </summary>
    private static void PrepareHidden(string pageName) => GameUIManager.Instance.PrepareHidden(pageName);

    /// <summary>
    /// The pages that the hand-over to the main screen may bring up by itself, which would otherwise be built in that frame: the
    /// contest, which a login during one shows, and an unlock tip, which the main screen's red dots may send.
    /// </summary>
    private static void PrepareComingUp()
    {
        if (GameData.IsInMatch)
        {
            PrepareHidden(DialogConfig.PAGE_MATCH);
        }

        if (GuideManager.Instance.HasTipsToSend)
        {
            PrepareHidden(DialogConfig.PAGE_TRIGGER_GUIDE);
        }
    }
}
