using System.Net;

namespace Haokui.Game;

/// <summary>Mails crash reports from the report account, if one is set, to itself: one at a time, in the background.</summary>
public sealed class EMailManager : Singleton<EMailManager>
{
    private const string Subject = "haokui catch Exception Mail";

    /// <summary>Harmless, and logged by the ad network's library.</summary>
    private const string KnownNoise = "No such proxy method: AdNetwork.AppDownloadListener.onInstalled";

    private readonly IHost host = Stage.Current.Host;
    private readonly TeaAgentManager system = TeaAgentManager.Instance;
    private (string Server, int Port, NetworkCredential Login)? account;

    public EMailManager() => Init();

    /// <summary>The latest mail, up to its line in the log. It never fails.</summary>
    public Task Sending { get; private set; } = Task.CompletedTask;

    internal string LastReport { get; set; } = "";

    public void Init() => account = (Settings.SmtpHost, Settings.ReportAddress) is ({ } server, { } address)
        ? (server, Settings.SmtpPort, new NetworkCredential(address, Settings.ReportPassword))
        : null;

    public void SendEmail(string report)
    {
        try
        {
            Send(report);
        }
        catch (Exception failure)
        {
            LogFailure(failure);
        }
    }

    /// <exception cref="InvalidOperationException">The previous mail is still on its way.</exception>
    public void Send(string report)
    {
        if (account is not var (server, port, login) || report.Contains(KnownNoise, StringComparison.Ordinal))
        {
            return;
        }

        if (!Sending.IsCompleted)
        {
            throw new InvalidOperationException("The previous mail is still being sent.");
        }

        string body = $"[Android({system.GetAndroidVes()})][版本号：{host.Device.ApplicationVersion}]"
            + $"[设备ID：<{GameData.UserID}>,玩家昵称：<{GameData.NameSelf}>]{report}";
        Sending = Deliver(new Mail(server, port, login, login.UserName, login.UserName, Subject, body));
    }

    private async Task Deliver(Mail mail)
    {
        try
        {
            await host.Services.SendMail(mail);
            host.Log.Info("SendEmail success:");
        }
        catch (Exception failure)
        {
            LogFailure(failure);
        }
    }

    // As information: an error would be reported in its turn.
    private void LogFailure(Exception failure) => host.Log.Info("SendEmail error:" + failure);
}
