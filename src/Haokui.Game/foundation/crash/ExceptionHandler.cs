namespace Haokui.Game;

/// <summary>Reports every error in the log, from whatever thread, by mail and to the log server.</summary>
public sealed class ExceptionHandler : Component
{
    /// <summary>How long the end of the run waits for a report, which may well be about what ended it.</summary>
    private static readonly TimeSpan LastChance = TimeSpan.FromSeconds(2);

    private readonly IHost host = Stage.Current.Host;
    private readonly Lock gate = new();

    // A library's thread knows no stage; this context lends it ours.
    private readonly ExecutionContext context = ExecutionContext.Capture()!;

    // Made now, so that no report has to create it while it holds the lock.
    private readonly EMailManager mailer = EMailManager.Instance;

    private string oldErrorMessage = "";
    private Task lastRequest = Task.CompletedTask;

    /// <summary>False turns the reports off.</summary>
    public bool IsHandler { get; init; } = true;

    public bool IsQuitWhenException { get; set; }

    public void Handler(string logString, string stackTrace, LogType type)
    {
        if (type == LogType.Info)
        {
            return;
        }

        string report = $"logString({type}):<{logString}>stackTrace:<{stackTrace}>";
        lock (gate)
        {
            if (type == LogType.Error)
            {
                if (report == oldErrorMessage)
                {
                    return;
                }

                oldErrorMessage = report;
            }

            GameGlobal.SendEmail(report);
            SendLogin(logString, stackTrace);
        }

        if (IsQuitWhenException)
        {
            host.RequestQuit();
        }
    }

    public void SendLogin(string logString, string stackTrace) => lastRequest = LogServer.Get($"/sendlog/{logString}|trace:{stackTrace}");

    protected override void OnCreated()
    {
        if (IsHandler)
        {
            host.Log.Written += OnWritten;
        }
    }

    protected override void OnDestroyed()
    {
        host.Log.Written -= OnWritten;
        Blocking.AtMost(LastChance, [mailer.Sending, lastRequest]);
    }

    private void OnWritten(LogEntry entry) => ExecutionContext.Run(context, _ => Handler(entry.Text, entry.StackTrace, entry.Type), null);
}
