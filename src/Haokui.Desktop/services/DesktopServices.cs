namespace Haokui.Desktop;

/// <summary>What stands in on the desktop for a phone's videos, payments and analytics.</summary>
internal sealed class DesktopServices : IOutsideServices
{
    public void PlayVideo(string placement) => Stage.Current.Find<IServiceListener>()?.FailAd();

    public void Pay(string productId, string productName, string price) => Stage.Current.Find<IServiceListener>()?.PayFailed();

    public void Trace(string eventName) => Log.Info("trace: " + eventName);

    public void StartAnalytics(string? applicationKey, string channel) => Log.Info("analytics: started on channel " + channel);

    public void Track(string eventName) => Log.Info("analytics: " + eventName);

    public void StopAnalytics() => Log.Info("analytics: stopped");
}
