namespace Tessivan.Engine.Storage;

/// <summary>
/// All save files and their spare copy. The spare holds every entry a second time and is written in the same commit,
/// so a file restored from it is exactly in step with the others.
/// </summary>
internal sealed class SaveSet(string folder, bool durable) : IDisposable
{
    private const string SpareName = "spare";

    private readonly SaveDatabase _disk = new(folder, durable);
    private readonly Dictionary<string, SaveFile> _files = [];
    private readonly List<string> _damaged = [];
    private readonly SaveFile _spare = new(SpareName);

    public bool HasChanges { get; private set; }

    /// <summary>Reads everything and mends it in memory; the next commit mends the disk.</summary>
    /// <exception cref="IOException">Something would be lost that may only be out of reach for now.</exception>
    public SaveProblem? Load()
    {
        var (spare, spareHealth) = Read(SpareName);
        var copies = spare.Values
            .Select(entry => (Path: entry.Key.Split('/', 2), Json: entry.Value))
            .Where(entry => entry.Path.Length == 2 && SaveFile.IsValidName(entry.Path[0]))
            .ToLookup(entry => entry.Path[0], entry => KeyValuePair.Create(entry.Path[1], entry.Json));
        if (spareHealth == FileHealth.Sound)
        {
            CopyAsOnDisk(spare, _spare);
        }

        SaveProblem? problem = spareHealth == FileHealth.Damaged ? SaveProblem.Restored : null;
        foreach (string name in _disk.FileNames().Union(copies.Select(copy => copy.Key)).Except([SpareName]))
        {
            var (found, health) = Read(name);
            IEnumerable<KeyValuePair<string, string>> entries = found.Values;
            if (health == FileHealth.Sound)
            {
                CopyAsOnDisk(found, FileNamed(name));
                foreach (var stale in copies[name].Where(copy => !found.Values.ContainsKey(copy.Key)))
                {
                    Set(name, stale.Key, null);
                }
            }
            else if (spareHealth == FileHealth.Sound && (health == FileHealth.Damaged || copies.Contains(name)))
            {
                entries = copies[name];
                problem = SaveProblem.Restored;
            }
            else if (health == FileHealth.Damaged || spareHealth == FileHealth.Damaged)
            {
                entries = copies[name].Concat(found.Values);
                problem = SaveProblem.Damaged;
            }

            foreach (var (key, json) in entries)
            {
                Set(name, key, json);
            }
        }

        return problem == SaveProblem.Damaged && _disk.AccessFailure is { } failure
            ? throw new IOException(failure.Message, failure)
            : problem;
    }

    public string? Get(string file, string key) => _files.GetValueOrDefault(file)?.Values.GetValueOrDefault(key);

    public IEnumerable<string> Keys(string file) => _files.GetValueOrDefault(file)?.Values.Keys ?? [];

    /// <exception cref="ArgumentException">The name cannot name a save file.</exception>
    public void CheckName(string file) => _ = FileNamed(file);

    public void Set(string file, string key, string? json) =>
        HasChanges |= FileNamed(file).Set(key, json) | _spare.Set($"{file}/{key}", json);

    public void Commit()
    {
        while (_damaged is [.., var name])
        {
            _disk.SetAside(name);
            _damaged.Remove(name);
        }

        // A file that was deleted under the running game is written again whole, and not through its old handle.
        foreach (var file in _files.Values.Append(_spare).Where(file => !_disk.Exists(file.Name)))
        {
            file.ChangedKeys.UnionWith(file.Values.Keys);
            _disk.Dispose();
        }

        List<SaveFile> changed = [_spare, .. _files.Values.Where(file => file.ChangedKeys.Count > 0)];
        _disk.Commit(changed);
        changed.ForEach(file => file.ChangedKeys.Clear());
        HasChanges = false;
    }

    public string Fingerprint() => _disk.Fingerprint();

    public void SweepJournals() => _disk.SweepJournals();

    public void Dispose() => _disk.Dispose();

    private static void CopyAsOnDisk(SaveFile from, SaveFile to)
    {
        foreach (var (key, json) in from.Values)
        {
            to.Set(key, json);
        }

        to.ChangedKeys.Clear();
    }

    private (SaveFile File, FileHealth Health) Read(string name)
    {
        var file = new SaveFile(name);
        var health = _disk.Read(file);
        if (health == FileHealth.Damaged)
        {
            _damaged.Add(name);
            HasChanges = true;
        }

        return (file, health);
    }

    private SaveFile FileNamed(string name) => _files.TryGetValue(name, out var file) ? file
        : name != SpareName ? _files[name] = new SaveFile(name)
        : throw new ArgumentException($"\"{name}\" cannot name a save file.");
}
