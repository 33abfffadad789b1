using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quillmere.Server;

/// <summary>
/// The SQLite file, used by one transaction at a time. Statements are interpolated strings whose holes become
/// parameters, so no value ever reaches the SQL text.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private readonly SqliteConnection _connection;
    private readonly bool _skipFsync;

    public Database(string path, bool skipFsync)
    {
        _skipFsync = skipFsync;
        CreatePrivateFile(path);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            SetFlush(false);
            Script("PRAGMA journal_mode = WAL");
            Transact(() => Migrate(path));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Tells whoever keeps a copy of stored data that the copy may be ahead.</summary>
    public event Action? RolledBack;

    /// <summary>
    /// Runs all of <paramref name="work"/> or none. Every commit survives a killed process; a flushed one also a power cut.
    /// </summary>
    public T Transact<T>(Func<T> work, bool flush = false)
    {
        lock (_gate)
        {
            SetFlush(flush);
            Execute($"BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute($"COMMIT");
                return result;
            }
            catch
            {
                RollBack();
                throw;
            }
        }
    }

    public void Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    /// <summary>The first column of the first row, or 0 when there is none.</summary>
    public long Number(FormattableString sql) => Bind(sql).ExecuteScalar() as long? ?? 0;

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(sql).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var command in _prepared.Values)
            {
                command.Dispose();
            }

            _connection.Dispose();
        }
    }

    // The file holds every player's uuid, which is as good as a password.
    private static void CreatePrivateFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            File.Create(path).Dispose();
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    private long Migrate(string path)
    {
        var version = Number($"PRAGMA user_version");
        if (version > Schema.Version)
        {
            throw new InvalidDataException($"{path} was written by a newer server.");
        }

        if (version == 0)
        {
            Script($"{Schema.Create} PRAGMA user_version = {Schema.Version};");
        }

        foreach (var (table, column, type) in Schema.Columns)
        {
            if (Number($"SELECT count(*) FROM pragma_table_info({table}) WHERE name = {column}") == 0)
            {
                Script($"ALTER TABLE {table} ADD COLUMN {column} {type}");
            }
        }

        Script(Schema.Indexes);
        return version;
    }

    private void SetFlush(bool flush) => Script($"PRAGMA synchronous = {(_skipFsync ? "OFF" : flush ? "FULL" : "NORMAL")}");

    private void RollBack()
    {
        RolledBack?.Invoke();

        // After some errors, a full disk among them, SQLite has rolled back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
        {
            Execute($"ROLLBACK");
        }
    }

    private void Script(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        if (!_prepared.TryGetValue(sql.Format, out var command))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
            command = new SqliteCommand(string.Format(CultureInfo.InvariantCulture, sql.Format, [.. names]), _connection);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
            _prepared.Add(sql.Format, command);
        }

        for (var index = 0; index < sql.ArgumentCount; index++)
        {
            command.Parameters[index].Value = sql.GetArgument(index);
        }

        return command;
    }
}
