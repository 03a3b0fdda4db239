/*
 * Stacks the three entries of the menu in one popup and wires each to its OnClick method. Titles
 * and descriptions go in as source text, while the unlocking conditions are translated first, as
 * ExpansionEntry expects. Locks, dots and hands are left for Open to set.
 */
namespace Haokui.Game;

public sealed partial class KuozhangPage
{
    /// <summary>The contest.</summary>
    internal ExpansionEntry obj_1 = null!;

    /// <summary>The city.</summary>
    internal ExpansionEntry obj_2 = null!;

    /// <summary>The branch.</summary>
    internal ExpansionEntry obj_3 = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "商业扩张", height: 900, width: 566);
        string AtOilLevel(int level) => "石油公司达到{0}级后开启".Translated(level);
        obj_1 = panel.Add(new ExpansionEntry(
            "expand_contest_view", "石油大亨赛", "三天一决高下，赢取排名奖励", AtOilLevel(FactoryMatchManager.EntryLevel), OnClick_1)).At(0, 262);
        obj_2 = panel.Add(new ExpansionEntry(
            "expand_city_view", "豪魁城市", "建造城市，收租金，涨名气", AtOilLevel(CityManager.EntryLevel), OnClick_2)).At(0, -12);
        obj_3 = panel.Add(new ExpansionEntry(
            "expand_mars_view", "火星分公司", "在红色星球再开十家公司", "排行进入前三名后开启".Translated(), OnClick_3)).At(0, -286);

        int[] skyline = [103, 211, 212, 206, 108];
        for (int i = 0; i < skyline.Length; i++)
        {
            // Centred on the third building: x runs -192, -96, 0, 96, 192, and at 104 wide
            // neighbours overlap by 8.
            obj_2.Scene.Image(CityKit.SpriteOf(skyline[i])).Sized(104, 143).At((i - 2) * 96, 0);
        }
    }
}
