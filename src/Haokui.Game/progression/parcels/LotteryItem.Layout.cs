/*
 * Builds one card of the collection with empty pictures and labels, which UpdataData fills.
 */
namespace Haokui.Game;

public sealed partial class LotteryItem
{
    internal Picture Image_bg = null!;
    internal Picture Image_icon = null!;
    internal Picture Image_num = null!;
    internal Label Text_name = null!;
    internal Label Text_income = null!;
    internal Label Text_num = null!;

    protected override void Build()
    {
        Image_bg = Node.Sized(168, 244).Image("").Stretched();
        Image_icon = Node.Icon("", 96).At(0, 64);
        Image_num = Node.Icon("", 44).At(57, 95);
        // The count is a child of its badge and so keeps its place on it if the badge is moved.
        Text_num = Image_num.Caption("", 20).Sized(36, 28);
        Text_name = Node.Text("", 19).Sized(148, 46).At(0, -10);
        Text_income = Node.Text("", 16).Sized(148, 64).At(0, -74);
    }
}
