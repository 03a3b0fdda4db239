using Haokui.Desktop;

namespace Haokui.Tests;

public sealed class UnsavedQuitTests
{
    [Theory]
    [InlineData(0, new bool[0], true)]
    [InlineData(1, new[] { false }, false)]
    [InlineData(3, new[] { true, true, false }, false)]
    [InlineData(2, new[] { true, true }, true)]
    public void Quitting_with_changes_unwritten_asks_until_they_are_written_or_the_player_lets_them_go(
        int failures, bool[] answers, bool isWritten)
    {
        var disk = new RefusingStore(failures);
        var log = new LogBook();
        var save = new Preferences(disk, log, new ManualClock(DateTimeOffset.UnixEpoch));
        save.SetInt("level", 4);
        var questions = new Queue<bool>(answers);

        Assert.Equal(isWritten, UnsavedQuit.Finish(save, questions.Dequeue));
        Assert.Equal((0, isWritten ? 1 : 0), (questions.Count, disk.Written));
    }

    [Fact]
    public void A_game_that_cannot_save_says_so_once_and_keeps_trying()
    {
        var disk = new RefusingStore(failures: 0);
        using var player = new Player { Store = disk };
        player.Start(Saves.PastTheGuide);
        disk.Failures = int.MaxValue;
        string notice = SaveTrouble.Notice.Translated();
        int shown = 0;
        for (int second = 0; second < 5; second++)
        {
            player.Play(1);
            shown += player.Texts().Contains(notice) ? 1 : 0;
        }

        disk.Failures = 0;
        player.Play(3);

        Assert.InRange(shown, 1, 3);
        Assert.True(disk.Written > 0);
        Assert.DoesNotContain(notice, player.Texts());
        Assert.Single(player.TakeErrors().Select(error => error.Text).Distinct());
    }

    private sealed class RefusingStore(int failures) : IPreferenceStore
    {
        public int Failures { get; set; } = failures;

        public int Written { get; private set; }

        public Dictionary<string, object> Load() => [];

        public void Write(IReadOnlyDictionary<string, object?> changes)
        {
            if (Failures-- > 0)
            {
                throw new IOException("The disk is full.");
            }

            Written++;
        }
    }
}
