/*
 * Draws one meal's card: picture, hours, title, reward and, at the foot, a claim button and a grey
 * closed plate on the same spot, of which UpdataUI shows one.
 */
namespace Haokui.Game;

public sealed partial class MealCard
{
    internal PushButton Button_reveive = null!;
    internal Node Button_reveive_nocan = null!;

    private Picture img_badge = null!;

    protected override void Build()
    {
        Picture card = Node.Card(240, 456);
        card.Image(picture).At(0, 128);
        // The last hour counts to its end, so the hours 7 to 13 read 07:00 - 13:59.
        card.Badge("", Palette.Night, 0, 40, 170).Text = $"{hours.First:00}:00 - {hours.Last:00}:59";
        card.Text(title, 26).Sized(216, 36).At(0, -2);

        Row banknotes = card.Row(212, 44).At(0, -44);
        banknotes.Icon(Icons.Banknote, 44);
        banknotes.Figures(28).Text = $"x{SevenPage.Banknotes}";
        Row coins = card.Row(220, 48).At(0, -90);
        coins.Coin(36);
        // Fixed text for ten minutes of income; it has to agree with SevenPage.IncomeSeconds,
        // which is 600.
        coins.Text("10分钟收益", 18);

        Button_reveive = card.VideoButton("", onClaim, 24).Sized(212, 76).At(0, -168);
        // Kept so that UpdataUI can swap the icon. First throws if the button's content holds no
        // Picture.
        img_badge = Button_reveive.Content.Children.OfType<Picture>().First();
        Button_reveive_nocan = card.Plate(Palette.GreyLight, 212, 68).At(0, -168);
        Row closed = Button_reveive_nocan.Row(190, 44);
        closed.Icon(Icons.Clock, 38);
        closed.Text("未开饭").Tinted(Palette.FadedInk);
    }
}
