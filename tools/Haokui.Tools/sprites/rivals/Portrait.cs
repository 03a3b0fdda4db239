namespace Haokui.Tools;

/// <summary>A bust on a canvas of 168×184: the middle at x 84, the eyes at y 90, the chin at y 130.</summary>
/// <param name="backdrop">The colour behind the round avatar.</param>
/// <param name="layers">SVG fragments, back to front.</param>
internal sealed class Portrait(string backdrop, params string[] layers)
{
    private const string Outlined = $"""stroke="{Pen.Ink}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round" """;

    public string Photo => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="168" height="184" viewBox="0 0 168 184">
        <g {Outlined.Trim()}>
        {Pen.All(layers)}
        </g>
        </svg>
        """;

    public string Avatar => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" viewBox="0 0 96 96">
        <clipPath id="disc"><circle cx="48" cy="48" r="46"/></clipPath>
        <circle cx="48" cy="48" r="46" fill="{backdrop}"/>
        <g clip-path="url(#disc)"><g transform="translate(48 48) scale(.62) translate(-84 -82)" {Outlined.Trim()}>
        {Pen.All(layers)}
        </g></g>
        <circle cx="48" cy="48" r="46" fill="none" {Outlined.Trim()}/>
        </svg>
        """;
}
