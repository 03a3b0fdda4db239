using static Haokui.Game.LocalStore;

namespace Haokui.Game;

/// <summary>The running war. Every value lives in the saved game.</summary>
public sealed class BattleSaveNewData
{
    public const int NoWar = -1;

    public const char LineSeparator = '|';

    private const string IndexKey = "hk_curBattleIndex";
    private const string CountDownKey = "hk_Battle_countDown";
    private const string ProgressKey = "hk_Battle_progress";
    private const string IncomeKey = "hk_Battle_income";
    private const string SelectKey = "hk_Battle_curSelect";
    private const string VideosKey = "hk_Battle_curViewVideoNum";

    /// <summary>The offer being fought, or <see cref="NoWar"/>.</summary>
    public int CurBattleIndex
    {
        get => LoadData_int(IndexKey, NoWar);
        set => SaveData_int(IndexKey, value);
    }

    /// <summary>Seconds left.</summary>
    public int BattleCountDown
    {
        get => Math.Min(LoadData_int(CountDownKey, GameGlobal.BattleTime), GameGlobal.BattleTime);
        set => SaveData_int(CountDownKey, value);
    }

    /// <summary>The news lines, oldest first, joined by <see cref="LineSeparator"/>.</summary>
    public string BattleProgress
    {
        get => LoadData_string(ProgressKey, "");
        set => SaveData_string(ProgressKey, value);
    }

    /// <summary>The yield in percent points.</summary>
    public float Income
    {
        get => LoadData_float(IncomeKey, 0);
        set => SaveData_float(IncomeKey, value);
    }

    /// <summary>The player's option of the project, 0 or 1. The rival has the other.</summary>
    public int CurSelect
    {
        get => LoadData_count(SelectKey, 0, most: 1);
        set => SaveData_int(SelectKey, value);
    }

    public int CurViewVideoNum
    {
        get => LoadData_count(VideosKey, 0);
        set => SaveData_int(VideosKey, value);
    }

    /// <summary>A war was started and is not claimed yet.</summary>
    public bool HasWar => CurBattleIndex != NoWar;

    /// <summary>Breaking even counts as a loss.</summary>
    public bool IsWinning => Income > 0;

    public void Reset()
    {
        CurBattleIndex = NoWar;
        BattleCountDown = GameGlobal.BattleTime;
        BattleProgress = "";
        Income = CurSelect = CurViewVideoNum = 0;
    }
}
