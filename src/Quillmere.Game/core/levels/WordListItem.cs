using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>One level: its placed words, bonus words, money word and grid size. The field names are the keys of the level files.</summary>
public sealed partial class WordListItem
{
    /// <summary>The level's number; for a daily puzzle a date whose last four digits are month and day.</summary>
    public int Level;
    public List<CrossWordItem> WordList = [];

    /// <summary>The placed words as plain text, in the order of <see cref="WordList"/>.</summary>
    public List<string> Words = [];
    public string StrWords = "";
    public string MoneyWord = "";
    public List<string> Bonus = [];

    /// <summary>The cipher text of the bonus words joined by commas; "" once decrypted.</summary>
    public string StrBonus = "";
    public int MaxRow;
    public int MaxCol;
    public List<string> Letters = [];
    public string Date = "";

    public WordListItem()
    {
    }

    /// <summary>From an author's row: level, words, money word, bonus words; for a daily puzzle month, day, words, bonus words.</summary>
    public WordListItem(IReadOnlyList<string> values, bool isDaily)
    {
        Level = int.Parse(isDaily ? values[0] + values[1].PadLeft(2, '0') : values[0]);

        // Empty pieces stay, so that the level tool can report a stray comma.
        Words = [.. values[isDaily ? 2 : 1].ToUpperInvariant().Split(',')];
        MoneyWord = isDaily ? "" : values[2].ToUpperInvariant();
        Bonus = WordGlobal.StrToList(values[3].ToUpperInvariant());
    }

    [JsonIgnore]
    public CrossWordItem? MoneyWordItem => WordList.Find(item => item.Word == MoneyWord);
}
