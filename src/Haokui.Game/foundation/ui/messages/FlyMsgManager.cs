namespace Haokui.Game;

/// <summary>Shows each toast at once; toasts asked for together lie on top of each other.</summary>
public sealed class FlyMsgManager : Component
{
    private static readonly Template FlyMsgPrefab = new("FlyMsg", () => new Node().Stretched().With(new FlyMsg()));

    public void OnReceiveFlyMsgWithDelay(string msg, float delay) =>
        GeneralUtils.CloneObjectFromPool<FlyMsg>(FlyMsgPrefab, Node).ShowFlyMsg(msg, delay);

    protected override void OnStart() =>
        NotificationManager.Instance.AddListener<string, float>(NotifyConfig.SHOW_FLY_MSG_WITH_DELAY, OnReceiveFlyMsgWithDelay);
}
