/*
 * Builds the event card with two sets of buttons on the same spot: one video button for a bonus,
 * two answers for a question. Pictures and texts start empty; SetData fills them and picks the set
 * to show.
 */
namespace Haokui.Game;

public sealed partial class SpecialPage
{
    internal Picture img_icon = null!;
    internal Label Text_desc = null!;
    internal Label Text_effect_desc = null!;
    internal PushButton btn_layer_1 = null!;
    internal Node btn_layer_2 = null!;
    internal PushButton button_ask_1 = null!;
    internal PushButton button_ask_2 = null!;

    private Picture img_stage = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "突发事件", height: 700);
        img_stage = panel.Image("").Sized(496, 270).At(0, 163);
        img_icon = img_stage.Image("").Sized(360, 240).At(0, -2);
        Text_desc = panel.Text("", 24).Sized(484, 132).At(0, -48);
        // The plate is 70 high with margins of 6, which leaves 58 for the text.
        Text_effect_desc = panel.Plate(Palette.Night, 496, 70).At(0, -156).Figures(27).Stretched(left: 16, bottom: 6, right: 16, top: 6);
        Text_effect_desc.OnOneLine();

        btn_layer_1 = panel.VideoButton("领取", OnClickDouble).At(0, -264);
        // Grouped so that SetData can show or hide both answers with one switch.
        btn_layer_2 = panel.Group().At(0, -264);
        button_ask_1 = btn_layer_2.Button("就这么办！", Faces.Gold, OnClickAsk_1, 25).Sized(238, 80).At(129, 0);
        button_ask_2 = btn_layer_2.Button("想都别想", Faces.Blue, OnClickAsk_2, 25).Sized(238, 80).At(-129, 0);
    }
}
