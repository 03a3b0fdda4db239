/*
 * Lays out the popup for a new fame level: a badge that breathes by itself, the level's name and
 * its effect on profits. Build leaves both texts empty, since Open fills them and sets the badge
 * from the level reached.
 */
namespace Haokui.Game;

public sealed partial class CityLevelPage
{
    internal FameBadge badge = null!;

    private Label text_name = null!;
    private Label text_effect = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "名气提升", height: 620);
        Node stage = panel.Plate(Palette.Night, 496, 310).At(0, 102);
        stage.Rays(300);
        stage.Image("city_bunting").At(0, 117);
        badge = stage.Add(new FameBadge(180)).At(0, 14).With(new BreatheEffec { isAutoPlay = true });
        text_name = stage.Figures(36).Sized(460, 54).At(0, -116);

        Row effect = panel.Inset(496, 84).At(0, -110).Row(470, 60);
        effect.Icon("city_arrow_up", 48);
        text_effect = effect.Text("", 26);
        panel.Button("确定", Faces.Gold, OnClickClose).At(0, -226);
    }
}
