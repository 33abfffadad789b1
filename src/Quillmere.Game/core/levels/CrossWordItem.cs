namespace Quillmere.Game;

/// <summary>One word placed on a level's grid. Rows and columns count from 1.</summary>
public sealed class CrossWordItem
{
    public bool vertical;
    public int Row;
    public int Col;
    public int Score;
    public int Length;

    /// <summary>Upper case; cipher text while the level is stored.</summary>
    public string Word = "";

    public CrossWordItem()
    {
    }

    public CrossWordItem(string word)
    {
        vertical = true;
        Word = word;
    }

    public CrossWordItem(int col, int row, bool isvertical, int len, int score)
    {
        Col = col;
        Row = row;
        vertical = isvertical;
        Length = len;
        Score = score;
    }
}
