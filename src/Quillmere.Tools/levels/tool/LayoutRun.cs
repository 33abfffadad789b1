namespace Quillmere.Tools;

/// <summary>Turns rows of an authors' table into laid-out, encrypted records, on all cores. It touches no file and no row.</summary>
public sealed class LayoutRun
{
    public const int MaxLetters = 7;
    public const int MaxGridSide = 10;

    /// <summary>A grid should not look like that of this many levels before it.</summary>
    private const int ShapeMemory = 3;

    /// <param name="onLevelDone">Called once per row, from any thread.</param>
    public LayoutRun(IReadOnlyList<WordListItem> rows, LayoutOptions options, Action? onLevelDone = null)
    {
        var layouts = new Crossword?[rows.Count];
        Parallel.For(0, rows.Count, index =>
        {
            layouts[index] = LayOut(rows[index], options.GeneratorFor(rows[index].Level));
            onLevelDone?.Invoke();
        });

        var recentShapes = new List<string>();
        foreach (var (row, first) in rows.Zip(layouts))
        {
            if (first is null)
            {
                Failures.Add($"Level:{row.Level},计算失败！！！！！！！！！！！{ProblemsOf(row)}");
                continue;
            }

            var layout = recentShapes.Contains(first.Shape) ? LayOut(row, options.GeneratorFor(row.Level, recentShapes)) ?? first : first;
            recentShapes = [.. recentShapes.Append(layout.Shape).TakeLast(ShapeMemory)];
            PlaceMoneyWord(layout, row.MoneyWord);
            Flag(row, layout);
            Records.Add(RecordOf(row, layout));
        }
    }

    public List<WordListItem> Records { get; } = [];

    /// <summary>One message for each row that got no layout.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>One message for each limit that a level breaks. Such a level is among the records all the same.</summary>
    public List<string> Flags { get; } = [];

    private static string ProblemsOf(WordListItem row) =>
        string.Concat(row.Words.Select(word => word.Length switch { 0 => "有多余逗号", > MaxLetters => "单词字母个数超过7个", _ => "" }));

    private static Crossword? LayOut(WordListItem row, Crossword generator) =>
        ProblemsOf(row) == "" && generator.ComputeCrossWord(row.Words) ? generator : null;

    /// <summary>A money word that is not one of the words stands apart; the grid grows line by line until it has room.</summary>
    private static void PlaceMoneyWord(Crossword layout, string moneyWord)
    {
        if (moneyWord == "" || layout._currentCrossWordList.Exists(placed => placed.Word == moneyWord))
        {
            return;
        }

        for (var step = 0; !layout.FitMoneyWord(moneyWord); step++)
        {
            // One row above; then a column on the right, one on the left and a row below, in turn.
            layout.AddGridRC(isRow: step % 3 == 0, count: 1, isStart: step == 0 || step % 3 == 2);
        }

        layout._currentCrossWordList.Add(layout._fitMoneyPosList[0]);
        layout.RemoveEmptyGrid();
    }

    private static WordListItem RecordOf(WordListItem row, Crossword layout)
    {
        var record = new WordListItem
        {
            Level = row.Level,
            WordList = layout._currentCrossWordList,
            MoneyWord = row.MoneyWord,
            Bonus = row.Bonus.FindAll(word => word != ""),
            MaxRow = layout.Rows,
            MaxCol = layout.Cols,
        };
        record.EncryptTxt();
        return record;
    }

    private void Flag(WordListItem row, Crossword layout)
    {
        if (layout.Rows > MaxGridSide || layout.Cols > MaxGridSide)
        {
            Flags.Add($"ROWCOL id:{row.Level} row:{layout.Rows} col:{layout.Cols}");
        }

        var letters = LevelRecords.LetterSet(row.Words);
        if (letters.Count > MaxLetters)
        {
            Flags.Add($"LETTER_COUNT id:{row.Level} Letters.Count:{letters.Count} letters:{LevelRecords.Listed(letters)}");
        }
    }
}
