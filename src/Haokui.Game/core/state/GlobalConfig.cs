namespace Haokui.Game;

public static class GlobalConfig
{
    /// <summary>A purchase total above this many banknotes doubles all output for good.</summary>
    public const int CHONGZHI_DOUBLEFOREVER = 1100;
}
