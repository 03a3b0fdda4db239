/*
 * Builds the two avatar choices and the button that closes the window. Both choices come from one
 * helper, and ShowTicks later decides which tick is visible.
 */
namespace Haokui.Game;

public sealed partial class ChangeHeadPage
{
    internal Button button_man = null!;
    internal Button button_woman = null!;
    internal Node gou_man = null!;
    internal Node gou_woman = null!;
    internal PushButton button_ok = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "更换头像", height: 450);
        (button_man, gou_man) = Choice(panel.TapArea(210, 210, OnClickBoy).At(-124, 46), GameGlobal.Head_man);
        (button_woman, gou_woman) = Choice(panel.TapArea(210, 210, OnClickGirl).At(124, 46), GameGlobal.Head_woman);
        button_ok = panel.Button("确定", Faces.Gold, OnClick).At(0, -146);
    }

    private static (Button Button, Node Tick) Choice(Button button, string head)
    {
        button.Portrait(head, 204);
        // At 216 the outline frames the 204 portrait. The check mark is its child, so switching
        // this one node shows or hides both.
        Box tick = button.Add(new Box(Color.Clear, 35) { OutlineColor = Palette.Green, OutlineWidth = 8 }).Sized(216, 216);
        tick.Icon(Icons.Check, 64).At(88, -88);
        return (button, tick);
    }
}
