/*
 * Stacks one card for each rule in a pop-up, pairing pictures and texts by position; Zip stops at
 * the shorter list, so an extra entry in either is not shown.
 */
namespace Haokui.Game;

/// <summary>The contest's rules, a picture to each.</summary>
[Page(DialogConfig.PAGE_MATCH_HELP)]
public sealed class MatchHelpPage : BasePage
{
    private static readonly ImmutableArray<string> Pictures =
        ["img_match_derrick", "img_match_hourglass", "img_match_cup", "img_match_prize"];

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "比赛规则", height: 840);
        Column rules = panel.Add(new Column { Gap = 10 }).At(0, 40);
        foreach ((string picture, string rule) in Pictures.Zip(GameText.ContestHelp))
        {
            Picture card = rules.Card(496, 0);
            card.Icon(picture, 96).At(-184, 2);
            Label text = card.Text("", 22, TextAlign.Left).Stretched(left: 124, bottom: 14, right: 16, top: 10);
            text.Text = rule;
            // The card starts without a height because the text must be measured first. Text 130
            // high gives 158; 100 high gives 128, raised to 136.
            card.Sized(496, Math.Clamp(text.PreferredHeight(text.Size.X) + 28, 136, 196));
        }

        panel.Button("知道了", Faces.Gold, OnClickClose).At(0, -340);
    }
}
