/*
 * Plays the chosen shots in the chosen languages, saves a picture of each, and prints the faults
 * that Gallery.Take reports. The contact sheets are built from the saved PNG files, so the
 * pictures must all be written before the first sheet starts. The exit code is 1 when there is any
 * fault, so a script can stop on it.
 */
using SkiaSharp;

namespace Haokui.Tools;

/// <summary>
/// Writes DIR/TAG/SHOT.png, a sheet of all languages for each shot in DIR/languages, and sheets of each language in DIR/sheets.
/// </summary>
internal static class GalleryCommand
{
    private const int SheetWidth = 2000;

    public static int Run(Arguments arguments)
    {
        string prefix = arguments.Option("--only") ?? "";
        IReadOnlyList<string> languages = arguments.Option("--language")?.Split(',') ?? LanguageTags.All;
        string folder = arguments.Operands(atLeast: 1)[0];
        Shot[] shots = [.. Gallery.Shots.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal))];
        string PathOf(Shot shot, string language) => Path.Combine(folder, language, shot.Name + ".png");

        // Filling the array runs all the jobs here, before the sheets read their files. AsOrdered
        // keeps the faults in the order of shots, then languages, however the parallel jobs
        // finish.
        string[] faults =
        [
            .. shots.SelectMany(shot => languages.Select(language => (shot, language))).AsParallel().AsOrdered()
                .SelectMany(job => Gallery.Take(job.shot, job.language, player => player.SaveSnapshot(PathOf(job.shot, job.language)))),
        ];

        // With a single language there is nothing to compare, so these sheets are left out.
        Parallel.ForEach(languages.Count > 1 ? shots : [], shot =>
            Sheet(Path.Combine(folder, "languages", shot.Name + ".png"), [.. languages.Select(tag => (tag, PathOf(shot, tag)))]));
        // Chunk restarts for each language: 23 shots give pages 01, 02 and 03, the last with three
        // pictures.
        Parallel.ForEach(languages.SelectMany(tag => shots.Chunk(10).Select((ten, page) => (tag, ten, page))), job =>
            Sheet(Path.Combine(folder, "sheets", $"{job.tag}-{job.page + 1:00}.png"),
                [.. job.ten.Select(shot => (shot.Name, PathOf(shot, job.tag)))]));

        Array.ForEach(faults, Console.WriteLine);
        Console.WriteLine($"{shots.Length * languages.Count} pictures in {folder}, {faults.Length} faults.");
        return faults.Length == 0 ? 0 : 1;
    }

    private static void Sheet(string path, (string Name, string File)[] files)
    {
        (string Name, SKImage Image)[] pictures = [.. files.Select(file => (file.Name, SKImage.FromEncodedData(file.File)))];
        ContactSheet.Save(path, pictures, SheetWidth, scale: 0.59f);
        // ContactSheet.Save leaves the images open, so they are released here once the sheet is
        // written.
        Array.ForEach(pictures, picture => picture.Image.Dispose());
    }
}
