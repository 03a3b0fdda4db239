/*
 * Builds the result pop-up with the pictures for both outcomes in the same spot; Open then shows
 * the cup for first place or the barrels otherwise, and fills in the texts.
 */
namespace Haokui.Game;

public sealed partial class MatchResultPage
{
    internal Label text_title = null!;
    internal Label text_rank = null!;
    internal Label text_moneyNum = null!;
    internal Node obj_cup = null!;
    internal Node obj_barrels = null!;
    internal PushButton btn_viewMe = null!;
    internal PushButton btn_receive = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "比赛结果", height: 720);
        panel.Rays(300).At(0, 180);
        obj_cup = panel.Icon("img_match_cup", 230).At(0, 186);
        // A child of the cup, so it is hidden along with it.
        obj_cup.Image("img_caidai").Sized(480, 204);
        obj_barrels = panel.Icon("img_match_barrels", 210).At(0, 186);

        text_title = panel.Text("", 24).Sized(480, 40).At(0, 38);
        text_rank = panel.Figures(58).Sized(480, 84).At(0, -26);
        // Only the banknotes label is kept, because Prize has already written the gold bricks,
        // which are the same for everyone.
        text_moneyNum = panel.Inset(496, 110).At(0, -138).Row(460, 80).Prize(72);

        btn_viewMe = panel.Button("我的名次", Faces.Blue, OnClickViewMe, 26).Sized(236, 80).At(-130, -272);
        btn_receive = panel.Button("领取", Faces.Gold, OnClickReceive).Sized(236, 80).At(130, -272);
    }
}
