namespace Quillmere.Testing;

// The word search and the word-find event.
public sealed partial class Harness
{
    public HuoDongWordSearch Search => Find<HuoDongWordSearch>();

    public HuoDongWordFind WordFind => Find<HuoDongWordFind>();

    public List<string> SearchWordsLeft => [.. Search.Grid.allWords.Except(Search.completeWords)];

    /// <summary>The word-find rows that lie well inside the view.</summary>
    public IEnumerable<HuoDongWordFind_GameLineItem> RowsInView =>
        WordFind.allLineItems.Where(row => WordFind.View_rect.CanvasBounds.Grown(-60).Contains(row.Node.CanvasPosition));

    /// <summary>From the level map or the word search's own, into today's next level.</summary>
    public void OpenWordSearch()
    {
        if (!IsShowing("HuoDongWordSearchUI"))
        {
            Tap("DailySearchBtn");
        }

        Tap("Point_" + WordSearchSaveData.Current.GetCurPlayLevel());
        Wait(0.7f);
    }

    /// <summary>Drags over a hidden word without letting go.</summary>
    public void TraceSearchWord(string word, bool backwards = false)
    {
        var spots = Search.Grid.allWordLetterItem_dic[word].sucSelectLetterItems;
        var (from, to) = backwards ? (spots[^1], spots[0]) : (spots[0], spots[^1]);
        Press(Search.CellAt(from).Node.CanvasPosition);
        MoveTo(Search.CellAt(to).Node.CanvasPosition);
    }

    public void FindSearchWords(int count = 1)
    {
        foreach (var word in SearchWordsLeft.Take(count))
        {
            TraceSearchWord(word);
            Release();
        }
    }

    /// <summary>Finds every word that is left, and waits for the result.</summary>
    public void WinWordSearch()
    {
        FindSearchWords(WordSearchGrid.WordCount);
        WaitFor("HuoDongWordSearchResult", 3);
    }

    /// <summary>From the level map to the word-find menu.</summary>
    public void OpenWordFind()
    {
        WaitFor("WordFindBtn");
        Tap("WordFindBtn");
        WaitFor("HuoDongWordFind");
    }

    /// <summary>Drags over so many letters of a word-find row without letting go.</summary>
    public void TraceRow(HuoDongWordFind_GameLineItem row, int first, int count)
    {
        Press(row.letterItems[first].Node.CanvasPosition);
        MoveTo(row.letterItems[first + count - 1].Node.CanvasPosition);
    }

    /// <summary>Picks the longest word out of a word-find row.</summary>
    public string CatchWord(HuoDongWordFind_GameLineItem row)
    {
        var word = row.data.all_meanWords[^1];
        TraceRow(row, row.data.word.IndexOf(word, StringComparison.Ordinal), word.Length);
        Release();
        return word;
    }

    /// <summary>Catches a word in each of the first rows of a running game, as they come into view.</summary>
    public List<string> CatchWords(int rows) => WordFind.allLineItems[..rows].ConvertAll(row =>
    {
        WaitUntil(() => RowsInView.Contains(row));
        return CatchWord(row);
    });
}
