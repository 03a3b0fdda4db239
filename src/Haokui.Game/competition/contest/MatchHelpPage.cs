namespace Haokui.Game;

/// <summary>The contest's rules, a picture to each.</summary>
[Page(DialogConfig.PAGE_MATCH_HELP)]
public sealed class MatchHelpPage : BasePage
{
    private static readonly string[] Pictures = ["img_match_derrick", "img_match_hourglass", "img_match_cup", "img_match_prize"];

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "比赛规则", height: 760);
        Column rules = panel.Add(new Column { Gap = 10 }).At(0, 56);
        foreach ((string picture, string rule) in Pictures.Zip(GameText.ContestHelp))
        {
            Picture card = rules.Card(496, 126);
            card.Icon(picture, 96).At(-184, 2);
            card.Text("", 22, TextAlign.Left).Sized(356, 106).At(54, 2).Text = rule;
        }

        panel.Button("知道了", Faces.Gold, OnClickClose).At(0, -294);
    }
}
