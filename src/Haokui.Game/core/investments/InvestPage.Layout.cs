/*
 * Builds two groups in one pop-up: layer_1 with the offers and the buy-all button, and layer_2
 * with the notice that everything is bought. UpdataUI shows one or the other.
 */
namespace Haokui.Game;

public sealed partial class InvestPage
{
    internal Button obj_guide_close = null!;
    internal Node layer_1 = null!;
    internal Node layer_2 = null!;
    internal GreyEffectNoLimit btn_all_greyEff = null!;
    internal PushButton btn_oneKey = null!;
    internal List<InvestItem> investItems = [];

    private const float ListWidth = 534;
    private const float ListHeight = 750;

    private ListView list = null!;

    /// <summary>
    /// The first row holds the cheapest unbought offer, and the guide spotlights its button.
    /// </summary>
    internal PushButton obj_guide_first => investItems[0].btn_tou;

    internal ScrollView scrollView => list.Scroll;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "投资", height: 980, width: 594);
        obj_guide_close = panel.CloseButton;

        layer_1 = panel.Group();
        layer_1.Image("invest_banner").At(0, 370).Caption("让钱生钱！每次盛宴之后，所有项目都能再投一次。", 22).Sized(304, 116).At(98, 0);
        list = layer_1.List(ListWidth, ListHeight).Pivoted(0.5f, 1).At(0, 290);
        // The rows are made once and refilled; their number matches the most offers
        // GetCurCanShowList returns.
        for (int i = 0; i < InvestManager.pageItemNum; i++)
        {
            investItems.Add(list.Rows.Group().Attach(new InvestItem(OnClickSingle)));
        }

        btn_oneKey = layer_1.Button("一键投资", Faces.Gold, OnClickOneKey).Sized(340, 80).At(0, -418);
        btn_all_greyEff = btn_oneKey.Attach(new GreyEffectNoLimit());

        layer_2 = panel.Group();
        layer_2.Rays(540).At(0, 150);
        layer_2.Image("invest_tree").Sized(405, 432).At(0, 150);
        layer_2.Inset(500, 170).At(0, -190).Text("老板，所有项目都投资完了！举办盛宴之后可以再次投资。", 26).Sized(450, 140);
        layer_2.Button("确定", Faces.Gold, OnClickClose).At(0, -370);
    }

    /// <summary>
    /// The list hangs from its top edge at 290, so shortening it from 750 to 656 lifts only the
    /// bottom, to -366, clear of the button's top at -378.
    /// </summary>
    private void ShowOneKey(bool isShown)
    {
        btn_oneKey.IsActive = isShown;
        list.Sized(ListWidth, isShown ? ListHeight - 94 : ListHeight);
    }
}
