/*
 * Builds the two stages of the opening popup as stretched layers: a street with a ribbon to cut,
 * and a pair of envelopes. Open shows the first layer, and OnClickLayer1 swaps it for the second.
 * Whatever depends on the factory is created empty here and filled by Open.
 */
namespace Haokui.Game;

public sealed partial class KaiyedajiPage
{
    internal Button layer_1 = null!;
    internal Picture img_icon_layer1 = null!;
    internal Label text_info_laye1 = null!;
    internal Node layer_2 = null!;
    internal Label text_talk = null!;
    internal RedEnvelope envelope_1 = null!;
    internal RedEnvelope envelope_2 = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "开业大吉", height: 730);
        BuildAnnouncement(panel);

        layer_2 = panel.Group().Stretched();
        text_talk = panel.SecretarySays("", layer: layer_2);
        envelope_1 = layer_2.Group().At(-126, -112).Attach(new RedEnvelope(OnClickReceive1));
        // The factor only selects the video button and the printed x10; OnSuccess does the
        // multiplying, with the same constant.
        envelope_2 = layer_2.Group().At(126, -112).Attach(new RedEnvelope(OnClickReceive2, VideoFactor));
        layer_2.ConfettiShot(aim: 90).At(0, -60);
        // Done after both layers exist, so that neither stretched layer covers the close button.
        panel.CloseButton.BringToFront();
    }

    private void BuildAnnouncement(Popup panel)
    {
        // The whole layer is a button with the same handler as the ribbon button below, so a tap
        // beside that button works as well.
        layer_1 = panel.Add(new Button(OnClickLayer1) { Dips = false }).Stretched();
        Picture street = layer_1.Image("opening_street").At(0, 112).With(new SwitchImage("opening_street", "opening_street_sub"));
        street.Rays(360).At(0, 10);
        street.Image("opening_stage");
        img_icon_layer1 = street.Image("").Sized(288, 224).At(0, 6);
        foreach (int side in (int[])[-1, 1])
        {
            // The negated side mirrors the right ribbon: side -1 gives x -78 and scale 1, side 1
            // gives x 78 and scale -1.
            street.Image("opening_ribbon").At(side * 78, -120).Scale = new Vector2(-side, 1);
            street.Image("opening_post").At(side * 158, -140);
        }

        street.Image("opening_bow").Sized(88, 80).At(0, -138);
        street.Image("opening_scissors").Sized(67, 77).At(92, -152).Turned(30).TurnTo(10, 0.4f, Ease.InOutSine).Yoyo();
        street.ConfettiRain(rate: 14, seconds: 1.7f);
        text_info_laye1 = layer_1.Figures(38).Sized(490, 120).At(0, -160);
        layer_1.Button("剪彩", Faces.Gold, OnClickLayer1).Sized(340, 82).At(0, -280)
            .With(new BreatheEffec { isAutoPlay = true, fudu = 1.05f });
    }
}
