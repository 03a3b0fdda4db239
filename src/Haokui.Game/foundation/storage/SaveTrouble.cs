namespace Haokui.Game;

/// <summary>
/// Tells the player in a toast when what was played can no longer be saved, as on a full disk. The save keeps trying on its own;
/// the toast comes again only if saving fails anew after it has worked.
/// </summary>
public sealed class SaveTrouble : Component
{
    public const string Notice = "存档暂时无法写入，游戏会一直重试。";

    private bool isFailing;

    protected override void OnFrame(float deltaTime)
    {
        bool failing = Stage.Current.Host.Preferences.IsFailing;
        if (failing && !isFailing)
        {
            GameManager.Instance.ShowFlyMsg(Notice.Translated());
        }

        isFailing = failing;
    }
}
