using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>Tells real words from others, by the installed SCOWL lists. Names and abbreviations are not words here.</summary>
internal static class WordList
{
    private static readonly string[] Spellings = ["english", "american"];

    // Up to the size of an ordinary spelling checker; the larger lists are full of oddities.
    private static readonly int[] Sizes = [10, 20, 35, 40, 50, 55, 60];

    private static readonly ConcurrentDictionary<string, HashSet<string>> Loaded = new();

    public static JsonObject Check(Fields fields, string directory)
    {
        var asked = fields.Texts("wordlist");
        var words = Loaded.GetOrAdd(directory, Load);
        return new() { ["wordlist"] = asked.ToJsonArray(word => words.Contains(word) ? 1 : 0) };
    }

    private static HashSet<string> Load(string directory)
    {
        var words = Spellings
            .SelectMany(spelling => Sizes.Select(size => Path.Combine(directory, $"{spelling}-words.{size}")))
            .Where(File.Exists)
            .SelectMany(File.ReadLines)
            .Where(word => word.Length > 0 && word.All(char.IsAsciiLetterLower))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

        // Answering 0 for everything would pass for a verdict.
        return words.Count > 0 ? words : throw new Refusal("The word lists (package scowl) are not installed.", ErrorCode.Unavailable);
    }
}
