/*
 * Lists shots of the two message boxes, which differ in their texts, amounts and number of
 * callbacks.
 */
namespace Haokui.Tools;

internal sealed class MessagesAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("message-price", Saves.Early, _ => Box("本次加速需要花费<money>{0}|确定要加速吗？".Translated(12), () => { })),
        new("message-short", Saves.Early, _ => Box("您的钞票不够哦，需要<money>".Translated() + 40)),
        new("message-question", Saves.Early, _ => Box("不好意思，您还没有达到开分公司的条件".Translated(), () => { }, () => { })),
        new("message-coin-mars", Saves.Mars, _ => Box("恭喜您获得了".Translated() + "<coin>" + new BigNumber(1.5, 6).ToString(), () => { })),
        new("message-note", Saves.Early, player => player.Open(DialogConfig.PAGE_MESSAGE_BOX2, "不好意思，您还没有达到开分公司的条件".Translated())),
        new("message-note-label", Saves.Early, player =>
            player.Open(DialogConfig.PAGE_MESSAGE_BOX2, "不好意思，您还没有达到开分公司的条件".Translated(), "知道了".Translated(), () => { })),
    ];

    /// <summary>
    /// Puts the translated title before the caller's arguments: first the text, then no, one or two
    /// callbacks. The callbacks are empty, since these shots press no button in the box.
    /// </summary>
    private static void Box(params object[] args) =>
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_MESSAGE_BOX, ["提示".Translated(), .. args]);
}
