/*
 * Fills one pop-up from a table of texts keyed by UnlockTip. GuideManager.TriggerOnce broadcasts
 * the tip's number, and its TriggerGuide opens this page with it. Open then looks the number up,
 * translates the row and sets portrait, icon and voice to match. The RankSale tip alone also takes
 * live data from RankManager.
 */
namespace Haokui.Game;

/// <summary>Announces a feature and shows the button that leads to it. It opens with the number of an <see cref="UnlockTip"/>.</summary>
[Page(DialogConfig.PAGE_TRIGGER_GUIDE)]
public sealed partial class TriggerGuidePage : BasePage
{
    private const string AtTheTop = "请点击主页上方：";

    /// <summary>
    /// The texts are translated when the page opens, not here. Only the News of RankSale holds a
    /// {0}, which Open fills with a rival's name; a placeholder in another row would be shown as it
    /// stands.
    /// </summary>
    private static readonly Dictionary<UnlockTip, Tip> Tips = new()
    {
        [UnlockTip.Battle] = new(
            IsByMentor: true,
            "小目标实现",
            "做的好！你赚到了10亿，真是个商业奇才！",
            "请点击主页下方：",
            "排行榜上还有许多富豪在你前面，多去<color=#ff0000ff>商战</color>历练才有机会击败他们！",
            "商战",
            "img_main15"),
        [UnlockTip.Sale] = new(
            IsByMentor: false,
            "恭喜老板",
            "您可以举办<color=#ff0000ff>盛宴</color>了，请各路富豪参加。",
            AtTheTop,
            "提高<color=#ff0000ff>知名度</color>，加速<color=#ff0000ff>赚钱</color>！",
            "盛宴",
            "img_main9"),
        [UnlockTip.Match] = new(
            IsByMentor: true,
            "石油大亨",
            "公司掌握了精湛的炼油技术，快去大赚一笔！",
            AtTheTop,
            "石油资源日益减少，我们公司必须要想办法去争夺它们！",
            "扩张",
            "img_main2"),
        [UnlockTip.City] = new(
            IsByMentor: true,
            "建造豪魁城市",
            "年轻人，现在有个赚钱的好机会！",
            AtTheTop,
            "开发新城，加速赚钱，点击<color=#ff0000ff>扩张</color>中的<color=#ff0000ff>豪魁城市</color>。",
            "扩张",
            "img_main2"),
        [UnlockTip.RankSale] = new(
            IsByMentor: false,
            "恭喜老板",
            "您的排名超过了<color=#ff0000ff>{0}</color>了，快去<color=#ff0000ff>收购</color>他的产业。",
            AtTheTop,
            "<color=#ff0000ff>收购</color>产业，<color=#ff0000ff>全部收益x2</color>！",
            "豪魁排行:",
            "panel_main5"),
    };

    /// <summary>
    /// The first argument must be a boxed int, as TriggerGuide passes it; an empty array throws at
    /// the index.
    /// </summary>
    public override void Open(object[] args)
    {
        // The base gets an empty array, so the tip's number is used here alone.
        base.Open([]);
        var type = (UnlockTip)(int)args[0];
        if (!Tips.TryGetValue(type, out Tip? tip))
        {
            return;
        }

        bool isAboutRival = type == UnlockTip.RankSale;
        layer_man.IsActive = tip.IsByMentor;
        layer_woman.IsActive = !tip.IsByMentor;
        Text_title.Text = tip.Title.Translated();
        Text_tip_1.Text = isAboutRival ? tip.News.Translated(PassedRivalName()) : tip.News.Translated();
        Text_tip_2.Text = tip.Where.Translated();
        Text_tip_3.Text = tip.Why.Translated();
        // For RankSale the rank follows the caption after a space, so a rank of 12 gives "豪魁排行:
        // 12".
        Text_btn_name.Text = tip.ButtonName.Translated() + (isAboutRival ? $" {RankManager.Instance.GetMaRank()}" : "");
        Image_btn_icon.Show(tip.Icon);
        Image_btn_icon_sub.IsActive = isAboutRival;
        SoundManager.Instance.PlayEx(tip.IsByMentor ? EnFx.old_good : EnFx.girl_keke);
    }

    public void OnClick() => Close();

    /// <summary>
    /// The pattern fails for null as well as for an empty name, and the general wording then keeps
    /// the sentence whole.
    /// </summary>
    private static string PassedRivalName() => RankManager.Instance.GetMyRankBackNPC() is { Length: > 0 } name ? name : "某位大佬".Translated();

    /// <summary>All texts are source texts.</summary>
    private sealed record Tip(bool IsByMentor, string Title, string News, string Where, string Why, string ButtonName, string Icon);
}
