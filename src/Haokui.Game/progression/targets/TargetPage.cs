/*
 * Shows the current target of TargetManager and lets the player claim it or go to the city to work
 * on it. Refresh redraws the whole page on opening, on TARGET_CHECK, after a claim and, for the
 * coin target, at intervals. It only reads the progress; measuring and moving along the chain are
 * left to TargetManager.
 */
namespace Haokui.Game;

/// <summary>The current target: its story, its progress and its claim.</summary>
[Page(DialogConfig.PAGE_TARGET)]
public sealed partial class TargetPage : BasePage
{
    private readonly Interval time = new(1);

    /// <summary>
    /// True for an unmet building target once the city is open. It turns false as soon as the
    /// target is met, and the same button then claims.
    /// </summary>
    private static bool LeadsToCity => GameData.CityIsOpen && !TargetManager.IsMet && TargetManager.Current
        is ETarget.PlotsBuilt or ETarget.FirstStageBuildings or ETarget.SecondStageBuildings or ETarget.ThirdStageBuildings;

    public override void Open(object[] args)
    {
        base.Open(args);

        // The city opens on top of this page, which must show what was built there.
        Listen.To(NotifyConfig.TARGET_CHECK, Refresh);
        Refresh();
    }

    public void Refresh()
    {
        // After the last claim CurTargetID is 11, which has no target to show.
        if (TargetManager.IsChainDone)
        {
            return;
        }

        TargetInfo info = TargetManager.CurInfo;
        Text_title.Text = info.title;
        Text_subTitle.Text = info.subTitle;
        Text_desc.Text = info.desc;
        Text_condition.Text = info.condition;
        Text_reward.Text = $"+{info.reward}";
        Text_step.Text = $"{GameData.CurTargetID}/{(int)ETarget.FirstPlace}";
        Image_pic.Show(PictureOf(GameData.CurTargetID));
        if (TargetManager.Current == ETarget.Coins)
        {
            BigNumber coins = GameData.SceneData_main.Coin;
            // The languages that count in groups of four digits get the goal written out as "10亿",
            // one billion. It is not derived from info.value, so the two must be kept in step.
            bool groupsByFour = LanguageManager.Choose(cn: true, en: false, vi: true, sp: false, po: false);
            // Both sides in the same units: "40.003K / 1Bn", not "40.003K / Billion".
            string top = groupsByFour ? "10" + "亿".Translated() : new BigNumber(info.value).ToString("0.###");
            // Divides as BigNumber and converts only the ratio: 250 million of a billion fills
            // 0.25.
            ShowProgress($"{coins}", top, (float)(coins / info.value).ToDouble());
        }
        else
        {
            // The text stops at the goal, so 7 of 5 reads "5". The cast comes before the division,
            // so 2 of 5 fills 0.4 and not 0.
            ShowProgress($"{Math.Min(GameData.CurTargetProgress, info.value)}", $"{info.value}", (float)GameData.CurTargetProgress / info.value);
        }

        btn_receive.Caption.Text = (LeadsToCity ? "前往" : "领取").Translated();
        // An unmet building target also enables the button, because a tap then opens the city and
        // claims nothing.
        btn_receive.IsEnabled = TargetManager.IsMet || LeadsToCity;
        btn_receive.Face = btn_receive.IsEnabled ? Faces.Gold : Faces.Grey;
    }

    public void OnClickReceive()
    {
        if (LeadsToCity)
        {
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_CITY);
        }
        else
        {
            Receive();
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        // Coins are read live from the main scene, so the page has to poll for them. The interval
        // advances only while coins are the target.
        if (TargetManager.Current == ETarget.Coins && time.Tick(deltaTime))
        {
            Refresh();
        }
    }

    /// <summary>Some targets may have a picture for each language.</summary>
    private static string PictureOf(int id) =>
        id is 2 or 3 or 5 or 6 or 8 or 10 ? SpriteManager.VariantOf($"img_target_{id}") : $"img_target_{id}";

    private void Receive()
    {
        // The reward must come first: it is read from the current target, and TargetOver moves on
        // to the next one.
        TargetManager.Instance.ReceiveReward();
        TargetManager.Instance.TargetOver();
        if (TargetManager.IsChainDone)
        {
            Close();
        }
        else
        {
            Refresh();
        }
    }

    private void ShowProgress(string current, string top, float fill) =>
        (Text_cur.Text, Text_top.Text, Image_progress.Fill) = (current, top, fill);
}
