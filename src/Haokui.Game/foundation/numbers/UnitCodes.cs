namespace Haokui.Game;

/// <summary>The letter codes of large amounts, one for each three powers of ten: aa to zz, AA, aaa, AAA, then codes with symbols.</summary>
public static class UnitCodes
{
    public const int FirstLevel = 15;

    private const string Symbols = "$@#&%*";
    private const int Letters = 26;

    /// <summary>Each prefix serves one alphabet in lower case and one in upper case. The first two are empty.</summary>
    private static readonly ImmutableArray<string> Prefixes =
    [
        "",
        "",
        .. Symbols.SelectMany(x => new[] { $"{x}", $"{x}{x}" }),
        .. Pairs((x, y) => $"{x}{y}"),
        .. Symbols.Select(x => new string(x, 3)),
        .. Pairs((x, y) => $"{x}{x}{y}"),
        .. Pairs((x, y) => $"{x}{y}{y}"),
    ];

    /// <summary>The highest level that has a code of its own.</summary>
    public static int LastLevel => FirstLevel + (Prefixes.Length * 2 * Letters * 3) - 1;

    public static string Of(int level)
    {
        (int alphabet, int index) = Math.DivRem((level - FirstLevel) / 3, Letters);
        char letter = (char)((alphabet % 2 == 0 ? 'a' : 'A') + index);
        int prefix = alphabet / 2;
        return prefix switch
        {
            0 or 1 => new string(letter, prefix + 2),
            _ when prefix >= Prefixes.Length => $"∞{letter}",
            _ => Prefixes[prefix] + new string(letter, Prefixes[prefix].Length == 1 ? 2 : 1),
        };
    }

    /// <summary>The lowest level that a code of letters stands for; 0, with an error in the log, for any other text.</summary>
    public static int LevelOf(string code)
    {
        if (code.Length is not (2 or 3) || !char.IsAsciiLetter(code[0]))
        {
            Log.Error($"'{code}' is not a unit code of letters.");
            return 0;
        }

        int alphabet = ((code.Length - 2) * 2) + (char.IsUpper(code[0]) ? 1 : 0);
        return FirstLevel + (((alphabet * Letters) + char.ToLowerInvariant(code[0]) - 'a') * 3);
    }

    private static IEnumerable<string> Pairs(Func<char, char, string> join) =>
        Symbols.SelectMany(x => Symbols.Where(y => y != x).Select(y => join(x, y)));
}
