namespace Haokui.Desktop;

/// <summary>A failure that escapes the frame loop, which no part of the game would otherwise hear of before the process ends.</summary>
internal static class Crash
{
    /// <summary>What the player is told, in a message box where there is a display.</summary>
    public const string Notice = "游戏出了故障，只好关闭。详情已记入 haokui.log。";

    /// <summary>
    /// Runs the frame loop. A failure that escapes it is logged while the stage still lives, so that the log file has it and the
    /// crash report, where one is set up, goes out before the stage waits for it at its end; then the player is told.
    /// </summary>
    /// <param name="tell">Shows the player one line.</param>
    /// <returns>Whether the loop ended as asked, without a failure.</returns>
    public static bool Survive(Action loop, LogBook log, Action<string> tell)
    {
        try
        {
            loop();
            return true;
        }
        catch (Exception failure) when (failure is not CannotStartException)
        {
            log.Exception(failure);
            tell(Notice.Translated());
            return false;
        }
    }
}
