/*
 * Builds the milestone window: a tap area for all factories together, the reached total with its
 * bar, a grid of factory icons and a fixed pool of rows. The other half of the class fills these
 * controls by their place in the two lists.
 */
namespace Haokui.Game;

public sealed partial class ChallengePage
{
    internal readonly List<ChallengeIconItem> iconItems = [];
    internal readonly List<ChallengeItem> items = [];
    internal Label text_all_level = null!;
    internal Label text_pregress = null!;
    internal Bar img_progress = null!;
    internal Picture img_all = null!;
    internal Button btn_all = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "里程碑", height: 1010, width: 596);

        btn_all = panel.TapArea(212, 96, OnClickAll).At(-162, 404);
        img_all = btn_all.Card(212, 96);
        btn_all.Icon("icon_all_companies", 72).At(-60, 3);
        btn_all.Add(new Box(Color.White, 10)).Sized(120, 46).At(38, 18).Text("全体公司", 18).Sized(114, 42);
        text_all_level = btn_all.Badge("", Palette.Night, 38, -24, width: 104, height: 30);

        Picture total = panel.Inset(320, 96).At(108, 404);
        total.Text("已达成的里程碑", 20).Sized(290, 30).At(0, 19);
        img_progress = total.Bar(Palette.Green, 284, 32).At(0, -18);
        text_pregress = img_progress.Caption("", 20).Stretched();

        for (int i = 0; i < FactoryManager.OilCompany; i++)
        {
            // Five icons to a row, counted from the centre: i = 7 gives column 2 and row 1, so x =
            // 0 and y = 298 - 104 = 194.
            Node place = panel.Group().At(((i % 5) - 2) * 108, 298 - (i / 5 * 104));
            // Ids start at 1, because 0 stands for all factories together.
            iconItems.Add(place.Attach(new ChallengeIconItem { factoryID = i + 1, ClickCallback = OnClickIconItem }));
        }

        for (int i = 0; i < ChallengeManager.pageItemNum; i++)
        {
            items.Add(panel.Group().At(0, 104 - (i * 61)).Attach(new ChallengeItem()));
        }
    }
}
