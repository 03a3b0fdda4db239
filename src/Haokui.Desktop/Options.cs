namespace Haokui.Desktop;

/// <summary>The command line.</summary>
/// <param name="Language">A language tag, or null for the system's language.</param>
internal sealed record Options(string DataFolder, string? Language = null, bool ShowsHelp = false)
{
    public const string Help = """
        Haokui, an idle business game.

        Options:
          --data-dir DIR              where the save and the log are kept (default: your application-data folder)
          --language zh|en|vi|es|pt   the game's language (default: the system's)
          --help                      shows this
        """;

    /// <exception cref="CannotStartException">An option is unknown or has no usable value.</exception>
    public static Options Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new Options(Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Haokui")),
        ["--help" or "-h", .. var rest] => Parse(rest) with { ShowsHelp = true },
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => throw new CannotStartException("--data-dir needs a folder."),
        ["--language", var tag, .. var rest] when LanguageTags.All.Contains(tag) => Parse(rest) with { Language = tag },
        ["--language", ..] => throw new CannotStartException($"--language needs one of {string.Join(", ", LanguageTags.All)}."),
        [var unknown, ..] => throw new CannotStartException($"There is no option {unknown}; see --help."),
    };
}
