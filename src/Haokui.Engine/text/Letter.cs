namespace Haokui.Engine;

/// <param name="Color">The colour of the tag around it, or null for the label's own.</param>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color)
{
    private const string NeverStartsLine = "，。！？、；：）》」』”’…～,.!?:;)%~";
    private const string NeverEndsLine = "（《「『“‘(：";

    public bool IsBlank => CodePoint == ' ';

    /// <summary>A mark after which a line of Chinese reads well broken.</summary>
    public bool EndsPhrase => NeverStartsLine.Contains((char)CodePoint) || CodePoint == '-';

    private bool IsWide => CodePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>Whether a line may end between this letter and the next.</summary>
    public bool MayBreakBefore(Letter next) =>
        !next.IsBlank && next.CodePoint != '·'
        && (IsBlank || ((IsWide || next.IsWide)
            && !NeverStartsLine.Contains((char)next.CodePoint) && !NeverEndsLine.Contains((char)CodePoint)));
}
