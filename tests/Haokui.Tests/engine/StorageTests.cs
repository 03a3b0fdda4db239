/*
 * Checks that saved progress outlives restarts, damage, kills and failed writes, using real files
 * in a temporary folder that is removed after each test. Run stands for one start of the game: it
 * opens a SaveFolder, lets the test use Preferences over its store, commits, closes, and returns
 * the condition found on opening. Tests harm or rearrange the files between two such starts and
 * then check values, condition and what is left in the folder. A start copies the save before play
 * changes it, so the newest copy is one start behind, and many expected numbers rest on that.
 */
using Microsoft.Data.Sqlite;

namespace Haokui.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Stands still until a test moves it, so copies made meanwhile carry the date 19700101 in
    /// their names.
    /// </summary>
    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);
    private readonly LogBook log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_kind_of_value_survives_a_restart_as_its_own_kind()
    {
        Run(save =>
        {
            save.SetInt(" int", -7);
            save.SetFloat("real", 2f);
            save.SetString("text", "12 '豪魁'");
            save.SetString("empty", "");
            save.SetString("gone", "soon");
            // Puts "gone" on disk first, so that the deletion, committed as Run ends, has to
            // remove a stored value and not merely a pending one.
            save.Commit();
            save.Delete("gone");
        });

        Run(save =>
        {
            Assert.Equal((-7, 2f, "12 '豪魁'", null),
                (save.GetInt(" int", 0), save.GetFloat("real", 0), save.GetString("text"), save.GetString("gone")));
            Assert.Equal("", save.GetString("empty"));
            // A whole real is not handed out as an integer, nor is a text that begins with digits
            // read as 12; a wrong kind gives the fallback or null.
            Assert.Equal((5, 5, null), (save.GetInt("real", 5), save.GetInt("text", 5), save.GetString(" int")));
        });
    }

    [Fact]
    public void A_text_that_is_made_late_can_be_read_at_once_and_gives_way_to_later_changes()
    {
        Run(save =>
        {
            // The texts are passed as functions. Reading "kept" before the commit must already
            // give its text, and the two changes below must win over functions that were set
            // earlier.
            Array.ForEach(["kept", "replaced", "deleted"], key => save.SetString(key, () => "late"));
            Assert.Equal("late", save.GetString("kept"));
            save.SetString("replaced", "later");
            save.Delete("deleted");
        });

        Run(save => Assert.Equal(("late", "later", null), (save.GetString("kept"), save.GetString("replaced"), save.GetString("deleted"))));
    }

    /// <summary>
    /// Only the names are test data; the test looks up the action that does the damage by its name.
    /// </summary>
    public static TheoryData<string> Damage => [.. SaveDamage.All.Keys];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_save_that_cannot_serve_is_moved_aside_whole_and_the_newest_copy_takes_its_place(string damage)
    {
        Run(save => save.SetInt("coins", 1));
        Run(save => save.SetInt("coins", 2));
        SaveDamage.All[damage](folder.Path);
        // Read after the damage and before the next start, so that the files set aside can be
        // compared with it byte for content. The pattern also takes in files beside the save whose
        // names begin with save.db.
        string[] damaged = [.. SaveDamage.Contents(folder.Path, "save.db*").Values];

        // The second start copied the save while it held 1 and only then wrote 2, so 1 is what
        // comes back.
        SaveCondition condition = Run(save => Assert.Equal(1, save.GetInt("coins", 0)));

        Assert.Equal(SaveCondition.RestoredFromCopy, condition);
        Assert.Equal(damaged, SaveDamage.Contents(folder.Path, "save.damaged-*").Values);
        // The restored save has to take new writes and pass as sound at the following start.
        Run(save => save.SetInt("coins", 3));
        Assert.Equal(SaveCondition.Sound, Run(save => Assert.Equal(3, save.GetInt("coins", 0))));
        Assert.Empty(Entries(folder.Path, "*.new"));
    }

    public static TheoryData<string> Strays => [.. SaveDamage.Strays.Keys];

    [Theory]
    [MemberData(nameof(Strays))]
    public void What_is_no_part_of_a_sound_save_is_set_aside_whole_and_the_save_serves_as_it_was(string stray)
    {
        Run(save => save.SetInt("coins", 1));
        Run(save => save.SetInt("coins", 2));
        Dictionary<string, string> before = SaveDamage.Contents(folder.Path, "*");
        SaveDamage.Strays[stray](folder.Path);
        // Strays are told by content, not by name: whatever text the folder did not hold before.
        string[] strays = [.. SaveDamage.Contents(folder.Path, "*").Values.Except(before.Values)];

        Assert.Equal(SaveCondition.Sound, Run(save => Assert.Equal(2, save.GetInt("coins", 0))));
        Assert.Equal(strays, SaveDamage.Contents(folder.Path, "save.damaged-*").Values);
        Assert.Equal(SaveCondition.Sound, Run(save => Assert.Equal(2, save.GetInt("coins", 0))));
    }

    /// <summary>
    /// Each case is a restore cut off at another point: no new file yet, one cut down to 700 bytes,
    /// or a full one still under its temporary name.
    /// </summary>
    [Theory]
    [InlineData("the save set aside", false)]
    [InlineData("the copy begun", true)]
    [InlineData("the copy made", true)]
    public void A_start_that_finds_no_save_restores_the_newest_sound_copy_and_keeps_it(string cut, bool hasHalf)
    {
        Run(save => save.SetInt("coins", 1));
        Run(save => save.SetInt("coins", 2));
        string newest = Directory.GetFiles(folder["copies"]).Order().Last();

        // A start ended in its restore, after it had set a damaged save aside.
        File.Move(folder["save.db"], folder["save.damaged-20260101-000000-1.db"]);
        if (hasHalf)
        {
            File.Copy(newest, folder["save.db.new"]);
            using var file = new FileStream(folder["save.db.new"], FileMode.Open);
            file.SetLength(cut == "the copy begun" ? 700 : file.Length);
        }

        // A folder without a save but with copies is not taken for a first start, which would be
        // Sound with no coins.
        Assert.Equal(SaveCondition.RestoredMissing, Run(save => Assert.Equal(1, save.GetInt("coins", 0))));
        // Each later start has to find the restored file as an ordinary save, without restoring
        // again.
        for (int start = 0; start < 5; start++)
        {
            Assert.Equal(SaveCondition.Sound, Run(save => Assert.Equal(1, save.GetInt("coins", 0))));
        }

        Assert.Empty(Entries(folder.Path, "*.new"));
    }

    [Fact]
    public void A_copy_of_any_number_leaves_room_for_the_next_and_an_odd_name_stops_no_start()
    {
        Run(save => save.SetInt("coins", 1));
        string first = Directory.GetFiles(folder["copies"]).Single();
        // The numbers have 18 and 20 digits, and the larger belongs to a directory and does not
        // fit in 64 bits. The next copy still counts on from it: 99999999999999999999 + 1 is the
        // 100000000000000000000 expected below.
        File.Move(first, folder["copies/save-999999999999999999-20260301.db"]);
        Directory.CreateDirectory(folder["copies/save-99999999999999999999-20260301.db"]);
        File.WriteAllText(folder["copies/save-5-.db"], "odd");
        File.WriteAllText(folder["copies/save-x-20260301.db"], "odd");

        Run(save => save.SetInt("coins", 2));
        Run(save => save.SetInt("coins", 3));
        SaveDamage.All["a text in its place"](folder.Path);

        // The third start copied the save while it held 2, and that copy has the highest number.
        Assert.Equal(SaveCondition.RestoredFromCopy, Run(save => Assert.Equal(2, save.GetInt("coins", 0))));
        // Odd names are left alone, and there is no further number for the start that restored.
        string[] copies =
        [
            "save-999999999999999999-20260301.db", "save-99999999999999999999-20260301.db", "save-5-.db", "save-x-20260301.db",
            "save-100000000000000000000-19700101.db", "save-100000000000000000001-19700101.db",
        ];
        Assert.Equal(copies.Order(), Directory.GetFileSystemEntries(folder["copies"]).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Without_a_sound_copy_a_save_that_cannot_serve_is_moved_aside_and_the_game_starts_over()
    {
        Run(save => save.SetInt("coins", 1));
        Run(save => save.SetInt("coins", 2));
        Directory.GetFiles(folder["copies"]).ToList().ForEach(copy => File.WriteAllText(copy, "not a save either"));
        SaveDamage.All["a text in its place"](folder.Path);

        Assert.Equal(SaveCondition.StartedOver, Run(save => Assert.Equal(0, save.GetInt("coins", 0))));
        Assert.Single(Entries(folder.Path, "save.damaged-*"));
        // The unusable copies keep their text, and the start that began afresh added no copy of
        // its own.
        Assert.All(Directory.GetFiles(folder["copies"]), copy => Assert.Equal("not a save either", File.ReadAllText(copy)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1200)]
    public void A_log_that_a_kill_leaves_is_the_saves_own_and_is_kept(int commits)
    {
        using TemporaryFolder killed = new();
        using (var opened = new SaveFolder(folder.Path, clock, log))
        {
            for (int commit = 1; commit <= commits; commit++)
            {
                opened.Store.Write(new Dictionary<string, object?> { ["coins"] = (long)commit });
            }

            // Copied while the save is still open, as a killed process would leave it; closing
            // first could fold the log into the database and leave nothing to test. No copies
            // folder goes along, so the value can come only from the save and its log.
            Array.ForEach(Directory.GetFiles(folder.Path, "save.db*"), path => File.Copy(path, killed[Path.GetFileName(path)]));
        }

        using var restarted = new SaveFolder(killed.Path, clock, log);
        Assert.Equal((SaveCondition.Sound, (long)commits), (restarted.Condition, restarted.Store.Load()["coins"]));
    }

    [Fact]
    public void A_save_and_a_copy_from_before_the_game_marked_its_saves_keep_their_progress_and_are_marked()
    {
        // Builds a save by hand with the bare table and neither of the two marks, which SQLite
        // then reports as 0.
        SaveDamage.Run(
            folder["save.db"],
            "PRAGMA page_size=512; PRAGMA journal_mode=WAL; CREATE TABLE prefs(key TEXT PRIMARY KEY, value);"
                + " INSERT INTO prefs VALUES ('coins', 5)");
        File.Copy(folder["save.db"], folder["save.backup.db"]);
        // The older backup gets a value of its own, so that the two can be told apart after the
        // start.
        SaveDamage.Run(folder["save.backup.db"], "UPDATE prefs SET value = 4");
        Array.ForEach(["save.db.new", "save.backup.db.new"], name => File.WriteAllText(folder[name], "half"));

        Assert.Equal(SaveCondition.Sound, Run(save => Assert.Equal(5, save.GetInt("coins", 0))));
        // The backup and both half-made files are gone from the folder; the lock file stays after
        // closing.
        Assert.Equal(["copies", "save.db", "save.lock"], Entries(folder.Path, "*").Select(Path.GetFileName));

        string[] copies = [.. Directory.GetFiles(folder["copies"]).Order()];
        // In order of name the old backup comes first, with 4, followed by the copy this start
        // made of the save, with 5.
        Assert.Equal([4L, 5L], copies.Select(copy => Scalar(copy, "SELECT value FROM prefs")));
        string[] marks = ["PRAGMA application_id", "PRAGMA user_version"];
        Assert.DoesNotContain(0L, marks.Select(mark => Scalar(folder["save.db"], mark)));
        Assert.Equal(marks.Select(mark => Scalar(folder["save.db"], mark)), marks.Select(mark => Scalar(copies[^1], mark)));
    }

    [Fact]
    public void The_copies_are_those_of_the_last_three_starts_and_of_the_first_start_of_each_of_the_last_seven_days()
    {
        const int StartsPerDay = 3;
        int start = 0;
        for (int day = 0; day < 12; day++)
        {
            for (int time = 0; time < StartsPerDay; time++)
            {
                // The starts of a day fall at 8, 13 and 18 o'clock.
                clock.Now = new DateTimeOffset(2026, 3, 1, 8 + (5 * time), 0, 0, TimeSpan.Zero).AddDays(day);
                Run(save => save.SetInt("start", ++start));
            }
        }

        // A copy is made as the game starts, and so holds what the start before it saved.
        long[] expected = [.. Enumerable.Range(5, 7).Select(day => (long)day * StartsPerDay).Concat([start - 2, start - 1]).Order()];
        // Day d, counted from 0, begins with start 3d + 1, whose copy holds 3d: days 5 to 11 give
        // 15, 18 and so on to 33. The last three of the 36 starts hold 33, 34 and 35; 33 is
        // already there as the first of its day, so only two are added and nine copies remain.
        Assert.Equal(expected, Directory.GetFiles(folder["copies"]).Select(copy => (long)Scalar(copy, "SELECT value FROM prefs")!).Order());
    }

    [Fact]
    public async Task A_folder_that_is_in_use_or_unusable_is_refused()
    {
        // The claim turns a second game away before the first has opened its save, which it may do on another thread.
        Func<SaveFolder> open = SaveFolder.Claim(folder.Path, clock, log);
        Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new SaveFolder(folder.Path, clock, log)).Message);
        using SaveFolder first = await Task.Run(open);

        Assert.Equal(SaveCondition.Sound, first.Condition);
        Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new SaveFolder(folder.Path, clock, log)).Message);
        // The path names a file, the save itself, where a folder is needed.
        Assert.Contains("cannot be used", Assert.Throws<CannotStartException>(() => new SaveFolder(folder["save.db"], clock, log)).Message);
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_made_up_for_and_an_unchanged_value_is_not_written()
    {
        var disk = new FillingDisk { IsFull = true };
        var save = new Preferences(disk, log, clock);
        int errors = 0;
        log.Written += _ => errors++;
        // Three commits fail in a row, yet only the first may reach the log.
        foreach (string key in new[] { "coins", "level", "coins" })
        {
            save.SetInt(key, 1);
            save.Commit();
            clock.Advance(TimeSpan.FromSeconds(2));
        }

        disk.IsFull = false;
        save.Commit();
        save.SetInt("coins", 1);
        save.Commit();

        Assert.Equal(1, errors);
        // The first commit that succeeds carries both keys held back by the failures in one
        // transaction. Setting coins to 1 again changes nothing, so no second transaction follows.
        Assert.Equal(["coins level"], disk.Transactions);
    }

    [Fact]
    public void A_write_that_fails_part_way_leaves_nothing_of_itself_and_the_next_goes_through()
    {
        using (var made = new SaveFolder(folder.Path, clock, log))
        {
            // Both rows must exist beforehand, because the trigger below fires on updates and not
            // on inserts.
            made.Store.Write(new Dictionary<string, object?> { ["coins"] = 1L, ["level"] = 1L });
        }

        // The start's own trial write passes this; play's level 3 does not.
        SaveDamage.Run(
            folder["save.db"],
            "CREATE TRIGGER refuse BEFORE UPDATE ON prefs WHEN new.value = 3 BEGIN SELECT RAISE(ABORT, 'refused'); END");
        using var opened = new SaveFolder(folder.Path, clock, log);
        Assert.Equal(SaveCondition.Sound, opened.Condition);

        // The refused level stands between two values that would pass, so coins staying at 1 and
        // name staying absent show that the write is all or nothing.
        var refused = new Dictionary<string, object?> { ["coins"] = 2L, ["level"] = 3L, ["name"] = "boss" };
        Assert.Throws<IOException>(() => opened.Store.Write(refused));
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 1L, ["level"] = 1L }, opened.Store.Load());

        opened.Store.Write(new Dictionary<string, object?> { ["coins"] = 2L, ["level"] = 4L, ["name"] = "boss" });
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 2L, ["level"] = 4L, ["name"] = "boss" }, opened.Store.Load());
    }

    [Fact]
    public void The_log_file_stays_bounded_when_many_threads_write()
    {
        var file = new LogFile(folder["log"], clock, sizeLimit: 2000);

        // Even the shortest line that fits the pattern below has 16 characters, so 500 lines need
        // at least 8000 bytes. A total of at most 4000 over all files shows that old lines were
        // dropped, and the lower bound that not too many were.
        Parallel.For(0, 500, i => file.Write(new LogEntry(LogType.Info, $"line {i}", "")));

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(path => new FileInfo(path).Length), 1900, 4000);
        // A line torn or mixed by two threads would not match from start to end.
        Assert.All(File.ReadLines(folder["log"]), line => Assert.Matches(@"^\S+ \S+ Info: line \d+$", line));
    }

    /// <summary>
    /// Sorted, because the file system promises no order; directories are listed too.
    /// </summary>
    private static string[] Entries(string path, string pattern) => [.. Directory.GetFileSystemEntries(path, pattern).Order()];

    private static object? Scalar(string path, string sql)
    {
        // Without pooling the file is released on disposal, so that it can be moved or deleted
        // afterwards, and read-only mode keeps a look at a copy from changing it.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using SqliteCommand query = connection.CreateCommand();
        query.CommandText = sql;
        return query.ExecuteScalar();
    }

    /// <summary>
    /// The commit comes before the folder closes, so a play that changes values need not commit
    /// them itself. A failed assertion inside play skips the commit but still closes the folder.
    /// </summary>
    private SaveCondition Run(Action<Preferences> play)
    {
        using var opened = new SaveFolder(folder.Path, clock, log);
        var save = new Preferences(opened.Store, log, clock);
        play(save);
        save.Commit();
        return opened.Condition;
    }

    private sealed class FillingDisk : IPreferenceStore
    {
        public bool IsFull { get; set; }

        public List<string> Transactions { get; } = [];

        public Dictionary<string, object> Load() => [];

        /// <summary>
        /// A full disk throws before Add is reached, so Transactions lists only writes that
        /// succeeded, each as its keys in the order given.
        /// </summary>
        public void Write(IReadOnlyDictionary<string, object?> changes) =>
            Transactions.Add(IsFull ? throw new IOException("The disk is full.") : string.Join(' ', changes.Keys));
    }
}
