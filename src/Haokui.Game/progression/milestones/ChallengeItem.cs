namespace Haokui.Game;

/// <summary>One milestone: its level, its bonus, and a tick once it is reached.</summary>
public sealed partial class ChallengeItem : View
{
    public void UpdataData(ChallengeInfo row)
    {
        bool isReached = ChallengeManager.Instance.IsReached(row);
        img_icon.Show(FactoryManager.Instance.GetIconName((EIncome)row.addType));
        text_income.Text = BonusText.Of((EIncome)row.addType, row.add);
        text_level.Text = $"lv.{row.count}";
        img_bg.Show(isReached ? "img_challenge1" : "img_challenge10");
        img_gou.IsActive = isReached;
    }
}
