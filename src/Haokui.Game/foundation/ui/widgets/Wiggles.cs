namespace Haokui.Game;

internal static class Wiggles
{
    /// <summary>Rocks once widely and once narrowly, in 0.6 s.</summary>
    public static Tween Wiggle(this Tween tween) => tween.Rock(20, 0.1f).Rock(10, 0.05f);

    private static Tween Rock(this Tween tween, float degrees, float seconds) =>
        tween.TurnTo(degrees, seconds).TurnTo(0, seconds).TurnTo(-degrees, seconds).TurnTo(0, seconds);
}
