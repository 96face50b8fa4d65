namespace Korvex;

/// <summary>A map that enumerates in insertion order and saves itself as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>, ISaveCallbacks where TKey : notnull
{
    [Saved] private List<TKey?> keys = [];
    [Saved] private List<TValue> values = [];

    public SerializableDictionary() { }

    public SerializableDictionary(IEnumerable<KeyValuePair<TKey, TValue>> source) : base(source) { }

    public void OnBeforeSave() => (keys, values) = ([.. Keys], [.. Values]);

    public void OnAfterLoad()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"{GetType().Name}: {keys.Count} keys and {values.Count} values after deserialization. "
                + $"Something may not be serializable. ({typeof(TKey).FullName}, {typeof(TValue).FullName})");
        }

        for (int i = 0; i < keys.Count; i++)
        {
            // A key is absent when it named an asset that the game no longer has.
            if (keys[i] is { } key)
                Add(key, values[i]);
        }
    }
}
