using System.Collections.Immutable;
using System.Text.Json;

namespace Haokui.Tools;

/// <summary>The saved games and the taps of the contest.</summary>
internal static class ContestPlay
{
    /// <summary>The contest is open and not entered, and it is that time of day.</summary>
    public static Action<Player> At(int hour, int minute = 0) => player =>
    {
        Saves.Late(player);
        TimeSpan ahead = new TimeSpan(24 + hour, minute, 0) - player.Clock.GetLocalNow().TimeOfDay;
        player.Clock.Advance(ahead);
    };

    /// <summary>
    /// A contest with that many seconds left, or just ended, in which the player holds that place. Without faces, the rivals are
    /// saved as an older version saved them.
    /// </summary>
    public static Action<Player> Entered(int secondsLeft, int place, bool withFaces = true) => player =>
    {
        const int OilLevel = 560;
        Saves.Late(player);
        (ImmutableArray<string> first, ImmutableArray<string> last) = player.Device.Language == DeviceLanguage.Chinese
            ? (GameText.CrabofirstName1, GameText.LastName1)
            : (GameText.CrabofirstName1_en, GameText.LastName1_en);
        var field = new MatchList();
        field.matchNPCs.AddRange(Enumerable.Range(1, FactoryMatchManager.FieldSize).Select(rank => new MatchData
        {
            Name = $"{first[rank * 23 % first.Length]} {last[rank * 37 % last.Length]}",
            Head = withFaces ? $"rival_head_{(rank * 7 % RankTable.ConfigCount) + 1}" : "",
            Level = OilLevel + ((place - rank) * 9),
            Rank = rank,
            Me = rank == place,
        }));
        player.Preferences.SetInt(FactoryData.LevelKey(FactoryManager.OilCompany, sceneID: 0), OilLevel);
        player.Preferences.SetInt(LocalStore.LOCAL_IS_IN_MATCH, 1);
        player.Preferences.SetInt(LocalStore.LOCAL_FACTORY_MATCH_TIME, secondsLeft);
        player.Preferences.SetString(FactoryMatchManager.FieldKey, JsonSerializer.Serialize(field, Json.Options));
    };

    /// <summary>From the main screen, through the expansion menu. It waits first for the stamp by which a sign-up tells the time.</summary>
    public static T OpenContest<T>(this Player player)
        where T : BasePage
    {
        player.CloseAll();
        player.Play(1.5);
        player.Press(player.Main.button_kuo);
        player.Press(player.Page<KuozhangPage>().obj_1);
        return player.Page<T>();
    }

    public static MatchPage SignUp(this Player player)
    {
        MatchPage page = player.OpenContest<MatchPage>();
        player.Press(page.btn_baoming);
        return page;
    }
}
