/*
 * Builds the rating popup: the secretary's request, a picture and two buttons side by side.
 * Refusing just closes the page, while agreeing calls GameGlobal.ToAppstore first and then closes
 * it.
 */
namespace Haokui.Game;

public sealed partial class FiveStarPage
{
    internal PushButton button_ok = null!;
    internal PushButton button_refuse = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "给个好评", height: 570);
        panel.SecretarySays("老板，生意做得这么大了！喜欢的话，给我们打个分吧？");
        panel.Plate(Palette.Night, 496, 150, radius: 20).At(0, -52).Image("img_rate_stars");
        button_refuse = panel.Button("不了，谢谢", Faces.Blue, OnClickRefuse, 25).Sized(230, 76).At(-128, -198);
        button_ok = panel.Button("去评分", Faces.Gold, OnClickOK).Sized(230, 76).At(128, -198);
    }
}
