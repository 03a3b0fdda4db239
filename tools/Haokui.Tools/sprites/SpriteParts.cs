namespace Haokui.Tools;

/// <summary>The hand-drawn SVG files in a family's parts folder.</summary>
internal static class SpriteParts
{
    /// <summary>A part's drawing: what lies between its file's first and last lines, which open and close the svg element.</summary>
    public static string Read(string family, string part)
    {
        var lines = File.ReadAllLines(Path.Combine(Repository.Root, "tools", "Haokui.Tools", "sprites", family, "parts", part + ".svg"));
        return string.Concat(lines[1..^1]);
    }
}
