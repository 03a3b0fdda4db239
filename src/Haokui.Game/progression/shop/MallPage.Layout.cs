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
        Picture front = panel.Image("img_mall_front").At(0, 322);
        Node sign = front.Group(276, 78).At(92, -14);
        text_people = sign.Caption("", 25).Sized(276, 34).At(0, 20);
        Row factor = sign.Add(new Row { Gap = 2 }).Sized(276, 48).At(0, -16);
        factor.Caption("收益倍数", 25);
        factor.Figures(30).Text = " x";
        TxtBuff = factor.Figures(38);

        Shelf(panel, "立刻到账", Palette.Blue, y: 220, hours);
        Shelf(panel, "招聘员工：永久生效，倍数相加", Palette.Green, y: -116, staff);
    }

    private static void Shelf(Popup panel, string heading, Color color, float y, MallItem[] offers)
    {
        panel.Badge(heading, color, 0, y, 524, height: 38);
        Row shelf = panel.Add(new Row { Gap = 10 }).Sized(524, 276).At(0, y - 166);
        Array.ForEach(offers, offer => shelf.Group().Attach(offer));
    }
}
