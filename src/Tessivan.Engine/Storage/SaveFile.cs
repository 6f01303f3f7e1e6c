namespace Tessivan.Engine.Storage;

/// <summary>One save file in memory: its JSON values by key, and which of them the disk does not have yet.</summary>
internal sealed class SaveFile
{
    private readonly Dictionary<string, string> _values = [];

    // Each entry's share of the checksum, which spares hashing a long value again when it is replaced.
    private readonly Dictionary<string, int> _hashes = [];

    public SaveFile(string name)
    {
        // The name becomes part of a path and of SQL statements.
        Name = IsValidName(name) ? name : throw new ArgumentException($"\"{name}\" cannot name a save file.");
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, string> Values => _values;

    public HashSet<string> ChangedKeys { get; } = [];

    /// <summary>A checksum of all entries, in any order, which is stored with them.</summary>
    public int Checksum { get; private set; }

    public static bool IsValidName(string name) => name.Length > 0 && name.All(char.IsAsciiLetterOrDigit);

    /// <summary>Stores a value, or with null deletes it. Returns whether that changed anything.</summary>
    public bool Set(string key, string? json)
    {
        var old = _values.GetValueOrDefault(key);
        if (old == json)
        {
            return false;
        }

        var hash = Hash(key, json);
        Checksum += hash - _hashes.GetValueOrDefault(key);
        ChangedKeys.Add(key);
        if (json is null)
        {
            _values.Remove(key);
            _hashes.Remove(key);
        }
        else
        {
            _values[key] = json;
            _hashes[key] = hash;
        }

        return true;
    }

    private static int Hash(string key, string? json) => json is null ? 0 : (int)Fnv(json, Fnv(key, 2166136261) + 1);

    private static uint Fnv(string text, uint hash)
    {
        foreach (char letter in text)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return hash;
    }
}
