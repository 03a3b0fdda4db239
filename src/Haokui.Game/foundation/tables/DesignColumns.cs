using System.Text.Json;

namespace Haokui.Game;

/// <summary>
/// A row of a design file states each field of its record, and nothing else: a misspelt column would otherwise be read as a
/// zero, and nothing would say so.
/// </summary>
public static class DesignColumns
{
    /// <summary>The members that a record is read from.</summary>
    public static IEnumerable<string> Of(Type record) =>
        Json.Options.GetTypeInfo(record).Properties.Where(member => member.Set is not null).Select(member => member.Name);

    /// <summary>The first row that does not fit, in one line that names it and its columns; null when all fit.</summary>
    /// <param name="rows">The column names of each row, in file order.</param>
    public static string? Misfit(Type record, IEnumerable<IEnumerable<string>> rows)
    {
        string[] wanted = [.. Of(record)];
        HashSet<string> known = [.. wanted];
        int number = 0;
        foreach (IEnumerable<string> row in rows)
        {
            number++;
            int count = 0;
            bool hasStray = false;
            foreach (string column in row)
            {
                count++;
                hasStray |= !known.Contains(column);
            }

            if (hasStray || count != wanted.Length)
            {
                return $"row {number}: {Faults(wanted, [.. row])} ({record.Name} reads {string.Join(", ", wanted)})";
            }
        }

        return null;
    }

    /// <exception cref="JsonException">A row does not fit its record.</exception>
    internal static void Check(Type record, JsonElement rows)
    {
        if (Misfit(record, rows.EnumerateArray().Select(row => row.EnumerateObject().Select(cell => cell.Name))) is { } misfit)
        {
            throw new JsonException(misfit);
        }
    }

    private static string Faults(string[] wanted, string[] stated)
    {
        string[] faults =
        [
            .. stated.Except(wanted, StringComparer.Ordinal).Select(column => $"unknown column \"{column}\""),
            .. wanted.Except(stated, StringComparer.Ordinal).Select(column => $"missing column \"{column}\""),
        ];
        return faults.Length > 0 ? string.Join(", ", faults) : "a column stated twice";
    }
}
