namespace Haokui.Game;

/// <summary>A line of one text, or of two with an icon between them.</summary>
public sealed class dongtaiItem(Label text_1, Node icon, Label text_2) : Component
{
    public void SetText(string info1, string info2) => (text_1.Text, icon.IsActive, text_2.Text) = (info1, true, info2);

    public void SetText(string info) => (text_1.Text, icon.IsActive, text_2.Text) = (info, false, "");
}
