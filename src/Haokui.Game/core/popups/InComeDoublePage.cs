/*
 * Adds double time to GameData, through a video or, during the guide, at once. OnClick leads to
 * OnSuccess by either way, and ShowTime then repaints the countdown, bar and machine. The page
 * does not count down itself; it rereads the time at every tick of its interval.
 */
namespace Haokui.Game;

/// <summary>Sells double time for videos. It opens with an optional action to run once it has finished opening.</summary>
[Page(DialogConfig.PAGE_INCOME_DOUBLE)]
public sealed partial class InComeDoublePage : BasePage
{
    private const int MostSeconds = 36000;

    private readonly Interval time = new(1);

    public override void Open(object[] args)
    {
        // Set before base.Open so that it is in place while opening runs. No argument, or one of
        // another type, gives null and drops an earlier callback.
        Callback_open = args.FirstOrDefault() as Action;
        base.Open(args);
        ShowTime();
        bool isInGuide = !GameData.IsGuideFinished;
        obj_guide_receive.IsActive = isInGuide;
        btn_receive.IsActive = !isInGuide;
        btn_jihuo.IsActive = !isInGuide && !GameData.IsDoubledForever;
    }

    public void OnClick()
    {
        if (obj_guide_receive.IsActive)
        {
            OnSuccess();
        }
        else
        {
            ViewVideoManager.Request("AdsRiseInComeDouble", "AdsFailedInComeDouble", OnSuccess);
        }

        SoundManager.Instance.PlayEx(EnFx.click);
    }

    public void OnSuccess()
    {
        // The cap cuts the last grant short: 32000 + 7200 would be 39200 and becomes 36000.
        GameData.DoubleTime = Math.Min(GameData.DoubleTime + GameGlobal.DoubleTimeInterval, MostSeconds);
        ShowTime();
        TaskManager.Report(ETask.DoubleTimes);
        if (!GameData.IsGuideFinished)
        {
            GuideManager.Report(EGuideSubStep.TapDoubleReceive);
            Close();
        }
    }

    public void OnClickJiHuoDouble()
    {
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_DOUBLE);
        Close();
        SoundManager.Instance.PlayEx(EnFx.click);
    }

    protected override void OnFrame(float deltaTime)
    {
        if (time.Tick(deltaTime))
        {
            ShowTime();
        }
    }

    private void ShowTime()
    {
        Text_countdown.Text = GameGlobal.GetTimeString(GameData.DoubleTime);
        Img_progress.Fill = (float)GameData.DoubleTime / MostSeconds;
        machine.IsRunning = GameData.DoubleTime > 0;
    }
}
