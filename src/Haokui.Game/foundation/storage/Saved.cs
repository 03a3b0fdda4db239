namespace Haokui.Game;

/// <summary>Makes <see cref="Saved{T}"/> values of each kind.</summary>
public static class Saved
{
    public static Saved<bool> Flag(string key, bool fallback = false) =>
        new(key, fallback, LocalStore.LoadData_bool, LocalStore.SaveData_bool);

    /// <summary>A count. A stored one outside 0 to <paramref name="most"/> is damage and loads as the default.</summary>
    public static Saved<int> Count(string key, int fallback = 0, int most = LocalStore.LargestCount) =>
        new(key, fallback, (name, otherwise) => LocalStore.LoadData_count(name, otherwise, most: most), LocalStore.SaveData_int);

    /// <summary>A multiplier, by default 1. A stored one that is not positive is damage and loads as 1.</summary>
    public static Saved<double> Factor(string key) => new(
        key,
        1,
        (name, otherwise) => LocalStore.LoadData_double(name, otherwise) is var factor and > 0 ? factor : otherwise,
        LocalStore.SaveData_double);

    public static Saved<string> Text(string key) => new(key, "", LocalStore.LoadData_string, LocalStore.SaveData_string);

    /// <summary>Every payout changes three of these, so the text is made once a frame, for the last value.</summary>
    public static Saved<BigNumber> Amount(string key, BigNumber fallback = default)
    {
        BigNumber latest = default;
        Func<string> makeText = () => Json.Write(latest);
        return new(key, fallback, LocalStore.LoadData_BigNumber, (name, value) =>
        {
            latest = value;
            LocalStore.SaveData_string(name, makeText);
        });
    }
}
