using System.Text;
using System.Text.Json;

namespace Quillmere.Tools;

/// <summary>One of the two level files that the game ships.</summary>
public sealed class EditableLevelFile(string dataPath, bool isDaily)
{
    public string FullPath { get; } = Path.Combine(
        dataPath, "_Game", "Resources", "Data", isDaily ? "dailypuzzlelevel.json" : "words.json");

    /// <summary>The stored records, still encrypted. A missing daily file reads as empty; a missing level file is an error.</summary>
    public WordJsonList Read()
    {
        if (isDaily && !File.Exists(FullPath))
        {
            return new WordJsonList();
        }

        try
        {
            var list = Json.Read<WordJsonList>(File.ReadAllText(FullPath));
            return isDaily ? list : new WordJsonList { Words = [.. list.Words.OrderBy(item => item.Level)] };
        }
        catch (JsonException error)
        {
            throw new FormatException($"{FullPath}: {error.Message}", error);
        }
    }

    public void Write(WordJsonList list) => Replace(FullPath, Json.Write(list));

    /// <summary>Writes beside the file and swaps in one step, so that a failure leaves the old content whole.</summary>
    public static void Replace(string path, string text)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
