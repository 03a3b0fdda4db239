/*
 * Builds a popup that lists what the contest pays by place, one card for each entry of
 * MatchPrize.All in that order. The page keeps no state: the rows are made once in Build and the
 * button closes it.
 */
namespace Haokui.Game;

/// <summary>What each place wins.</summary>
[Page(DialogConfig.PAGE_MATCH_REWARD_INFO)]
public sealed class MatchRewardInfoPage : BasePage
{
    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "排名奖励", height: 760);
        panel.Rays(220).At(0, 236);
        panel.Icon("img_match_barrels", 110).At(-150, 210);
        panel.Icon("img_match_prize", 110).At(150, 210);
        panel.Icon("img_match_cup", 176).At(0, 238);

        Column prizes = panel.Add(new Column { Gap = 8 }).At(0, -42);
        foreach (MatchPrize prize in MatchPrize.All)
        {
            Picture card = prizes.Card(496, 84).Tinted(prize.First == 1 ? Palette.GoldLight : Color.White);
            // A prize for a single place shows one number and a shared prize shows a span: First 1
            // and Last 1 give "1", First 4 and Last 10 give "4-10".
            string places = prize.First == prize.Last ? $"{prize.First}" : $"{prize.First}-{prize.Last}";
            card.Text("", 26, TextAlign.Left).Sized(196, 56).At(-128, 2).Text = "第{0}名".Translated(places);
            card.Row(256, 60, TextAlign.Right).At(100, 2).Prize(48).Text = $"{prize.Banknotes}";
        }

        panel.Button("知道了", Faces.Gold, OnClickClose).At(0, -294);
    }
}
