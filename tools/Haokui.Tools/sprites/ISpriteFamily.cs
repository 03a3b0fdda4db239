namespace Haokui.Tools;

/// <summary>
/// Sprites that are composed from parts instead of drawn one by one. The sprites command finds every family of this assembly.
/// </summary>
internal interface ISpriteFamily
{
    /// <summary>Each sprite's path below assets/Sprites, without extension, and its SVG text.</summary>
    IEnumerable<(string Path, string Svg)> Draw();
}
