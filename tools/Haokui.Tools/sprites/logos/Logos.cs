/*
 * Builds the logo images by pairing two looks with five languages, which yields ten path and SVG
 * pairs. Draw forms the pairs and their paths, and Compose reads the named parts through
 * SpriteParts and joins them in one SVG.
 */
namespace Haokui.Tools;

/// <summary>The ordinary and the festive logo of each language. Their lettering is kept as outlines, so no font is involved.</summary>
internal sealed class Logos : ISpriteFamily
{
    /// <summary>
    /// The name starts the output path and the crest names the part to read, so the two looks
    /// differ in the crest alone.
    /// </summary>
    private static readonly (string Name, string Crest)[] Looks = [("logo", "crest"), ("logo_chu", "crest-festive")];

    /// <summary>
    /// The empty suffix belongs to the language whose files carry no language mark. Lettering is
    /// kept in drawing order.
    /// </summary>
    private static readonly (string Suffix, string[] Lettering)[] Languages =
    [
        ("", ["name-latin", "tagline-vi"]),
        ("_cn", ["coins-cn", "name-cn", "tagline-cn"]),
        ("_en", ["name-latin", "tagline-en"]),
        ("_sp", ["name-latin", "tagline-sp"]),
        ("_po", ["name-latin", "tagline-po"]),
    ];

    /// <summary>
    /// The query is lazy, so the parts are read while the result is enumerated, and again if it is
    /// enumerated twice. For example, "logo_chu" with "_cn" gives "loading/logo_chu_cn", made of
    /// crest-festive, coins-cn, name-cn and tagline-cn.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Draw() =>
        from look in Looks
        from language in Languages
        select ($"loading/{look.Name}{language.Suffix}", Compose([look.Crest, .. language.Lettering]));

    /// <summary>
    /// SVG paints later elements over earlier ones, so the lettering lies above the crest. The
    /// parts are inserted unchanged and must therefore already be placed in the 520 by 260 view
    /// box.
    /// </summary>
    private static string Compose(string[] parts) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="520" height="260" viewBox="0 0 520 260">
        {string.Join('\n', parts.Select(part => SpriteParts.Read("logos", part)))}
        </svg>
        """;
}
