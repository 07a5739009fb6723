/*
 * Gives the caller an open connection to a sound database. Open checks an existing file or creates
 * a missing one, then connects for reading and writing. Damage is reported as
 * DamagedDatabaseException, and the check is made read-only so that the file is left as it was.
 */
using Microsoft.Data.Sqlite;

namespace MarvoZindo.Service;

/// <summary>Creates, checks and opens the database file.</summary>
internal static class DatabaseFile
{
    /// <summary>
    /// These two are SQLite's own result codes for a malformed file and for one that is not a
    /// database; other SQLite errors, such as a locked file, pass through Check unchanged.
    /// </summary>
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// The row put in sqlite_sequence makes AUTOINCREMENT hand out FirstNumber to the first player.
    /// It comes after the tables because SQLite makes sqlite_sequence with the first AUTOINCREMENT
    /// table.
    /// </summary>
    private static readonly string schema = $"""
        PRAGMA synchronous = OFF;
        PRAGMA journal_mode = WAL;
        CREATE TABLE players (number INTEGER PRIMARY KEY AUTOINCREMENT, record TEXT NOT NULL);
        CREATE TABLE aliases (alias TEXT PRIMARY KEY, player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE);
        CREATE TABLE files (
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            name TEXT NOT NULL,
            bytes BLOB NOT NULL,
            PRIMARY KEY (player, name));
        INSERT INTO sqlite_sequence VALUES ('players', {PlayerStore.FirstNumber - 1});
        """;

    public static SqliteConnection Open(string path)
    {
        if (File.Exists(path))
            Check(path);
        else
            Create(path);
        SqliteConnection connection = Connect(path, SqliteOpenMode.ReadWrite);
        // Both settings belong to the connection and not to the file, so they are set at each
        // opening. Without foreign_keys, deleting a player would not cascade to aliases and files.
        Run(connection, "PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
        return connection;
    }

    // Built aside and then moved, so that a file under the real name is either whole or damaged, never half made.
    private static void Create(string path)
    {
        // The draft lies beside the real path, so the move stays on one volume and is a rename
        // rather than a copy.
        string draft = $"{path}.{Guid.NewGuid():N}";
        new FileInfo(path).Directory?.Create();
        // The connection must be closed before the move: closing it folds the draft's write-ahead
        // log into the main file, which is all that gets moved.
        using (SqliteConnection connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
            Run(connection, schema);
        // A log left behind by an earlier database of this name would otherwise be paired with the
        // new file.
        File.Delete(path + "-wal");
        File.Move(draft, path);
    }

    private static void Check(string path)
    {
        try
        {
            using SqliteConnection connection = Connect(path, SqliteOpenMode.ReadOnly);
            // The order matters: the tables are counted before players is queried, as a missing
            // table would raise an ordinary SQL error instead of reporting damage. SQLite integers
            // arrive as long, hence 3L and 0L.
            bool sound =
                Run(connection, "PRAGMA quick_check") is "ok"
                && Run(connection, "SELECT count(*) FROM sqlite_schema WHERE name IN ('players', 'aliases', 'files')")
                    is 3L
                && Run(connection, "SELECT count(*) FROM players WHERE NOT json_valid(record)") is 0L;
            if (!sound)
                throw new DamagedDatabaseException(path);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            throw new DamagedDatabaseException(path, failure);
        }
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        // Without pooling, disposing a connection really closes the file, which Create relies on
        // before it moves the draft.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
