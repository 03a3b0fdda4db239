/*
 * Lays out a fixed help popup: a strip of three building stages joined by arrows, four topic cards
 * and a button that closes it.
 */
namespace Haokui.Game;

/// <summary>How the city works.</summary>
[Page(DialogConfig.PAGE_CITY_HELP)]
public sealed class CityHelpPage : BasePage
{
    private static readonly ImmutableArray<(string Icon, string Title, string Text)> Topics =
    [
        ("city_hammer", "建造", "每点一次消耗一块金砖。十二处建筑依次建造，每处还能升级两次。"),
        (FameBadge.Star, "名气", "建筑完工会增加名气。名气每升一级，地球上所有公司的利润都会成倍增长。"),
        ("img_coin_pile", "租金", "每天0点和12点刷新，点击建筑即可收取。没收的租金不会累积。"),
        (Icons.GoldBrick, "金砖", "每天举办盛宴、领取收益都能得到金砖。建满10个建筑后，租金里也有。"),
    ];

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "城市指南", height: 980);
        Node stages = panel.Plate(Palette.BlueLight, 500, 210).At(0, 336);
        for (int stage = 0; stage < 3; stage++)
        {
            // Ids step by 100 a stage, so the strip shows position 1 as buildings 1, 101 and 201.
            stages.Image(CityKit.SpriteOf((stage * CityData.IdsPerStage) + 1)).Sized(146, 200).At((stage - 1) * 168, 2);
        }

        // A quarter turn clockwise makes the up arrow point right, from one stage to the next.
        stages.Icon("city_arrow_up", 34).At(-84, -10).Turned(-90);
        stages.Icon("city_arrow_up", 34).At(84, -10).Turned(-90);
        for (int i = 0; i < Topics.Length; i++)
        {
            // Cards 138 high and 146 apart leave gaps of 8; their centres run from 150 down to
            // -288. A fifth topic would run into the button at -414.
            Picture card = panel.Card(500, 138).At(0, 150 - (i * 146));
            card.Icon(Topics[i].Icon, 76).At(-196, 2);
            card.Text(Topics[i].Title, 24, TextAlign.Left).Tinted(Palette.RedShade).Sized(380, 34).At(46, 44);
            card.Text(Topics[i].Text, 19, TextAlign.Left).Sized(380, 84).At(46, -14);
        }

        panel.Button("确定", Faces.Gold, OnClickClose).At(0, -414);
    }
}
