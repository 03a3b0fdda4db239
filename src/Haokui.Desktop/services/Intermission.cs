namespace Haokui.Desktop;

/// <summary>Stands in for a rewarded video: a piggy bank catches one coin a second, five times.</summary>
internal sealed partial class Intermission() : StandIn(game => game.CompleteAdPlayed(), game => game.FailAd())
{
    private const int Seconds = 5;

    private float watched;
    private int secondsLeft;

    protected override void OnFrame(float deltaTime)
    {
        watched = Math.Min(Seconds, watched + deltaTime);
        progress.Fill = watched / Seconds;
        int left = Seconds - (int)watched;
        if (left == secondsLeft)
        {
            return;
        }

        secondsLeft = left;
        countdown.Text = $"{left}";
        if (left > 0)
        {
            DropCoin(lean: left % 2 == 0 ? 8 : -8);
        }
        else
        {
            End(succeeded: true);
        }
    }
}
