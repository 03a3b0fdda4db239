namespace Haokui.Game;

/// <summary>A title's picture: its own hat on its own medal.</summary>
public sealed class TitleEmblem : Node
{
    private readonly Picture medal;

    public TitleEmblem(float size) => medal = this.Sized(size, size).Icon("", size);

    public void Show(int titleID) => medal.Show($"title_{Math.Clamp(titleID, 1, TitleTable.Instance.titleList.Count)}");
}
