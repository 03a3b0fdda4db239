/*
 * Draws one parcel card from the count that LotteryManager holds for its id, and must be called
 * again after that count changes.
 */
namespace Haokui.Game;

/// <summary>One place in the parcel collection: a silhouette until the first copy arrives.</summary>
public sealed partial class LotteryItem(int id) : View
{
    public void UpdataData()
    {
        LotteryData? data = LotteryManager.Instance.GetLotteryData(id);
        Node.IsActive = data is not null;
        if (data is null)
        {
            return;
        }

        bool isOwned = data.Count > 0;
        Image_bg.Show(isOwned ? "border_lottery_hui" : "border_lottery");
        Image_num.Show(isOwned ? "img_lottery2" : "img_lottery1");
        Image_icon.Show(data.IconName);
        // Tinting the picture black makes the silhouette, so no second image is needed.
        Image_icon.Color = isOwned ? Color.White : Color.Black;
        Image_icon.Alpha = isOwned ? 1 : 0.45f;
        Text_num.Text = $"{data.Count}";
        Text_name.Text = isOwned ? data.Info.product : "???";
        // The bonus text shows even before the first copy; only the name is withheld.
        Text_income.Text = data.Info.desc;
        Text_income.Color = isOwned ? Palette.GreenInk : Palette.FadedInk;
    }
}
