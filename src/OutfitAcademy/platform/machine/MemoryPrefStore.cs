namespace OutfitAcademy.Platform;

/// <summary>A store that lives as long as the process: for tests and headless runs, and the base of the file store.</summary>
public class MemoryPrefStore : PrefStore
{
    private readonly Dictionary<string, int> values;

    public MemoryPrefStore()
        : this([])
    {
    }

    protected MemoryPrefStore(IEnumerable<KeyValuePair<string, int>> initial)
    {
        values = new Dictionary<string, int>(initial, StringComparer.Ordinal);
    }

    public override int ReadInt(string key) => values.GetValueOrDefault(key);

    public override void WriteInt(string key, int value)
    {
        // Writing 0 to an absent key still adds it, which a snapshot shows.
        if (!values.TryGetValue(key, out var old) || old != value)
        {
            values[key] = value;
            Changes++;
            OnChanged();
        }
    }

    public override void EraseAll()
    {
        if (values.Count > 0)
        {
            values.Clear();
            Changes++;
            OnChanged();
        }
    }

    public override IReadOnlyDictionary<string, int> Snapshot() =>
        new SortedDictionary<string, int>(values, StringComparer.Ordinal);

    /// <summary>Runs after every write or erase that changed the contents.</summary>
    protected virtual void OnChanged()
    {
    }
}
