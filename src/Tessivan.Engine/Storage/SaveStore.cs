using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Tessivan.Engine.Storage;

/// <summary>
/// Typed values under keys, in a default file or in named files, and whole files beside them. Writes gather in memory
/// and reach the disk together at the end of the frame. A value is the JSON of its public fields and properties.
/// </summary>
public sealed class SaveStore : IDisposable
{
    private const string DefaultFile = "save";
    private const float RetrySeconds = 2;

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string _folder;
    private readonly SaveSet _saves;
    private readonly Dictionary<string, byte[]?> _pendingFiles = [];

    // Texts saved since the last commit, quoted as JSON only when they are needed: the diagnostic log is saved as one
    // scene ends and again as the next starts, and only the second reaches the disk.
    private readonly Dictionary<(string File, string Key), string> _unquoted = [];
    private readonly Queue<SaveProblem> _problems = new();
    private FileStream? _lock;
    private string? _unlockedFingerprint;
    private int _holds;
    private float _retryAt;

    /// <exception cref="DataFolderException">Another copy has the folder, or its saves are out of reach.</exception>
    public SaveStore(string folder, bool durable = true)
    {
        // No drive that comes late turns a file into a folder, so playing on could only lose the game at the end.
        if (FileInTheWay(folder) is { } file)
        {
            throw new DataFolderException($"The saves cannot be kept in {folder}: {file} is a file, not a folder.");
        }

        // Nor does one turn a folder into a save file: the game would play on with its progress going nowhere.
        if (SaveInTheWay(folder) is { } save)
        {
            throw new DataFolderException($"The saves cannot be kept in {folder}: {save} is a folder, not a file.");
        }

        _folder = folder;
        _saves = new SaveSet(folder, durable);
        bool isOurs = Try(Lock);
        if (!isOurs && LastFailure is DataFolderInUseException inUse)
        {
            throw inUse;
        }

        try
        {
            if (_saves.Load() is { } problem)
            {
                _problems.Enqueue(problem);
            }

            _unlockedFingerprint = isOurs ? null : _saves.Fingerprint();
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // Playing on would start a new game, and then save it in place of the player's own.
            Dispose();
            throw new DataFolderException(
                $"The saves in {folder} cannot be read, and were left alone: {error.Message}");
        }

        if (isOurs)
        {
            Try(_saves.SweepJournals);
        }
    }

    /// <summary>Raised when a commit has brought writes to the disk, so that a tool can note what the disk now holds.</summary>
    public event Action? Committed;

    /// <summary>Why the last commit failed; null when it succeeded.</summary>
    public Exception? LastFailure { get; private set; }

    public bool IsHeld => _holds > 0;

    private bool HasChanges => _saves.HasChanges || _pendingFiles.Count > 0;

    /// <summary>Takes the oldest problem that the player has not been told of.</summary>
    public bool TryTakeProblem(out SaveProblem problem) => _problems.TryDequeue(out problem);

    public void Save<T>(string key, T value, string file = "")
    {
        if (value is string text)
        {
            _saves.CheckName(Named(file));
            _unquoted[(Named(file), key)] = text;
        }
        else
        {
            _unquoted.Remove((Named(file), key));
            _saves.Set(Named(file), key, ToJson(value));
        }
    }

    /// <summary>The stored value, or the default when there is none.</summary>
    /// <exception cref="JsonException">What is stored cannot be read as that type.</exception>
    public T Load<T>(string key, T defaultValue, string file = "") =>
        StoredJson(key, file) is { } json ? JsonSerializer.Deserialize<T>(json, Json)! : defaultValue;

    /// <summary>A value of the default file that must be there.</summary>
    public T Load<T>(string key) =>
        HasKey(key) ? Load<T>(key, default!) : throw new KeyNotFoundException($"Nothing is saved under \"{key}\".");

    public bool HasKey(string key, string file = "") => StoredJson(key, file) is not null;

    public IEnumerable<string> Keys(string file = "")
    {
        Quote();
        return _saves.Keys(Named(file));
    }

    public void DeleteKey(string key, string file = "")
    {
        _unquoted.Remove((Named(file), key));
        _saves.Set(Named(file), key, null);
    }

    /// <summary>Whether a whole file, such as a picture, is there.</summary>
    public bool FileExists(string name) =>
        _pendingFiles.TryGetValue(name, out var pending) ? pending is not null : File.Exists(PathOf(name));

    /// <summary>The bytes of a whole file; null when it is missing or cannot be read.</summary>
    public byte[]? ReadFile(string name)
    {
        try
        {
            return _pendingFiles.TryGetValue(name, out var pending) ? pending
                : FileExists(name) ? File.ReadAllBytes(PathOf(name))
                : null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return null;
        }
    }

    /// <summary>Whether a whole file holds exactly these bytes. Reads it piece by piece, so that nothing large is kept.</summary>
    public bool Holds(string name, ReadOnlySpan<byte> bytes)
    {
        if (_pendingFiles.TryGetValue(name, out var pending))
        {
            return pending is not null && bytes.SequenceEqual(pending);
        }

        try
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (file.Length != bytes.Length)
            {
                return false;
            }

            Span<byte> piece = stackalloc byte[16384];
            for (int read; (read = file.Read(piece)) > 0; bytes = bytes[read..])
            {
                if (read > bytes.Length || !piece[..read].SequenceEqual(bytes[..read]))
                {
                    return false;
                }
            }

            return bytes.IsEmpty;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return false;
        }
    }

    /// <summary>Writes a whole file with the next commit. Its name cannot lead out of the data folder.</summary>
    public void WriteFile(string name, byte[] bytes) => SetFile(name, bytes);

    public void DeleteFile(string name) => SetFile(name, null);

    /// <summary>Where a whole file is kept.</summary>
    public string PathOf(string name)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(_folder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is outside the data folder.");
    }

    /// <summary>
    /// Keeps all writes off the disk until the result is disposed, so that work spread over frames is saved whole. If
    /// the game ends first, none of it is.
    /// </summary>
    public IDisposable Hold() => new CommitHold(this);

    /// <summary>Writes what has gathered, unless it is held. Returns whether the disk is now up to date.</summary>
    public bool Commit()
    {
        Quote();
        if (!HasChanges)
        {
            return true;
        }

        if (IsHeld || !Try(WriteEverything))
        {
            return false;
        }

        Committed?.Invoke();
        return true;
    }

    public void Dispose()
    {
        _saves.Dispose();
        _lock?.Dispose();
    }

    internal void EndFrame(float now)
    {
        if (now >= _retryAt && !IsHeld && !Commit())
        {
            _retryAt = now + RetrySeconds;
        }
    }

    private string? StoredJson(string key, string file)
    {
        if (_unquoted.Remove((Named(file), key), out var text))
        {
            _saves.Set(Named(file), key, Quoted(text));
        }

        return _saves.Get(Named(file), key);
    }

    private void Quote()
    {
        foreach (var ((file, key), text) in _unquoted)
        {
            _saves.Set(file, key, Quoted(text));
        }

        _unquoted.Clear();
    }

    private static string ToJson<T>(T value) =>
        value is string text ? Quoted(text) : JsonSerializer.Serialize(value, Json);

    // Escaped all at once, a long log would go through pooled buffers of many times its size and keep them for good.
    private static string Quoted(ReadOnlySpan<char> text)
    {
        var json = new StringBuilder("\"");
        Span<char> piece = stackalloc char[1024];
        while (!text.IsEmpty)
        {
            JavaScriptEncoder.Default.Encode(text, piece, out int read, out int written);
            json.Append(piece[..written]);
            text = text[read..];
        }

        return json.Append('"').ToString();
    }

    private static string? SaveInTheWay(string folder) =>
        Directory.Exists(folder) ? Directory.GetDirectories(folder, "*" + SaveDatabase.Extension).FirstOrDefault() : null;

    private static string? FileInTheWay(string folder)
    {
        for (string? path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    private static string Named(string file) => file.Length == 0 ? DefaultFile : file;

    private static bool IsDiskTrouble(Exception error) =>
        error is IOException or UnauthorizedAccessException or SqliteException;

    private static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            File.WriteAllBytes(path + ".new", bytes);
            File.Move(path + ".new", path, overwrite: true);
        }
        finally
        {
            // Half a picture would take the last room on a full disk from the saves.
            File.Delete(path + ".new");
        }
    }

    private void SetFile(string name, byte[]? bytes)
    {
        _ = PathOf(name);
        _pendingFiles[name] = bytes;
    }

    private void Lock()
    {
        if (_lock is not null)
        {
            return;
        }

        Directory.CreateDirectory(_folder);
        try
        {
            _lock = new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when ((error.HResult & 0xFFFF) is 11 or 32 or 35)
        {
            // "Someone else has it", as Linux, Windows and macOS number it.
            throw new DataFolderInUseException(_folder);
        }
    }

    private void WriteEverything()
    {
        Lock();
        if (_unlockedFingerprint is not null && _unlockedFingerprint != _saves.Fingerprint())
        {
            // A drive was plugged in late, or another copy played meanwhile: those saves are not this game's.
            throw new IOException("The folder now holds other saves than the game started with.");
        }

        _unlockedFingerprint = null;

        // Old files go before the commit and new ones come after it: a kill may lose one, but leaves none stale.
        foreach (string name in _pendingFiles.Keys.Where(name => File.Exists(PathOf(name))))
        {
            File.Delete(PathOf(name));
        }

        if (_saves.HasChanges)
        {
            _saves.Commit();
        }

        foreach (var (name, bytes) in _pendingFiles)
        {
            if (bytes is not null)
            {
                WriteWhole(PathOf(name), bytes);
            }
        }

        _pendingFiles.Clear();
    }

    private bool Try(Action write)
    {
        try
        {
            write();
            LastFailure = null;
            return true;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            if (LastFailure is null)
            {
                _problems.Enqueue(SaveProblem.WriteFailed);
            }

            LastFailure = error;
            return false;
        }
    }

    private sealed class CommitHold : IDisposable
    {
        private SaveStore? _store;

        public CommitHold(SaveStore store) => (_store = store)._holds++;

        public void Dispose()
        {
            _store?._holds -= 1;
            _store = null;
        }
    }
}
