using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>The files that the game downloads: tables, map pictures and bundles.</summary>
internal sealed class FileFolder(string root)
{
    private const string TableFolder = "Data";

    private static readonly DateTime VersionZero = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static string ContentType(string file) => Path.GetExtension(file) switch
    {
        ".png" => "image/png",
        ".jpg" => "image/jpeg",
        ".csv" => "text/csv",
        _ => "application/octet-stream",
    };

    /// <summary>
    /// The full path of a file within the folder, or null. Hidden files and anything that could lead outside do not exist.
    /// </summary>
    public string? Find(string[] segments)
    {
        if (!segments.All(IsPlainName))
        {
            return null;
        }

        var path = Path.Combine([root, .. segments]);
        return File.Exists(path) ? path : null;
    }

    /// <summary>A table's version is the time of its last change, so copying it into the folder publishes it.</summary>
    public JsonObject ListNewTables(Fields fields, string baseUrl)
    {
        var known = fields.Integer("file_version");
        var folder = new DirectoryInfo(Path.Combine(root, TableFolder));
        var tables = folder.Exists
            ? folder.GetFiles("*.csv").Where(file => IsPlainName(file.Name)).OrderBy(file => file.Name).ToList()
            : [];

        return new()
        {
            ["max_file_version"] = tables.Select(Version).DefaultIfEmpty().Max(),

            // Not escaped: the game takes the last segment for the table's name.
            ["file_list"] = tables.Where(file => Version(file) > known).ToJsonArray(file => $"{baseUrl}files/{TableFolder}/{file.Name}"),
        };
    }

    private static int Version(FileInfo file) => (int)Math.Clamp((file.LastWriteTimeUtc - VersionZero).TotalSeconds, 1, int.MaxValue);

    private static bool IsPlainName(string name) => name is [not '.', ..] && name.AsSpan().IndexOfAny("/\\:\0") < 0;
}
