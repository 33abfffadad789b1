using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Quillmere.Server;

/// <summary>
/// The SQLite file. Writes go through one connection, on a thread of its own, where the commands that arrive while a commit is
/// on its way to the disk share the next transaction and its commit. Reads go through connections of their own, which see the
/// last commit and wait for no writer. Commits are copied from the log into the file on a thread of their own as well. Statements
/// are interpolated strings whose holes become parameters, so no value ever reaches the SQL text.
/// </summary>
internal sealed class Database : IDisposable
{
    // Enough to share a commit among all that arrive during one at game pace, and few enough to answer the first ones soon.
    private const int MostInABatch = 500;

    // Pages in the log past which the writer starts it again from the start, about 40 MB. Only the writer can, between two of
    // its transactions, and it then waits for what is left to copy, so the log is let grow long enough that it seldom does.
    private const int LongLog = 10_000;

    // Between two copies, so that the pages of many commits are copied and synced once.
    private static readonly TimeSpan CopyEvery = TimeSpan.FromMilliseconds(100);

    // How long a restart of the log waits for readers of the commits before it, which take a fraction of a millisecond here.
    private static readonly TimeSpan ReadersDone = TimeSpan.FromMilliseconds(10);

    private readonly string _path;
    private readonly bool _skipFsync;
    private readonly Session _writer;
    private readonly BlockingCollection<Job> _jobs = [];
    private readonly Thread _writing;
    private readonly Session _copier;
    private readonly Thread _copying;
    private readonly ManualResetEventSlim _committed = new();
    private readonly CancellationTokenSource _stopCopying = new();

    // Held while the log is copied into the file, which one connection at a time does.
    private readonly Lock _copyGate = new();
    private readonly List<Action> _beforeCommit = [];

    // Readers that are not in use. More than one for each core would only wait for a core.
    private readonly Stack<Session> _readers = [];
    private readonly Lock _readersGate = new();
    private readonly int _mostIdleReaders = Environment.ProcessorCount;
    private bool? _flushing;
    private bool _disposed;

    // Pages in the log when it was last copied.
    private long _logPages;

    public Database(string path, bool skipFsync)
    {
        _path = path;
        _skipFsync = skipFsync;
        CreatePrivateFile(path);
        _writer = new Session(this, path, isReader: false);
        _writing = new Thread(Write) { Name = "Database writer", IsBackground = true };
        _copying = new Thread(Copy) { Name = "Database copier", IsBackground = true };
        try
        {
            _copier = new Session(this, path, isReader: false);
            _writer.Script("PRAGMA journal_mode = WAL");

            // A commit never waits for the copy of the log into the file, nor for the disk's syncs that it takes.
            _writer.Script($"PRAGMA wal_autocheckpoint = 0; PRAGMA busy_timeout = {(int)ReadersDone.TotalMilliseconds}");
            _copier.Script($"PRAGMA synchronous = {(skipFsync ? "OFF" : "NORMAL")}");
            var migration = new Job<long>(() => Migrate(path), flush: false);
            Commit([migration]);
            migration.Answer.GetAwaiter().GetResult();
            _writing.Start();
            _copying.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Tells whoever keeps a copy of stored data that the copy may be ahead.</summary>
    public event Action? RolledBack;

    // The connection of the work that runs on this thread.
    [field: ThreadStatic]
    private static Session? Current { get; set; }

    /// <summary>
    /// Runs all of <paramref name="work"/> or none, and answers once it is committed. Every commit survives a killed process; a
    /// flushed one also a power cut. Work runs on the writer's thread, and must not wait for anything.
    /// </summary>
    public Task<T> Transact<T>(Func<T> work, bool flush = false)
    {
        var job = new Job<T>(work, flush);
        _jobs.Add(job);
        return job.Answer;
    }

    /// <summary>Runs <paramref name="work"/> on a reader, as of the last commit. Work that tries to write is a fault.</summary>
    public T Read<T>(Func<T> work) => OnReader(work);

    /// <summary>
    /// Runs <paramref name="work"/> on a reader, or, once it comes to a write or to <see cref="OnWriter"/>, runs it again from the
    /// start as <see cref="Transact"/> does. What it does before that point must therefore be done again harmlessly.
    /// </summary>
    public Task<T> ReadFirst<T>(Func<T> work, bool flush = false)
    {
        try
        {
            return Task.FromResult(OnReader(work));
        }
        catch (WriterNeeded)
        {
            return Transact(work, flush);
        }
    }

    /// <summary>What follows must see the writer's own state, or will write: on a reader, the work goes to the writer.</summary>
    public void OnWriter()
    {
        if (Session.Of(this).IsReader)
        {
            throw new WriterNeeded();
        }
    }

    /// <summary>
    /// Runs <paramref name="sync"/> once before the transaction that the current work is part of commits, however many works
    /// ask for it: a file that the work put in place is then as durable as the commit.
    /// </summary>
    public void BeforeCommit(Action sync)
    {
        OnWriter();
        if (!_beforeCommit.Contains(sync))
        {
            _beforeCommit.Add(sync);
        }
    }

    public void Execute(FormattableString sql)
    {
        OnWriter();
        Session.Of(this).Bind(sql).ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or 0 when there is none.</summary>
    public long Number(FormattableString sql) => Session.Of(this).Bind(sql).ExecuteScalar() as long? ?? 0;

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var reader = Session.Of(this).Bind(sql).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>Commits what was asked for before, and refuses what is asked for after.</summary>
    public void Dispose()
    {
        if (_jobs.IsAddingCompleted)
        {
            return;
        }

        _jobs.CompleteAdding();
        if (_writing.IsAlive)
        {
            _writing.Join();
        }

        _stopCopying.Cancel();
        if (_copying.IsAlive)
        {
            _copying.Join();
        }

        _copier?.Dispose();
        _committed.Dispose();
        _stopCopying.Dispose();

        lock (_readersGate)
        {
            _disposed = true;
            while (_readers.TryPop(out var reader))
            {
                reader.Dispose();
            }
        }

        _writer.Dispose();
        _jobs.Dispose();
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
            _writer.Script($"{Schema.Create} PRAGMA user_version = {Schema.Version};");
        }

        foreach (var (table, column, type) in Schema.Columns)
        {
            if (Number($"SELECT count(*) FROM pragma_table_info({table}) WHERE name = {column}") == 0)
            {
                _writer.Script($"ALTER TABLE {table} ADD COLUMN {column} {type}");
            }
        }

        _writer.Script(Schema.Indexes);
        return version;
    }

    private void Write()
    {
        foreach (var first in _jobs.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MostInABatch && _jobs.TryTake(out var next))
            {
                batch.Add(next);
            }

            Commit(batch);
            _committed.Set();
            RestartLongLog();
        }
    }

    /// <summary>
    /// Copies the commits from the log into the file, a while after each, until the writer stops. The log can only be copied up to
    /// where the readers reach, and only the writer starts it afresh, in <see cref="RestartLongLog"/>.
    /// </summary>
    private void Copy()
    {
        var stop = _stopCopying.Token;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                _committed.Wait(stop);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            _committed.Reset();
            lock (_copyGate)
            {
                try
                {
                    Volatile.Write(ref _logPages, _copier.Checkpoint("PASSIVE"));
                }
                catch (SqliteException)
                {
                    // A copy that failed, on a full disk say, left the file as it was, and the next one tries again.
                }
            }

            stop.WaitHandle.WaitOne(CopyEvery);
        }
    }

    /// <summary>
    /// Starts the log afresh once it is long. This copies what the copier has not, and waits for the readers of earlier commits,
    /// so that the next transaction writes the log from its start. A restart that cannot be had yet, as a reader from outside
    /// holds on, waits for the next copy, so that the writer waits for it no more often than that.
    /// </summary>
    private void RestartLongLog()
    {
        if (Volatile.Read(ref _logPages) < LongLog || !_copyGate.TryEnter())
        {
            return;
        }

        try
        {
            _writer.Checkpoint("RESTART");
        }
        catch (SqliteException)
        {
            // As with a copy that failed, the log stays as it was until the next try.
        }
        finally
        {
            Volatile.Write(ref _logPages, 0);
            _copyGate.Exit();
        }
    }

    /// <summary>
    /// Runs each job within a savepoint of one transaction, so that a job that fails takes back only its own work, and answers
    /// the others once the transaction is committed.
    /// </summary>
    private void Commit(List<Job> batch)
    {
        Current = _writer;
        List<Job> done = [];
        try
        {
            SetFlush(batch.Exists(job => job.Flush));
            foreach (var job in batch)
            {
                if (!_writer.InTransaction)
                {
                    _writer.Run("BEGIN IMMEDIATE");
                }

                _writer.Run("SAVEPOINT job");
                try
                {
                    job.Run();
                    _writer.Run("RELEASE job");
                    done.Add(job);
                }
                catch (Exception error)
                {
                    job.Fail(error);
                    TakeBack(done, error);
                }
            }

            if (_writer.InTransaction)
            {
                _beforeCommit.ForEach(sync => sync());
                _writer.Run("COMMIT");
            }

            done.ForEach(job => job.Succeed());
        }
        catch (Exception error)
        {
            batch.ForEach(job => job.Fail(error));
            RollBack();
        }
        finally
        {
            _beforeCommit.Clear();
            Current = null;
        }
    }

    /// <summary>Takes back the work of a job that failed, and that of the jobs before it if SQLite took back all.</summary>
    private void TakeBack(List<Job> done, Exception error)
    {
        // After some errors, a full disk among them, SQLite has rolled back by itself.
        if (_writer.InTransaction)
        {
            _writer.Run("ROLLBACK TO job");
            _writer.Run("RELEASE job");
        }
        else
        {
            done.ForEach(job => job.Fail(error));
            done.Clear();
        }

        RolledBack?.Invoke();
    }

    private void RollBack()
    {
        try
        {
            if (_writer.InTransaction)
            {
                _writer.Run("ROLLBACK");
            }
        }
        catch (SqliteException)
        {
            // The batch has failed already, and the next one begins afresh or fails in its turn.
        }

        RolledBack?.Invoke();
    }

    private void SetFlush(bool flush)
    {
        if (_flushing != flush)
        {
            _writer.Script($"PRAGMA synchronous = {(_skipFsync ? "OFF" : flush ? "FULL" : "NORMAL")}");
            _flushing = flush;
        }
    }

    private T OnReader<T>(Func<T> work)
    {
        Session? reader;
        lock (_readersGate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _readers.TryPop(out reader);
        }

        reader ??= new Session(this, _path, isReader: true);
        Current = reader;
        try
        {
            // One snapshot for all of the work's statements.
            reader.Run("BEGIN");
            try
            {
                return work();
            }
            finally
            {
                reader.Run("COMMIT");
            }
        }
        finally
        {
            Current = null;
            lock (_readersGate)
            {
                if (_disposed || _readers.Count >= _mostIdleReaders)
                {
                    reader.Dispose();
                }
                else
                {
                    _readers.Push(reader);
                }
            }
        }
    }

    /// <summary>Work that came to a write on a reader.</summary>
    private sealed class WriterNeeded() : InvalidOperationException("Work that was to only read writes.");

    /// <summary>A connection with its prepared statements.</summary>
    private sealed class Session : IDisposable
    {
        private readonly Database _owner;
        private readonly SqliteConnection _connection;
        private readonly Dictionary<string, SqliteCommand> _prepared = [];

        public Session(Database owner, string path, bool isReader)
        {
            _owner = owner;
            IsReader = isReader;
            _connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                Mode = isReader ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            }.ToString());
            try
            {
                _connection.Open();
            }
            catch
            {
                _connection.Dispose();
                throw;
            }
        }

        public bool IsReader { get; }

        public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

        /// <summary>The connection of the work that runs on this thread, which must be one of <paramref name="database"/>.</summary>
        public static Session Of(Database database) => Current is { } session && session._owner == database
            ? session
            : throw new InvalidOperationException("A statement outside a transaction.");

        /// <summary>Copies the log into the file as far as the readers allow, and tells the pages in the log.</summary>
        public long Checkpoint(string mode)
        {
            using var command = new SqliteCommand($"PRAGMA wal_checkpoint({mode})", _connection);
            using var row = command.ExecuteReader();
            return row.Read() ? row.GetInt64(1) : 0;
        }

        public void Script(string sql)
        {
            using var command = new SqliteCommand(sql, _connection);
            command.ExecuteNonQuery();
        }

        /// <summary>A statement without parameters, prepared once.</summary>
        public void Run(string sql) => Bind(FormattableStringFactory.Create(sql)).ExecuteNonQuery();

        public SqliteCommand Bind(FormattableString sql)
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

        public void Dispose()
        {
            foreach (var command in _prepared.Values)
            {
                command.Dispose();
            }

            _connection.Dispose();
        }
    }

    private abstract class Job(bool flush)
    {
        public bool Flush => flush;

        public abstract void Run();

        public abstract void Succeed();

        public abstract void Fail(Exception error);
    }

    private sealed class Job<T>(Func<T> work, bool flush) : Job(flush)
    {
        // Answered on the writer's thread, which must not run what awaits the answer.
        private readonly TaskCompletionSource<T> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? _result;

        public Task<T> Answer => _answer.Task;

        public override void Run() => _result = work();

        public override void Succeed() => _answer.TrySetResult(_result!);

        public override void Fail(Exception error) => _answer.TrySetException(error);
    }
}
