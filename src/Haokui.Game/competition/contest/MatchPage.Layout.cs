/*
 * Builds the contest page as two layers in one pop-up: the sign-up and the standings. Both are
 * built once, and ShowLayer then makes exactly one of them active and resizes the pop-up to suit
 * it. The rows are created empty and get their contents from UpdataRank in the other half of the
 * class.
 */
namespace Haokui.Game;

public sealed partial class MatchPage
{
    /// <summary>
    /// In rank order, so the row for rank r is at index r - 1; OnClickViewMe depends on this.
    /// </summary>
    internal readonly List<MatchItem> items = [];
    internal Label text_title = null!;
    internal Node layer_baoming = null!;
    internal Label text_tip_baoming = null!;
    internal PushButton btn_baoming = null!;
    internal Node layer_match = null!;
    internal Label text_tip_match = null!;
    internal ScrollView scrollRect = null!;
    internal PushButton btn_viewMe = null!;
    internal PushButton btn_reward = null!;
    internal Button btn_help = null!;

    private Popup panel = null!;

    protected override void Build()
    {
        // The height of 0 holds only until Open reaches ShowLayer, which sets 940 or 780.
        panel = Kit.Popup(this, "", height: 0, width: 580);
        text_title = panel.Title;
        text_title.Parent!.Sized(456, 80);
        BuildSignUp(layer_baoming = panel.Group(0, 0));
        BuildRanking(layer_match = panel.Group(0, 0));
        btn_help = panel.IconButton("btn_help", 64, OnClickHelp).Anchored(0, 1).At(22, -12);
    }

    private void BuildSignUp(Node layer)
    {
        layer.Image("img_match_poster").At(0, 190);
        Row prize = layer.Inset(520, 76).At(0, -10).Row(490, 56);
        prize.Text("冠军奖励", 24);
        // Prize returns the banknotes label, filled here with the first place's amount, 300.
        prize.Prize(48).Text = $"{MatchPrize.All[0].Banknotes}";

        layer.Secretary(146).At(-182, -144);
        text_tip_baoming = layer.Bubble("", 350, 140).At(85, -146).Text;
        btn_baoming = layer.Button("报名参赛", Faces.Gold, OnClickBaoming).Sized(320, 82).At(0, -304);
    }

    private void BuildRanking(Node layer)
    {
        Picture head = layer.Inset(520, 104).At(0, 368);
        head.Icon("img_match_cup", 100).At(-196, 2);
        text_tip_match = head.Text("", 25).Sized(370, 84).At(56, 0);

        layer.Text("名次", 18).Tinted(Palette.FadedInk).Sized(100, 26).At(-206, 296);
        layer.Text("石油公司等级", 18, TextAlign.Right).Tinted(Palette.FadedInk).Sized(260, 26).At(112, 296);
        ListView list = layer.List(520, 606, gap: 6).At(0, -24);
        scrollRect = list.Scroll;
        // One row for each place in a full field; a row whose rank nobody holds hides itself in
        // UpdateUI.
        for (int rank = 1; rank <= FactoryMatchManager.FieldSize; rank++)
        {
            items.Add(list.Rows.Group(500, 68).Attach(new MatchItem(rank)));
        }

        btn_viewMe = layer.Button("我的名次", Faces.Blue, OnClickViewMe, 26).Sized(250, 76).At(-134, -386);
        btn_reward = layer.Button("查看奖励", Faces.Gold, OnClickReward, 26).Sized(250, 76).At(134, -386);
    }

    private void ShowLayer(bool isRanking)
    {
        (layer_baoming.IsActive, layer_match.IsActive) = (!isRanking, isRanking);
        panel.Sized(panel.Size.X, isRanking ? 940 : 780);
    }
}
