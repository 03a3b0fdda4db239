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

    /// <summary>
    /// Where each system keeps its programs' own files: the roaming application data on Windows, the configuration folder of the
    /// freedesktop rules on Linux, and Application Support on macOS, which the runtime does not call application data.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        OperatingSystem.IsMacOS()
            ? Path.Combine(Folder(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
            : Folder(Environment.SpecialFolder.ApplicationData),
        "Haokui");

    /// <exception cref="CannotStartException">An option is unknown or has no usable value.</exception>
    public static Options Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new Options(DefaultDataFolder),
        ["--help" or "-h", .. var rest] => Parse(rest) with { ShowsHelp = true },
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => throw new CannotStartException("--data-dir needs a folder."),
        ["--language", var tag, .. var rest] when LanguageTags.All.Contains(tag) => Parse(rest) with { Language = tag },
        ["--language", ..] => throw new CannotStartException($"--language needs one of {string.Join(", ", LanguageTags.All)}."),
        [var unknown, ..] => throw new CannotStartException($"There is no option {unknown}; see --help."),
    };

    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
