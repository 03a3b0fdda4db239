namespace Haokui.Game;

/// <summary>Works out the daily reminder. No host shows local notifications, so nothing is scheduled.</summary>
public sealed class VantorPushManager
{
    private const int ReminderHour = 18;

    public (string Text, int Seconds) ApplicationQuitPush() =>
        NotificationMessageHour(Chance.Pick(GameText.OfflineReminders), ReminderHour);

    /// <returns>The text, and the seconds from now to that hour today; negative once it has passed.</returns>
    public (string Text, int Seconds) NotificationMessageHour(string text, int hour) =>
        (text, (int)(TimeSpan.FromHours(hour) - Clock.Now.TimeOfDay).TotalSeconds);
}
