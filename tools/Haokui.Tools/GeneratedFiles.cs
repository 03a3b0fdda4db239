namespace Haokui.Tools;

internal static class GeneratedFiles
{
    /// <summary>
    /// Brings the files up to date and deletes the strays; with <c>--check</c> it only fails when there is anything to do.
    /// </summary>
    /// <param name="wanted">Each file's text by its full path.</param>
    public static int Write(Arguments arguments, Dictionary<string, string> wanted, string[] strays) => Write(
        arguments, wanted.ToDictionary(pair => pair.Key, pair => System.Text.Encoding.UTF8.GetBytes(pair.Value)), strays);

    /// <param name="wanted">Each file's contents by its full path.</param>
    public static int Write(Arguments arguments, Dictionary<string, byte[]> wanted, string[] strays)
    {
        bool onlyChecks = arguments.Flag("--check");
        arguments.Operands();
        string[] stale = [.. wanted.Keys.Where(path => !File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(wanted[path]))];
        if (onlyChecks)
        {
            foreach (string path in stale.Concat(strays))
            {
                Console.WriteLine(
                    $"{Path.GetRelativePath(Repository.Root, path)} does not match its source; run this command without --check.");
            }

            return stale.Length + strays.Length == 0 ? 0 : 1;
        }

        Array.ForEach(strays, File.Delete);
        foreach (string path in stale)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, wanted[path]);
        }

        Console.WriteLine($"{stale.Length} of {wanted.Count} files written.");
        return 0;
    }
}
