namespace Quillmere.Game;

/// <summary>One letter of the wheel.</summary>
public sealed record LetterItem(int ID, string Letter)
{
    public string NodeName => $"{ID}_{Letter}";

    /// <summary>Each letter as often as the word that uses it most, in the order in which they are first needed.</summary>
    public static List<LetterItem> For(IEnumerable<string> words)
    {
        List<LetterItem> items = [];
        foreach (var word in words)
        {
            foreach (var letter in word)
            {
                if (items.Count(item => item.Letter[0] == letter) < word.Count(letter))
                {
                    items.Add(new(items.Count, letter.ToString()));
                }
            }
        }

        return items;
    }
}
