namespace Haokui.Game;

/// <summary>The saved steps of the newbie guide.</summary>
public enum EGuideStep
{
    Assistant,
    OpenPigFarm,
    UpgradePigFarm,
    OpenMeatPlant,
    ViewRanking,
    OpenPizzaShop,
    DoubleSpeed,
    Investing,
    CollectBanknotes,
    DailyCollect,
    GuideEnd,
}
