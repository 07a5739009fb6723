using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace MarvoZindo.Service;

/// <summary>The SQLite database: a record per player, the players' files, and the outside names that lead to them.</summary>
public sealed class PlayerStore : IDisposable
{
    public const string FileName = "service.db";

    /// <summary>The number of the first account; the rivals have lower ones.</summary>
    public const int FirstNumber = 1001;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    internal PlayerStore(string folder) => connection = DatabaseFile.Open(Path.Combine(folder, FileName));

    public Player? Find(int number) =>
        Run("SELECT record FROM players WHERE number = $0", number) is string record
            ? JsonSerializer.Deserialize<Player>(record)
            : null;

    public void Save(Player player)
    {
        if (player.Deleted)
            Run("DELETE FROM players WHERE number = $0", player.Number);
        else
            Run("UPDATE players SET record = $1 WHERE number = $0", player.Number, player.ToJson());
    }

    /// <summary>The player that an outside name, such as a sign-in id, belongs to.</summary>
    public int? FindAlias(string alias) => (int?)(Run("SELECT player FROM aliases WHERE alias = $0", alias) as long?);

    public void SetAlias(string alias, int player) => Run("REPLACE INTO aliases VALUES ($0, $1)", alias, player);

    public byte[]? ReadFile(int player, string name) =>
        Run("SELECT bytes FROM files WHERE player = $0 AND name = $1", player, name) as byte[];

    public void WriteFile(int player, string name, byte[] bytes) =>
        Run("REPLACE INTO files VALUES ($0, $1, $2)", player, name, bytes);

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    internal Player Add(int now)
    {
        int number = Convert.ToInt32(Run("INSERT INTO players (record) VALUES ('{}') RETURNING number"));
        return new Player
        {
            Number = number,
            Created = now,
            LastSeen = now,
        };
    }

    /// <summary>Runs work alone, and keeps all that it wrote or, when it throws, nothing.</summary>
    internal T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            T result = work();
            transaction.Commit();
            return result;
        }
    }

    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        for (int index = 0; index < arguments.Length; index++)
            command.Parameters.AddWithValue($"${index}", arguments[index]);
        return command.ExecuteScalar();
    }
}
