namespace Haokui.Game;

public sealed partial class AirballoonManager
{
    internal Button balloon = null!;
    internal Picture img_airballoon = null!;
    internal Picture img_tv = null!;
    internal Label text_reward = null!;

    // The balloon keeps to the lane over the factories' pictures, and comes and goes on the left, so that it hides nothing in use.
    private static readonly (float Left, float Right, float Bottom, float Top) Lane = (-244, -176, -320, 152);

    private Node sky = null!;

    private static Vector2 GetScreenInRandomPos() => new(Chance.Range(Lane.Left, Lane.Right), Chance.Range(Lane.Bottom, Lane.Top));

    private static Vector2 GetScreenOutRandomPos() => new(-420, Chance.Range(Lane.Bottom, Lane.Top));

    private void Build()
    {
        sky = Node.Group();
        balloon = sky.TapArea(132, 196, OnClick).Hidden();
        Node sway = balloon.Group().At(0, 50).Turned(-3);
        sway.TurnTo(3, 1.6f, Ease.InOutSine).Yoyo();
        img_airballoon = sway.Image("img_airballoon").At(0, -36);
        img_tv = sway.Icon(Icons.Video, 46).At(40, -62);

        // Tall enough for a Vietnamese number word to take a second line.
        text_reward = sway.Badge("", Palette.Red, x: 0, y: -134, width: 124, height: 46);
        text_reward.FontSize = 20;
    }
}
