/*
 * Names the counters that achievement rows store as numbers in c_type, so changing a value here
 * would rebind existing rows.
 */
namespace Haokui.Game;

/// <summary>What achievements count.</summary>
public enum EAchievementType
{
    CompaniesUnlocked = 1,
    PigFarmTaps = 2,
    MeatPlantTaps = 3,
    VideosWatched = 4,
    CoinsOwned = 8,
    MilestonesReached = 9,
    Investments = 10,
    Reborns = 11,
    ContestWon = 12,
    Leaderboard = 13,
    PotatoFactoryTaps = 14,
    OxygenFactoryTaps = 15,
    SatelliteFactory = 16,
    IngotRat = 17,
}
