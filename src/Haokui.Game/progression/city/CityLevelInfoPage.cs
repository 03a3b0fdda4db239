namespace Haokui.Game;

/// <summary>Lists the fame levels and marks those that are reached.</summary>
[Page(DialogConfig.PAGE_CITY_LEVEL_INFO)]
public sealed partial class CityLevelInfoPage : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        items.ForEach(item => item.IsSelect = GameData.CityFame >= FameTable.Instance.GetFameInfo(item.id).fame);
        text_total.Text = "所有公司利润 x{0}".Translated(CityManager.Instance.CityIncome);
    }
}
