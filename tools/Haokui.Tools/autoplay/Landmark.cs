namespace Haokui.Tools;

/// <summary>A point on the way through the game, and when the regular player should reach it.</summary>
/// <param name="IsInMinutes">The window counts minutes of play. Otherwise it counts days, the first being day 1.</param>
internal sealed record Landmark(string Name, int From, int To, bool IsInMinutes, Func<bool> Holds)
{
    public static IReadOnlyList<Landmark> All { get; } =
    [
        new("end of the guide", 2, 5, IsInMinutes: true, () => GameData.IsGuideFinished),
        new("a billion coins and the first war", 20, 60, IsInMinutes: true, () => GameData.CurBattleSaveNewData.HasWar),
        new("the tenth factory and the city", 1, 2, IsInMinutes: false, () => GameData.CityIsOpen),
        new("the first feast", 1, 3, IsInMinutes: false, () => GameData.SceneData_main.RebornNum > 0),
        new("oil company at level 500, the contest", 5, 12, IsInMinutes: false,
            () => FactoryManager.Instance.GetShiyouFactoryLevel() >= FactoryMatchManager.EntryLevel),
        new("top three, the branch opens", 10, 18, IsInMinutes: false, () => GameData.SubSceneIsOpen),
        new("the branch's tenth factory", 1, 30, IsInMinutes: false, () => GameData.IsSub && FactoryManager.Instance.GetLockNum() == 0),
        new("the tenth target claimed", 30, 60, IsInMinutes: false, () => TargetManager.IsChainDone),
    ];

    public string Window => Describe($"{From}-{To}");

    public string Describe(string amount) => IsInMinutes ? $"{amount} min" : $"day {amount}";
}
