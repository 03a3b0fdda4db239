namespace Haokui.Tools;

/// <summary>Every rival's bust and round avatar. The casts stand in the order of the rank tables.</summary>
internal sealed class RivalPortraits : ISpriteFamily
{
    public IEnumerable<(string Path, string Svg)> Draw() => [.. Sprites(EarthCast.Rivals, ""), .. Sprites(MarsCast.Rivals, "_sub")];

    private static IEnumerable<(string Path, string Svg)> Sprites(Portrait[] cast, string scene) => cast.SelectMany((rival, index) => new[]
    {
        ($"rivals/faces/rival_photo{scene}_{index + 1}", rival.Photo),
        ($"rivals/faces/rival_head{scene}_{index + 1}", rival.Avatar),
    });
}
