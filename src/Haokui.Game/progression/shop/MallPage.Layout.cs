namespace Haokui.Game;

public sealed partial class MallPage
{
    internal Label TxtBuff = null!;
    internal Label text_people = null!;

    protected override void Build()
    {
        Node.Stretched(top: GameGlobal.IsiPhoneX() ? 44 : 0);
        Popup panel = Kit.Popup(this, "豪魁商城", height: 900, width: 596);
        Box counter = panel.Plate(Palette.Night, 512, 130).At(0, 318);
        panel.Image("img_shop_awning").At(0, 372);
        text_people = counter.Caption("", 25).Sized(230, 44).At(-126, -24);
        Row factor = counter.Add(new Row { Gap = 2 }).Sized(240, 54).At(126, -24);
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
