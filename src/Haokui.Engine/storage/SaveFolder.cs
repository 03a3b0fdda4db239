#pragma warning disable RS0030 // The save is a file, and its folder is claimed with another.
using System.Globalization;

namespace Haokui.Engine;

/// <summary>The data folder, held by one game at a time: its save, the last sound copy and any damaged saves.</summary>
public sealed class SaveFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly SqliteStore store;

    /// <exception cref="CannotStartException">The folder cannot be used, or another game holds it.</exception>
    public SaveFolder(string folder, TimeProvider clock, LogBook log)
    {
        claim = Claim(folder);
        string save = Path.Combine(folder, "save.db");
        string copy = Path.Combine(folder, "save.backup.db");
        try
        {
            SqliteStore? found = SqliteStore.OpenIfSound(save);
            if (found is null)
            {
                MoveAside(save, clock);
                found = Restore(copy, save, clock);
                Condition = found is null ? SaveCondition.StartedOver : SaveCondition.RestoredFromCopy;
                log.Info($"The save was damaged and has been moved aside ({Condition}).");
            }

            store = found ?? SqliteStore.OpenIfSound(save) ?? throw new IOException("A new save could not be made.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw Unusable(folder, failure);
        }

        if (Condition == SaveCondition.Sound)
        {
            KeepCopy(copy, log);
        }
    }

    public IPreferenceStore Store => store;

    public SaveCondition Condition { get; }

    public void Dispose()
    {
        store.Dispose();
        claim.Dispose();
    }

    private static FileStream Claim(string folder)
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

    private static SqliteStore? Restore(string copy, string save, TimeProvider clock)
    {
        if (!File.Exists(copy))
        {
            return null;
        }

        File.Copy(copy, save);
        SqliteStore? restored = SqliteStore.OpenIfSound(save);
        if (restored is null)
        {
            MoveAside(save, clock);
        }

        return restored;
    }

    private static void MoveAside(string save, TimeProvider clock)
    {
        string stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => Path.ChangeExtension(save, $"damaged-{stamp}-{n}.db"))
            .First(path => !File.Exists(path));
        if (File.Exists(save + "-wal"))
        {
            File.Move(save + "-wal", aside + "-wal");
        }

        File.Move(save, aside);
    }

    private void KeepCopy(string copy, LogBook log)
    {
        try
        {
            // Written beside the old copy first, so that a kill in between leaves that one whole.
            string fresh = copy + ".new";
            File.Delete(fresh);
            store.CopyTo(fresh);
            File.Move(fresh, copy, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error("No copy of the save could be kept: " + failure.Message);
        }
    }
}
