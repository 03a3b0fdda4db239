/*
 * Stands in for the outside services in a headless run by recording calls, so nothing leaves the
 * process. A video or payment stays pending until EndVideo or EndPayment settles it and tells the
 * current stage's listener; settling one that was not asked for throws. Web and mail calls finish
 * at once. HeadlessHost drops pending requests when it kills a run, while the recorded lists carry
 * on into the next.
 */
using System.Collections.Concurrent;

namespace Haokui.Engine;

/// <summary>Outside services that record what they are asked and answer when told to.</summary>
public sealed class ScriptedServices : IOutsideServices
{
    public bool IsVideoPending { get; private set; }

    public (string Id, string Name, string Price)? PendingPayment { get; private set; }

    public bool IsAnalyticsRunning { get; private set; }

    public List<string> Traced { get; } = [];

    public List<string> Tracked { get; } = [];

    /// <summary>The addresses asked for, from any thread. Each is answered with nothing.</summary>
    public ConcurrentQueue<Uri> Requests { get; } = [];

    /// <summary>The mails sent, from any thread. Each is taken at once.</summary>
    public ConcurrentQueue<Mail> Mails { get; } = [];

    /// <summary>
    /// Looked up on each use, since every launch builds a new stage.
    /// </summary>
    private static IServiceListener Listener =>
        Stage.Current.Find<IServiceListener>() ?? throw new InvalidOperationException("Nothing in the scene listens to the services.");

    /// <summary>
    /// A second call before EndVideo adds nothing: one answer settles both.
    /// </summary>
    public void PlayVideo(string placement) => IsVideoPending = true;

    public void Pay(string productId, string productName, string price) => PendingPayment = (productId, productName, price);

    public void Trace(string eventName) => Traced.Add(eventName);

    public void StartAnalytics(string? applicationKey, string channel) => IsAnalyticsRunning = true;

    public void Track(string eventName) => Tracked.Add(eventName);

    public void StopAnalytics() => IsAnalyticsRunning = false;

    public Task<string?> Get(Uri address)
    {
        Requests.Enqueue(address);
        return Task.FromResult<string?>(null);
    }

    public Task SendMail(Mail mail)
    {
        Mails.Enqueue(mail);
        return Task.CompletedTask;
    }

    public void EndVideo(bool watched)
    {
        if (!IsVideoPending)
        {
            throw new InvalidOperationException("No video was asked for.");
        }

        // Cleared before the listener runs, so that a video it asks for in its answer stays
        // pending.
        IsVideoPending = false;
        Guard.Run(watched ? Listener.CompleteAdPlayed : Listener.FailAd);
    }

    public void EndPayment(bool paid)
    {
        if (PendingPayment is null)
        {
            throw new InvalidOperationException("No payment was asked for.");
        }

        PendingPayment = null;
        Guard.Run(paid ? Listener.PaySuccess : Listener.PayFailed);
    }

    internal void DropRequests() => (IsVideoPending, PendingPayment) = (false, null);
}
