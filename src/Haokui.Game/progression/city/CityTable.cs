/*
 * Looks up buildings by id; an unknown id gives the first row.
 */
namespace Haokui.Game;

public sealed class CityTable() : DesignTable<CityTable, CityInfo>("city")
{
    public IReadOnlyList<CityInfo> cityList => Rows;

    public CityInfo GetCityInfo(int id) => Find(id, static row => row.id, "city") ?? Rows[0];
}
