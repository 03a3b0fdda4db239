namespace Haokui.Game;

/// <summary>What the city's pages share.</summary>
internal static class CityKit
{
    /// <summary>How high the buildings of each stage rise above the middle of their lot.</summary>
    private static readonly ImmutableArray<float> StageHeights = [125, 185, 262];

    /// <summary>The middle of the lot in a building's sprite, as a pivot.</summary>
    public static Vector2 Foot => new(0.5f, 1 - (TownPlan.BuildingFoot.Y / TownPlan.BuildingSize.Y));

    /// <summary>Buildings with a shop sign may have a picture for each language.</summary>
    public static string SpriteOf(int buildID) => buildID is 2 or 5 or 6 or 101 or 102 or 103 or 110 or 112 or 203 or 210
        ? SpriteManager.VariantOf($"build_{buildID}")
        : $"build_{buildID}";

    public static float HeightOf(int buildID) => StageHeights[Math.Clamp(buildID / CityData.IdsPerStage, 0, StageHeights.Length - 1)];

    /// <summary>Shows a building as large as its parent allows, standing on the parent's lower edge.</summary>
    public static void ShowBuilding(this Picture picture, int buildID)
    {
        Vector2 sprite = TownPlan.BuildingSize;
        Vector2 ratio = picture.Parent!.Size / sprite with { Y = sprite.Y - TownPlan.BuildingFoot.Y + HeightOf(buildID) };
        picture.Anchored(0.5f, 0).Pivoted(0.5f, 0).Show(SpriteOf(buildID));
        picture.SizeDelta = sprite * Math.Min(ratio.X, ratio.Y);
    }

    public static void SecretarySays(string source, Action? then = null) =>
        GameManager.Instance.ShowMessageBox2(source.Translated(), "点击继续".Translated(), then ?? (() => { }));
}
