namespace Haokui.Game;

public static partial class GameGlobal
{
    /// <summary>The report that was last handed to the mailer.</summary>
    public static string oldEmailInfo
    {
        get => EMailManager.Instance.LastReport;
        private set => EMailManager.Instance.LastReport = value;
    }

    /// <summary>Mails a crash report, unless it is the same as the last one.</summary>
    public static void SendEmail(string report)
    {
        if (report != oldEmailInfo)
        {
            EMailManager.Instance.SendEmail(report);
            oldEmailInfo = report;
        }
    }

    /// <summary>Stores the log server's time, or the device's when it gives no time stamp, as a scene's start or leave time.</summary>
    public static IEnumerable<Wait> GetNetTime(SceneData scene, bool isStart, Action? callback)
    {
        Task<string?> answer = LogServer.Get($"/time");
        while (!answer.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        string time = TimeStamp.Of(TimeStamp.Read(Blocking.ResultOfEnded(answer)?.Trim())?.ToOffset(Clock.Now.Offset) ?? Clock.Now);
        if (isStart)
        {
            scene.StartGameTime = time;
        }
        else
        {
            scene.LeaveGameTime = time;
        }

        callback?.Invoke();
    }
}
