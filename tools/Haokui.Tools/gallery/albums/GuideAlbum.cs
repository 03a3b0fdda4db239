/*
 * Lists shots of the beginner's guide and of the later unlock tips. A guide shot starts from a new
 * game and follows the guide until its condition holds, so each one replays all steps before its
 * own. The tips need no such walk: each UnlockTip value is triggered directly in the middle game.
 */
namespace Haokui.Tools;

internal sealed class GuideAlbum : IAlbum
{
    /// <summary>
    /// A layer alone does not always name a step. 05-spotlight takes the first sight of layer_0,
    /// while 09-double and 14-last-level-up need that layer again and so also ask for DoubleSpeed
    /// and DailyCollect.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        At("01-hello", guide => guide.layer_1.IsShown),
        At("02-savings", guide => guide.layer_2.IsShown),
        At("03-ambition", guide => guide.layer_3.IsShown),
        At("04-dialogue", guide => guide.layer_4.IsShown),
        At("05-spotlight", guide => guide.layer_0.IsShown),
        At("06-remark", guide => guide.layer_7.IsShown),
        At("06-meat-plant-saving", guide => guide.layer_6.IsShown && GameData.GuideStep == EGuideStep.OpenMeatPlant),
        At("07-ranking", guide => guide.layer_7.IsShown && GameData.GuideStep == EGuideStep.ViewRanking),
        At("07-ranking-way-back", guide => guide.layer_8.IsShown),
        At("08-pizza", guide => guide.layer_6.IsShown && GameData.GuideStep == EGuideStep.OpenPizzaShop),
        At("08-pizza-saving", guide => guide.layer_6.IsShown && guide.pizzaHintTarget == PlayPage.Instance!.CurItems[2].btn_lock),
        At("09-double", guide => guide.layer_0.IsShown && GameData.GuideStep == EGuideStep.DoubleSpeed),
        At("10-double-page", _ => GameUIManager.Instance.FrontPage is InComeDoublePage),
        At("11-invest-dialogue", _ => GameData.GuideStep == EGuideStep.Investing),
        At("12-invest-page", _ => GameUIManager.Instance.FrontPage is InvestPage),
        At("13-banknotes", guide => guide.layer_5.IsShown),
        At("14-last-level-up", guide => guide.layer_0.IsShown && GameData.GuideStep == EGuideStep.DailyCollect),
        .. Enum.GetValues<UnlockTip>().Select(tip =>
            new Shot($"guide-tip-{(int)tip}", Saves.Middle, _ => GuideManager.Instance.TriggerGuide((int)tip))),
    ];

    /// <summary>
    /// The condition is handed over as a function and reads GuideManager.Instance at each check.
    /// </summary>
    private static Shot At(string name, Func<GuideManager, bool> isThere) =>
        new("guide-" + name, Saves.New, player => player.FollowGuide(() => isThere(GuideManager.Instance))) { Settle = 1.5f };
}
