namespace Quillmere.Game;

// The ways from the level to the definitions.
public sealed partial class MainUIScript
{
    /// <summary>Shows every word found so far, opening on the last one found or looked at.</summary>
    public void BtnAAClick()
    {
        if (m_DictionaryCurrentIndex == 0)
        {
            m_DictionaryCurrentIndex = _dictionaryList.Count;
        }

        DictionaryUIScript.ShowUI(WordGlobal.ListToStr(_dictionaryList));
    }

    /// <summary>Shows the longest found word through the cell of that name.</summary>
    public void CheckWordShowDictionaryUI(string name)
    {
        if (Cell.FromNodeName(name) is var (row, col)
            && GetWords(row, col).Where(CheckWordCompleteByCrossWord).MaxBy(word => word.Word.Length) is { } longest)
        {
            DictionaryUIScript.ShowUI(longest.Word);
        }
    }
}
