/*
 * Entry point of the tools: finds the command named by the first word, hands it the remaining
 * words as Arguments, and returns its result as the exit code. The Commands table drives both the
 * lookup and the usage text, so a new entry there is all that a command needs to be found and
 * listed. A ToolException thrown anywhere in a command ends here as a plain message.
 */
namespace Haokui.Tools;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("tables", "[--check]", "writes the tables and the text table in assets/ from design/", TablesCommand.Run),
        new("sprites", "[--check]", "writes the sprites that are composed from parts, and the drawings of all the sprites that the game reads", SpritesCommand.Run),
        new("fonts", "[--check]", "writes the game's fonts, cut down to the characters it can show, to assets/Fonts/", FontsCommand.Run),
        new("sounds", "", "synthesises the effects and the tune in assets/Sound/", SoundsCommand.Run),
        new("bench", "", "measures a late game and an empty window, and prints each figure beside its goal", BenchCommand.Run),
        new("sheet", "FILE.png FOLDER|SVG... [--scale N]", "draws sprites side by side with their names", SheetCommand.Run),
        new("gallery", "DIR [--only PREFIX] [--language TAG]", "renders and inspects every page in every state", GalleryCommand.Run),
        new("soak", "taps|kills|garbage|day [--size N] [--seed N] [--jobs N] [--only KEY]",
            "plays long and rough in search of faults; kills needs a display, see scripts/kill-check.sh", SoakCommand.Run),
        new("autoplay", "[--seed N] [--no-video] [--contender] [--days N] [--plot FILE.svg] [--verbose]",
            "plays whole games and prints when each landmark was reached", AutoplayCommand.Run),
        new("late-game", "DIR [--early]", "writes the late game that the benchmark plays, or its early one, to a folder, to be played in the window", arguments =>
        {
            // The flag is taken before the operands are read; otherwise Operands would reject
            // "--early" as an unknown option.
            Action<string> save = arguments.Flag("--early") ? LateGame.SaveEarlyTo : LateGame.SaveTo;
            save(arguments.Operands(atLeast: 1)[0]);
            return 0;
        }),
        new("release", "[linux-x64|win-x64|osx-x64|osx-arm64...]",
            "writes to artifacts/release/ an archive a system with the game and its runtime, to unpack and play", ReleaseCommand.Run),
    ];

    private static int Main(string[] args)
    {
        try
        {
            // Without arguments FirstOrDefault gives null, which matches no name, so the usage is
            // shown just as for an unknown command. Past this line there is at least one word,
            // which the slice below relies on.
            Command command = Array.Find(Commands, known => known.Name == args.FirstOrDefault()) ?? throw new ToolException(Usage());
            return command.Run(new Arguments(args[1..]));
        }
        catch (ToolException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // Code 2 marks a mistake in the input, apart from the 1 that a command such as
            // autoplay returns for a failed check. Other exceptions are not caught here.
            return 2;
        }
    }

    private static string Usage() => "Commands:\n" + string.Join('\n', Commands.Select(c => $"  {c.Name} {c.Synopsis}\n      {c.Purpose}"));

    private sealed record Command(string Name, string Synopsis, string Purpose, Func<Arguments, int> Run);
}
