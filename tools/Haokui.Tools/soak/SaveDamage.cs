using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Haokui.Tools;

/// <summary>
/// What befalls the save of a data folder from outside: damage, a copy or a sync of the folder that stopped half-way, and hand
/// edits. Each leaves a save that must not serve.
/// </summary>
internal static class SaveDamage
{
    public const string SaveName = "save.db";

    public static readonly IReadOnlyDictionary<string, Action<string>> All = new Dictionary<string, Action<string>>
    {
        ["cut to nothing"] = folder => Cut(folder, 0),
        ["cut in its header"] = folder => Cut(folder, 40),
        ["cut after its first page"] = folder => Cut(folder, 700),
        ["a text in its place"] = folder => File.WriteAllText(SaveIn(folder), "not a save"),
        ["a folder in its place"] = folder =>
        {
            File.Delete(SaveIn(folder));
            Directory.CreateDirectory(Path.Combine(SaveIn(folder), "inside"));
        },
        ["a link to nothing in its place"] = folder =>
        {
            File.Delete(SaveIn(folder));
            File.CreateSymbolicLink(SaveIn(folder), Path.Combine(folder, "gone.db"));
        },
        ["another program's file there"] = folder =>
        {
            File.Delete(SaveIn(folder));
            Run(
                SaveIn(folder),
                "PRAGMA application_id=7; CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES ('a', 0)");
        },
        ["its table a view"] = folder => Run(SaveIn(folder), "ALTER TABLE prefs RENAME TO kept; CREATE VIEW prefs AS SELECT * FROM kept"),
        ["its table with a column more"] = folder => Run(SaveIn(folder), "ALTER TABLE prefs ADD COLUMN since NOT NULL DEFAULT 0"),
        ["a value far too long"] = folder => Huge(folder, 4 << 20),
    };

    /// <summary>
    /// What is set beside a sound save, or where the game keeps a file of its own, by a copy of the folder in the middle of play or
    /// by hand. Each is set aside as it is, and the save serves as it was.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<string>> Strays = new Dictionary<string, Action<string>>
    {
        ["the log of another save beside it"] = folder => LogOfAnother(folder, other =>
        {
            using var save = new SaveFolder(other, TimeProvider.System, new LogBook());
            save.Store.Write(new Dictionary<string, object?> { [LocalStore.LOCAL_MONEYS] = 999_999L });
            File.Copy(Path.Combine(other, SaveName + "-wal"), SaveIn(folder) + "-wal");
        }),
        ["the log of another database beside it"] = folder => LogOfAnother(folder, other =>
        {
            string path = Path.Combine(other, "other.db");
            using var connection = Open(path);
            Execute(connection, "PRAGMA page_size=512; PRAGMA journal_mode=WAL; CREATE TABLE notes(text); INSERT INTO notes VALUES ('x')");
            File.Copy(path + "-wal", SaveIn(folder) + "-wal");
        }),
        ["a folder where the claim on the folder belongs"] = folder =>
        {
            File.Delete(Path.Combine(folder, "save.lock"));
            Directory.CreateDirectory(Path.Combine(folder, "save.lock", "inside"));
        },
        ["a folder where a save is made"] = folder => Directory.CreateDirectory(Path.Combine(SaveIn(folder) + ".new", "inside")),
    };

    public static string SaveIn(string folder) => Path.Combine(folder, SaveName);

    /// <summary>A digest of each file's bytes, each folder's names, or where each link leads, by the entry's name.</summary>
    public static Dictionary<string, string> Contents(string folder, string pattern) =>
        Directory.GetFileSystemEntries(folder, pattern).Order().ToDictionary(
            entry => Path.GetFileName(entry),
            entry => new FileInfo(entry).LinkTarget is { } target ? "a link to " + target
                : Directory.Exists(entry) ? string.Join(' ', Directory.GetFileSystemEntries(entry).Select(Path.GetFileName))
                : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry))));

    /// <summary>Gives the save one value of that many bytes, with SQLite alone.</summary>
    public static void Huge(string folder, int bytes) =>
        Run(SaveIn(folder), $"INSERT INTO prefs VALUES ('huge', printf('%.*c', {bytes}, 'x'))");

    /// <summary>Runs statements on a database with SQLite alone, as a hand edit would.</summary>
    public static void Run(string path, string sql)
    {
        using SqliteConnection connection = Open(path);
        Execute(connection, sql);
    }

    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static void Cut(string folder, int bytesLeft)
    {
        using var file = new FileStream(SaveIn(folder), FileMode.Open);
        file.SetLength(bytesLeft);
    }

    /// <summary>Copies the write-ahead log of a database that is still open, as a copy of its folder in the middle of play would.</summary>
    private static void LogOfAnother(string folder, Action<string> copyLog)
    {
        DirectoryInfo other = Directory.CreateTempSubdirectory("haokui-other-");
        try
        {
            copyLog(other.FullName);
        }
        finally
        {
            other.Delete(recursive: true);
        }
    }
}
