namespace Haokui.Tools;

/// <summary>What befalls a game from outside, at any moment: absences, restarts, kills and changes of the clock.</summary>
internal static class Mishaps
{
    private static readonly Action<Player, TimeSpan>[] All =
    [
        (player, span) => player.Sleep(span),
        (player, span) => player.Minimise(span),
        (player, span) => Relaunch(player, player.Quit, span),
        (player, span) => Relaunch(player, player.Kill, span),
        (player, span) => player.Sleep(-span),
        (player, span) => Relaunch(player, player.Quit, -span),
        (player, _) => player.Clock.Now = player.Clock.Now.ToOffset(TimeSpan.FromMinutes(30 * player.Random.Next(-24, 29))),
    ];

    /// <summary>One of them, lasting from a second to about ten days.</summary>
    public static void Befall(Player player, Random random) =>
        All[random.Next(All.Length)](player, TimeSpan.FromSeconds(Math.Pow(10, 6 * Math.Sqrt(random.NextDouble()))));

    private static void Relaunch(Player player, Action end, TimeSpan away)
    {
        end();
        player.Clock.Advance(away);
        player.Launch();
    }
}
