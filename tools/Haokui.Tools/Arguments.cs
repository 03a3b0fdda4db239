/*
 * Splits a command's words into flags, options with values, and operands by removing from one list
 * whatever is recognised. Operands treats any remaining word that starts with "--" as unknown, so
 * a command must ask for its options before it calls Operands.
 */
namespace Haokui.Tools;

/// <summary>The words after a command's name. Take the options first; what is left are the operands.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    /// <summary>
    /// Removes only the first match; a repeated flag stays behind and Operands rejects it.
    /// </summary>
    public bool Flag(string name) => left.Remove(name);

    public string? Option(string name)
    {
        int at = left.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        // A name at the very end has no next word, which is reported as a missing value.
        string value = left.ElementAtOrDefault(at + 1) ?? throw new ToolException($"{name} needs a value.");
        left.RemoveRange(at, 2);
        return value;
    }

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        string text when int.TryParse(text, out int value) => value,
        _ => throw new ToolException($"{name} needs a whole number."),
    };

    public IReadOnlyList<string> Operands(int atLeast = 0) => left.Find(word => word.StartsWith("--", StringComparison.Ordinal)) switch
    {
        { } unknown => throw new ToolException($"There is no option {unknown}."),
        _ when left.Count < atLeast => throw new ToolException("An operand is missing; run without arguments for the usage."),
        _ => left,
    };
}
