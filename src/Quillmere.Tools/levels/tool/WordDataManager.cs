namespace Quillmere.Tools;

/// <summary>The authors' table of map and event levels: level, words, money word, bonus words.</summary>
public sealed class WordDataManager : LevelTable
{
    /// <summary>Up to this level no word should come twice.</summary>
    public const int LastLevelWithoutRepeats = 30;

    public WordDataManager(string dataPath)
        : base(isDaily: false)
    {
        Init(PathIn(dataPath));
    }

    public static string PathIn(string dataPath) => Path.Combine(dataPath, "_Game", "Word", "word.csv");

    /// <summary>A message for every word and money word of the opening levels that an earlier one already used.</summary>
    public IEnumerable<string> RepeatedWords()
    {
        var seen = new HashSet<string>();
        foreach (var item in ItemList.Values.Where(item => item.Level <= LastLevelWithoutRepeats))
        {
            foreach (var word in item.Words.Where(word => word != "" && !seen.Add(word)))
            {
                yield return $"重复单词:{word} 关卡:{item.Level}";
            }

            if (item.MoneyWord != "" && !seen.Add(item.MoneyWord))
            {
                yield return $"重复MoneyWord单词:{item.MoneyWord} 关卡:{item.Level}";
            }
        }
    }
}
