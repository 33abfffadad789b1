using System.Text.Json;

namespace Quillmere.Game;

/// <summary>
/// A record kept as JSON under one preference: loaded on first use, shared by all callers, written when asked. A stored record that
/// cannot be read is replaced by a new one, which <paramref name="whenDamaged"/> may mark so that it gives no once-only gift again.
/// </summary>
public sealed class StoredRecord<T>(PrefGroup group, string name, Action<T>? afterLoad = null, Action<T>? whenDamaged = null)
    where T : class, new()
{
    private T? _cached;

    static StoredRecord() => Json.Prepare<T>();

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

    /// <summary>The record as it is stored now, past the cache; a new one when nothing sound is stored.</summary>
    public T Read()
    {
        if (!group.TryGetText(out var text, name))
        {
            return Damaged("It does not decrypt.");
        }

        try
        {
            return text.Length == 0 ? new T() : Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            return Damaged(error.Message);
        }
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
