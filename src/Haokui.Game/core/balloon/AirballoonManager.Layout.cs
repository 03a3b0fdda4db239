namespace Haokui.Game;

public sealed partial class AirballoonManager
{
    private const float Width = 232;
    private const float Height = 76;

    internal Button balloon = null!;
    internal Picture img_airballoon = null!;
    internal Picture img_tv = null!;
    internal Label text_reward = null!;

    private Node sky = null!;

    /// <summary>
    /// Where the balloon's centre may go: the main screen's strip of sky, which holds nothing in use. It comes and goes
    /// on the left, just out of sight.
    /// </summary>
    private Rect Lane
    {
        get
        {
            Rect strip = PlayPage.Instance!.sky.WorldRect;
            var half = new Vector2(Width / 2, Height / 2);
            return new(sky.ToLocal(strip.Min) + half, sky.ToLocal(strip.Max) - half);
        }
    }

    private Vector2 GetScreenInRandomPos()
    {
        Rect lane = Lane;
        return new(Chance.Range(lane.Min.X, lane.Max.X), Chance.Range(lane.Min.Y, lane.Max.Y));
    }

    private Vector2 GetScreenOutRandomPos()
    {
        Rect lane = Lane;
        return new(lane.Min.X - Width, Chance.Range(lane.Min.Y, lane.Max.Y));
    }

    private void Build()
    {
        sky = Node.Group();
        // It drifts a few pixels a second and sways by a few degrees: in whole pixels and steps, most frames leave it as it was.
        balloon = sky.TapArea(Width, Height, OnClick).Snapped().Hidden();

        text_reward = balloon.Badge("", Palette.Red, x: 30, y: -14, width: 172, height: 44);
        text_reward.FontSize = 20;

        Node sway = balloon.Group().At(-88, 0).Turned(-3).Snapped();
        sway.TurnTo(3, 1.6f, Ease.InOutSine).Yoyo();
        img_airballoon = sway.Image("img_airballoon").Sized(54, 73);
        img_tv = sway.Icon(Icons.Video, 30).At(22, -22);
    }
}
