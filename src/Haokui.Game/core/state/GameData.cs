using static Haokui.Game.LocalStore;

namespace Haokui.Game;

/// <summary>What both scenes share of the player's state. Each property reads and writes its key of the saved game directly.</summary>
public static partial class GameData
{
    /// <summary>The <see cref="PowerCountdown"/> while no power is missing.</summary>
    public const int PowerIsFull = -99;

    public static DeviceLanguage CurSysLanguage
    {
        get => Run.Language;
        set => Run.Language = value;
    }

    private static RunState Run => Stage.Current.Local<RunState>();

    private sealed class RunState
    {
        public DeviceLanguage Language { get; set; } = DeviceLanguage.Chinese;
    }
}
