/*
 * Builds the mall's popup: a shop front that shows the staff and the income factor, above one
 * shelf for hours of income and one for staff. The two labels stay empty until ShowStaff writes
 * them. The cards are the same MallItem objects that ShowPrices later recolours.
 */
namespace Haokui.Game;

public sealed partial class MallPage
{
    internal Label TxtBuff = null!;
    internal Label text_people = null!;

    protected override void Build()
    {
        Node.Stretched(top: GameGlobal.IsiPhoneX() ? 44 : 0);
        Popup panel = Kit.Popup(this, "豪魁商城", height: 900, width: 596);
        // The shop front: its window of goods on the left, and on its sign the staff and what they multiply.
        Picture front = panel.Image("img_mall_front").At(0, 302);
        Node sign = front.Group(214, 100).At(123, -14);
        text_people = sign.Caption("", 26).Sized(214, 36).At(0, 24);
        Row factor = sign.Add(new Row { Gap = 2 }).Sized(214, 50).At(0, -18);
        factor.Caption("收益倍数", 25);
        factor.Figures(30).Text = " x";
        TxtBuff = factor.Figures(38);

        Shelf(panel, "立刻到账", Palette.Blue, y: 180, hours);
        Shelf(panel, "招聘员工：永久生效，倍数相加", Palette.Green, y: -136, staff);
    }

    private static void Shelf(Popup panel, string heading, Color color, float y, MallItem[] offers)
    {
        panel.Badge(heading, color, 0, y, 524, height: 38);
        // Places the shelf from its heading: at 180 it lies at 180 - 28 - 128 = 24, and at -136 it
        // lies at -292.
        Row shelf = panel.Add(new Row { Gap = 10 }).Sized(524, MallItem.Height).At(0, y - 28 - (MallItem.Height / 2));
        Array.ForEach(offers, offer => shelf.Group().Attach(offer));
    }
}
