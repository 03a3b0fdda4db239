/*
 * Builds the toast's plate once, with the message above a row of currency amounts, and resizes it
 * for each message. ShowFlyMsg fills the texts and shows or hides the parts, then calls FitPlate,
 * and only then places the plate, because placing reads its size.
 */
namespace Haokui.Game;

public sealed partial class FlyMsg
{
    private const float WidestText = 540;

    internal Label text_msg = null!;
    internal Row obj_bottom = null!;

    internal Box plate = null!;
    private Column lines = null!;
    private CurrencyPart[] parts = [];

    protected override void Build()
    {
        plate = Node.Add(new Box(Palette.Ink, 24) { OutlineColor = Palette.Gold, OutlineWidth = 3 });
        lines = plate.Add(new Column { Gap = 4, Padding = 12 });
        text_msg = lines.Text("", 26).Tinted(Color.White);
        obj_bottom = lines.Row(WidestText, 48);
        parts =
        [
            new("coin", obj_bottom.Coin(44), obj_bottom.Figures(30)),
            new("money", obj_bottom.Icon(Icons.Banknote, 48), obj_bottom.Figures(30)),
            new("goldBrick", obj_bottom.Icon(Icons.GoldBrick, 48), obj_bottom.Figures(30)),
        ];
    }

    private void FitPlate()
    {
        // Hidden parts add no width; each shown one adds 60 to its figures. A single amount 80
        // wide gives 140, which the clamp below raises to 200.
        float amounts = parts.Where(part => part.Icon.IsActive).Sum(part => part.Amount.PreferredWidth + 60);
        float width = Math.Clamp(Math.Max(text_msg.PreferredWidth + 2, amounts), 200, WidestText);
        text_msg.Sized(width, text_msg.PreferredHeight(width) + 6);

        // A wrapped text is evened out into narrower lines: the plate follows them in.
        width = Math.Clamp(Math.Max(text_msg.TextRect.Size.X + 2, amounts), 200, width);
        text_msg.Sized(width, text_msg.Size.Y);
        plate.Sized(width + 56, lines.Size.Y);
    }
}
