/*
 * Lays out the panel shown in place of a video and animates each coin's fall into the pig. Build
 * creates the nodes that OnFrame updates, so it has to run first. OnFrame then calls DropCoin
 * whenever the whole seconds left change to a number above zero.
 */
namespace Haokui.Desktop;

internal sealed partial class Intermission
{
    private const float StageFloor = -106;

    internal Label countdown = null!;

    private Bar progress = null!;
    private Picture coin = null!;
    private Picture pig = null!;

    protected override void Build()
    {
        Popup panel = SlideIn("中场休息", height: 760);
        Node screen = panel.Image("intermission_set").At(0, 120).Group(300, 200).At(-37, 0);
        coin = screen.Coin(44).At(-14, 0).Hidden();
        // The pivot at its foot keeps the pig standing on StageFloor while DropCoin squashes it.
        // It is added after the coin so as to cover it.
        pig = screen.Image("intermission_pig").Sized(159, 140).Pivoted(0.5f, 0).At(0, StageFloor);
        screen.Icon(Icons.Sparkle, 30).Tinted(Palette.GoldLight).At(-84, 22).With(new BreatheEffec { isAutoPlay = true, fudu = 0.4f });
        screen.Icon(Icons.Sparkle, 16).Tinted(Palette.GoldLight).At(84, 38).With(new BreatheEffec { isAutoPlay = true, fudu = 1.7f });

        panel.Text("这段小节目代替了视频。看完即可获得奖励！", 24).Sized(480, 76).At(0, -142);
        Picture field = panel.Inset(496, 140).At(0, -268);
        countdown = field.Plate(Palette.Night, 92, 92, 46).At(-182, 0).Figures(54).Sized(70, 76).At(0, 2);
        progress = field.Bar(Palette.Green, 340, 34).At(54, 22);
        field.Text("提前关闭将没有奖励", 20).Tinted(Palette.FadedInk).Sized(350, 32).At(54, -26);
    }

    /// <summary>The coin falls behind the pig, as if into its slot, and the pig jumps for joy.</summary>
    private void DropCoin(float lean)
    {
        (coin.Y, coin.Scale, coin.IsActive) = (48, Vector2.Zero, true);
        // The sound is chosen when the coin has landed, not when it starts. OnFrame sets
        // secondsLeft before the drop, so the coin dropped at 1, the last, gets the pig's sound.
        coin.ScaleTo(1, 0.2f, Ease.OutBack).MoveY(-40, 0.25f, Ease.InBack)
            .Then(() => coin.IsActive = false)
            .Then(() => SoundManager.Instance.PlayEx(secondsLeft == 1 ? EnFx.pig : EnFx.gold_get))
            .On(pig).ScaleTo(new Vector2(1.1f, 0.88f), 0.08f)
            .MoveY(StageFloor + 26, 0.2f).And().ScaleTo(1, 0.2f).And().TurnTo(lean, 0.2f)
            .MoveY(StageFloor, 0.2f, Ease.InOutSine).And().TurnTo(0, 0.2f);
    }
}
