using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quillmere.Game;

/// <summary>Typed preferences whose keys share a prefix. The rest of a key is the calling property's name unless one is given.</summary>
public sealed class PrefGroup(string prefix, bool encrypted = false)
{
    private readonly Dictionary<string, string> _keys = [];
    private readonly HashSet<string> _warned = [];

    // Screens read the coins and the level every frame. An entry counts only while the store still holds its cipher text.
    private readonly Dictionary<string, (string Cipher, string Clear, bool IsSound)> _decrypted = [];

    public string GetText(string fallback = "", [CallerMemberName] string name = "")
    {
        var key = KeyOf(name);
        if (!encrypted)
        {
            return Prefs.GetString(key, fallback);
        }

        var clear = Decrypt(key, Prefs.GetString(key, ""));
        return clear.Length == 0 ? fallback : clear;
    }

    /// <summary>The stored text, "" when there is none; false when it is stored encrypted but does not decrypt.</summary>
    public bool TryGetText(out string text, [CallerMemberName] string name = "")
    {
        var key = KeyOf(name);
        text = Prefs.GetString(key, "");
        return !encrypted || TryDecrypt(key, text, out text);
    }

    /// <summary>The text as it is stored, encrypted or not.</summary>
    public string GetStored(string name) => Prefs.GetString(KeyOf(name), "");

    /// <summary>The text under the key in the save before the loaded one, decrypted; false when it held none or it does not decrypt.</summary>
    public bool TryGetPreviousText(out string text, [CallerMemberName] string name = "")
    {
        text = Prefs.GetPrevious(KeyOf(name)) ?? "";
        return text.Length > 0 && (!encrypted || PBEWithMD5AndDESEncryption.TryDecryptTxt(text, out text));
    }

    /// <summary>A 32-bit integer; one that is damaged, or past the type, is taken from the save before, else as the fallback.</summary>
    public int GetInt(int fallback = 0, [CallerMemberName] string name = "") => GetInt(fallback, fallback, name: name);

    /// <summary>
    /// An integer that reads as <paramref name="absent"/> only while the store has no such key; one that is there but cannot be
    /// read, nor taken from the save before, gives <paramref name="unreadable"/>. A gate that opens once, such as a first start,
    /// stays shut when its flag is damaged. With <paramref name="settle"/> the value that it is taken as is stored, for a day mark
    /// that is read as today must be a past day tomorrow.
    /// </summary>
    public int GetInt(int absent, int unreadable, bool settle = false, [CallerMemberName] string name = "") =>
        unchecked((int)GetLong(absent, ValueRange.Any, unreadable, static unreadable => unreadable, settle: settle, name: name));

    /// <summary>
    /// A number that is stored but cannot be read, or that lies outside <paramref name="range"/>, is taken from the save before this
    /// one, where that holds it sound, and failing that from <paramref name="otherwise"/>. Unless <paramref name="settle"/> is false,
    /// what it is taken as is stored, and handed to <paramref name="recovered"/>, so that one damaged value costs that value at most
    /// and is mended once. Screens read such numbers every frame: the callbacks get <paramref name="state"/>, so that static ones
    /// allocate nothing.
    /// </summary>
    public long GetLong<TState>(
        long absent,
        ValueRange range,
        TState state,
        Func<TState, long> otherwise,
        Action<TState, long>? recovered = null,
        bool settle = true,
        [CallerMemberName] string name = "")
    {
        var key = KeyOf(name);
        var (isSound, value) = ReadLong(key, Prefs.GetString(key, ""), cached: true);
        if (isSound && (value is { } number ? range.Holds(number) : encrypted || !Prefs.Has(key)))
        {
            return value ?? absent;
        }

        var taken = ReadLong(key, Prefs.GetPrevious(key) ?? "", cached: false) is (true, { } previous) && range.Holds(previous)
            ? previous
            : Math.Clamp(otherwise(state), range.Min, range.Max);
        if (settle || _warned.Add(key))
        {
            Log.Warn($"The stored value \"{key}\" cannot be read or cannot be; it is taken as {taken}.");
        }

        if (settle)
        {
            Set(taken, name);
            recovered?.Invoke(state, taken);
        }

        return taken;
    }

    /// <summary>
    /// A text without the form of its value (<paramref name="holds"/>) is none that play gives: it is taken from the save before
    /// where that one has the form, else as <paramref name="unreadable"/>, and what it is taken as is stored. A text never stored
    /// is <paramref name="fallback"/>.
    /// </summary>
    public string GetText(string fallback, Func<string, bool> holds, string? unreadable = null, [CallerMemberName] string name = "")
    {
        var text = GetText(fallback, name);
        if (holds(text) || !Prefs.Has(KeyOf(name)))
        {
            return text;
        }

        // The texts may be the account's id, which stays out of the log.
        var isPrevious = TryGetPreviousText(out var previous, name) && holds(previous);
        var taken = isPrevious ? previous : unreadable ?? fallback;
        var source = isPrevious ? "the one before" : "its default";
        Log.Warn($"The stored text \"{KeyOf(name)}\" has not the form of its value; {source} is taken.");
        Set(taken, name);
        return taken;
    }

    /// <summary>Whether a number is stored under the key and reads sound.</summary>
    public bool TryGetLong(out long value, [CallerMemberName] string name = "")
    {
        var key = KeyOf(name);
        var (isSound, stored) = ReadLong(key, Prefs.GetString(key, ""), cached: true);
        value = stored ?? 0;
        return isSound && stored is not null;
    }

    public long GetLong(long fallback = 0, [CallerMemberName] string name = "") =>
        long.TryParse(GetText("", name), out var value) ? value : fallback;

    /// <summary>Floats are never encrypted.</summary>
    public float GetFloat([CallerMemberName] string name = "") => Prefs.GetFloat(KeyOf(name), 0);

    public void Set(string? value, [CallerMemberName] string name = "")
    {
        var key = KeyOf(name);
        var text = value ?? "";
        if (encrypted)
        {
            _decrypted[key] = (PBEWithMD5AndDESEncryption.EncryptTxt(text), text, true);
            text = _decrypted[key].Cipher;
        }

        Prefs.SetString(key, text);
    }

    public void Set(int value, [CallerMemberName] string name = "")
    {
        if (encrypted)
        {
            Set((long)value, name);
        }
        else
        {
            Prefs.SetInt(KeyOf(name), value);
        }
    }

    public void Set(long value, [CallerMemberName] string name = "") => Set(value.ToString(CultureInfo.InvariantCulture), name);

    public void Set(float value, [CallerMemberName] string name = "") => Prefs.SetFloat(KeyOf(name), value);

    /// <summary>Sound with no number when nothing is stored; an empty text is nothing, as it is what an empty value encrypts to.</summary>
    private (bool IsSound, long? Value) ReadLong(string key, string stored, bool cached)
    {
        var clear = stored;
        var isSound = !encrypted || (cached ? TryDecrypt(key, stored, out clear) : PBEWithMD5AndDESEncryption.TryDecryptTxt(stored, out clear));
        if (!isSound)
        {
            return (false, null);
        }

        return clear.Length == 0 ? (true, null)
            : long.TryParse(clear, CultureInfo.InvariantCulture, out var value) ? (true, value) : (false, null);
    }

    private string KeyOf(string name) => _keys.TryGetValue(name, out var key) ? key : _keys[name] = prefix + name;

    private string Decrypt(string key, string cipher)
    {
        if (!TryDecrypt(key, cipher, out var clear) && _warned.Add(key))
        {
            Log.Warn($"The stored value \"{key}\" is damaged; its default is used.");
        }

        return clear;
    }

    private bool TryDecrypt(string key, string cipher, out string clear)
    {
        if (!_decrypted.TryGetValue(key, out var known) || known.Cipher != cipher)
        {
            var isSound = PBEWithMD5AndDESEncryption.TryDecryptTxt(cipher, out var text);
            _decrypted[key] = known = (cipher, text, isSound);
        }

        clear = known.Clear;
        return known.IsSound;
    }
}
