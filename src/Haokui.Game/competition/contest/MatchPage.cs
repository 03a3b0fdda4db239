/*
 * Shows the contest according to the manager's state. OnMatchStateChange picks the layer, texts
 * and button, both on opening and whenever the manager broadcasts a new state, while OnFrame
 * renews only the countdown through a one-second interval. Signing up changes nothing here
 * directly: a successful Baoming changes the state, and the broadcast redraws the page.
 */
namespace Haokui.Game;

/// <summary>The contest: the sign-up before it starts, the standings afterwards. With [true] it scrolls to the player's row.</summary>
[Page(DialogConfig.PAGE_MATCH)]
public sealed partial class MatchPage : BasePage
{
    private readonly Interval time = new(1);

    /// <summary>The page says that today's contests are over, and its button only closes it.</summary>
    private bool saysTooLate;

    private static FactoryMatchManager Contest => FactoryMatchManager.Instance;

    public override void Open(object[] args)
    {
        base.Open(args);
        Listen.To(NotifyConfig.MATCH_STATE_CHANGE, OnMatchStateChange);
        // Rows find their participant by rank, so the ranks must be brought up to date before the
        // first redraw.
        Contest.RankSort();
        OnMatchStateChange();
        if (args is [true, ..])
        {
            OnClickViewMe();
        }
    }

    public void UpdataRank() => items.ForEach(row => row.UpdateUI());

    public void OnClickViewMe()
    {
        // ElementAtOrDefault yields null for an index outside the list, so a rank without a row
        // leaves the scroll position alone.
        if (Contest.GetMe() is { } me && items.ElementAtOrDefault(me.Rank - 1) is { } row)
        {
            GameGlobal.CenterOnItem(scrollRect, row.Node);
        }
    }

    public void OnClickBaoming()
    {
        if (btn_baoming.IsGreyed)
        {
            return;
        }

        // Goes by what the button said when last drawn, even if the hour has changed since.
        if (saysTooLate)
        {
            Close();
        }
        else if (!Contest.Baoming())
        {
            // A refusal broadcasts nothing, so the page redraws itself, for instance when the
            // day's last start has passed while it was open.
            OnMatchStateChange();
        }
    }

    public void OnClickHelp() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_MATCH_HELP);

    public void OnClickReward() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_MATCH_REWARD_INFO);

    protected override void OnFrame(float deltaTime)
    {
        if (time.Tick(deltaTime))
        {
            ShowCountdown();
        }
    }

    private void OnMatchStateChange()
    {
        MatchState state = Contest.CurMatchState;
        text_title.Text = "第{0}届石油大亨赛".Translated(GameData.MatchSession);
        ShowLayer(isRanking: state is MatchState.Running or MatchState.EndedUnclaimed);
        if (state == MatchState.NotEntered)
        {
            saysTooLate = !Contest.CanSignUpToday;
            text_tip_baoming.Text = Contest.GetTimeString();
            ShowSignUpButton(saysTooLate ? "知道了" : "报名参赛", Faces.Gold);
        }
        else if (state == MatchState.SignedUp)
        {
            ShowSignUpButton("已报名", Faces.Grey);
        }
        else
        {
            UpdataRank();
        }

        // Has to follow ShowLayer, since the countdown checks which layer is active.
        ShowCountdown();
    }

    private void ShowSignUpButton(string source, string face) => (btn_baoming.Caption.Text, btn_baoming.Face) = (source.Translated(), face);

    private void ShowCountdown()
    {
        if (Contest.CurMatchState == MatchState.SignedUp)
        {
            // MatchTime is negative before the start, so -90 is shown as 90 seconds to go.
            text_tip_baoming.Text = "报名成功！大赛将在{0}后开始！".Translated(GameGlobal.GetTimeString(-GameData.MatchTime));
        }
        else if (layer_match.IsActive)
        {
            text_tip_match.Text = "本届大赛将于{0}后结束".Translated(GameGlobal.GetTimeString_day(GameData.MatchTime));
        }
    }
}
