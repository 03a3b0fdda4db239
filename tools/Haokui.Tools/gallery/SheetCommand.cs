/*
 * Draws sprites from the atlas on one contact sheet; the first operand is the file to write, the
 * others are drawings or folders of them.
 */
namespace Haokui.Tools;

internal static class SheetCommand
{
    public static int Run(Arguments arguments)
    {
        int scale = arguments.Number("--scale", 1);
        IReadOnlyList<string> operands = arguments.Operands(atLeast: 2);
        using var atlas = new SpriteAtlas(Path.Combine(Repository.Assets, "Sprites"));
        // Only the file name without its extension is looked up. The query is lazy and runs inside
        // Save, so an unknown name throws before anything is written.
        IEnumerable<Sprite> sprites = operands.Skip(1)
            .SelectMany(path =>
                Directory.Exists(path) ? Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories).Order().ToArray() : [path])
            .Select(path => atlas.Find(Path.GetFileNameWithoutExtension(path))
                ?? throw new ToolException($"{path} is not among the sprites' drawings; run ./tools.sh sprites first."));
        ContactSheet.Save(
            operands[0], sprites.Select(s => (s.Name, s.Rasterise((int)s.Size.X * scale, (int)s.Size.Y * scale))), width: 1600);
        return 0;
    }
}
