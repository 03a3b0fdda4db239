namespace Haokui.Game;

/// <summary>Asks for a rating in the store, once a scene has earned a great deal.</summary>
[Page(DialogConfig.PAGE_FIVE_STAR)]
public sealed partial class FiveStarPage : BasePage
{
    public void OnClickOK()
    {
        GameGlobal.ToAppstore();
        Close();
    }

    public void OnClickRefuse() => Close();
}
