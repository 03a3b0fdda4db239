using System.Globalization;
using System.Net.Mail;
using System.Text;

namespace Haokui.Desktop;

/// <summary>What stands in on the desktop for a phone's videos, payments and analytics, and the real web and mail.</summary>
internal sealed class DesktopServices : IOutsideServices
{
    private static readonly TimeSpan WebPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan MailPatience = TimeSpan.FromSeconds(30);

    // One for the process, as a client is meant to be: each would keep its own connections.
    private static readonly HttpClient Web = new(new SocketsHttpHandler { MaxConnectionsPerServer = 4 }) { Timeout = WebPatience };

    public void PlayVideo(string placement) => new Intermission().Show();

    public void Pay(string productId, string productName, string price) =>
        new PaymentSheet(int.Parse(productId, CultureInfo.InvariantCulture)).Show();

    public void Trace(string eventName) => Log.Info("trace: " + eventName);

    public void StartAnalytics(string? applicationKey, string channel) => Log.Info("analytics: started on channel " + channel);

    public void Track(string eventName) => Log.Info("analytics: " + eventName);

    public void StopAnalytics() => Log.Info("analytics: stopped");

    public Task<string?> Get(Uri address) => Task.Run(async () =>
    {
        try
        {
            return await Web.GetStringAsync(address);
        }
        catch (Exception failure)
        {
            // The caller hears of a failure as no answer. It is logged as information, since an error line would be reported,
            // maybe to the server that has just failed; the address is left out, as it may carry what was sent.
            Log.Info($"The web gave no answer from {address.Host}: {failure.GetType().Name}: {failure.Message}");
            return null;
        }
    });

    public Task SendMail(Mail mail) => Task.Run(async () =>
    {
        using var message = new MailMessage(mail.From, mail.To, mail.Subject, mail.Body) { BodyEncoding = Encoding.UTF8 };
        using var client = new SmtpClient(mail.Server, mail.Port) { EnableSsl = true, Credentials = mail.Login };
        using var timeout = new CancellationTokenSource(MailPatience);
        await client.SendMailAsync(message, timeout.Token);
    });
}
