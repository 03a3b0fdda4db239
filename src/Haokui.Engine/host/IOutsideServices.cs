namespace Haokui.Engine;

/// <summary>
/// Rewarded videos, payment, tracing and analytics. Answers go to the scene's <see cref="IServiceListener"/> on the main thread.
/// </summary>
public interface IOutsideServices
{
    void PlayVideo(string placement);

    void Pay(string productId, string productName, string price);

    void Trace(string eventName);

    void StartAnalytics(string? applicationKey, string channel);

    void Track(string eventName);

    void StopAnalytics();
}
