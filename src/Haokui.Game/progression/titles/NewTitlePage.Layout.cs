/*
 * Lays out the promotion popup: a dark stage with the title's emblem and name, then the worth
 * reached, the award and the button that asks for a video. The emblem and changing texts start
 * blank, and Open fills them from the current title.
 */
namespace Haokui.Game;

public sealed partial class NewTitlePage
{
    internal Label Text_nickname = null!;
    internal Label Text_newTitle = null!;
    internal Label Text_shengjia = null!;
    internal Label Text_award = null!;
    internal PushButton btn_receive = null!;
    private TitleEmblem emblem = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "恭喜晋升", height: 800);

        Box stage = panel.Plate(Palette.Night, 496, 330, radius: 20).At(0, 181);
        Node spotlight = stage.Group(490, 324);
        // Rays of size 440 are larger than this group, which is 324 high, and would spill over the
        // popup unclipped.
        spotlight.ClipsChildren = true;
        spotlight.Rays(440).At(0, 50);
        foreach ((float x, float y, float size) in new[] { (-170f, 100f, 34f), (-200f, 10f, 22f), (180f, 116f, 24f), (160f, 24f, 38f) })
        {
            stage.Icon(Icons.Sparkle, size).At(x, y);
        }

        emblem = stage.Add(new TitleEmblem(190)).At(0, 58);
        // With tags off, a nickname that happens to contain markup is shown letter for letter.
        Text_nickname = stage.Add(new Label { FontSize = 24, ReadsTags = false, OutlineColor = Palette.Ink }).Sized(440, 36).At(0, -64);
        Text_newTitle = stage.Figures(46).Sized(460, 66).At(0, -116);

        Row worth = panel.Row(480, 40).At(0, -18);
        worth.Text("身价达到", 24);
        worth.Coin(34);
        Text_shengjia = worth.Text("", 26).Tinted(Palette.RedShade);

        Text_award = panel.CoinAmount(y: -160);
        panel.Badge("晋升奖励", Palette.Red, 0, -84, width: 300, height: 38);
        btn_receive = panel.VideoButton("领取", OnClickReceive).At(0, -310);
    }
}
