namespace Haokui.Game;

// The unlock tips: each is sent once per saved game.
public sealed partial class GuideManager : SingletonComponent<GuideManager>
{
    private static readonly FrozenDictionary<UnlockTip, string> TipKeys =
        Enum.GetValues<UnlockTip>().ToFrozenDictionary(tip => tip, tip => $"guide_IsGuide{tip}");

    public bool IsGuideBattle { get => WasSent(UnlockTip.Battle); set => SetSent(UnlockTip.Battle, value); }

    public bool IsGuideSale { get => WasSent(UnlockTip.Sale); set => SetSent(UnlockTip.Sale, value); }

    public bool IsGuideMatch { get => WasSent(UnlockTip.Match); set => SetSent(UnlockTip.Match, value); }

    public bool IsGuideCity { get => WasSent(UnlockTip.City); set => SetSent(UnlockTip.City, value); }

    public bool IsGuideRankSale { get => WasSent(UnlockTip.RankSale); set => SetSent(UnlockTip.RankSale, value); }

    public static string KeyOf(UnlockTip tip) => TipKeys[tip];

    /// <summary>Whether a tip may still be sent, which needs the guide finished.</summary>
    public bool HasTipsToSend => GameData.IsGuideFinished && TipKeys.Keys.Any(tip => !WasSent(tip));

    /// <summary>Tells the guide that one of its controls was used. Once the guide is finished nothing is sent.</summary>
    public static void Report(EGuideSubStep subStep, EGuideStep lastStep = EGuideStep.DailyCollect)
    {
        if (GameData.GuideStep <= lastStep)
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_GUIDE, subStep);
        }
    }

    /// <summary>Sets the tip's flag and sends it, unless it was sent before.</summary>
    /// <returns>Whether it was sent now.</returns>
    public bool TriggerOnce(UnlockTip tip)
    {
        if (WasSent(tip))
        {
            return false;
        }

        SetSent(tip, true);
        NotificationManager.Instance.Broadcast(NotifyConfig.GUIDE_TRIGGER, (int)tip);
        return true;
    }

    private static bool WasSent(UnlockTip tip) => LocalStore.LoadData_bool(KeyOf(tip), false);

    private static void SetSent(UnlockTip tip, bool isSent) => LocalStore.SaveData_bool(KeyOf(tip), isSent);
}
