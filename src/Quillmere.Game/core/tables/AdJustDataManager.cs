using System.Text;

namespace Quillmere.Game;

/// <summary>"adjust.csv": the analytics token of each event. Its rows alternate: a token, then the name of its event.</summary>
public sealed class AdJustDataManager
{
    private static AdJustDataManager? inst;

    private readonly Dictionary<string, string> m_List = [];

    /// <summary>A last token without a name is ignored; a repeated name keeps its first token.</summary>
    public AdJustDataManager(byte[] file)
    {
        using var reader = new CsvReader(new MemoryStream(file), Encoding.UTF8);
        foreach (var pair in reader.RowEnumerator.Where(row => !CsvReader.IsComment(row)).Select(row => row[0]).Chunk(2))
        {
            if (pair is [var token, var name])
            {
                m_List.TryAdd(name, token);
            }
        }
    }

    public static AdJustDataManager instance => inst ??= new(BuiltInData.Read("adjust.csv"));

    /// <summary>The token of an event, or "" when the table has none.</summary>
    public string GetToken(string key) => m_List.GetValueOrDefault(key, "");
}
