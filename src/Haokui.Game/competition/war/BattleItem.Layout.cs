/*
 * Builds one offer's row: the rival's picture and names on the left, the two options in the
 * middle, and on the right either the start button or the stamp of a finished war. BattleItem
 * fills the row and switches between those two.
 */
namespace Haokui.Game;

public sealed partial class BattleItem
{
    internal Picture img_icon = null!;
    internal Label text_rank_name = null!;
    internal Label text_battle_name = null!;
    internal Picture img_option_1 = null!;
    internal Picture img_option_2 = null!;
    internal PushButton obj_btn = null!;
    internal Picture img_result = null!;
    internal Label text_result = null!;

    protected override void Build()
    {
        img_icon = Node.Icon("", 112).At(-192, 2);
        text_rank_name = Node.Text("", 24, TextAlign.Left).Sized(230, 34).At(-10, 50);
        text_battle_name = Node.Text("", 19, TextAlign.Left).Tinted(Palette.FadedInk).Sized(230, 28).At(-10, 20);
        img_option_1 = Node.Icon("", 66).At(-92, -30);
        Node.Icon("img_battle_vs", 34).At(-38, -32);
        img_option_2 = Node.Icon("", 66).At(16, -30);

        obj_btn = Node.Button("开战", Faces.Gold, OnClick_battle, 24).Sized(160, 66).At(166, -28);
        // The power price is a child of the button, so it disappears with it once the war has
        // begun.
        Row price = obj_btn.Plate(Palette.Night, 72, 34, radius: 17).At(40, 40).Row(60, 28);
        price.Icon("img_power", 26);
        price.Caption("", 20).Text = $"{BattleNewManager.EntryPower}";

        // Takes roughly the button's place, which works because Refresh never shows both.
        img_result = Node.Icon("", 112).At(178, 12).Turned(10);
        text_result = img_result.Badge("", Palette.Night, 0, -50, width: 116);
    }
}
