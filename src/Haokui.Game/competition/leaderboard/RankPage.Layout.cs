/*
 * Builds the leaderboard popup: a scrolling list with a row for each place, the player's own row
 * under it, and two covers that start hidden. Rows are tied to places and not to rivals, so a
 * change of order refills them without moving nodes. The covers serve a purchase in turn:
 * layer_signing during the signing effect, then Layer_end with the result.
 */
namespace Haokui.Game;

public sealed partial class RankPage
{
    internal readonly List<RankItem> ItemList = [];
    internal RankItem SelfRankItem = null!;
    internal ScrollView scrollRect = null!;
    internal Button obj_guide_close = null!;
    internal Node layer_signing = null!;

    internal Node Layer_end = null!;
    internal Label text_myName = null!;
    internal Label text_news = null!;
    internal Picture img_build_icon = null!;
    internal Label text_build_name = null!;
    internal PushButton btn_closeEnd = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "豪魁排行榜", height: 1020, width: 604);
        obj_guide_close = panel.CloseButton;
        panel.Image("rank_podium").At(0, 402).With(new SwitchImage("rank_podium", "rank_podium_sub"));

        ListView list = panel.List(560, 712, gap: 6).At(0, -22);
        scrollRect = list.Scroll;
        // PlayerIndex is also the number of places: 25 rivals and the player make 26 rows,
        // numbered from 1 as GetRankData expects.
        for (int place = 1; place <= RankManager.PlayerIndex; place++)
        {
            ItemList.Add(RankItem.AddTo(list.Rows, place));
        }

        // The last place is a mere starting value here; UpdataUI sets the player's real place
        // before it fills this row.
        SelfRankItem = RankItem.AddTo(panel.Plate(Palette.GoldLight, 560, 92, radius: 20).At(0, -434), RankManager.PlayerIndex);
        SelfRankItem.Node.Y = -2;

        layer_signing = Node.Cover().Hidden();
        BuildResult();
    }

    private void BuildResult()
    {
        Layer_end = Node.Cover().Hidden();
        // The popup's own close and the button below share one handler, so either way out also
        // raises the waiting achievement banner.
        Popup news = Layer_end.Add(new Popup("收购成功", OnClick_closeEnd)).Sized(560, 700);
        Picture stage = news.Inset(496, 340).At(0, 126);
        stage.Rays(330).At(0, 4);
        img_build_icon = stage.Icon("", 236).At(0, 22);
        text_build_name = stage.Badge("", Palette.Night, x: 0, y: -130, width: 420, height: 48);

        Row owner = news.Row(460, 44).At(0, -78);
        owner.Text("新老板：", 24).Tinted(Palette.FadedInk);
        text_myName = owner.Text("", 28).Tinted(Palette.RedShade);
        text_news = news.Text("", 23).Sized(460, 104).At(0, -158);
        btn_closeEnd = news.Button("确定", Faces.Gold, OnClick_closeEnd).At(0, -268);

        Layer_end.ConfettiShot(aim: 62).At(-320, -100);
        Layer_end.ConfettiShot(aim: 118).At(320, -100);
    }
}
