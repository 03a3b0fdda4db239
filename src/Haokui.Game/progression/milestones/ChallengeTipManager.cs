namespace Haokui.Game;

/// <summary>The banner that slides down from the top edge for a milestone or an achievement. It never takes a tap.</summary>
public sealed partial class ChallengeTipManager : SingletonComponent<ChallengeTipManager>
{
    private const float SlideSeconds = 0.5f;
    private const float ShownSeconds = 3;
    private const float SecondsBeforeFlight = 1;

    /// <summary>The icons of the achievements that the banner has shown since it last went.</summary>
    private readonly List<string> flights = [];

    private Tween? slide;
    private Vector2 flightStart;
    private bool isResting;
    private (string Icon, string Title, string Tip, bool IsAch)? waiting;

    /// <summary>Where the banner comes to rest, below its place out of sight above the top edge.</summary>
    private float RestY => FloatingRoom.Place(strip.Size, atTop: true).Y - (strip.WorldPosition.Y - challengeTipLayer.Position.Y);

    /// <summary>
    /// A banner that is still showing is taken over, and stays for the new one's full time. It comes to rest in the room that the
    /// front page leaves free; an achievement's icon flies to its button once the banner has gone again.
    /// </summary>
    public void Play(string icon, string title, string tip, bool isAch)
    {
        if (isAch)
        {
            flights.Add(icon);
        }

        // Where the front page leaves no room, the banner waits until the player is back where there is.
        if (FloatingRoom.Find(strip.Size) is null)
        {
            waiting = (icon, title, tip, isAch);
            return;
        }

        waiting = null;
        text_title.Text = title;
        text_tip.Text = tip;
        img_icon.Show(icon);
        challengeTipLayer.IsActive = true;
        slide?.Kill();
        FloatingRoom.Instance.Lie(strip);
        slide = challengeTipLayer.MoveY(RestY, SlideSeconds, Ease.OutCirc)
            .Then(() => isResting = true)
            .Wait(ShownSeconds + (isAch ? SecondsBeforeFlight : 0))
            .Then(() => (isResting, flightStart) = (false, img_icon.WorldPosition))
            .MoveY(0, SlideSeconds, Ease.InCirc)
            .Then(() => challengeTipLayer.IsActive = false)
            .Then(FlyToAchievements);
        SoundManager.Instance.PlayEx(EnFx.ding);
    }

    protected override void OnCreated() => Build();

    /// <summary>A pop-up that opens or closes under a resting banner moves it to the room that the new front page leaves.</summary>
    protected override void OnFrame(float deltaTime)
    {
        if (isResting && challengeTipLayer.IsShown)
        {
            challengeTipLayer.Position = challengeTipLayer.Position with { Y = RestY };
        }
        else if (waiting is var (icon, title, tip, isAch) && FloatingRoom.Find(strip.Size) is not null)
        {
            flights.Remove(icon);
            Play(icon, title, tip, isAch);
        }
    }

    private void FlyToAchievements()
    {
        if (PlayPage.Instance is { } mainScreen)
        {
            flights.ForEach(icon => EffectManager.Instance.PlaySingleFlyPath(icon, mainScreen.AchievementFlyTarget, flightStart));
        }

        flights.Clear();
    }
}
