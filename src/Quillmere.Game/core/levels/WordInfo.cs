namespace Quillmere.Game;

/// <summary>A dictionary entry: the word asked for, its headword and the lines of its definition.</summary>
public sealed class WordInfo
{
    public string word = "";
    public string title = "";
    public List<string> Desc = [];
}
