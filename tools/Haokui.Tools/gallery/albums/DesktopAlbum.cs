/*
 * Lists the shots of the desktop version's video and payment screens. Both video shots share one
 * play and differ only in how long they settle.
 */
using Haokui.Desktop;

namespace Haokui.Tools;

internal sealed class DesktopAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("desktop-video", OnDesktop, _ => GDTManager.PlayAd()) { Settle = 1.25f },
        new("desktop-video-ending", OnDesktop, _ => GDTManager.PlayAd()) { Settle = 4.72f },
        new("desktop-payment-small", OnDesktop, player => Buy(player, 1001)),
        new("desktop-payment-large", OnDesktop, player => Buy(player, 1006)),
    ];

    private static void OnDesktop(Player player)
    {
        Saves.Early(player);
        // Set in the save, so that the services are in place before the game starts.
        player.OtherServices = new DesktopServices();
    }

    /// <summary>
    /// The pack is the product's key in the store, such as 1001, not its position.
    /// </summary>
    private static void Buy(Player player, int pack)
    {
        player.Open(DialogConfig.PAGE_STORE);
        player.Tap(player.Page<StorePage>().products[pack].button_buy);
    }
}
