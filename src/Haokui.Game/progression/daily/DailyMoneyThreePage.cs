namespace Haokui.Game;

/// <summary>The day's three gift boxes, each opened by a video of its own.</summary>
[Page(DialogConfig.PAGE_DAILY_MONEY_THREE)]
public sealed partial class DailyMoneyThreePage : BasePage
{
    private const int Boxes = 3;
    private const int Banknotes = 5;

    /// <summary>Which boxes are still there today. They are stored as "1,0,1"; any other form means that all are.</summary>
    private static bool[] BoxesLeft
    {
        get => GameData.DailyMoneyThreeReceive.Split(',') is { Length: Boxes } parts
            ? [.. parts.Select(part => part == "1")]
            : [true, true, true];
        set => GameData.DailyMoneyThreeReceive = string.Join(',', value.Select(isThere => isThere ? "1" : "0"));
    }

    public static bool HasBoxLeft => BoxesLeft.Contains(true);

    public override void Open(object[] args)
    {
        base.Open(args);
        ShowBoxes();
    }

    public void OnClick_1() => OnClick(1);

    public void OnClick_2() => OnClick(2);

    public void OnClick_3() => OnClick(3);

    private void OnClick(int box) =>
        ViewVideoManager.Request($"AdsRiseDailyMoneyThreeReceive_{box}", "AdsFailedDailyMoneyThreeReceive", () => OnSuccess(box));

    // The state is read anew, since midnight may have brought the boxes back while the page was open.
    private void OnSuccess(int box)
    {
        bool[] left = BoxesLeft;
        left[box - 1] = false;
        BoxesLeft = left;
        ShowBoxes();
        GameData.Moneys += Banknotes;
        Rewards.Toast(banknotes: Banknotes);
        if (!HasBoxLeft)
        {
            PlayPage.Instance?.HideButton_giftBox();
            Close();
        }
    }

    private void ShowBoxes()
    {
        bool[] left = BoxesLeft;
        for (int i = 0; i < Boxes; i++)
        {
            (items[i].IsActive, emptied[i].IsActive) = (left[i], !left[i]);
        }
    }
}
