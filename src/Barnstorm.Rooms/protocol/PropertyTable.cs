namespace Barnstorm.Rooms;

/// <summary>Shared key-value properties of a room or a player. In a write, null removes the key.</summary>
public sealed class PropertyTable : Dictionary<string, object?>
{
    public PropertyTable() { }

    public PropertyTable(IEnumerable<KeyValuePair<string, object?>> entries)
        : base(entries) { }

    /// <summary>The value of a key, or <paramref name="fallback"/> when it is missing or of another type.</summary>
    public T Get<T>(string key, T fallback) => TryGet(key, out T value) ? value : fallback;

    /// <summary>Whether the key holds a value of exactly this type.</summary>
    public bool TryGet<T>(string key, out T value)
    {
        if (TryGetValue(key, out var stored) && stored is T typed)
        {
            value = typed;
            return true;
        }
        value = default!;
        return false;
    }

    internal void Apply(PropertyTable changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Remove(key);
            else
                this[key] = value;
        }
    }

    internal PropertyTable Only(Func<string, bool> keep) => new(this.Where(entry => keep(entry.Key)));

    /// <summary>Applies a write unless the table would outgrow <paramref name="maxBytes"/>.</summary>
    internal bool TryApply(PropertyTable changes, int maxBytes)
    {
        var result = new PropertyTable(this);
        result.Apply(changes);
        if (WireValues.SizeOf(result) > maxBytes)
            return false;
        Apply(changes);
        return true;
    }
}
