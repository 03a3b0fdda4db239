namespace Haokui.Game;

public static class RedDots
{
    /// <summary>Switches on a red dot of the main screen, unless the player is already looking at the page behind it.</summary>
    public static void Light(ERedDotType dot, string unlessShown)
    {
        if (!GameUIManager.Instance.GetPageIsActive(unlessShown))
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.REDDOT_CHANGE, dot);
        }
    }
}
