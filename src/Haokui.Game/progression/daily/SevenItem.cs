/*
 * Looks up the day's banknotes once, when the tile is made, and offers two switches for its looks.
 * IsReceive and IsSelect have no fields of their own but read and write the check mark and the
 * focus frame, so Build must have run before either is used.
 */
namespace Haokui.Game;

/// <summary>One day's tile of the sign-in.</summary>
public sealed partial class SevenItem(int day) : View
{
    public int Day => day;

    /// <summary>Banknotes.</summary>
    public int income { get; } = SignTable.Instance.GetSignInfo(day).money;

    public bool IsReceive
    {
        get => ImgGet.IsActive;
        set
        {
            ImgBackGroud.Show(value ? "panel_seven1" : "panel_seven2");
            ImgGet.IsActive = value;
        }
    }

    public bool IsSelect
    {
        get => img_focus.IsActive;
        set => (img_focus.IsActive, ImgBackGroud.Color) = (value, value ? Palette.GoldLight : Color.White);
    }

    private string DayText => day switch
    {
        1 => "第一天",
        2 => "第二天",
        3 => "第三天",
        4 => "第四天",
        5 => "第五天",
        6 => "第六天",
        7 => "第七天  解锁<color=#FF5D00>春节成就元宝鼠</color>",
        _ => "",
    };
}
