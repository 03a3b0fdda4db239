namespace Haokui.Game;

/// <summary>The banner that slides down from the top edge for a milestone or an achievement. It never takes a tap.</summary>
public sealed partial class ChallengeTipManager : SingletonComponent<ChallengeTipManager>
{
    private const float SlideSeconds = 0.5f;
    private const float ShownSeconds = 3;
    private const float SecondsBeforeFlight = 1;
    private const float NotchHeight = 50;

    private Tween? slide;

    private float moveY => challengeTipLayer.Size.Y + (GameGlobal.IsiPhoneX() ? NotchHeight : 0);

    /// <summary>A banner that is still showing is taken over, and stays for the new one's full time.</summary>
    public void Play(string icon, string title, string tip, bool isAch)
    {
        text_title.Text = title;
        text_tip.Text = tip;
        img_icon.Show(icon);
        challengeTipLayer.IsActive = true;
        slide?.Kill();
        slide = challengeTipLayer.MoveY(-moveY, SlideSeconds, Ease.OutCirc)
            .Wait(ShownSeconds + (isAch ? SecondsBeforeFlight : 0))
            .MoveY(0, SlideSeconds, Ease.InCirc)
            .Then(() => challengeTipLayer.IsActive = false);
        if (isAch)
        {
            After(SlideSeconds + SecondsBeforeFlight, () => FlyToAchievements(icon));
        }

        SoundManager.Instance.PlayEx(EnFx.ding);
    }

    protected override void OnCreated() => Build();

    private void FlyToAchievements(string icon)
    {
        if (PlayPage.Instance is { } mainScreen)
        {
            EffectManager.Instance.PlaySingleFlyPath(icon, mainScreen.AchievementFlyTarget, img_icon);
        }
    }
}
