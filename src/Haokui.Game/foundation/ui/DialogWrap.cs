namespace Haokui.Game;

/// <summary>The frame around one page. Its backdrop fills the screen and stops every tap that the page does not take.</summary>
public sealed class DialogWrap : Component
{
    public BasePage target { get; private set; } = null!;

    public Graphic img_bg { get; private set; } = null!;

    public void SetTarget(BasePage page, string pageName)
    {
        target = page;
        page.root = this;
        img_bg = page.IsPopup ? Node.Cover() : Node.Image("bg").Stretched();
        img_bg.BlocksTaps = true;
        Node.Add(new Node(pageName)).Stretched().Attach(page);
    }
}
