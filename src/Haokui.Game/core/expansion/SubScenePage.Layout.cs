/*
 * Draws the two destinations side by side over one picture of space. Planet builds each and
 * returns the three nodes that are needed later: the tap area, the tick and the go button. It
 * hides neither of the last two; Open then picks one for each planet.
 */
namespace Haokui.Game;

public sealed partial class SubScenePage
{
    internal Button btn_main = null!;
    internal Button btn_sub = null!;
    internal Node Image_gou_main = null!;
    internal Node Image_gou_sub = null!;

    private Node label_goMain = null!;
    private Node label_goSub = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "星际航线", height: 680);
        Picture space = panel.Image("expand_space").At(0, 40);
        (btn_main, Image_gou_main, label_goMain) = Planet(space, -124, "expand_earth", "地球总部", OnClick_goMain);
        (btn_sub, Image_gou_sub, label_goSub) = Planet(space, 124, "expand_mars", "火星分公司", OnClick_goSub);
        panel.Text("两边的金币和公司各自独立，离开期间照常赚钱。", 21).Sized(480, 80).At(0, -264);
    }

    /// <summary>
    /// Tick and go button share the spot at (0, -138), so only one of them may be active at a time.
    /// The tap area takes taps in either state, and the OnClick method decides whether anything
    /// happens.
    /// </summary>
    private static (Button Area, Node Tick, Node Go) Planet(Node space, float x, string sprite, string name, Action onTap)
    {
        Button area = space.TapArea(230, 380, onTap).At(x, -48).Named(sprite);
        area.Image(sprite).At(0, 70);
        area.Caption(name, 25).Sized(226, 44).At(0, -70);

        Row tick = area.Row(220, 60).At(0, -138);
        tick.Icon(Icons.Check, 46);
        tick.Caption("您在这里", 22).Tinted(Palette.GreenLight);

        // Only a face: the whole planet takes the tap.
        PushButton go = area.Button("前往", Faces.Gold, onTap).Sized(190, 72).At(0, -138);
        go.IsInteractable = false;
        return (area, tick, go);
    }
}
