namespace Haokui.Game;

/// <summary>The once-only tips that announce a feature. The number is the argument of <see cref="NotifyConfig.GUIDE_TRIGGER"/>.</summary>
public enum UnlockTip
{
    Battle = 1,

    /// <summary>The feast.</summary>
    Sale = 2,
    Match = 3,
    City = 4,

    /// <summary>Acquiring a rival.</summary>
    RankSale = 5,
}
