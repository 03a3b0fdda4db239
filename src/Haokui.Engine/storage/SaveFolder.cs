#pragma warning disable RS0030 // The save is a file, and its folder is claimed with another.
using System.Globalization;

namespace Haokui.Engine;

/// <summary>
/// The data folder, held by one game at a time: its save, the copies that starts have made of it, and the saves put aside. A save
/// that cannot serve is moved aside, never deleted, and the newest copy that can takes its place.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    /// <summary>The ending of a file that the game has not finished writing.</summary>
    internal const string Unfinished = ".new";

    private readonly FileStream claim;
    private readonly SqliteStore store;

    /// <exception cref="CannotStartException">The folder cannot be used, or another game holds it.</exception>
    public SaveFolder(string folder, TimeProvider clock, LogBook log)
        : this(Lock(folder), folder, clock, log)
    {
    }

    private SaveFolder(FileStream claim, string folder, TimeProvider clock, LogBook log)
    {
        this.claim = claim;
        string save = Path.Combine(folder, "save.db");
        var copies = new SaveCopies(Path.Combine(folder, "copies"), clock);
        try
        {
            // The one copy that the game kept before it kept several.
            string oldCopy = Path.Combine(folder, "save.backup.db");
            Array.ForEach([save + Unfinished, oldCopy + Unfinished], File.Delete);
            copies.ClearUnfinished();
            copies.Adopt(oldCopy);
            if (!File.Exists(save) && File.Exists(save + "-wal"))
            {
                MoveAside(save, clock);
            }

            SqliteStore? found = SqliteStore.OpenIfSound(save, out string flaw);
            if (found is null)
            {
                string aside = MoveAside(save, clock);
                found = Restore(copies.NewestFirst, save, log);
                Condition = found is null ? SaveCondition.StartedOver : SaveCondition.RestoredFromCopy;
                log.Info($"The save {flaw}; it has been moved to {Path.GetFileName(aside)} ({Condition}).");
            }

            store = found ?? SqliteStore.OpenIfSound(save, out flaw) ?? throw new IOException($"A new save {flaw}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw Unusable(folder, failure);
        }

        if (Condition == SaveCondition.Sound)
        {
            copies.Keep(store, log);
        }
    }

    public IPreferenceStore Store => store;

    public SaveCondition Condition { get; }

    /// <summary>
    /// Claims the folder at once, so that a second game is turned away before it opens a window, and hands back what opens the
    /// save: checking it and keeping a copy of it wait on the disk, and may do so on another thread.
    /// </summary>
    /// <exception cref="CannotStartException">The folder cannot be used, or another game holds it.</exception>
    public static Func<SaveFolder> Claim(string folder, TimeProvider clock, LogBook log)
    {
        FileStream claim = Lock(folder);
        return () => new SaveFolder(claim, folder, clock, log);
    }

    public void Dispose()
    {
        store.Dispose();
        claim.Dispose();
    }

    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // It is cleared at the next start.
        }
    }

    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsHeld(failure))
        {
            throw new CannotStartException($"Another game is already running on {folder}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(folder, failure);
        }
    }

    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsHeld(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static CannotStartException Unusable(string folder, Exception failure) =>
        new($"The data folder {folder} cannot be used: {failure.Message}", failure);

    /// <summary>Puts the newest sound copy in the place of the save; null when there is none.</summary>
    private static SqliteStore? Restore(IEnumerable<string> copies, string save, LogBook log)
    {
        foreach (string copy in copies)
        {
            // Copied under another name first, so that a kill in between leaves no save that is half there.
            File.Copy(copy, save + Unfinished, overwrite: true);
            File.Move(save + Unfinished, save);
            if (SqliteStore.OpenIfSound(save, out string flaw) is { } restored)
            {
                log.Info($"The copy {Path.GetFileName(copy)} has taken the place of the save.");
                return restored;
            }

            // The copy itself stays where it is.
            log.Info($"The copy {Path.GetFileName(copy)} {flaw}.");
            Array.ForEach([save, save + "-wal"], File.Delete);
        }

        return null;
    }

    /// <summary>Moves the save and its log to a name of their own, which nothing that the game does will ever delete.</summary>
    private static string MoveAside(string save, TimeProvider clock)
    {
        string stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => Path.ChangeExtension(save, $"damaged-{stamp}-{n}.db"))
            .First(path => !Path.Exists(path) && !Path.Exists(path + "-wal"));

        // The log first: without its save a log would be applied to the next file of that name.
        if (File.Exists(save + "-wal"))
        {
            File.Move(save + "-wal", aside + "-wal");
        }

        if (Directory.Exists(save))
        {
            Directory.Move(save, aside);
        }
        else if (File.Exists(save))
        {
            File.Move(save, aside);
        }

        return aside;
    }
}
