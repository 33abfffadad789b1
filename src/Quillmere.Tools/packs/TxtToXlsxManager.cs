/*
 * Turns each JSON level pack into three CSV tables: ordinary, hidden and daily levels. Convert
 * sets missing packs aside and passes the others to Init, which parses a pack completely before it
 * writes the first table. Names resolve against the folder given to the constructor.
 */
using System.Text;
using System.Text.Json;

namespace Quillmere.Tools;

/// <summary>Converts level packs in a folder into three level tables each.</summary>
public sealed class TxtToXlsxManager(string filePath)
{
    private const string Header = "level,word,moneyword,bonus";

    /// <summary>Converts the packs in order. A malformed one ends the run; missing ones are reported after the others are done.</summary>
    public void Convert(IReadOnlyList<string> txtList)
    {
        var missing = txtList.Where(name => !File.Exists(PathOf(name))).ToList();
        // Except also drops repeats, so a pack named twice is converted once.
        foreach (var name in txtList.Except(missing))
        {
            // The prefix ends at the first dot: easy.v2.json gives easy_words.csv.
            Init(name, name.Split('.')[0] + "_");
        }

        if (missing.Count > 0)
        {
            throw new FileNotFoundException($"There is no pack {string.Join(", ", missing.Select(PathOf))}.");
        }
    }

    public void Init(string name, string title)
    {
        var pack = Read(PathOf(name));
        Write(title + "words.csv", pack.GetAllSetsDataList());
        Write(title + "hiddenwords.csv", pack.GetAllHiddenSetsDataList());
        Write(title + "dailywords.csv", pack.GetAllDailyLevelDataList());
    }

    private static SectionsDataList Read(string file)
    {
        try
        {
            return Json.Read<SectionsDataList>(File.ReadAllText(file));
        }
        catch (JsonException error)
        {
            throw new FormatException($"{file}, line {error.LineNumber + 1 ?? 1}: this is not a level pack ({error.Path ?? "$"}).", error);
        }
    }

    private string PathOf(string name) => Path.GetFullPath(Path.Combine(filePath, name));

    private void Write(string name, List<string> lines)
    {
        var text = string.Concat(lines.Prepend(Header).Select(line => line + Environment.NewLine));
        // GetBytes adds no byte order mark, so the preamble goes in front.
        DataFile.Write(PathOf(name), [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);
        Console.WriteLine($"{PathOf(name)}: {lines.Count} levels");
    }
}
