/*
 * Plays one seeded run to the end of the last landmark's window and fails with the list of misses
 * and the table of the run.
 */
namespace Haokui.Tests;

public sealed class AutoplayTests
{
    [Fact]
    public void The_regular_player_reaches_every_landmark_in_its_window_and_finds_something_new_each_day()
    {
        Journal[] runs = [Playthrough.Play(new Habits(Seed: 1) { Days = Landmark.All[^1].To })];

        string[] misses = [.. Verdict.Misses(runs)];
        Assert.True(misses.Length == 0, $"{string.Join('\n', misses)}\n{Verdict.Table(runs)}");
    }
}
