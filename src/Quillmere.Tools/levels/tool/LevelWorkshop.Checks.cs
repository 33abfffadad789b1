using System.Text.Json.Nodes;

namespace Quillmere.Tools;

public sealed partial class LevelWorkshop
{
    /// <summary>The words of the latest meaning check, whose reply alone counts.</summary>
    private List<string> _askedWords = [];

    /// <summary>The usual way for <see cref="CheckWordIsMean"/> to ask. It needs a running stage.</summary>
    public static void AskAccountServer(List<string> words, Func<JsonNode?, bool> callback) =>
        WordFaceBook.Instance.CheckWordIsReal(words, reply => callback(reply));

    /// <summary>Reports every bonus word of both tables that is also one of its level's words.</summary>
    public void CheckAllWord()
    {
        foreach (var row in ReadLevelTable().ItemList.Values.Concat(new DailyPuzzleDataManager(dataPath).ItemList.Values))
        {
            CheckItem(row);
        }

        report(LogKind.Info, "检查结束");
    }

    /// <summary>The same fault in the level file. A record that does not decrypt cannot be looked at, and counts as undone.</summary>
    public void CheckBonusError()
    {
        foreach (var stored in InitItem().Words)
        {
            if (stored.TryPlain(out var record))
            {
                CheckItem(record);
            }
            else
            {
                Fail($"Level:{stored.Level}: its words do not decrypt, so it cannot be checked.");
            }
        }

        report(LogKind.Info, "检查完毕");
    }

    /// <summary>Reports every word of the level table that is also one of its level's bonus words.</summary>
    public void CheckAllLevelRepateWord()
    {
        foreach (var row in ReadLevelTable().ItemList.Values)
        {
            CheckRepeatWord(row);
        }

        report(LogKind.Info, "check end");
    }

    /// <summary>Asks about the words of the levels from min to max, and reports those that the answer marks as meaningless.</summary>
    /// <param name="ask">Sends the words to the account server and hands its reply, or null, to the callback.</param>
    public void CheckWordIsMean(int min, int max, Action<List<string>, Func<JsonNode?, bool>> ask)
    {
        List<string> words = [.. RowsBetween(min, max).SelectMany(row => row.Words).Where(word => word != "")];
        _askedWords = words;
        ask(words, reply => ReferenceEquals(words, _askedWords) && CheckWordIsRealCallBack(reply));
    }

    private bool CheckWordIsRealCallBack(JsonNode? reply)
    {
        if (reply.GetArray("wordlist") is not { } answers)
        {
            return false;
        }

        foreach (var (word, _) in _askedWords.Zip(answers).Where(pair => pair.Second.AsInt() == 0))
        {
            Error("没有意义的单词:" + word);
        }

        report(LogKind.Info, "检查单词意义结束");
        return true;
    }

    private void CheckRepeatWord(WordListItem row)
    {
        foreach (var word in row.Words.Where(word => word != "" && row.Bonus.Contains(word)))
        {
            Error($"Level {row.Level},word:{word} in bonus");
        }
    }

    private void CheckItem(WordListItem item) => ReportPlacedBonus(item.Level, item.Bonus, item.Words);

    private void ReportPlacedBonus(int level, List<string> bonus, List<string> words)
    {
        foreach (var word in bonus.Where(word => word != "" && words.Contains(word)))
        {
            Error($"Level:{level};bonus:{word}在单词列表中出现");
        }
    }
}
