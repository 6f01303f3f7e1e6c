using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Tessivan.Engine.Storage;

/// <summary>What reading a save file found.</summary>
internal enum FileHealth
{
    Absent,
    Sound,
    Damaged,
}

/// <summary>
/// The save files on disk: SQLite databases attached to one connection, so that one commit covers all.
/// </summary>
internal sealed class SaveDatabase(string folder, bool durable) : IDisposable
{
    public const string Extension = ".db";

    private static readonly int[] AccessErrors =
        [SQLITE_PERM, SQLITE_BUSY, SQLITE_LOCKED, SQLITE_READONLY, SQLITE_IOERR, SQLITE_FULL, SQLITE_CANTOPEN];

    private readonly HashSet<string> _attached = [];

    // The schemas of the connection whose settings and table are in place.
    private readonly HashSet<string> _ready = [];

    // The commit's statements, prepared once for the connection: preparing them anew was a good part of each commit.
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private SqliteConnection? _connection;

    /// <summary>Set once a read has failed through no fault of the file, which may well be sound.</summary>
    public Exception? AccessFailure { get; private set; }

    public IEnumerable<string> FileNames() => Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*" + Extension)
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Where(SaveFile.IsValidName)
        : [];

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>A text that differs once any file has been written to, added or removed.</summary>
    public string Fingerprint() =>
        string.Join(' ', FileNames().Order().Select(name => $"{name}@{File.GetLastWriteTimeUtc(PathOf(name)).Ticks}"));

    /// <summary>Reads what can be read of a file. Opening it also rolls back a commit that was cut short.</summary>
    public FileHealth Read(SaveFile file)
    {
        if (!Exists(file.Name))
        {
            return FileHealth.Absent;
        }

        try
        {
            using var connection = Open(file.Name, SqliteOpenMode.ReadWrite);
            if (Run(connection, "PRAGMA page_count") is 0L)
            {
                return FileHealth.Absent;
            }

            using (var select = new SqliteCommand("SELECT key, value FROM entries", connection))
            using (var rows = select.ExecuteReader())
            {
                while (rows.Read())
                {
                    file.Set(rows.GetString(0), rows.GetString(1));
                }
            }

            return Run(connection, "PRAGMA integrity_check") is "ok"
                && Run(connection, "PRAGMA user_version") is long stored
                && stored == file.Checksum
                ? FileHealth.Sound
                : FileHealth.Damaged;
        }
        catch (Exception error) when (error is SqliteException or InvalidOperationException)
        {
            if (error is SqliteException { SqliteErrorCode: var code } && AccessErrors.Contains(code))
            {
                AccessFailure = error;
            }

            return FileHealth.Damaged;
        }
    }

    /// <summary>Renames a damaged file, so that it is out of the way but still there to be rescued by hand.</summary>
    public void SetAside(string name)
    {
        string path = PathOf(name);
        string aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(candidate => !File.Exists(candidate));
        foreach (string suffix in (string[])["-journal", ""])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix);
            }
        }
    }

    /// <summary>Deletes the shared journals of interrupted commits. Safe only once every file has been read.</summary>
    public void SweepJournals()
    {
        foreach (string path in Directory.GetFiles(folder, "*" + Extension + "-mj*"))
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Writes the changes of all files, or none of them. The first file must be the same in every call.
    /// </summary>
    public void Commit(IReadOnlyList<SaveFile> files)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Were a kept journal deleted under the running game, the connection would go on writing it where no
            // later start finds it, and a kill would leave nothing to undo the commit with. A fresh connection makes
            // the journals again.
            if (_connection is not null
                && _attached.Append(files[0].Name).Any(name => !File.Exists(PathOf(name) + "-journal")))
            {
                Dispose();
            }

            // A commit across files is atomic only when the connection's own database is a file too.
            var connection = _connection ??= OpenForCommits(files[0].Name);
            string[] schemas = ["main", .. files.Skip(1).Select(file => Attach(connection, file.Name))];
            string[] fresh = [.. schemas.Where(schema => !_ready.Contains(schema))];
            foreach (string schema in fresh)
            {
                Prepared(connection, $"PRAGMA {schema}.synchronous = {(durable ? "FULL" : "OFF")}").ExecuteScalar();
            }

            Prepared(connection, "BEGIN IMMEDIATE").ExecuteScalar();
            foreach (var (file, schema) in files.Zip(schemas))
            {
                Write(connection, schema, file, isFresh: fresh.Contains(schema));
            }

            Prepared(connection, "COMMIT").ExecuteScalar();
            _ready.UnionWith(fresh);
        }
        catch
        {
            // Closing rolls back, and the next try starts from a fresh connection.
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
        {
            command.Dispose();
        }

        _prepared.Clear();
        _connection?.Dispose();
        _connection = null;
        _attached.Clear();
        _ready.Clear();
    }

    private void Write(SqliteConnection connection, string schema, SaveFile file, bool isFresh)
    {
        if (isFresh)
        {
            string create = $"CREATE TABLE IF NOT EXISTS {schema}.entries (key TEXT PRIMARY KEY, value TEXT NOT NULL)";
            Prepared(connection, create).ExecuteScalar();
        }

        foreach (string key in file.ChangedKeys)
        {
            _ = file.Values.TryGetValue(key, out var json)
                ? Prepared(connection, $"REPLACE INTO {schema}.entries VALUES ($1, $2)", key, json).ExecuteScalar()
                : Prepared(connection, $"DELETE FROM {schema}.entries WHERE key = $1", key).ExecuteScalar();
        }

        // The checksum changes with every commit, so this one is not worth keeping.
        Run(connection, $"PRAGMA {schema}.user_version = {file.Checksum}");
    }

    private SqliteCommand Prepared(SqliteConnection connection, string sql, params ReadOnlySpan<string> arguments)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            command = new SqliteCommand(sql, connection);
            for (int i = 0; i < arguments.Length; i++)
            {
                command.Parameters.Add(new SqliteParameter($"${i + 1}", SqliteType.Text));
            }

            _prepared[sql] = command;
        }

        for (int i = 0; i < arguments.Length; i++)
        {
            command.Parameters[i].Value = arguments[i];
        }

        return command;
    }

    private static object? Run(SqliteConnection connection, string sql, params ReadOnlySpan<string> arguments)
    {
        using var command = new SqliteCommand(sql, connection);
        for (int i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }

        return command.ExecuteScalar();
    }

    private string Attach(SqliteConnection connection, string name)
    {
        string schema = "file_" + name;
        if (_attached.Add(name))
        {
            Run(connection, $"ATTACH $1 AS {schema}", PathOf(name));
        }

        return schema;
    }

    // The game alone uses its data folder, so the files stay locked from the first commit until the connection
    // closes. A commit then neither takes the locks nor gives them back, nor makes and deletes the journals: they are
    // emptied and kept until the connection closes. A durable commit across files has a journal of its own as well,
    // which comes and goes with it.
    private SqliteConnection OpenForCommits(string name)
    {
        var connection = Open(name, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Run(connection, "PRAGMA locking_mode = EXCLUSIVE");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private SqliteConnection Open(string name, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = PathOf(name),
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    private string PathOf(string name) => Path.Combine(folder, name + Extension);
}
