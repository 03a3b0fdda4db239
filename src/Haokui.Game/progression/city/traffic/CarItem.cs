/*
 * Dresses one car in a random type and turns it along its route. RandowChangeCarType must run
 * before CarDir is set, because the sprites are empty until then and CarDir picks one by index.
 */
namespace Haokui.Game;

/// <summary>One car, on the picture that shows it.</summary>
public sealed class CarItem : Component
{
    private static readonly ImmutableArray<string> carType_str = ["red", "blue", "cz", "green", "jiu", "xiao", "yellow", "zi"];

    /// <summary>In the order of <see cref="ECarDir"/>.</summary>
    private static readonly ImmutableArray<string> Suffixes = ["r_d", "r_u", "l_d", "l_u"];

    private Sprite?[] sprites = [];

    public ECarDir CarDir
    {
        get;
        set
        {
            field = value;
            UpdataCar();
        }
    }

    public void RandowChangeCarType()
    {
        string type = Chance.Pick(carType_str);
        sprites = [.. Suffixes.Select(suffix => SpriteManager.Instance.GetSprite($"car_{type}_{suffix}"))];
    }

    public void UpdataCar()
    {
        var img_car = (Picture)Node;
        img_car.Sprite = sprites[(int)CarDir];
        // The size follows each sprite, as the one before may have had another.
        img_car.SetNativeSize();
    }

    /// <summary>
    /// Y grows upwards here, and the direction's name is not the way of travel: a car going from
    /// (0, 0) to (-10, 5) gets right_down.
    /// </summary>
    public void Face(Vector2 from, Vector2 to) => CarDir = (to.X < from.X, to.Y > from.Y) switch
    {
        (true, true) => ECarDir.right_down,
        (true, false) => ECarDir.right_up,
        (false, true) => ECarDir.left_down,
        (false, false) => ECarDir.left_up,
    };
}
