using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillmere.Engine;

/// <summary>Compact JSON of plain records (their public fields, in declared order), and forgiving readers for documents.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    /// <summary>The same, but a member that the record does not have makes the text another kind of record.</summary>
    private static readonly JsonSerializerOptions ExactOptions = new(Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    static Json()
    {
        Options.MakeReadOnly();
        ExactOptions.MakeReadOnly();
    }

    /// <summary>Works out a record's format on a spare thread, which spares the frame that first reads or writes one.</summary>
    public static void Prepare<T>() => Task.Run(() =>
    {
        Options.GetTypeInfo(typeof(T));
        ExactOptions.GetTypeInfo(typeof(T));
    });

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, record?.GetType() ?? typeof(T), Options);

    /// <summary>A field that is missing, or null where it may not be, keeps its initial value.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    /// <summary>As <see cref="Read{T}"/>, but a member that the record lacks is no part of it.</summary>
    /// <exception cref="JsonException">The text is not such a record, or holds a member that it does not have.</exception>
    public static T ReadExact<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, ExactOptions) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);
            return record != null && !string.IsNullOrWhiteSpace(text);
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    /// <summary>The document in a text, or null when there is none.</summary>
    public static JsonNode? TryParse(string? text)
    {
        try
        {
            // A repeated key would otherwise throw much later, at the first look-up.
            return JsonNode.Parse(text ?? "", documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonNode? Get(this JsonNode? node, string key) => (node as JsonObject)?[key];

    public static JsonArray? GetArray(this JsonNode? node, string key) => node.Get(key) as JsonArray;

    public static string? GetText(this JsonNode? node, string key) => node.Get(key).AsText();

    public static int? GetInt(this JsonNode? node, string key) => node.Get(key).AsInt();

    public static long? GetLong(this JsonNode? node, string key) => node.Get(key).AsLong();

    /// <summary>A text as it is, a number as it was written, otherwise null.</summary>
    public static string? AsText(this JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.ToString(),
        JsonValueKind.Number => node.ToJsonString(),
        _ => null,
    };

    public static int? AsInt(this JsonNode? node) =>
        int.TryParse(node.AsText(), CultureInfo.InvariantCulture, out var value) ? value : null;

    public static long? AsLong(this JsonNode? node) =>
        long.TryParse(node.AsText(), CultureInfo.InvariantCulture, out var value) ? value : null;

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var fields = type.Properties.Where(member => member.AttributeProvider is FieldInfo).OrderBy(InheritanceDepth).ToList();
        type.Properties.Clear();
        foreach (var field in fields)
        {
            if (!field.IsSetNullable && field.Set is { } set)
            {
                field.Set = (record, value) =>
                {
                    if (value != null)
                    {
                        set(record, WithoutNulls(value));
                    }
                };
            }

            type.Properties.Add(field);
        }
    }

    /// <summary>A null among a list's items would fail whoever walks the list, on every start.</summary>
    private static object WithoutNulls(object value)
    {
        while (value is IList { IsFixedSize: false } list && list.Contains(null))
        {
            list.Remove(null);
        }

        return value;
    }

    private static int InheritanceDepth(JsonPropertyInfo member)
    {
        var depth = 0;
        for (var type = member.DeclaringType; type != null; type = type.BaseType)
        {
            depth++;
        }

        return depth;
    }
}
