#pragma warning disable RS0030 // The save is a file.
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Haokui.Engine;

/// <summary>The table <c>prefs</c> of one SQLite file.</summary>
internal sealed class SqliteStore : IPreferenceStore, IDisposable
{
    private const int GenericError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // Small pages keep a commit of a few keys at about a kilobyte.
    private const string Settings =
        "PRAGMA locking_mode=EXCLUSIVE; PRAGMA page_size=512; PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL";

    private const string Put = "INSERT INTO prefs VALUES (?1, ?2) ON CONFLICT (key) DO UPDATE SET value = excluded.value";
    private const string Delete = "DELETE FROM prefs WHERE key = ?1";

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, sqlite3_stmt> statements = [];

    private SqliteStore(string path) =>
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Opens the file, making it first if there is none. Null when it is damaged.</summary>
    public static SqliteStore? OpenIfSound(string path)
    {
        if (!File.Exists(path))
        {
            Create(path);
        }
        else if (new FileInfo(path).Length == 0)
        {
            // SQLite would take it for a new database and write into it.
            return null;
        }

        var store = new SqliteStore(path);
        try
        {
            store.connection.Open();
            store.Run(Settings);
            if (store.Run("PRAGMA integrity_check") is "ok")
            {
                store.Load();
                return store;
            }
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is GenericError or Corrupt or NotADatabase)
        {
            // Not a database, or one without our table: damaged like one that fails the check.
        }
        catch (SqliteException failure)
        {
            store.Dispose();
            throw new IOException(failure.Message, failure);
        }

        store.Dispose();
        return null;
    }

    public Dictionary<string, object> Load()
    {
        using SqliteCommand select = Command("SELECT key, value FROM prefs WHERE typeof(key) = 'text'");
        using SqliteDataReader rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1);
        }

        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            // A failed commit may have left its transaction open.
            if (raw.sqlite3_get_autocommit(connection.Handle) != 0)
            {
                Execute("BEGIN");
            }

            foreach ((string key, object? value) in changes)
            {
                Execute(value is null ? Delete : Put, key, value);
            }

            Execute("COMMIT");
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void CopyTo(string path)
    {
        try
        {
            using SqliteCommand vacuum = Command("VACUUM INTO $path", "$path");
            vacuum.Parameters[0].Value = path;
            vacuum.ExecuteNonQuery();
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose()
    {
        foreach (sqlite3_stmt statement in statements.Values)
        {
            statement.Dispose();
        }

        connection.Dispose();
    }

    // Made under another name, so that a kill cannot leave a save without its table, which would look damaged.
    private static void Create(string path)
    {
        string fresh = path + ".new";
        File.Delete(fresh);
        File.Delete(path + "-wal");
        try
        {
            using var store = new SqliteStore(fresh);
            store.connection.Open();
            store.Run("PRAGMA page_size=512; CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }

        File.Move(fresh, path);
    }

    // A late game commits on every frame, and a SqliteCommand would cost as much again as SQLite itself.
    private void Execute(string sql, params ReadOnlySpan<object?> values)
    {
        if (!statements.TryGetValue(sql, out sqlite3_stmt? statement))
        {
            Check(raw.sqlite3_prepare_v2(connection.Handle, sql, out statement));
            statements[sql] = statement;
        }

        for (int i = 1; i <= raw.sqlite3_bind_parameter_count(statement); i++)
        {
            Check(values[i - 1] switch
            {
                long whole => raw.sqlite3_bind_int64(statement, i, whole),
                double real => raw.sqlite3_bind_double(statement, i, real),
                var text => raw.sqlite3_bind_text(statement, i, (string?)text),
            });
        }

        // The reset reports the step's failure.
        raw.sqlite3_step(statement);
        Check(raw.sqlite3_reset(statement));
    }

    private void Check(int result) => SqliteException.ThrowExceptionForRC(result, connection.Handle);

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters.Select(name => new SqliteParameter { ParameterName = name }));
        return command;
    }

    private object? Run(string sql)
    {
        using SqliteCommand command = Command(sql);
        return command.ExecuteScalar();
    }
}
