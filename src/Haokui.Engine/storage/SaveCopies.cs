#pragma warning disable RS0030 // The copies of the save are files.
using System.Globalization;
using System.Text.RegularExpressions;

namespace Haokui.Engine;

/// <summary>
/// The copies that the starts which found the save sound have made: those of the last three starts, and the first of each of the
/// last seven days on which the game was started. No one start can therefore replace them all.
/// </summary>
/// <remarks>A copy's number orders the copies, whatever the clock said; its day counts only for the daily copies.</remarks>
internal sealed partial class SaveCopies(string folder, TimeProvider clock)
{
    public const int RecentStarts = 3;
    public const int Days = 7;

    private const string DayFormat = "yyyyMMdd";

    /// <summary>The copies, the newest first.</summary>
    public IEnumerable<string> NewestFirst => List().OrderByDescending(copy => copy.Number).Select(copy => copy.Path);

    /// <summary>Takes in a copy kept in another place, as the newest.</summary>
    public void Adopt(string copy)
    {
        if (File.Exists(copy))
        {
            Directory.CreateDirectory(folder);
            File.Move(copy, PathOf(DateOnly.FromDateTime(File.GetLastWriteTime(copy))));
        }
    }

    /// <summary>Writes a copy of the store, and lets go of those that are no longer needed.</summary>
    public void Keep(SqliteStore store, LogBook log)
    {
        // Written under another name first, so that a kill or a full disk leaves no copy that is half there.
        string fresh = PathOf(DateOnly.FromDateTime(clock.GetLocalNow().DateTime)) + SaveFolder.Unfinished;
        try
        {
            Directory.CreateDirectory(folder);
            store.CopyTo(fresh);
            File.Move(fresh, fresh[..^SaveFolder.Unfinished.Length]);
            Prune();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error("No copy of the save could be kept: " + failure.Message);
            SaveFolder.TryDelete(fresh);
        }
    }

    /// <summary>Deletes the half-written copies that a kill or a full disk has left.</summary>
    public void ClearUnfinished()
    {
        if (Directory.Exists(folder))
        {
            Array.ForEach(Directory.GetFiles(folder, "*" + SaveFolder.Unfinished), File.Delete);
        }
    }

    private void Prune()
    {
        List<Copy> copies = List();
        HashSet<Copy> kept =
        [
            .. copies.OrderByDescending(copy => copy.Number).Take(RecentStarts),
            .. copies.GroupBy(copy => copy.Day).OrderByDescending(day => day.Key).Take(Days).Select(day => day.MinBy(copy => copy.Number)!),
        ];
        copies.Where(copy => !kept.Contains(copy)).ToList().ForEach(copy => File.Delete(copy.Path));
    }

    private string PathOf(DateOnly day)
    {
        long number = List().Select(copy => copy.Number).DefaultIfEmpty(0).Max() + 1;
        return Path.Combine(folder, $"save-{number}-{day.ToString(DayFormat, CultureInfo.InvariantCulture)}.db");
    }

    private List<Copy> List()
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return
        [
            .. from path in Directory.GetFiles(folder, "save-*.db")
               let name = Name().Match(Path.GetFileName(path))
               where name.Success
               select new Copy(path, long.Parse(name.Groups[1].Value, CultureInfo.InvariantCulture), DayOf(name.Groups[2].Value)),
        ];
    }

    // A day that is no date counts as the earliest.
    private static DateOnly DayOf(string text) =>
        DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly day)
            ? day
            : DateOnly.MinValue;

    [GeneratedRegex(@"^save-(\d{1,18})-(\d{8})\.db$")]
    private static partial Regex Name();

    private sealed record Copy(string Path, long Number, DateOnly Day);
}
