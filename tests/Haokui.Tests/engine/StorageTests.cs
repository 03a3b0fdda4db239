namespace Haokui.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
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
            save.Commit();
            save.Delete("gone");
        });

        Run(save =>
        {
            Assert.Equal((-7, 2f, "12 '豪魁'", null),
                (save.GetInt(" int", 0), save.GetFloat("real", 0), save.GetString("text"), save.GetString("gone")));
            Assert.Equal("", save.GetString("empty"));
            Assert.Equal((5, 5, null), (save.GetInt("real", 5), save.GetInt("text", 5), save.GetString(" int")));
        });
    }

    [Fact]
    public void A_text_that_is_made_late_can_be_read_at_once_and_gives_way_to_later_changes()
    {
        Run(save =>
        {
            Array.ForEach(["kept", "replaced", "deleted"], key => save.SetString(key, () => "late"));
            Assert.Equal("late", save.GetString("kept"));
            save.SetString("replaced", "later");
            save.Delete("deleted");
        });

        Run(save => Assert.Equal(("late", "later", null), (save.GetString("kept"), save.GetString("replaced"), save.GetString("deleted"))));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(40, true)]
    [InlineData(700, true)]
    [InlineData(700, false)]
    public void A_damaged_save_is_kept_aside_and_the_last_sound_copy_takes_its_place(int bytesLeft, bool hasCopy)
    {
        Run(save => save.SetInt("coins", 1));
        Run(save => save.SetInt("coins", 2));
        byte[] damaged = File.ReadAllBytes(folder["save.db"])[..bytesLeft];
        File.WriteAllBytes(folder["save.db"], damaged);
        if (!hasCopy)
        {
            File.WriteAllText(folder["save.backup.db"], "not a save either");
        }

        SaveCondition condition = Run(save => Assert.Equal(hasCopy ? 1 : 0, save.GetInt("coins", 0)));

        Assert.Equal(hasCopy ? SaveCondition.RestoredFromCopy : SaveCondition.StartedOver, condition);
        Assert.Contains(Directory.GetFiles(folder.Path, "save.damaged-*.db"), path => File.ReadAllBytes(path).SequenceEqual(damaged));
        Assert.Equal(SaveCondition.Sound, Run(_ => { }));
    }

    [Fact]
    public void A_folder_that_is_in_use_or_unusable_is_refused()
    {
        using var first = new SaveFolder(folder.Path, clock, log);

        Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new SaveFolder(folder.Path, clock, log)).Message);
        Assert.Contains("cannot be used", Assert.Throws<CannotStartException>(() => new SaveFolder(folder["save.db"], clock, log)).Message);
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_made_up_for_and_an_unchanged_value_is_not_written()
    {
        var disk = new FillingDisk { IsFull = true };
        var save = new Preferences(disk, log, clock);
        int errors = 0;
        log.Written += _ => errors++;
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
        Assert.Equal(["coins level"], disk.Transactions);
    }

    [Fact]
    public void The_log_file_stays_bounded_when_many_threads_write()
    {
        var file = new LogFile(folder["log"], clock, sizeLimit: 2000);

        Parallel.For(0, 500, i => file.Write(new LogEntry(LogType.Info, $"line {i}", "")));

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(path => new FileInfo(path).Length), 1900, 4000);
        Assert.All(File.ReadLines(folder["log"]), line => Assert.Matches(@"^\S+ \S+ Info: line \d+$", line));
    }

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

        public void Write(IReadOnlyDictionary<string, object?> changes) =>
            Transactions.Add(IsFull ? throw new IOException("The disk is full.") : string.Join(' ', changes.Keys));
    }
}
