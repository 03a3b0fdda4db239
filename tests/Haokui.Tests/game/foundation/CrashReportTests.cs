/*
 * Checks that errors in the game reach a mail server and a log server, and what is held back.
 * LoopbackServer plays both servers on this machine, and Next hands over what one has received.
 * Start points the game's settings at them, lets the test's certificate through and only then
 * starts the player; a test that calls player.Start itself runs without those settings. Mail goes
 * out in the background, so tests call AwaitMail before they read MailLog, which holds one line
 * for each mail's outcome. The certificate hook belongs to the whole process and is cleared in
 * Dispose.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Haokui.Desktop;

namespace Haokui.Tests;

// The mail client takes a test's certificate only through this process-wide hook, so the tests that mail share one class.
#pragma warning disable SYSLIB0014

/// <summary>They run alone: beside the gallery and the soak runs, which fill the thread pool, a report can time out.</summary>
[CollectionDefinition(nameof(CrashReportTests), DisableParallelization = true)]
[Collection(nameof(CrashReportTests))]
public sealed class CrashReportTests : IDisposable
{
    private const string Address = "reports@example.test";
    private const string Password = "open sesame";

    /// <summary>
    /// Signed by itself, so the usual check of certificates refuses it and mail goes through only
    /// while the hook set in Start accepts it. The day on either side of now keeps it valid during
    /// the run.
    /// </summary>
    private static readonly X509Certificate2 SelfSigned = new CertificateRequest("CN=localhost", ECDsa.Create(), HashAlgorithmName.SHA256)
        .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

    /// <summary>
    /// The time the server tells, 05:00 in UTC, which the game is expected to store as 13:00 at
    /// +08:00.
    /// </summary>
    private readonly LoopbackServer web = LoopbackServer.Web("2026-03-02T05:00:00+00:00");
    private readonly LoopbackServer mail = LoopbackServer.Mail(SelfSigned);
    private readonly Player player = new();

    /// <summary>
    /// Reads the outcome of mails, success and failure alike, from the player's own messages.
    /// </summary>
    private IEnumerable<string> MailLog =>
        player.Messages.Select(line => line.Text).Where(text => text.StartsWith("SendEmail", StringComparison.Ordinal));

    public void Dispose()
    {
        // Reset because it would otherwise outlive this test and apply to the whole process.
        ServicePointManager.ServerCertificateValidationCallback = null;
        web.Dispose();
        mail.Dispose();
        player.TakeErrors();
        player.Dispose();
    }

    [Fact]
    public void An_error_on_a_foreign_thread_is_mailed_over_TLS_and_sent_to_the_log_server()
    {
        Start(mail, web);
        // The text holds characters that have a meaning in an address, among them a slash, a
        // question mark, a hash and the bar that separates text from trace. All must arrive
        // escaped, with the separating bar left as it is.
        var thread = new Thread(() => player.Log.Write(new LogEntry(LogType.Exception, "a/../b? #坏|", "at X()\n")));
        thread.UnsafeStart();
        thread.Join();

        Assert.Equal("/logs/sendlog/a%2F..%2Fb%3F%20%23%E5%9D%8F%7C|trace:at%20X%28%29%0A", web.Next());
        // Splits at the first blank line alone: the commands and heads come before it, the body in
        // Base64 after it.
        string[] letter = mail.Next().Split("\n\n", 2);
        string login = Convert.ToBase64String(Encoding.UTF8.GetBytes(Password));
        string[] heads = [login, $"From: {Address}", $"To: {Address}", "Subject: haokui catch Exception Mail"];
        Assert.All(heads, head => Assert.Contains(head, letter[0]));
        Assert.Equal(
            $"[Android(1)][版本号：1.0.0][设备ID：<{GameData.UserID}>,玩家昵称：<{GameData.NameSelf}>]"
                + "logString(Exception):<a/../b? #坏|>stackTrace:<at X()\n>",
            Encoding.UTF8.GetString(Convert.FromBase64String(letter[1])));
        // The success line is written when sending ends, which may be after the server has the
        // letter.
        AwaitMail();
        Assert.Equal(["SendEmail success:"], MailLog);
    }

    /// <summary>
    /// Mails is the running total. A repeated error is neither sent nor mailed, even with another
    /// line in between; a repeated exception is still sent but not mailed again, and the assertion
    /// in the last row is sent without a mail.
    /// </summary>
    [Fact]
    public void A_repeated_error_is_not_reported_and_a_repeated_exception_is_not_mailed()
    {
        Start(mail, web);
        (LogType Type, string Text, bool IsSent, int Mails)[] lines =
        [
            (LogType.Info, "a", false, 0),
            (LogType.Error, "b", true, 1),
            (LogType.Error, "b", false, 1),
            (LogType.Exception, "c", true, 2),
            (LogType.Exception, "c", true, 2),
            (LogType.Error, "b", false, 2),
            (LogType.Assert, "No such proxy method: AdNetwork.AppDownloadListener.onInstalled", true, 2),
        ];

        foreach ((LogType type, string text, bool isSent, int mails) in lines)
        {
            player.Log.Write(new LogEntry(type, text, ""));
            // Waits in each round, since a mail begun while another is under way is refused and
            // would upset the count.
            AwaitMail();
            Assert.Equal(mails, MailLog.Count());
            if (isSent)
            {
                // Read only for lines that should be sent, so a request too many would turn up
                // here in a later row and fail to match.
                Assert.Equal($"/logs/sendlog/{Uri.EscapeDataString(text)}|trace:", web.Next());
            }
        }
    }

    [Fact]
    public void A_server_that_cannot_prove_itself_gets_no_mail_and_the_password_is_neither_logged_nor_stored()
    {
        Start(mail, web);
        // Takes back what Start has just set, so the usual check meets a certificate it cannot
        // trace to an authority.
        ServicePointManager.ServerCertificateValidationCallback = null;
        Log.Error("broken");
        AwaitMail();
        player.Quit();

        Assert.Matches("(?s)^SendEmail error:.*certificate", Assert.Single(MailLog));
        // Looks through all messages and the whole saved store, which is why the game is quit
        // first.
        Assert.DoesNotContain(Password, string.Concat(player.Messages) + string.Concat(player.Store.Load()));
    }

    [Fact]
    public void A_dead_server_holds_up_nothing_and_a_second_mail_is_refused_while_the_first_waits()
    {
        using var mute = LoopbackServer.Mute();
        Start(mute, mute);

        Log.Error("first");
        Log.Error("second");
        player.Frame();

        // The server never answers, so a report that held up the frame would still be unsent.
        Assert.False(EMailManager.Instance.Sending.IsCompleted);
        // The first mail has no outcome yet, so the one line is the refusal of the second.
        Assert.Matches("^SendEmail error:.*still being sent", Assert.Single(MailLog));
    }

    [Fact]
    public void A_request_that_fails_is_no_answer_and_is_logged_without_its_address()
    {
        player.Start(Saves.Early);
        var closed = new Uri($"http://127.0.0.1:{web.Port}/logs/sendlog/secret");
        // The port is noted before the server closes, so the request goes to an address where
        // nobody listens any more.
        web.Dispose();

        Assert.Null(AnswerOf(new DesktopServices().Get(closed)));
        string said = Assert.Single(player.Messages, line => line.Text.StartsWith("The web", StringComparison.Ordinal)).Text;
        Assert.StartsWith("The web gave no answer from 127.0.0.1: HttpRequestException: ", said);
        Assert.DoesNotContain("secret", said);
        // The failure is an ordinary message, not an error; as an error it would itself call for a
        // report.
        Assert.Empty(player.TakeErrors());
    }

    [Fact]
    public void Without_settings_nothing_is_sent_and_the_game_quits_on_an_error_only_when_told_to()
    {
        player.Start(Saves.Early);
        Log.Error("first");
        Assert.False(player.IsQuitRequested);
        // Set between the two errors, so the first shows that the game plays on and the second
        // that it quits.
        player.Stage.Find<ExceptionHandler>()!.IsQuitWhenException = true;
        Log.Error("second");
        AwaitMail();

        Assert.True(player.IsQuitRequested);
        Assert.Empty(MailLog);
        Assert.Equal(2, player.TakeErrors().Count);
    }

    [Fact]
    public void The_log_server_hears_of_logins_and_time_played_and_tells_the_time()
    {
        Start(mail, web);
        GameData.SendLogin();
        Assert.Equal($"/logs/sendlogin/{GameData.UserID}", web.Next());
        GameManager.Instance.SendPlayerTimeData(90);
        Assert.Equal($"/logs/sendonline/{GameData.UserID}|90|{GameData.SceneData_main.CurTotalCoin}", web.Next());

        bool isDone = false;
        GameManager.Instance.StartRoutine(GameGlobal.GetNetTime(GameData.SceneData_sub, isStart: false, () => isDone = true));
        Assert.Equal("/logs/time", web.Next());
        while (!isDone)
        {
            // Frames of no length move the routine on without letting game time pass while the
            // answer is on its way.
            player.Frame(0);
        }

        Assert.Equal("2026-03-02T13:00:00+08:00", GameData.SceneData_sub.LeaveGameTime);
    }

    [Fact]
    public void The_headless_host_sees_each_mail_and_request_and_nothing_leaves_it()
    {
        // Passing the player's own services replaces the desktop ones: mails and requests are
        // recorded, and neither server is contacted.
        Start(mail, web, services: player.Services);
        player.Log.Write(new LogEntry(LogType.Error, "broken", ""));
        AwaitMail();

        Uri request = Assert.Single(player.Services.Requests);
        Assert.Equal($"http://127.0.0.1:{web.Port}/logs/sendlog/broken|trace:", request.OriginalString);
        Mail sent = Assert.Single(player.Services.Mails);
        Assert.Equal(
            ("127.0.0.1", mail.Port, Address, Address, Password), (sent.Server, sent.Port, sent.From, sent.To, sent.Login.Password));
        Assert.EndsWith("logString(Error):<broken>stackTrace:<>", sent.Body);
        // A mail's text form must leave the login out, as it could end up in a log.
        Assert.DoesNotContain(Password, sent.ToString());
        Assert.Equal(["SendEmail success:"], MailLog);
    }

    private static void AwaitMail() => EMailManager.Instance.Sending.Wait();

    /// <summary>
    /// Waits for the answer and rethrows a failure as it is, not wrapped in an AggregateException.
    /// </summary>
    private static string? AnswerOf(Task<string?> request) => request.GetAwaiter().GetResult();

    private void Start(LoopbackServer mailServer, LoopbackServer logServer, IOutsideServices? services = null)
    {
        player.OtherServices = services ?? new DesktopServices();
        // Accepts this one certificate and refuses any other, so the mail is still encrypted and
        // checked.
        ServicePointManager.ServerCertificateValidationCallback = (_, shown, _, _) => SelfSigned.Equals(shown);
        player.Settings["HAOKUI_SMTP_HOST"] = "127.0.0.1";
        player.Settings["HAOKUI_SMTP_PORT"] = $"{mailServer.Port}";
        player.Settings["HAOKUI_REPORT_ADDRESS"] = Address;
        player.Settings["HAOKUI_REPORT_PASSWORD"] = Password;
        player.Settings["HAOKUI_LOG_SERVER"] = $"http://127.0.0.1:{logServer.Port}/logs/";
        // Comes last, so that the services and settings are in place when the game starts.
        player.Start(Saves.Early);
    }
}
