/*
 * Fills one achievement row from its AchievementData. UpdataUI binds the data and must come before
 * Refresh, which reads achData without a null check. The page calls Refresh again at each
 * achievement event, and unfinished coin rows also redraw their progress every second from
 * OnFrame.
 */
using System.Globalization;

namespace Haokui.Game;

/// <summary>One achievement. Until it is complete its picture is a silhouette and its name a secret.</summary>
public sealed partial class AchieveItem : View
{
    private readonly Interval time = new(1);

    /// <summary>
    /// Null until UpdataUI; the pattern test in OnFrame copes with that.
    /// </summary>
    public AchievementData achData { get; private set; } = null!;

    public void UpdataUI(AchievementData data)
    {
        achData = data;
        Refresh();
    }

    public void Refresh()
    {
        AchievementInfo info = achData.Info;
        bool isOver = achData.IsOver;
        text_ach_name.Text = info.condition;
        text_ach_income.Text = BonusText.Of((EIncome)info.i_type, AchievementManager.Bonus);
        text_ach_pro_name.Text = isOver ? info.name : " ?  ?  ? ";
        ImgIcon.Show(info.icon);
        ImgIcon.Color = isOver ? Color.White : Color.Black;
        ImgIcon.Alpha = isOver ? 1 : 0.4f;
        // IsNew is true in a fresh save, so it means something only together with isOver.
        img_new.IsActive = isOver && achData.IsNew;
        ShowProgress();
    }

    protected override void OnFrame(float deltaTime)
    {
        // Coins are counted without an event.
        if (achData is { IsOver: false, Type: EAchievementType.CoinsOwned } && time.Tick(deltaTime))
        {
            ShowProgress();
        }
    }

    private void ShowProgress()
    {
        TxtProgress.Text = achData.IsOver ? "已完成".Translated() : ProgressText();
        // A finished row is pinned to 1, since its count may have passed the need: 12 of 10 would
        // give 1.2.
        img_progress.Fill = achData.IsOver ? 1 : (float)(achData.CurProgress / achData.AchievementNeed).ToDouble();
        img_progress.Color = achData.IsOver ? Palette.Green : Palette.Blue;
    }

    /// <summary>Coins read as amounts, everything else as a plain count.</summary>
    private string ProgressText() => achData.Type == EAchievementType.CoinsOwned
        ? $"{achData.CurProgress}/{achData.AchievementNeed}"
        : $"{Count(achData.CurProgress)}/{Count(achData.AchievementNeed)}";

    /// <summary>
    /// Rounds before the cast, because a cast alone cuts off the fraction: 6.9999 would print as 6,
    /// not 7.
    /// </summary>
    private static string Count(BigNumber amount) => ((long)Math.Round(amount.ToDouble())).ToString(CultureInfo.InvariantCulture);
}
