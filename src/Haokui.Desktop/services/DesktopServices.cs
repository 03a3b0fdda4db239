using System.Globalization;

namespace Haokui.Desktop;

/// <summary>What stands in on the desktop for a phone's videos, payments and analytics.</summary>
internal sealed class DesktopServices : IOutsideServices
{
    public void PlayVideo(string placement) => new Intermission().Show();

    public void Pay(string productId, string productName, string price) =>
        new PaymentSheet(int.Parse(productId, CultureInfo.InvariantCulture)).Show();

    public void Trace(string eventName) => Log.Info("trace: " + eventName);

    public void StartAnalytics(string? applicationKey, string channel) => Log.Info("analytics: started on channel " + channel);

    public void Track(string eventName) => Log.Info("analytics: " + eventName);

    public void StopAnalytics() => Log.Info("analytics: stopped");
}
