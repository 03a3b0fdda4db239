namespace Haokui.Game;

/// <summary>The sound effects. A member is named like its clip.</summary>
public enum EnFx
{
    none,
    click,
    cash_in,
    cash_out,
    cheer,
    fail,
    girl_en,
    girl_keke,
    gold_get,
    knifeFly,
    money,
    talk_man,
    old_good,
    old_normal,
    sold,
    victory,
    xiu,
    pig,
    factoryClick,
    gaizhang,
    ding,
    tan,
    ring,
    old_o,
    car,
}
