using System.Globalization;

namespace Haokui.Engine;

/// <summary>
/// The data folder, held by one game at a time: its save, the copies that starts have made of it, and what was set aside. Nothing
/// of the player's is deleted: a save that cannot serve, a log that is not its own, and a folder or a link where the game keeps a
/// file of its own are set aside, and the newest copy that can serve takes the place of a save that cannot or that is missing.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    /// <summary>The ending of a file that the game has not finished writing.</summary>
    internal const string Unfinished = ".new";

    private const string SaveName = "save.db";
    private const string LockName = "save.lock";
    private const string LogEnding = "-wal";

    private readonly FileStream claim;
    private readonly SqliteStore store;

    /// <summary>The copy of the save as this start found it, which is made while the game is built.</summary>
    private readonly Task copying = Task.CompletedTask;

    /// <exception cref="CannotStartException">The folder cannot be used, or another game holds it.</exception>
    public SaveFolder(string folder, TimeProvider clock, LogBook log)
        : this(Lock(folder, clock, out string? note), folder, clock, log, note)
    {
    }

    private SaveFolder(FileStream claim, string folder, TimeProvider clock, LogBook log, string? lockNote)
    {
        this.claim = claim;
        string save = Path.Combine(folder, SaveName);
        var copies = new SaveCopies(Path.Combine(folder, "copies"), clock);
        try
        {
            if (lockNote is not null)
            {
                log.Info(lockNote);
            }

            ClearUnfinished(folder, clock, log);
            copies.ClearUnfinished();

            // The one copy that the game kept before it kept several.
            copies.Adopt(Path.Combine(folder, "save.backup.db"));
            if (Exists(save + LogEnding) && (!Exists(save) || (!IsNoFile(save) && SqliteStore.HasStrayLog(save))))
            {
                // A log is applied to the next file of its save's name, so it never stays without that save or beside another.
                log.Info($"The write-ahead log beside the save was not its own; it has been moved to {SetAside(save + LogEnding, clock)}.");
            }

            SqliteStore? found = null;
            if (!Exists(save))
            {
                found = Restore(copies.NewestFirst, save, log);
                Condition = found is null ? SaveCondition.Sound : SaveCondition.RestoredMissing;
            }
            else if ((found = SqliteStore.OpenIfSound(save, out string flaw)) is null)
            {
                string aside = SetAside(save, clock);
                found = Restore(copies.NewestFirst, save, log);
                Condition = found is null ? SaveCondition.StartedOver : SaveCondition.RestoredFromCopy;
                log.Info($"The save {flaw}; it has been moved to {aside} ({Condition}).");
            }

            store = found ?? SqliteStore.OpenIfSound(save, out string failure) ?? throw new IOException($"A new save {failure}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw Unusable(folder, failure);
        }

        if (Condition == SaveCondition.Sound)
        {
            copying = Task.Run(() => copies.Keep(store, log));
        }

        Store = new AfterTheCopy(store, copying);
    }

    /// <summary>The save. Only its first reading, which hands over what the check read, goes ahead of the copy.</summary>
    public IPreferenceStore Store { get; }

    public SaveCondition Condition { get; }

    /// <summary>
    /// Claims the folder at once, so that a second game is turned away before it opens a window, and hands back what opens the
    /// save: checking it and keeping a copy of it wait on the disk, and may do so on another thread.
    /// </summary>
    /// <exception cref="CannotStartException">The folder cannot be used, or another game holds it.</exception>
    public static Func<SaveFolder> Claim(string folder, TimeProvider clock, LogBook log)
    {
        FileStream claim = Lock(folder, clock, out string? note);
        return () => new SaveFolder(claim, folder, clock, log, note);
    }

    /// <summary>
    /// Writes a file under another name and then puts it in its place, so that a kill or a full disk leaves either the old file or
    /// the new one whole. What a failure had begun to write is deleted.
    /// </summary>
    /// <exception cref="IOException">The file could not be written; the old one, if any, is as it was.</exception>
    public static void WriteWhole(string path, string text) => WriteWhole(path, fresh =>
    {
#pragma warning disable RS0030 // A file of the data folder is written.
        File.WriteAllText(fresh, text);
#pragma warning restore RS0030
    });

    public void Dispose()
    {
        // Its failure, if any, was logged by the copy.
        Blocking.UntilAllEnd([copying]);
        store.Dispose();
        claim.Dispose();
    }

    /// <inheritdoc cref="WriteWhole(string, string)"/>
    /// <param name="write">Writes the file at the path that it is given.</param>
    internal static void WriteWhole(string path, Action<string> write, bool replaces = true)
    {
        string fresh = path + Unfinished;
        try
        {
            write(fresh);
#pragma warning disable RS0030 // A file of the data folder is put in its place.
            File.Move(fresh, path, overwrite: replaces);
#pragma warning restore RS0030
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(fresh);
            throw failure as IOException ?? new IOException(failure.Message, failure);
        }
    }

    internal static void TryDelete(string path)
    {
        try
        {
#pragma warning disable RS0030 // A file that the game had not finished writing is deleted.
            File.Delete(path);
#pragma warning restore RS0030
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // It is cleared at the next start.
        }
    }

    /// <summary>Whether there is anything of that name: a file, a folder, or a link, even one to nothing.</summary>
    internal static bool Exists(string path) => Path.Exists(path) || IsLink(path);

    private static bool IsLink(string path)
    {
#pragma warning disable RS0030 // Asks what lies in the data folder.
        return new FileInfo(path).LinkTarget is not null;
#pragma warning restore RS0030
    }

    /// <summary>
    /// Whether the entry is a folder, or a link that leads nowhere or to a folder, where the game keeps a file. Such an entry
    /// cannot be opened, replaced or deleted as a file.
    /// </summary>
    internal static bool IsNoFile(string path)
    {
#pragma warning disable RS0030 // Asks what lies in the data folder.
        return Directory.Exists(path) || (IsLink(path) && File.ResolveLinkTarget(path, returnFinalTarget: true) is not { Exists: true });
#pragma warning restore RS0030
    }

    /// <summary>
    /// Moves an entry of the folder to a name of its own, which nothing that the game does will ever delete, and gives that name. A
    /// save takes its log with it.
    /// </summary>
    internal static string SetAside(string path, TimeProvider clock)
    {
        string folder = Path.GetDirectoryName(path)!;
        string name = Path.GetFileName(path);
        string ending = name[name.IndexOf('.', StringComparison.Ordinal)..];
        ending = ending.EndsWith(Unfinished, StringComparison.Ordinal) ? ending[..^Unfinished.Length] : ending;
        string stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"save.damaged-{stamp}-{n}")
#pragma warning disable RS0030 // What a start sets aside stays in the data folder.
            .First(prefix => Directory.GetFileSystemEntries(folder, prefix + ".*").Length == 0) + ending;

        // The log first: without its save a log would be applied to the next file of that name.
        if (name == SaveName && Exists(path + LogEnding))
        {
            File.Move(path + LogEnding, Path.Combine(folder, aside + LogEnding));
        }

        if (Directory.Exists(path) && !IsLink(path))
        {
            Directory.Move(path, Path.Combine(folder, aside));
        }
        else
        {
            // A link is moved itself, whatever it leads to.
            File.Move(path, Path.Combine(folder, aside));
        }
#pragma warning restore RS0030

        return aside;
    }

    private static FileStream Lock(string folder, TimeProvider clock, out string? note)
    {
        string path = Path.Combine(folder, LockName);
        note = null;
        try
        {
#pragma warning disable RS0030 // The folder is claimed with a file of its own.
            Directory.CreateDirectory(folder);
            if (IsNoFile(path))
            {
                note = $"The claim on the folder was not a file; it has been moved to {SetAside(path, clock)}.";
            }

            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
#pragma warning restore RS0030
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

    /// <summary>Deletes the files that a kill or a full disk left half-written, and sets aside what has such a name and is no file.</summary>
    private static void ClearUnfinished(string folder, TimeProvider clock, LogBook log)
    {
#pragma warning disable RS0030 // What the game had not finished writing in the data folder.
        foreach (string half in Directory.GetFileSystemEntries(folder, "*" + Unfinished))
        {
            if (IsNoFile(half) && !IsLink(half))
            {
                log.Info($"{Path.GetFileName(half)} was no file; it has been moved to {SetAside(half, clock)}.");
            }
            else
            {
                File.Delete(half);
            }
        }
#pragma warning restore RS0030
    }

    /// <summary>Puts the newest sound copy in the place of the save; null when there is none.</summary>
    private static SqliteStore? Restore(IEnumerable<string> copies, string save, LogBook log)
    {
        foreach (string copy in copies)
        {
            // Copied under another name first, so that a kill in between leaves no save that is half there. A kill that leaves
            // none at all is made good by the next start, which restores again.
#pragma warning disable RS0030 // A copy of the save takes the save's place.
            WriteWhole(save, fresh => File.Copy(copy, fresh, overwrite: true), replaces: false);
#pragma warning restore RS0030
            if (SqliteStore.OpenIfSound(save, out string flaw) is { } restored)
            {
                log.Info($"The copy {Path.GetFileName(copy)} has taken the place of the save.");
                return restored;
            }

            // The copy itself stays where it is.
            log.Info($"The copy {Path.GetFileName(copy)} {flaw}.");
            Array.ForEach([save, save + LogEnding], TryDelete);
        }

        return null;
    }

    /// <summary>
    /// The save, while a copy of it may still be made from its connection, which serves one thread at a time: all but the first
    /// reading wait for the copy, and so no change can reach the file before the copy has what the start found.
    /// </summary>
    private sealed class AfterTheCopy(SqliteStore store, Task copying) : IPreferenceStore
    {
        public Dictionary<string, object> Load()
        {
            if (store.TakeCheckedValues() is { } found)
            {
                return found;
            }

            Blocking.ForWorkItBegan(copying);
            return store.Load();
        }

        public void Write(IReadOnlyDictionary<string, object?> changes)
        {
            Blocking.ForWorkItBegan(copying);
            store.Write(changes);
        }
    }
}
