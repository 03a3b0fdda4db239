using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Haokui.Tools;

/// <summary>
/// The notices of the software that an archive brings: ours for the parts that carry none, the licence and notice files of
/// each shipped package that carries its own, and the licence of the fonts.
/// </summary>
internal static class Notices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    private static readonly string[] CarriedFiles = ["LICENSE", "LICENSE.txt", "LICENSE.md", "THIRD-PARTY-NOTICES.txt"];

    /// <param name="shipped">Each shipped package's name and the folder that it was unpacked to.</param>
    /// <exception cref="ToolException">A package carries no notices, and ours do not name it.</exception>
    public static string Compose(IEnumerable<(string Name, string Folder)> shipped, string ours, string fonts)
    {
        var text = new StringBuilder(ours.TrimEnd()).Append("\n\n");
        string[] unnamed = [];
        var written = new HashSet<string>();
        foreach ((string name, string folder) in shipped.OrderBy(package => package.Name, StringComparer.OrdinalIgnoreCase))
        {
            string[] carried = [.. Directory.EnumerateFiles(folder)
                .Where(file => CarriedFiles.Contains(Path.GetFileName(file), StringComparer.OrdinalIgnoreCase))
                .Order(StringComparer.OrdinalIgnoreCase)];
            if (carried.Length == 0 && !Regex.IsMatch(ours, $@"(?<![\w.]){Regex.Escape(name)}(?![\w.])"))
            {
                unnamed = [.. unnamed, name];
            }

            foreach (string file in carried)
            {
                // Skia's native packages, one for each system, carry the same long notices.
                string notice = File.ReadAllText(file).ReplaceLineEndings("\n").Trim();
                text.Append("\n== ").Append(name).Append(": ").Append(Path.GetFileName(file)).Append("\n\n")
                    .Append(written.Add(notice) ? notice : "The same as the notices above.").Append("\n\n");
            }
        }

        if (unnamed.Length > 0)
        {
            throw new ToolException($"{string.Join(", ", unnamed)} carry no licence, and {FileName} does not name them.");
        }

        return text.Append("\n== The fonts, in assets/Fonts\n\n").Append(fonts.ReplaceLineEndings("\n").Trim()).Append('\n').ToString();
    }

    /// <summary>The packages that a published program loads, from its list of dependencies and the build's package folders.</summary>
    public static IEnumerable<(string Name, string Folder)> Shipped(string dependencies, string assets)
    {
        using var listed = JsonDocument.Parse(File.ReadAllText(dependencies));
        using var restored = JsonDocument.Parse(File.ReadAllText(assets));
        string[] roots = [.. restored.RootElement.GetProperty("packageFolders").EnumerateObject().Select(folder => folder.Name)];
        foreach (JsonProperty library in listed.RootElement.GetProperty("libraries").EnumerateObject())
        {
            string kind = library.Value.GetProperty("type").GetString()!;
            if (kind is not ("package" or "runtimepack"))
            {
                continue;
            }

            string[] nameAndVersion = library.Name.Split('/');
            string name = kind == "runtimepack" ? nameAndVersion[0]["runtimepack.".Length..] : nameAndVersion[0];
            string inside = Path.Combine(name.ToLowerInvariant(), nameAndVersion[1]);
            yield return (name, roots.Select(root => Path.Combine(root, inside)).FirstOrDefault(Directory.Exists)
                ?? throw new ToolException($"The package {library.Name} is not among the restored packages."));
        }
    }
}
