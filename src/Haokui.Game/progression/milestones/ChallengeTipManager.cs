namespace Haokui.Game;

/// <summary>
/// The banner that fades in under the header for a milestone or an achievement, where it covers no figure or button. It never
/// takes a tap.
/// </summary>
public sealed partial class ChallengeTipManager : SingletonComponent<ChallengeTipManager>
{
    private const float FadeSeconds = 0.4f;
    private const float ShownSeconds = 3;
    private const float SecondsBeforeFlight = 1;
    private const float GrowFrom = 0.9f;

    /// <summary>The icons of the achievements that the banner has shown since it last went.</summary>
    private readonly List<string> flights = [];

    private Tween? show;
    private Vector2 flightStart;
    private (string Icon, string Title, string Tip, bool IsAch)? shown;
    private (string Icon, string Title, string Tip, bool IsAch)? waiting;

    /// <summary>
    /// A banner that is still showing is taken over, and stays for the new one's full time. It lies in the highest room that the
    /// front page leaves free; an achievement's icon flies to its button once the banner has gone again.
    /// </summary>
    public void Play(string icon, string title, string tip, bool isAch)
    {
        if (isAch)
        {
            flights.Add(icon);
        }

        // Where the front page takes no banner or leaves no room, it waits until the player is back where there is.
        if (FloatingRoom.FindForBanner(strip.Size) is not { } place)
        {
            waiting = (icon, title, tip, isAch);
            return;
        }

        waiting = null;
        shown = (icon, title, tip, isAch);
        text_title.Text = title;
        text_tip.Text = tip;
        img_icon.Show(icon);
        challengeTipLayer.IsActive = true;
        show?.Kill();
        Rest(place);
        challengeTipLayer.Alpha = 0;
        strip.Scale = new Vector2(GrowFrom);
        FloatingRoom.Instance.Lie(strip);
        show = challengeTipLayer.FadeTo(1, FadeSeconds, Ease.OutCirc)
            .And().On(strip).ScaleTo(1, FadeSeconds, Ease.OutBack)
            .Wait(ShownSeconds + (isAch ? SecondsBeforeFlight : 0))
            .Then(() => flightStart = img_icon.WorldPosition)
            .On(challengeTipLayer).FadeTo(0, FadeSeconds, Ease.InCirc)
            .Then(() => (challengeTipLayer.IsActive, shown) = (false, null))
            .Then(FlyToAchievements);
        SoundManager.Instance.PlayEx(EnFx.ding);
    }

    protected override void OnCreated() => Build();

    /// <summary>
    /// A pop-up that opens or closes under a banner moves it to the room that the new front page leaves; one that leaves none
    /// sends it back to wait, to show in full once there is room again.
    /// </summary>
    protected override void OnFrame(float deltaTime)
    {
        if (shown is var (icon, title, tip, isAch) && challengeTipLayer.IsShown)
        {
            if (FloatingRoom.FindForBanner(strip.Size) is { } place)
            {
                Rest(place);
            }
            else
            {
                show?.Kill();
                (challengeTipLayer.IsActive, shown) = (false, null);
                flights.Remove(icon);
                Play(icon, title, tip, isAch);
            }
        }
        else if (waiting is var (nextIcon, nextTitle, nextTip, nextIsAch) && FloatingRoom.FindForBanner(strip.Size) is not null)
        {
            flights.Remove(nextIcon);
            Play(nextIcon, nextTitle, nextTip, nextIsAch);
        }
    }

    /// <summary>Puts the strip's centre at <paramref name="place"/>.</summary>
    private void Rest(Vector2 place) => challengeTipLayer.Position += place - strip.WorldPosition;

    private void FlyToAchievements()
    {
        if (PlayPage.Instance is { } mainScreen)
        {
            flights.ForEach(icon => EffectManager.Instance.PlaySingleFlyPath(icon, mainScreen.AchievementFlyTarget, flightStart));
        }

        flights.Clear();
    }
}
