/*
 * Builds the parcel window: the day's delivery marks on top, the collection as a scrolling list
 * below, and the video button at the foot.
 */
namespace Haokui.Game;

public sealed partial class KuaidiPage
{
    internal PushButton button_viewVideo = null!;
    internal Label text_tip = null!;
    internal List<Picture> Image_gou = null!;
    internal List<LotteryItem> lottery_items = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "我的快递", height: 980, width: 596);
        Picture deliveries = panel.Inset(540, 180).At(0, 350);
        deliveries.Image("img_courier").At(-184, 2);
        deliveries.Text("每天送三趟，第三趟有两件！", 21).Sized(350, 58).At(78, 50);
        Row marks = deliveries.Add(new Row { Gap = 20 }).Sized(350, 96).At(78, -32);
        // One blank mark for each delivery of the day; Refresh picks the pictures by position.
        Image_gou = [.. Enumerable.Range(0, LotteryManager.DeliveriesPerDay).Select(_ => marks.Icon("", 96))];

        ListView list = panel.List(540, 604, perRow: 3).At(0, -54);
        // Each item carries only its parcel id and looks up the count when it is updated.
        lottery_items = [.. LotteryTable.Instance.lotteryList.Select(row => list.Rows.Group().Attach(new LotteryItem(row.id)))];

        button_viewVideo = panel.VideoButton("签收快递", OnClickViewVideo).Sized(380, 82).At(0, -414);
        // Shares the button's place, so Refresh shows just one of the two.
        text_tip = panel.Text("今天的快递送完了，明天见！").Sized(520, 70).At(0, -414);
    }
}
