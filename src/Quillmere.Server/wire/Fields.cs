using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Quillmere.Server;

/// <summary>Reads the members of a JSON object from outside, and refuses those of a wrong type or size.</summary>
internal sealed class Fields
{
    private const int MaxIdLength = 256;

    private readonly JsonElement _json;

    public Fields(JsonElement json) =>
        _json = json.ValueKind == JsonValueKind.Object ? json : throw new Refusal("A JSON object was expected.");

    /// <summary>The object exactly as it was sent, in UTF-8, without a copy: valid as long as its document.</summary>
    public ReadOnlySpan<byte> RawUtf8 => JsonMarshal.GetRawUtf8Value(_json);

    public Fields Object(string key) => new(Member(key, JsonValueKind.Object, "an object"));

    public List<Fields> Objects(string key) => [.. Array(key).Select(element => new Fields(element))];

    public List<string> Texts(string key) => [.. Array(key).Select(element => TextOf(element, key))];

    /// <summary>A text that names something, and so may be neither empty nor shortened.</summary>
    public string Id(string key) =>
        Text(key) is { Length: > 0 and <= MaxIdLength } id && !id.Any(char.IsControl)
            ? id
            : throw Expected(key, $"1 to {MaxIdLength} printable characters");

    /// <summary>A text, empty when absent.</summary>
    public string Text(string key) => Has(key) ? TextOf(Find(key), key) : "";

    /// <summary>A text cut to <paramref name="limit"/> characters.</summary>
    public string Text(string key, int limit) => string.Concat(Text(key).EnumerateRunes().Take(limit));

    /// <summary>A text that other players will see: one trimmed line of at most <paramref name="limit"/> characters.</summary>
    public string Name(string key, int limit) =>
        string.Concat(Text(key).Trim().EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(limit)).Trim();

    public long Integer(string key) =>
        Member(key, JsonValueKind.Number, "an integer").TryGetInt64(out var value) ? value : throw Expected(key, "an integer");

    public long Integer(string key, long orElse) => Has(key) ? Integer(key) : orElse;

    public List<long> Integers(string key) => [.. Array(key).Select(element =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out var value) ? value : throw Expected(key, "integers"))];

    /// <summary>An integer brought into the range that the game can read back: 0 to 2^31 - 1. It is 0 when absent.</summary>
    public int Count(string key) => (int)Math.Clamp(Integer(key, orElse: 0), 0, int.MaxValue);

    public decimal Number(string key) =>
        Member(key, JsonValueKind.Number, "a number").TryGetDecimal(out var value) ? value : throw Expected(key, "a number");

    public bool IsTrue(string key) => Find(key).ValueKind == JsonValueKind.True;

    private static Refusal Expected(string key, string what) => new($"\"{key}\" must be {what}.");

    private static string TextOf(JsonElement element, string key)
    {
        try
        {
            return element.GetString() ?? throw Expected(key, "text");
        }
        catch (InvalidOperationException)
        {
            // Another kind of value, or half a surrogate pair.
            throw Expected(key, "text");
        }
    }

    public bool Has(string key) => Find(key).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    private JsonElement.ArrayEnumerator Array(string key) => Member(key, JsonValueKind.Array, "an array").EnumerateArray();

    private JsonElement Member(string key, JsonValueKind kind, string what) =>
        Find(key) is var value && value.ValueKind == kind ? value : throw Expected(key, what);

    private JsonElement Find(string key)
    {
        try
        {
            return _json.TryGetProperty(key, out var value) ? value : default;
        }
        catch (InvalidOperationException)
        {
            throw new Refusal("A key is not valid text.");
        }
    }
}
