namespace Haokui.Game;

internal static class OverflowReport
{
    public static void Write(BigNumber value) => Log.Error(value.ToRawString());
}
