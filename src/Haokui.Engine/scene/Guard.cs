namespace Haokui.Engine;

/// <summary>Runs a callback of the game so that its failure is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action callback) => Run(callback, static action => action());

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception failure) when (failure is not CannotStartException)
        {
            Log.Exception(failure);
        }
    }
}
