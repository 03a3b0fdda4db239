namespace Haokui.Game;

/// <summary>The targets, by their place in the chain.</summary>
public enum ETarget
{
    Coins = 1,
    OilLevel = 2,
    PlotsBuilt = 3,
    Feasts = 4,
    ContestEntries = 5,
    FirstStageBuildings = 6,
    PotatoLevels = 7,
    SecondStageBuildings = 8,
    ThirdStageBuildings = 9,
    FirstPlace = 10,
}
