using System.Globalization;
using System.Text.Json;

namespace Haokui.Game;

/// <summary>
/// Typed values in the saved game, one key each. What is saved in one frame reaches the disk together before the next.
/// A key that is missing, of another kind or unreadable loads as the caller's default.
/// </summary>
public static partial class LocalStore
{
    /// <summary>Beyond any play, and far enough below the end of an int for a reward to be added.</summary>
    public const int LargestCount = 1_000_000_000;

    private static Preferences Store => Stage.Current.Host.Preferences;

    public static void SaveData_bool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public static void SaveData_int(string key, int value) => Store.SetInt(key, value);

    /// <summary>Stops at <see cref="LargestCount"/>, so that a count can neither overflow nor be taken for damage.</summary>
    public static void SaveData_count(string key, int value) => Store.SetInt(key, Math.Min(value, LargestCount));

    public static void SaveData_float(string key, float value) => Store.SetFloat(key, value);

    public static void SaveData_string(string key, string value) => Store.SetString(key, value);

    public static void SaveData_string(string key, Func<string> makeText) => Store.SetString(key, makeText);

    public static void SaveData_long(string key, long value) => Store.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveData_double(string key, double value) => Store.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveData_BigNumber(string key, BigNumber value) => Store.SetString(key, Json.Write(value));

    /// <summary>Saves a record as JSON; null deletes the key.</summary>
    public static void SaveData_object(string key, object? record)
    {
        if (record is null)
        {
            Store.Delete(key);
        }
        else
        {
            Store.SetString(key, JsonSerializer.Serialize(record, Json.Options));
        }
    }

    public static bool LoadData_bool(string key, bool fallback) => Store.GetInt(key, fallback ? 1 : 0) == 1;

    public static int LoadData_int(string key, int fallback) => Store.GetInt(key, fallback);

    /// <summary>An int that has a range. A stored one outside it is damage and loads as the default.</summary>
    public static int LoadData_count(string key, int fallback, int least = 0, int most = LargestCount) =>
        Store.GetInt(key, fallback) is var count && count >= least && count <= most ? count : fallback;

    public static float LoadData_float(string key, float fallback) => Store.GetFloat(key, fallback);

    public static string LoadData_string(string key, string fallback) => Store.GetString(key) ?? fallback;

    public static long LoadData_long(string key, long fallback) =>
        long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out long value) ? value : fallback;

    public static double LoadData_double(string key, double fallback) =>
        double.TryParse(Store.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : fallback;

    public static BigNumber LoadData_BigNumber(string key, BigNumber fallback) => Json.ReadBigNumber(Store.GetString(key)) ?? fallback;

    /// <summary>The record under the key, or null when there is none that can be read.</summary>
    public static T? LoadData_object<T>(string key)
        where T : class
    {
        try
        {
            return Store.GetString(key) is { Length: > 0 } text ? JsonSerializer.Deserialize<T>(text, Json.Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
