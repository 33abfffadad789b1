/*
 * Holds one level of a pack and renders it as a level table row, quoting both word lists so that
 * their commas stay inside one column.
 */
namespace Quillmere.Tools;

public sealed class LevelItem
{
    public int LevelID;
    public int SetID;
    public string Letters = "";
    public int Row;
    public int Column;

    /// <summary>Pieces between "|", each of parts between commas; the third part is the word.</summary>
    public string Words = "";

    public string OtherWords = "";

    /// <summary>
    /// The empty third field keeps the bonus words in the fourth column.
    /// </summary>
    public string GetLevelString() => $"{LevelID},{SplitWords()},,{SplitOtherWords()}";

    public string SplitWords() =>
        Quoted(string.Join(',',
            Words.Split('|').Select(piece => piece.Split(',')).Where(parts => parts.Length >= 3).Select(parts => parts[2])));

    public string SplitOtherWords() => Quoted(OtherWords);

    private static string Quoted(string text) => $"\"{text.Replace("\"", "\"\"")}\"";
}
