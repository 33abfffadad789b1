using System.Text.Json;

namespace Quillmere.Game;

/// <summary>A record kept as JSON under one preference: loaded on first use, shared by all callers, written when asked.</summary>
public sealed class StoredRecord<T>(PrefGroup group, string name, Action<T>? afterLoad = null)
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
        var text = group.GetText(name: name);
        try
        {
            return text.Length == 0 ? new T() : Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            Log.Warn($"The stored record \"{name}\" is damaged; a new one is used. {error.Message}");
            return new T();
        }
    }

    public void Write(T record) => group.Set(Json.Write(record), name);

    public void Save() => Write(Value);

    /// <summary>Empties the stored text and keeps the cached record.</summary>
    public void Erase() => group.Set("", name);

    /// <summary>Empties the stored text and forgets the cached record.</summary>
    public void Clear()
    {
        Erase();
        _cached = null;
    }
}
