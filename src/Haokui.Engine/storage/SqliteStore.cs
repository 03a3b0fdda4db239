using System.Buffers.Binary;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Haokui.Engine;

/// <summary>The table <c>prefs</c> of one SQLite file.</summary>
/// <remarks>
/// A save carries two numbers in its header from its making on, and every copy keeps them: the game's own mark, and a number drawn
/// for that save alone. Each run of its write-ahead log begins with that header, so that a log left beside it by another file is
/// known for what it is before SQLite applies it.
/// </remarks>
internal sealed class SqliteStore : IPreferenceStore, IDisposable
{
    /// <summary>"Haok".</summary>
    public const int GameMark = 0x48616F6B;

    private const int PageSize = 512;

    /// <summary>
    /// The most that one key and its value may hold together, in bytes. The longest that the game writes, the contest's record, is a
    /// few kilobytes; a save that holds far more was not made by the game, and loading it would fill the game's memory.
    /// </summary>
    internal const int LongestEntry = 1 << 20;

    /// <summary>About the thousand pages at which SQLite would itself move the log into the file.</summary>
    private const int CommitsPerCheckpoint = 500;

    // Small pages keep a commit of a few keys at about a kilobyte. The checkpoints are the store's own, so that it knows when a
    // new run of the log begins. These write to the file, and so wait until it is known for a save.
    private const string Settings =
        "PRAGMA page_size=512; PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA wal_autocheckpoint=0";

    private const string Put = "INSERT INTO prefs VALUES (?1, ?2) ON CONFLICT (key) DO UPDATE SET value = excluded.value";
    private const string Delete = "DELETE FROM prefs WHERE key = ?1";
    private const string Checkpoint = "PRAGMA wal_checkpoint(TRUNCATE)";

    // What a file that cannot be this game's save gives, as against what a failing disk or system gives.
    private static readonly int[] Flaws =
    [
        raw.SQLITE_ERROR, raw.SQLITE_CORRUPT, raw.SQLITE_NOTADB, raw.SQLITE_CONSTRAINT, raw.SQLITE_MISMATCH, raw.SQLITE_SCHEMA,
        raw.SQLITE_FORMAT, raw.SQLITE_RANGE,
    ];

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, sqlite3_stmt> statements = [];
    private int commitsInLog;

    /// <summary>What the check read, which the first <see cref="Load"/> hands over rather than reading it again.</summary>
    private Dictionary<string, object>? checkedValues;
    private string writeHeader = "";

    private SqliteStore(string path) =>
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Opens the file, making it first if there is none. Null, with what is wrong, when it cannot serve as the save.</summary>
    /// <exception cref="IOException">The disk or the system failed, whatever the file holds.</exception>
    public static SqliteStore? OpenIfSound(string path, out string flaw)
    {
        if (SaveFolder.IsNoFile(path))
        {
            flaw = "is a folder or a link to none";
            return null;
        }

        if (!SaveFolder.Exists(path))
        {
            Create(path);
        }
        else if (LengthOf(path) == 0)
        {
            // SQLite would take it for a new database and write into it.
            flaw = "is empty";
            return null;
        }

        if (HasStrayLog(path))
        {
            flaw = "has beside it the write-ahead log of another file";
            return null;
        }

        var store = new SqliteStore(path);
        try
        {
            store.connection.Open();
            store.Run("PRAGMA locking_mode=EXCLUSIVE");
            flaw = store.Examine();
            if (flaw == "")
            {
                store.checkedValues = store.ReadAll();
                store.Settle();
                return store;
            }
        }
        catch (SqliteException failure) when (Flaws.Contains(failure.SqliteErrorCode))
        {
            flaw = "cannot be used: " + failure.Message;
        }
        catch (SqliteException failure)
        {
            store.Dispose();
            throw new IOException(failure.Message, failure);
        }

        store.Dispose();
        return null;
    }

    /// <summary>
    /// Whether the write-ahead log beside a save of this game is another file's, which SQLite would apply to it all the same. A
    /// save's own log always begins with its header.
    /// </summary>
    public static bool HasStrayLog(string path) =>
        Header.Read(path) is { Mark: not 0 } onDisk && !Header.BeginsLog(path + "-wal", onDisk);

    public Dictionary<string, object> Load() => TakeCheckedValues() ?? ReadAll();

    /// <summary>What the check read, once, without touching the file; null after the first time.</summary>
    public Dictionary<string, object>? TakeCheckedValues() => Interlocked.Exchange(ref checkedValues, null);

    private Dictionary<string, object> ReadAll()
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
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                Execute("ROLLBACK");
            }

            Execute("BEGIN");
            if (commitsInLog == 0)
            {
                Execute(writeHeader);
            }

            foreach ((string key, object? value) in changes)
            {
                Execute(value is null ? Delete : Put, key, value);
            }

            Execute("COMMIT");
        }
        catch (SqliteException failure)
        {
            // A statement that fails, and a commit that fails, may leave the transaction open with what came before them in it,
            // which the next write would commit and a read would see.
            TryRollBack();
            throw new IOException(failure.Message, failure);
        }

        if (++commitsInLog >= CommitsPerCheckpoint)
        {
            TryCheckpoint();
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
    private static void Create(string path) => SaveFolder.WriteWhole(path, fresh =>
    {
        try
        {
            using var store = new SqliteStore(fresh);
            store.connection.Open();
            store.Run($"PRAGMA page_size={PageSize}; PRAGMA application_id={GameMark}; PRAGMA user_version={NewNumber()};"
                + " CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    });

    private static long LengthOf(string path)
    {
#pragma warning disable RS0030 // The save is a file.
        return new FileInfo(path).Length;
#pragma warning restore RS0030
    }

    private static int NewNumber() => RandomNumberGenerator.GetInt32(1, int.MaxValue);

    /// <summary>What keeps the open file from serving as the save; empty when nothing does.</summary>
    private string Examine()
    {
        if (Run("PRAGMA integrity_check") is not "ok" and var damage)
        {
            return "fails the integrity check: " + damage;
        }

        if (Run("SELECT type FROM sqlite_schema WHERE name = 'prefs'") is not "table"
            || Run("SELECT count(*) FROM pragma_table_info('prefs') WHERE (name = 'key' AND pk = 1) OR name = 'value'") is not 2L)
        {
            return "has no table of preferences";
        }

        if (Run("PRAGMA application_id") is not (0L or (long)GameMark))
        {
            return "is not a save of this game";
        }

        // Measured without reading it, which a value of that size would not survive.
        if (Run("SELECT max(octet_length(key) + octet_length(value)) FROM prefs") is long longest and > LongestEntry)
        {
            return $"holds an entry of {longest} bytes, far beyond any that the game writes";
        }

        Run(Settings);

        // Each kind of change that play makes, undone.
        Execute("BEGIN");
        try
        {
            Execute(Put, "", 0L);
            Execute(Delete, "");
        }
        finally
        {
            // Some failures end the transaction themselves.
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                Execute("ROLLBACK");
            }
        }

        return "";
    }

    /// <summary>
    /// Gives a save from before the two numbers its own, and moves the log into the file, so that the next run of it begins
    /// with the header.
    /// </summary>
    private void Settle()
    {
        if (Run("PRAGMA application_id") is 0L)
        {
            Run($"PRAGMA application_id={GameMark}; PRAGMA user_version={NewNumber()}");
        }

        writeHeader = $"PRAGMA user_version={Run("PRAGMA user_version")}";
        Run(Checkpoint);
        commitsInLog = 0;
    }

    private void TryRollBack()
    {
        if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
        {
            try
            {
                Execute("ROLLBACK");
            }
            catch (SqliteException)
            {
                // The next write begins by rolling it back, if it still can.
            }
        }
    }

    private void TryCheckpoint()
    {
        try
        {
            Execute(Checkpoint);
            commitsInLog = 0;
        }
        catch (SqliteException)
        {
            // The commits are in the log all the same; the next commit tries again.
        }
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

    /// <summary>The two numbers of a save's header.</summary>
    private readonly record struct Header(int Mark, int Number)
    {
        private const int Size = 100;
        private const int LogHeaderSize = 32;
        private const int FrameHeaderSize = 24;

        private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

        /// <summary>As the file itself holds them, before any log; zeros when it has none.</summary>
        public static Header Read(string path)
        {
            if (!SaveFolder.Exists(path) || SaveFolder.IsNoFile(path))
            {
                return default;
            }

            Span<byte> bytes = stackalloc byte[Size];
            return ReadStart(path, bytes) == Size && bytes.StartsWith(Magic) ? Of(bytes) : default;
        }

        /// <summary>Whether the log would give the file nothing, or begins with this header.</summary>
        /// <remarks>SQLite applies a log's frames from the first while each carries the salt of the log's own header.</remarks>
        public static bool BeginsLog(string log, Header header)
        {
            Span<byte> bytes = stackalloc byte[LogHeaderSize + FrameHeaderSize + Size];
            if (!SaveFolder.Exists(log) || SaveFolder.IsNoFile(log) || ReadStart(log, bytes) < bytes.Length)
            {
                return true;
            }

            Span<byte> frame = bytes[LogHeaderSize..];
            if (BinaryPrimitives.ReadUInt32BigEndian(bytes) is not (0x377f0682 or 0x377f0683) || !frame[8..16].SequenceEqual(bytes[16..24]))
            {
                return true;
            }

            return BinaryPrimitives.ReadInt32BigEndian(bytes[8..]) == PageSize && BinaryPrimitives.ReadInt32BigEndian(frame) == 1
                && Of(frame[FrameHeaderSize..]) == header;
        }

        private static Header Of(ReadOnlySpan<byte> page) =>
            new(BinaryPrimitives.ReadInt32BigEndian(page[68..]), BinaryPrimitives.ReadInt32BigEndian(page[60..]));

        private static int ReadStart(string path, Span<byte> bytes)
        {
#pragma warning disable RS0030 // The save and its log are files.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
#pragma warning restore RS0030
            return file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        }
    }
}
