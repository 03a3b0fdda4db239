/*
 * Runs the soak drivers with fixed seeds and fails if they put any fault into the shared Findings
 * object. Each driver gets that object when it is made, and AssertNoFaults reads it after the run.
 * xUnit makes a new instance of the class for each test, so faults do not pass from one test to
 * another.
 */
namespace Haokui.Tests;

/// <summary>Short forms of the soak runs. The one that kills the real game needs a display: see scripts/kill-check.sh.</summary>
public sealed class SoakTests
{
    private readonly Findings findings = new();

    [Fact]
    public void Random_play_from_every_kind_of_save_goes_without_a_fault()
    {
        new TapSoak(findings, seed: 1).Run(inputs: 2100, jobs: 2);

        AssertNoFaults();
    }

    [Fact]
    public void An_hour_of_play_stops_growing()
    {
        new DaySoak(findings, seed: 1) { WeighsHeap = false }.Run(TimeSpan.FromHours(1));

        AssertNoFaults();
    }

    [Fact]
    public void The_game_plays_with_garbage_that_looks_like_a_sound_value()
    {
        // Builds a list of 12 city entries, numbered from 1, that all carry the same given fields.
        string City(string fields) =>
            $$"""{"datas":[{{string.Join(',', Enumerable.Range(1, 12).Select(n => $$"""{"BIndex":{{n}},{{fields}}}"""))}}]}""";
        // Each case is a key and a value of a plausible form but out of range, such as a title 99
        // or the largest int, where adding one would overflow.
        List<GarbageSoak.Case> damage =
        [
            new("curTitleID_0", 99L),
            new("factoryData_1_curSpend0", """{"number":1,"level":2147483647}"""),
            new("head", "nobody"),
            new("hk_Battles", """{"datas":[{"BattleId":77,"RankId":1}]}"""),
            new("hk_Battles", """{"datas":[{"BattleId":1,"RankId":77}]}"""),
            new("hk_cityDatas", City("\"CurBuildID\":77")),
            new("hk_cityDatas", City("""  "Coin":{"number":-1,"level":33}  """)),
            new("hk_curBuildIndex", 2147483647L),
            new("hk_curBuildIndex", -1L),
            new("local_target_id", 0L),
        ];

        new GarbageSoak(findings, seed: 1).Run(damage, jobs: 2);

        AssertNoFaults();
    }

    /// <summary>
    /// Lists all the faults in the message, so one run shows everything that was found.
    /// </summary>
    private void AssertNoFaults() => Assert.True(findings.Faults.Count == 0, string.Join('\n', findings.Faults));
}
