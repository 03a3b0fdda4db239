using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Haokui.Engine;

/// <summary>
/// The copies that the starts which found the save sound have made: those of the last three starts, and the first of each of the
/// last seven days on which the game was started. No one start can therefore replace them all.
/// </summary>
/// <remarks>
/// A copy's number orders the copies, whatever the clock said; its day counts only for the daily copies. A number may have any
/// length, and each new copy's is one more than the largest that any name in the folder holds, so no name can stand in its way.
/// </remarks>
internal sealed partial class SaveCopies(string folder, TimeProvider clock)
{
    public const int RecentStarts = 3;
    public const int Days = 7;

    private const string DayFormat = "yyyyMMdd";

    /// <summary>The copies, the newest first.</summary>
    public IEnumerable<string> NewestFirst =>
        List().Where(copy => copy.IsFile).OrderByDescending(copy => copy.Number).Select(copy => copy.Path);

    /// <summary>Takes in a copy kept in another place, as the newest.</summary>
    public void Adopt(string copy)
    {
#pragma warning disable RS0030 // The copies of the save are files.
        if (File.Exists(copy) && !SaveFolder.IsNoFile(copy))
        {
            Directory.CreateDirectory(folder);
            File.Move(copy, PathOf(DateOnly.FromDateTime(File.GetLastWriteTime(copy))));
        }
#pragma warning restore RS0030
    }

    /// <summary>Writes a copy of the store, and lets go of those that are no longer needed.</summary>
    public void Keep(SqliteStore store, LogBook log)
    {
        try
        {
#pragma warning disable RS0030 // The copies of the save are files.
            Directory.CreateDirectory(folder);
#pragma warning restore RS0030

            // Written under another name first, so that a kill or a full disk leaves no copy that is half there.
            SaveFolder.WriteWhole(PathOf(DateOnly.FromDateTime(clock.GetLocalNow().DateTime)), store.CopyTo, replaces: false);
            Prune();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error("No copy of the save could be kept: " + failure.Message);
        }
    }

    /// <summary>Deletes the half-written copies that a kill or a full disk has left.</summary>
    public void ClearUnfinished()
    {
#pragma warning disable RS0030 // The copies of the save are files.
        if (Directory.Exists(folder))
        {
            Array.ForEach(Directory.GetFiles(folder, "*" + SaveFolder.Unfinished), File.Delete);
        }
#pragma warning restore RS0030
    }

    // Loops rather than queries here and below: the start waits for the copy, and queries over these keys are compiled as they run.
    private void Prune()
    {
        List<Copy> copies = List().FindAll(copy => copy.IsFile);
        copies.Sort((one, other) => other.Number.CompareTo(one.Number));
        HashSet<Copy> kept = [.. copies.GetRange(0, Math.Min(RecentStarts, copies.Count))];

        // The newest first, so that the last copy met of a day is its first.
        var firstOfDay = new Dictionary<DateOnly, Copy>();
        foreach (Copy copy in copies)
        {
            firstOfDay[copy.Day] = copy;
        }

        List<DateOnly> days = [.. firstOfDay.Keys];
        days.Sort((one, other) => other.CompareTo(one));
        for (int i = 0; i < Math.Min(Days, days.Count); i++)
        {
            kept.Add(firstOfDay[days[i]]);
        }

#pragma warning disable RS0030 // The copies of the save are files.
        foreach (Copy copy in copies)
        {
            if (!kept.Contains(copy))
            {
                File.Delete(copy.Path);
            }
        }
#pragma warning restore RS0030
    }

    private string PathOf(DateOnly day)
    {
        BigInteger largest = BigInteger.Zero;
        foreach (Copy copy in List())
        {
            largest = BigInteger.Max(largest, copy.Number);
        }

        BigInteger number = largest + 1;
        return Path.Combine(folder, $"save-{number}-{day.ToString(DayFormat, CultureInfo.InvariantCulture)}.db");
    }

    /// <summary>Every entry named as a copy, half-written ones and what is no file too, since each holds on to its number.</summary>
    private List<Copy> List()
    {
#pragma warning disable RS0030 // The copies of the save are files.
        string[] entries = Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder, "save-*") : [];
#pragma warning restore RS0030
        return
        [
            .. from path in entries
               let name = Name().Match(Path.GetFileName(path))
               where name.Success
               select new Copy(
                   path,
                   BigInteger.Parse(name.Groups[1].Value, CultureInfo.InvariantCulture),
                   DayOf(name.Groups[2].Value),
                   name.Groups[3].Value == "" && !SaveFolder.IsNoFile(path)),
        ];
    }

    // A day that is no date counts as the earliest.
    private static DateOnly DayOf(string text) =>
        DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly day)
            ? day
            : DateOnly.MinValue;

    [GeneratedRegex(@"^save-(\d+)-(\d*)\.db(.*)$")]
    private static partial Regex Name();

    /// <param name="IsFile">A finished copy that a restore can read, and not a folder or a link to nothing.</param>
    private sealed record Copy(string Path, BigInteger Number, DateOnly Day, bool IsFile);
}
