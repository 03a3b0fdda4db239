using System.Text;
using System.Text.Json;

namespace Haokui.Tools;

/// <summary>
/// Every character that the game can show: those of the texts and tables in every language, of the texts, names and number
/// suffixes written in the code, and the letters, digits and marks that any of the five languages may put together.
/// </summary>
internal static class GameCharacters
{
    private static readonly (int First, int Last)[] Always =
    [
        (0x20, 0x7E), // ASCII
        (0xA0, 0xFF), // the Latin letters and signs of Spanish and Portuguese
        (0x102, 0x103), (0x110, 0x111), (0x128, 0x129), (0x168, 0x169), (0x1A0, 0x1A1), (0x1AF, 0x1B0), // Vietnamese
        (0x1EA0, 0x1EF9), // the Vietnamese letters with two marks
        (0x2010, 0x2016), (0x2018, 0x201A), (0x201C, 0x201E), (0x2020, 0x2022), (0x2026, 0x2026), // dashes, quotes, bullets and the ellipsis
        (0x20AB, 0x20AC), // the dong and the euro
        (0x221E, 0x221E), // infinity
        (0x3000, 0x3011), // the Chinese blank, stops and brackets
        (0xFF01, 0xFF5E), // the full-width forms of the ASCII marks
    ];

    public static SortedSet<int> All()
    {
        var characters = new SortedSet<int>(Always.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)));
        foreach (string file in Directory.EnumerateFiles(Repository.Design, "*.json", SearchOption.AllDirectories))
        {
            using var document = JsonDocument.Parse(
                File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            Add(characters, Strings(document.RootElement));
        }

        foreach (string file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            Add(characters, [File.ReadAllText(file)]);
        }

        // Control characters are drawn as blanks.
        characters.RemoveWhere(character => character < 0x20 || (character >= 0x7F && character < 0xA0));
        return characters;
    }

    private static void Add(SortedSet<int> characters, IEnumerable<string> texts)
    {
        foreach (string text in texts)
        {
            foreach (Rune rune in text.EnumerateRunes())
            {
                characters.Add(rune.Value);
            }
        }
    }

    private static IEnumerable<string> Strings(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Strings),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => Strings(member.Value).Prepend(member.Name)),
        _ => [],
    };
}
