/*
 * Holds the city's twelve positions for saving: Init appends a fresh set, and IsWhole checks a
 * list.
 */
namespace Haokui.Game;

/// <summary>The city as it is saved.</summary>
public sealed class CityDataList
{
    public const int Positions = 12;

    /// <summary>In position order.</summary>
    public List<CityData> datas { get; set; } = [];

    /// <summary>
    /// A null or implausible entry becomes 0, which no position has, so it fails the comparison
    /// just as a missing, doubled or misplaced one does.
    /// </summary>
    internal bool IsWhole =>
        datas.Select(data => data is { IsPlausible: true } ? data.BIndex : 0).SequenceEqual(Enumerable.Range(1, Positions));

    public void Init() => datas.AddRange(Enumerable.Range(1, Positions).Select(index => new CityData { BIndex = index }));
}
