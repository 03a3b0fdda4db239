/*
 * Compiles the tables and passes them to GeneratedFiles.Write, naming as strays the files in Json*
 * asset folders that Compile did not produce.
 */
namespace Haokui.Tools;

internal static class TablesCommand
{
    public static int Run(Arguments arguments)
    {
        Dictionary<string, string> wanted = TableCompiler.Compile();
        IEnumerable<string> present = Directory.GetDirectories(Repository.Assets, "Json*").SelectMany(Directory.GetFiles);
        return GeneratedFiles.Write(arguments, wanted, strays: [.. present.Except(wanted.Keys)]);
    }
}
