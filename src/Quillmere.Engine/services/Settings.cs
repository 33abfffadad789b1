using System.Text.Json;

namespace Quillmere.Engine;

/// <summary>
/// Addresses, links and cipher values: the host's overrides, then <c>QUILLMERE_NAME</c>, then <c>assets/settings.json</c>.
/// </summary>
public static class Settings
{
    private static readonly Lazy<Dictionary<string, string>> Stored = new(Load);

    /// <summary>The setting's value, or "" when it has none.</summary>
    public static string Get(string name) =>
        Stage.Current?.Options?.SettingOverrides.GetValueOrDefault(name)
        ?? Environment.GetEnvironmentVariable($"QUILLMERE_{name.ToUpperInvariant()}")
        ?? Stored.Value.GetValueOrDefault(name)
        ?? "";

    /// <summary>Reads the file now, so that a host can report a damaged one before anything depends on it.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read or is not a JSON object; the message names where.</exception>
    public static void Check() => _ = Stored.Value;

    private static Dictionary<string, string> Load()
    {
        var path = Path.Combine(AssetFolder.Root, "settings.json");
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var settings = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!settings.TryAdd(entry.Name, entry.Value.ToString()))
                {
                    throw new InvalidDataException($"The settings file {path} names the setting \"{entry.Name}\" twice.");
                }
            }

            return settings;
        }
        catch (Exception exception) when (Fault(exception) is { } fault)
        {
            throw new InvalidDataException($"The settings file {path} {fault}.", exception);
        }
    }

    /// <summary>What is wrong, in a few words: the parser's own message is long, and means little to a player.</summary>
    private static string? Fault(Exception exception) => exception switch
    {
        JsonException { LineNumber: { } line, BytePositionInLine: { } column } =>
            $"is damaged at line {line + 1}, column {column + 1}",
        JsonException => "is damaged",
        InvalidOperationException => "holds no object of settings",
        IOException or UnauthorizedAccessException => "cannot be read",
        _ => null,
    };
}
