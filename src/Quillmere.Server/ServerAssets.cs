/*
 * Settles on one assets root at construction, either the directory given or the result of Locate,
 * and composes the paths of the server's data below it. Read is the shared way into a JSON file:
 * ReadHashStr uses it here and ServerCalendar.Load elsewhere, so faulty content surfaces as an
 * InvalidDataException that names the file.
 */
using System.Text.Json;

namespace Quillmere.Server;

/// <summary>What the server reads from the <c>assets</c> folder.</summary>
internal sealed class ServerAssets(string? directory)
{
    private const string SettingsFile = "settings.json";

    /// <summary>
    /// A directory that is given is taken as it stands; only the search insists on finding
    /// settings.json.
    /// </summary>
    private readonly string _root = Path.GetFullPath(directory ?? Locate());

    public string Calendar => Path.Combine(_root, "server", "calendar.json");

    public string Offers => Path.Combine(_root, "server", "offers.json");

    public string Scores => Path.Combine(_root, "server", ScoreLimits.FileName);

    public string Files => Path.Combine(_root, "server", "files");

    /// <summary>
    /// A variable that is set but empty counts as unset. While it has a value, settings.json is not
    /// opened.
    /// </summary>
    public string ReadHashStr() =>
        Environment.GetEnvironmentVariable("QUILLMERE_HASHSTR") is { Length: > 0 } suffix
            ? suffix
            : Read(Path.Combine(_root, SettingsFile), settings => new Fields(settings).Id("HashStr"));

    /// <summary>Reads a JSON file, and names the file in the error when it is not as <paramref name="read"/> expects.</summary>
    public static T Read<T>(string path, Func<JsonElement, T> read)
    {
        try
        {
            // The document is disposed on return, so the result must not hold a JsonElement or a
            // lazy sequence over one.
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or Refusal or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private static string Locate()
    {
        // From /srv/app/bin this tries /srv/app/bin/assets, /srv/app/assets, /srv/assets and
        // /assets, and the nearest match wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (File.Exists(Path.Combine(assets, SettingsFile)))
            {
                return assets;
            }
        }

        throw new DirectoryNotFoundException($"No assets/{SettingsFile} was found in or above {AppContext.BaseDirectory}.");
    }
}
