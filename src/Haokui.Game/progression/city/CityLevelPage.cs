/*
 * Shows the highest fame level reached, read from CityManager at opening rather than from the
 * arguments, with fallbacks for when none is reached.
 */
namespace Haokui.Game;

/// <summary>Announces a new fame level.</summary>
[Page(DialogConfig.PAGE_CITY_LEVEL)]
public sealed partial class CityLevelPage : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        FameInfo? level = CityManager.Instance.GetFameLevel();
        badge.Show(level?.id ?? 0);
        text_name.Text = level?.name ?? "";
        text_effect.Text = "所有公司利润 x{0}".Translated(level?.addition ?? 1);
        SoundManager.Instance.PlayEx(EnFx.victory);
    }
}
