/*
 * Lists shots of the mall, the store, the double-forever offer and the rating page, the last two
 * opened directly by their page id.
 */
namespace Haokui.Tools;

internal sealed class ShopAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("shop-mall", Saves.Early, player => player.Press(player.Main.button_shop)),
        new("shop-mall-hired", Saves.Late, player =>
        {
            player.Press(player.Main.button_shop);
            player.Press(player.Page<MallPage>().staff[^1].button_buy);
        }),
        new("shop-store", Saves.Early, player => player.Press(player.Main.button_ChongZhi)),
        new("shop-double-forever", player =>
        {
            Saves.Early(player);
            // Written after the save, so that the save cannot replace it.
            player.Preferences.SetInt(LocalStore.LOCAL_CHONGZHI, 600);
        }, player => player.Open(DialogConfig.PAGE_DOUBLE)),
        new("shop-rate-us", Saves.Late, player => player.Open(DialogConfig.PAGE_FIVE_STAR)),
    ];
}
