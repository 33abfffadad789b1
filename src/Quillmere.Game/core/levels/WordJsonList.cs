namespace Quillmere.Game;

/// <summary>The root of a level file.</summary>
public sealed class WordJsonList
{
    public List<WordListItem> Words = [];
}
