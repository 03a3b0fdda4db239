namespace Haokui.Game;

/// <summary>Both ends of the link to the host: the calls for videos, payments and trace events, and the host's answers.</summary>
public sealed class GDTManager : Component, IServiceListener
{
    public static void PlayAd() => CallLogged(nameof(PlayAd), host => host.PlayVideo("1"));

    public static void Pay(string productId, string productName, string productPrice) =>
        CallLogged(nameof(Pay), host => host.Pay(productId, productName, productPrice));

    public static void TraceEvent(string eventName) => CallLogged(nameof(TraceEvent), host => host.Trace(eventName));

    /// <summary>
    /// Calls an outside service. Its failure goes no further, so that a missing service never stops a feature, and is logged as
    /// information: an error line would be mailed as a crash.
    /// </summary>
    public static void Call(Action<IOutsideServices> call)
    {
        try
        {
            call(Stage.Current.Host.Services);
        }
        catch (Exception failure)
        {
            Log.Info($"An outside service failed: {failure.GetType().Name}: {failure.Message}");
        }
    }

    public void CompleteAdLoaded() => Announce(GDTState.Loaded, "广告预加载成功");

    public void CompleteAdPlayed() => Announce(GDTState.Played, "广告播放成功");

    public void FailAd() => Announce(GDTState.PlayFailed, "广告播放失败");

    public void Error(string msg) => Log.Info(msg);

    public void Clicked() => Log.Info("广告被点击");

    public void PaySuccess()
    {
        NotificationManager.Instance.Broadcast(NotifyConfig.PAY_SUCCESS);
        Log.Info("支付成功");
    }

    public void PayError() => Log.Info("支付报错");

    public void PayFailed() => Log.Info("支付失败");

    private static void CallLogged(string name, Action<IOutsideServices> call)
    {
        Log.Info("GDTManager." + name);
        Call(call);
    }

    private static void Announce(GDTState state, string logLine)
    {
        NotificationManager.Instance.Broadcast(NotifyConfig.GDT_STATE_CHANGE, state);
        Log.Info(logLine);
    }
}
