/*
 * Checks that a save folder survives mishaps to its files. RunOnDisk queues the mishaps with the
 * condition that the next start must report, and its workers run each in a temporary folder of its
 * own. TryOnDisk writes a save, starts once so that a copy exists, does the damage, starts again
 * to compare the values, plays, and starts a last time to check what was stored. TryFullDisk then
 * does a shorter check on a small mounted disk. Failed checks, logged errors and exceptions go to
 * the shared findings under the mishap's name, except that the full disk's log is judged by its
 * own check.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Haokui.Tools;

/// <summary>The same late game kept on disk, where the save file itself is damaged, replaced, edited or joined by others.</summary>
internal sealed partial class GarbageSoak
{
    /// <summary>What a start, or an older version of the game, leaves beside a sound save for the next start to take in or clear.</summary>
    private static readonly Dictionary<string, Action<string>> Leftovers = new()
    {
        ["half-written files beside it"] = folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "copies"));
            string[] halves = ["save.db.new", "save.backup.db.new", "copies/save-99-20260101.db.new", "window.json.new"];
            Array.ForEach(halves, name => File.WriteAllText(Path.Combine(folder, name), "half"));
        },
        ["a copy kept the older way beside it"] = folder =>
            File.Copy(SaveDamage.SaveIn(folder), Path.Combine(folder, "save.backup.db"), overwrite: true),
        ["a copy whose number has 18 digits"] = folder =>
            File.Move(NewestCopy(folder), Path.Combine(folder, "copies", "save-999999999999999999-20260101.db")),
    };

    /// <summary>What a start leaves that was ended while it put a copy in the place of a damaged save.</summary>
    private static readonly Dictionary<string, Action<string>> CutShort = new()
    {
        ["a restore cut short before its copy"] = folder => File.Move(SaveDamage.SaveIn(folder), Path.Combine(folder, "save.damaged-20260101-000000-1.db")),
        ["a restore cut short in its copy"] = folder =>
        {
            File.Move(SaveDamage.SaveIn(folder), Path.Combine(folder, "save.damaged-20260101-000000-1.db"));
            // Only the first 1000 bytes, so this file can't pass for a whole copy. A copy shorter
            // than that would throw here and be noted as a fault.
            File.WriteAllBytes(SaveDamage.SaveIn(folder) + ".new", File.ReadAllBytes(NewestCopy(folder))[..1000]);
        },
        ["a restore cut short after its copy"] = folder =>
        {
            File.Move(SaveDamage.SaveIn(folder), Path.Combine(folder, "save.damaged-20260101-000000-1.db"));
            // The copy is whole this time, but still under its temporary name, with no save in
            // place.
            File.Copy(NewestCopy(folder), SaveDamage.SaveIn(folder) + ".new");
        },
    };

    /// <summary>Starts the late game on each kind of damage to its file, and plays it; then starts it on a full disk.</summary>
    public string RunOnDisk(int jobs)
    {
        (Dictionary<string, object> save, DateTimeOffset savedAt) = BusySave();
        // The group decides the expected condition: damage must be restored from the copy, a save
        // that a cut-short restore had moved away must be reported as missing and restored, and
        // mere extra files must leave it sound.
        var waiting = new ConcurrentQueue<(string Name, Action<string> Damage, SaveCondition Expected)>(SaveDamage.All
            .Append(new("a value of 150 MB", folder => SaveDamage.Huge(folder, 150_000_000)))
            .Select(damage => (damage.Key, damage.Value, SaveCondition.RestoredFromCopy))
            .Concat(CutShort.Select(cut => (cut.Key, cut.Value, SaveCondition.RestoredMissing)))
            .Concat(SaveDamage.Strays.Concat(Leftovers).Select(left => (left.Key, left.Value, SaveCondition.Sound))));
        // Counted now, because the workers empty the queue.
        int count = waiting.Count;
        Parallel.For(0, jobs, _ =>
        {
            while (waiting.TryDequeue(out var next))
            {
                InFolder(next.Name, folder => TryOnDisk(folder, next, save, savedAt));
            }
        });

        // Stays empty if the check throws; InFolder has then noted the fault.
        string fullDisk = "";
        InFolder("a full disk", folder => fullDisk = TryFullDisk(folder, save, savedAt));
        return $"{count} starts on a save file that was damaged, replaced, joined by other files or cut short in its restore.\n{fullDisk}";
    }

    /// <summary>The copy of the late game, which the start before the mishap made.</summary>
    private static string NewestCopy(string folder) =>
        Directory.GetFiles(Path.Combine(folder, "copies")).MaxBy(copy => int.Parse(Path.GetFileName(copy).Split('-')[1], CultureInfo.InvariantCulture))!;

    private void TryOnDisk(
        string folder,
        (string Name, Action<string> Damage, SaveCondition Expected) mishap,
        Dictionary<string, object> save,
        DateTimeOffset savedAt)
    {
        (string name, Action<string> damage, SaveCondition expected) = mishap;
        var clock = new ManualClock(savedAt);
        // All three starts and the first write share this log, so an error from any of them is a
        // fault, even while a damaged save is being restored.
        LogBook log = Watched(name);
        MakeSave(folder, clock, log, save);

        // The start that copies the late game.
        new SaveFolder(folder, clock, log).Dispose();
        // The damage must come after the start above, since several mishaps use or rename the copy
        // it made.
        damage(folder);
        // Read after the damage and before the next start can move the files, to be compared with
        // what is set aside.
        Dictionary<string, string> before = SaveDamage.Contents(folder, "save.db*");

        // The block closes the folder before the last start opens it. The player is declared later
        // and so is disposed first, while its store is still open.
        using (var opened = new SaveFolder(folder, clock, log))
        {
            // Must come before the visit, which changes the values.
            ExpectKept(name, opened, expected, save);
            using var player = new Player { Store = opened.Store };
            player.Clock.Now = savedAt.AddMinutes(6);
            findings.Watch(name, player, () =>
            {
                // The sum of the character codes gives each name the same taps in every run,
                // whichever worker takes it; a string's hash code would differ between processes.
                Visit(player, new Monkey(player, seed + name.Sum(c => c)));
                player.Quit();
            });
        }

        using var again = new SaveFolder(folder, clock, log);
        Expect(name, again.Condition == SaveCondition.Sound, $"The start after play found the save {again.Condition}.");
        // Here equality is the failure: after a visit that spans a day, at least one value must
        // differ from the first save.
        Expect(name, !IsKept(again.Store.Load(), save), "Nothing of the play was saved.");
        ExpectNoHalves(name, folder);
        IEnumerable<string> aside = SaveDamage.Contents(folder, "save.damaged-*").Values;
        // Compared only where a damaged save was replaced. The files have new names by now, so
        // just their contents are matched, sorted on both sides.
        bool isWhole = expected != SaveCondition.RestoredFromCopy || aside.Order().SequenceEqual(before.Values.Order());
        Expect(name, isWhole, "The save that was moved aside is not as it was.");
    }

    /// <summary>A start on a disk that holds the save but has no room for its copy, which needs a small disk of its own.</summary>
    private string TryFullDisk(string disk, Dictionary<string, object> save, DateTimeOffset savedAt)
    {
        const string Name = "a full disk";
        // The mount covers the temporary folder. A refusal, for want of rights for example, is
        // told in the report and is no fault.
        if (Command("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", disk) is { } refusal)
        {
            return $"No start on a full disk, since no small disk could be had: {refusal}";
        }

        try
        {
            var clock = new ManualClock(savedAt);
            List<string> errors = [];
            var log = new LogBook();
            // Errors are collected instead of noted as faults, since one is expected below.
            log.Written += entry => errors.AddRange(entry.Type == LogType.Error ? [entry.Text] : []);
            MakeSave(disk, clock, log, save);
            // The order matters: the save must fit first, and the start that wants to copy it must
            // find no room.
            Fill(Path.Combine(disk, "filler"));
            using (var opened = new SaveFolder(disk, clock, log))
            {
                ExpectKept(Name, opened, SaveCondition.Sound, save);
            }

            ExpectNoHalves(Name, disk);
            // Exactly one error may be logged, and it must say that there is no copy. Otherwise
            // the errors themselves become the fault's text.
            Expect(Name, errors is [{ } one] && one.StartsWith("No copy", StringComparison.Ordinal), string.Join('\n', errors));
        }
        finally
        {
            // Comes after the save folder is closed, and even after a failure, because InFolder
            // deletes the folder next and a mount point can't be deleted.
            Command("umount", disk);
        }

        return "1 start on a full disk.";
    }

    private static void MakeSave(string folder, TimeProvider clock, LogBook log, Dictionary<string, object> save)
    {
        // Disposed on return, so the caller can open the same folder again.
        using var made = new SaveFolder(folder, clock, log);
        made.Store.Write(save.ToDictionary(entry => entry.Key, entry => (object?)entry.Value));
    }

    /// <summary>Writes until the disk is full.</summary>
    private static void Fill(string path)
    {
        byte[] block = new byte[4096];
        using SafeFileHandle file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        try
        {
            // Has no end but the exception, so the path must lie on the small disk; anywhere else
            // this would fill the real one. The file stays and keeps the space taken.
            for (long offset = 0; ; offset += block.Length)
            {
                RandomAccess.Write(file, block, offset);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>What kept the command from doing its work; null when it did it.</summary>
    private static string? Command(string name, params string[] arguments)
    {
        try
        {
            using Process command = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardError = true })!;
            // Read to the end before waiting, or a command with much to say could block on a full
            // pipe while this waits for its exit.
            string said = command.StandardError.ReadToEnd().Trim();
            command.WaitForExit();
            return command.ExitCode == 0 ? null : said;
        }
        catch (Win32Exception failure)
        {
            // Thrown when the program can't be started, for example because it is not installed.
            return failure.Message;
        }
    }

    private void InFolder(string name, Action<string> run)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("haokui-garbage-");
        try
        {
            run(folder.FullName);
        }
        catch (Exception failure)
        {
            // Noted here rather than thrown on, so that the worker goes on to the next mishap.
            findings.Add(name, failure.ToString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A log whose errors are faults.</summary>
    private LogBook Watched(string name)
    {
        var log = new LogBook();
        log.Written += entry =>
        {
            if (entry.Type == LogType.Error)
            {
                findings.Add(name, entry.Text);
            }
        };
        return log;
    }

    private void ExpectKept(string name, SaveFolder opened, SaveCondition condition, Dictionary<string, object> save)
    {
        Expect(name, opened.Condition == condition, $"The start found the save {opened.Condition}, not {condition}.");
        Expect(name, IsKept(opened.Store.Load(), save), "The progress was lost.");
    }

    /// <summary>
    /// With equal counts and each saved key found, there can be no extra key. A missing key gives
    /// null, which equals no value, and a number must also have the same type.
    /// </summary>
    private static bool IsKept(Dictionary<string, object> found, Dictionary<string, object> save) =>
        found.Count == save.Count && save.All(entry => entry.Value.Equals(found.GetValueOrDefault(entry.Key)));

    private void ExpectNoHalves(string name, string folder) =>
        Expect(name, Directory.GetFiles(folder, "*.new", SearchOption.AllDirectories).Length == 0, "A half-written file is left.");

    private void Expect(string name, bool holds, string otherwise)
    {
        if (!holds)
        {
            // Findings keeps one fault per text, digits aside, so the same failure in a later
            // mishap adds nothing.
            findings.Add(name, otherwise);
        }
    }
}
