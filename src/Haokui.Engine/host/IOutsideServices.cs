namespace Haokui.Engine;

/// <summary>
/// Rewarded videos, payment, tracing and analytics, whose answers go to the scene's <see cref="IServiceListener"/> on the main
/// thread; and the web and mail, whose answers come back as tasks. Nothing else in a game talks to the world outside.
/// </summary>
public interface IOutsideServices
{
    void PlayVideo(string placement);

    void Pay(string productId, string productName, string price);

    void Trace(string eventName);

    void StartAnalytics(string? applicationKey, string channel);

    void Track(string eventName);

    void StopAnalytics();

    /// <summary>Asks a web server for a page, and returns at once. Any thread may call it.</summary>
    /// <returns>The answer's text, or null when there is none. The task never fails.</returns>
    Task<string?> Get(Uri address);

    /// <summary>Hands a mail to its server over an encrypted connection, and returns at once. Any thread may call it.</summary>
    /// <returns>A task that fails when the mail could not be handed over, the password refused or the server not trusted.</returns>
    Task SendMail(Mail mail);
}
