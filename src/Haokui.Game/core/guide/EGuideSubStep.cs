namespace Haokui.Game;

/// <summary>The things that the newbie guide waits for, in order.</summary>
public enum EGuideSubStep
{
    TapOpenPigFarm,
    ContinuePigFarm,
    TapPigFarmLevelUp,
    TapOpenMeatPlant,
    TapRankButton,
    ContinueRank,
    TapRankClose,
    TapOpenPizzaShop,
    TapDoubleButton,
    TapDoubleReceive,
    TapInvestButton,
    TapFirstInvest,
    TapInvestClose,
    ContinueCollectBanknotes,
    TapSignButton,
}
