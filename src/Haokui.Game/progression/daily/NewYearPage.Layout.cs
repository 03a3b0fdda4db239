/*
 * Builds the sign-in popup: six small tiles in rows of three, a wide one below for the seventh
 * day, and the plain and the doubled claim. UpdataUI fills in the captions.
 */
namespace Haokui.Game;

public sealed partial class NewYearPage
{
    internal PushButton BtnGet = null!;
    internal PushButton BtnDoubleGet = null!;
    internal BreatheEffec btn_double_breatheEffec = null!;
    internal List<SevenItem> items = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "新春签到", height: 840);
        panel.Image("img_sign_banner").At(0, 305).Caption("每天来领红包\n领满七天有惊喜！", 26).Sized(330, 66).At(0, 6);

        Column week = panel.Add(new Column { Gap = 14, PerRow = 3 }).At(0, 59);
        items = [.. Enumerable.Range(1, Days - 1).Select(day => week.Group().Attach(new SevenItem(day)))];
        // Added last to keep the list in day order: curSelectItem uses SignDays as an index, so
        // index 6 must be day 7.
        items.Add(panel.Group().At(0, -197).Attach(new SevenItem(Days)));

        BtnGet = panel.Button("", Faces.Blue, OnClickReceive, 25).Sized(200, 82).At(-148, -340);
        BtnDoubleGet = panel.VideoButton("", OnClickDoubleReceive, 25).Sized(276, 82).At(110, -340);
        btn_double_breatheEffec = BtnDoubleGet.Attach(new BreatheEffec { fudu = 1.05f });
    }
}
