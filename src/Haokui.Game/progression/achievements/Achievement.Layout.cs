/*
 * Builds the achievements popup: four tab buttons, each with a face that ChangePage swaps, and the
 * list that it fills with rows made from RowTemplate.
 */
namespace Haokui.Game;

public sealed partial class Achievement
{
    private static readonly Template RowTemplate = new(nameof(AchieveItem), () => new Node().With(new AchieveItem()));

    /// <summary>
    /// The order is the tab number: the first entry pairs with OnClick_page_1 in opens and shows
    /// the rows whose tab is 1.
    /// </summary>
    private static readonly ImmutableArray<(string Name, string Icon)> Tabs =
        [("经营", "ach_stall"), ("财富", "ach_chest"), ("生活", "ach_toast"), ("对手", "img_sale")];

    internal readonly List<Button> btn_pages = [];
    internal readonly List<Picture> tabFaces = [];
    internal ListView list = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "成就", height: 1000, width: 596);
        Action[] opens = [OnClick_page_1, OnClick_page_2, OnClick_page_3, OnClick_page_4];
        foreach ((int index, (string name, string icon)) in Tabs.Index())
        {
            // Subtracting 1.5 centres the four tabs, which sit at -195, -65, 65 and 195.
            Button tab = panel.TapArea(126, 112, opens[index]).At((index - 1.5f) * 130, 392);
            tabFaces.Add(tab.Image("back_ach_1").Sized(126, 112));
            tab.Icon(icon, 56).At(0, 17);
            tab.Caption(name, 20).Sized(110, 30).At(0, -27);
            btn_pages.Add(tab);
        }

        list = panel.List(540, 802).At(0, -69);
        panel.Plate(Palette.Gold, 544, 14, radius: 7).At(0, 336);
    }
}
