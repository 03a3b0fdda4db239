/*
 * Drives the balloon's round trip with a timer and a chain of tweens. OnFrame counts the wait and
 * calls In, which draws the kind, prices the reward and starts Move; Move repeats until the stay
 * is over, then Out carries the balloon off and Land resets. A tap lands it at once and pays the
 * reward, directly or through the video request's callback.
 */
namespace Haokui.Game;

/// <summary>Now and then sends a balloon over the main screen with a minute's income, or five times that for a video.</summary>
public sealed partial class AirballoonManager : SingletonComponent<AirballoonManager>
{
    private const float moveTime = 10;
    private const float stayTime = 50;
    private const float intervalTime = 60;
    private const int VideoPercent = 70;
    private const int VideoFactor = 5;
    private const int RewardSeconds = 60;
    private const int RewardWithoutIncome = 1000;

    private float time;
    private float movingTime;
    private Tween? tw;

    public bool isMoving => balloon.IsActive;

    public bool isViewVideo { get; private set; }

    /// <summary>Fixed when the balloon sets out.</summary>
    public BigNumber reward { get; private set; }

    /// <summary>
    /// Reads isViewVideo, so the kind must be drawn before pricing. Without income the base is
    /// 1000, which makes 5000 for a video balloon.
    /// </summary>
    public BigNumber GetReward()
    {
        BigNumber coins = FactoryManager.Instance.GetIncome(RewardSeconds);
        return (coins == BigNumber.Zero ? new BigNumber(RewardWithoutIncome) : coins) * (isViewVideo ? VideoFactor : 1);
    }

    /// <summary>Prices the reward anew, by the income of the scene's factories.</summary>
    public void SceneChange() => FixReward();

    public void In()
    {
        Land();
        isViewVideo = Chance.Range(0, 100) < VideoPercent;
        img_airballoon.Show(isViewVideo ? "img_airballoon_5" : "img_airballoon");
        img_tv.IsActive = isViewVideo;
        FixReward();
        balloon.Position = GetScreenOutRandomPos();
        balloon.IsActive = true;
        movingTime = 0;
        Move();
    }

    public void OnClick()
    {
        Land();
        if (isViewVideo)
        {
            ViewVideoManager.Request("AdsRiseAirBalloon", "AdsFailedAirballoon", ReceiveReward);
        }
        else
        {
            ReceiveReward();
        }
    }

    public void ReceiveReward() => Rewards.GiveCoins(reward);

    protected override void OnCreated() => Build();

    protected override void OnFrame(float deltaTime)
    {
        GameManager game = GameManager.Instance;
        sky.IsActive = !game.IsLoading;
        // The sum stands last in the chain, so time grows only while the guide is finished, the
        // game runs and no balloon is out.
        if (GameData.IsGuideFinished && game.IsRunning && !isMoving && (time += deltaTime) >= intervalTime)
        {
            In();
        }
    }

    private void FixReward()
    {
        reward = GetReward();
        text_reward.Text = $"{reward}";
    }

    private void Move() => tw = balloon.Move(GetScreenInRandomPos(), moveTime).Then(() =>
    {
        // Counts a whole hop of 10 seconds at its end: after 10, 20, 30 and 40 another follows,
        // and at 50 the balloon leaves, which makes five hops.
        movingTime += moveTime;
        if (movingTime < stayTime)
        {
            Move();
        }
        else
        {
            Out();
        }
    });

    private void Out() => tw = balloon.Move(GetScreenOutRandomPos(), moveTime, Ease.InQuad).Then(Land);

    private void Land()
    {
        // Without this, a balloon tapped in flight would keep its running move, whose end could
        // start the next one while it is hidden.
        tw?.Kill();
        balloon.IsActive = false;
        time = 0;
    }
}
