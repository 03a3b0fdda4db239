/*
 * Finds the checkout by climbing from the program's own folder, so the tools work from any current
 * directory.
 */
namespace Haokui.Tools;

/// <summary>The folders of the checkout that this program was built in.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Assets => Path.Combine(Root, "assets");

    public static string Design => Path.Combine(Root, "design");

    /// <summary>
    /// Climbs one parent per call until a folder holds the solution file; above the drive's root
    /// the parent is null, which ends the search.
    /// </summary>
    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new ToolException("The tools run only inside a checkout.")
        : File.Exists(Path.Combine(folder.FullName, "Haokui.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
