namespace Haokui.Engine;

/// <summary>The running stage's log. Any thread that the game started may write to it.</summary>
public static class Log
{
    public static void Info(string text) => Stage.CurrentOrNull?.Host.Log.Info(text);

    public static void Error(string text) => Stage.CurrentOrNull?.Host.Log.Error(text);

    public static void Exception(Exception failure) => Stage.CurrentOrNull?.Host.Log.Exception(failure);
}
