namespace Quillmere.Game;

/// <summary>
/// A record kept as JSON under one preference: loaded on first use, shared by all callers, written when asked. A stored record that
/// cannot be read, here or in the save before, is replaced by a new one, which <paramref name="whenDamaged"/> may mark so that it
/// gives no once-only gift again.
/// </summary>
public sealed class StoredRecord<T>(PrefGroup group, string name, Action<T>? afterLoad = null, Action<T>? whenDamaged = null)
    where T : class, new()
{
    private T? _cached;

    static StoredRecord() => RecordText.Prepare<T>();

    public bool IsStored => group.GetText(name: name).Length > 0;

    public T Value
    {
        get
        {
            if (_cached is null)
            {
                // Cached first, as the step after loading may ask for the record.
                var loaded = _cached = Read();
                afterLoad?.Invoke(loaded);
                return loaded;
            }

            return _cached;
        }
    }

    /// <summary>
    /// The record as it is stored now, past the cache. One that cannot be read, or that holds a number outside its range, is taken
    /// from the save before where that is sound, and stored; failing that, a new one stands in for it.
    /// </summary>
    public T Read()
    {
        var why = "It does not decrypt.";
        if (group.TryGetText(out var text, name))
        {
            if (text.Length == 0)
            {
                return new T();
            }

            if (RecordText.TryRead(text, out T? record, out why))
            {
                return record;
            }
        }

        if (group.TryGetPreviousText(out var previous, name) && RecordText.TryRead(previous, out T? before, out _))
        {
            Log.Warn($"The stored record \"{name}\" is damaged; it is taken from the save before. {why}");
            Write(before);
            return before;
        }

        return Damaged(why);
    }

    public void Write(T record) => group.Set(Json.Write(record), name);

    public void Save() => Write(Value);

    /// <summary>Empties the stored text and forgets the cached record.</summary>
    public void Clear()
    {
        group.Set("", name);
        _cached = null;
    }

    private T Damaged(string why)
    {
        Log.Warn($"The stored record \"{name}\" is damaged; a new one is used. {why}");
        var fresh = new T();
        whenDamaged?.Invoke(fresh);
        return fresh;
    }
}
