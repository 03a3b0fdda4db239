namespace Haokui.Game;

/// <summary>Counts double time down while the game is played, also during a scene switch.</summary>
public sealed class DoubleTimeManager : SingletonComponent<DoubleTimeManager>
{
    private readonly Interval time = new(1);

    protected override void OnFrame(float deltaTime)
    {
        if (GameData.DoubleTime > 0 && GameData.IsGuideFinished && GameManager.Instance.GameIsPlaying && time.Tick(deltaTime))
        {
            GameData.DoubleTime--;
        }
    }
}
