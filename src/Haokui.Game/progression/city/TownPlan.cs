namespace Haokui.Game;

/// <summary>
/// Where things lie in the town, for the page, the traffic and the generator of the ground picture alike. The town is a grid of
/// blocks on the ground, whose x axis runs down to the right on the screen and whose y axis runs down to the left.
/// </summary>
public static class TownPlan
{
    /// <summary>From the middle of one block to the middle of the next, in ground units.</summary>
    public const float Pitch = 184;

    public const float StreetWidth = 44;

    /// <summary>The blocks and streets from here to <see cref="LastBlock"/> cover the whole picture on both axes.</summary>
    public const int FirstBlock = -4;

    public const int LastBlock = 10;

    public static Vector2 PictureSize => new(1240, 1500);

    /// <summary>Block (0, 0), from the picture's centre.</summary>
    public static Vector2 Origin => new(0, 540);

    public static Vector2 BuildingSize => new(240, 330);

    /// <summary>The middle of the lot in a building's sprite, from its upper left corner.</summary>
    public static Vector2 BuildingFoot => new(120, 266);

    /// <summary>The blocks of positions 1 to 12. No lot lies right behind another, where a tower would hide it.</summary>
    public static ImmutableArray<(int X, int Y)> Lots { get; } =
        [(3, 3), (3, 4), (3, 2), (5, 4), (5, 5), (3, 5), (1, 3), (3, 1), (5, 3), (1, 2), (5, 6), (1, 1)];

    /// <summary>Whether a street runs between the blocks at <paramref name="y"/> and the next: blocks lie in pairs.</summary>
    public static bool HasStreetAfter(int y) => y % 2 == 0;

    /// <summary>The middle of a position's lot, from the picture's centre.</summary>
    public static Vector2 PlaceOf(int position) => ToPicture(new Vector2(Lots[position - 1].X, Lots[position - 1].Y) * Pitch);

    /// <summary>A point of the ground, from the picture's centre.</summary>
    public static Vector2 ToPicture(Vector2 ground) => Origin + new Vector2(ground.X - ground.Y, -(ground.X + ground.Y) / 2);

    public static bool IsInPicture(Vector2 point, float margin) =>
        new Rect(-PictureSize / 2, PictureSize / 2).Grown(margin).Contains(point);
}
