/*
 * Places the two meal cards side by side and gives each its hours and the method that its button
 * runs. Open then calls UpdataUI to set their state.
 */
namespace Haokui.Game;

public sealed partial class SevenPage
{
    internal MealCard morning = null!;
    internal MealCard evening = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "每日补给", height: 750);
        panel.SecretarySays("老板，再忙也要按时吃饭！每顿都有奖励哦。");
        morning = panel.Group().At(-128, -112).Attach(new MealCard("早餐", "img_daily_morning", ClaimHours.Morning, OnClick_1_n));
        evening = panel.Group().At(128, -112).Attach(new MealCard("晚餐", "img_daily_evening", ClaimHours.Evening, OnClick_2_n));
    }
}
