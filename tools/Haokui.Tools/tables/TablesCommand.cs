namespace Haokui.Tools;

internal static class TablesCommand
{
    public static int Run(Arguments arguments)
    {
        bool onlyChecks = arguments.Flag("--check");
        arguments.Operands();
        Dictionary<string, string> wanted = TableCompiler.Compile();
        string[] strays = [.. Directory.GetDirectories(Repository.Assets, "Json*").SelectMany(Directory.GetFiles).Except(wanted.Keys)];
        string[] stale = [.. wanted.Keys.Where(path => !File.Exists(path) || File.ReadAllText(path) != wanted[path])];
        if (onlyChecks)
        {
            foreach (string path in stale.Concat(strays))
            {
                Console.WriteLine($"{Path.GetRelativePath(Repository.Root, path)} does not match design/; run ./tools.sh tables");
            }

            return stale.Length + strays.Length == 0 ? 0 : 1;
        }

        Array.ForEach(strays, File.Delete);
        foreach (string path in stale)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, wanted[path]);
        }

        Console.WriteLine($"{stale.Length} of {wanted.Count} files written.");
        return 0;
    }
}
