using System.Diagnostics;

namespace Quillmere.Tools;

/// <summary>
/// The level tool without its screen: lays the authors' tables out into the level files, edits and checks them.
/// Every operation reads its files afresh and writes at its end, so one that fails has changed nothing.
/// </summary>
/// <param name="dataPath">The folder that holds <c>_Game</c>.</param>
/// <param name="report">Takes the findings and the progress messages.</param>
public sealed partial class LevelWorkshop(string dataPath, Action<LogKind, string> report)
{
    /// <summary>Works on the daily table and the daily file instead of the levels'.</summary>
    public bool isDaily { get; set; }

    /// <summary>How many levels the operations so far have left undone. A finding of a check is no failure.</summary>
    public int Failures { get; private set; }

    private EditableLevelFile CurrentFile => new(dataPath, isDaily);

    /// <summary>The stored records of the current mode.</summary>
    public WordJsonList InitItem() => CurrentFile.Read();

    /// <summary>Lays out the levels from min to max and writes the level file. A level that fails keeps its earlier record.</summary>
    /// <returns>The time taken and the levels that break a limit.</returns>
    public string CalWords(int min, int max, LayoutOptions options)
    {
        var clock = Stopwatch.StartNew();
        var list = InitItem();
        var run = LayOut(min, max, options);
        foreach (var record in run.Records)
        {
            var index = list.Words.FindIndex(stored => stored.Level == record.Level);
            if (index < 0)
            {
                list.Words.Add(record);
            }
            else
            {
                list.Words[index] = record;
            }
        }

        Write(list);
        var flags = run.Flags.Count == 0 ? "" : "不符合的关卡，需重新检查！！\n" + string.Concat(run.Flags.Select(flag => flag + "\n"));
        return $"计算完成！！！！耗时：{clock.ElapsedMilliseconds}ms\n{flags}";
    }

    /// <summary>The layout run alone, without the level file.</summary>
    public LayoutRun LayOut(int min, int max, LayoutOptions options, Action? onLevelDone = null)
    {
        var rows = RowsBetween(min, max);
        var run = new LayoutRun(rows, options, onLevelDone);
        run.Failures.ForEach(Fail);
        rows.ForEach(CheckItem);
        return run;
    }

    /// <summary>
    /// Gives the stored levels from min to max the bonus words of the authors' table, and keeps their grids.
    /// A record that does not decrypt is left as it is: encrypting its cipher text once more would lose its words.
    /// </summary>
    public string EditBonus(int min, int max)
    {
        var list = InitItem();
        var refused = 0;
        foreach (var row in RowsBetween(min, max))
        {
            var index = list.Words.FindIndex(stored => stored.Level == row.Level);
            if (index < 0)
            {
                continue;
            }

            if (!list.Words[index].TryPlain(out var record))
            {
                Fail($"Level:{row.Level}: its words do not decrypt, so it is left as it is.");
                refused++;
                continue;
            }

            ReportPlacedBonus(row.Level, row.Bonus, record.Words);
            record.Bonus = row.Bonus.FindAll(word => word != "" && !record.Words.Contains(word));
            record.EncryptTxt();
            list.Words[index] = record;
        }

        Write(list);
        return refused == 0 ? "bonus 修改完成！！！！" : $"bonus: {refused} level(s) left as they are; the others are done.";
    }

    /// <summary>Encrypts every stored record that still holds plain words.</summary>
    public void ReCal()
    {
        var list = InitItem();
        foreach (var record in list.Words.Where(record => record.Words.Count > 0 && record.WordList.Count > 0))
        {
            record.DecryptTxt();
            record.EncryptTxt();
        }

        Write(list);
    }

    private List<WordListItem> RowsBetween(int min, int max)
    {
        LevelTable table = isDaily ? new DailyPuzzleDataManager(dataPath) : ReadLevelTable();
        return [.. table.ItemList.Values.Where(row => row.Level >= min && row.Level <= max).OrderBy(row => row.Level)];
    }

    private WordDataManager ReadLevelTable()
    {
        var table = new WordDataManager(dataPath);
        foreach (var message in table.RepeatedWords())
        {
            Error(message);
        }

        return table;
    }

    private void Write(WordJsonList list)
    {
        report(LogKind.Info, dataPath);
        CurrentFile.Write(list);
    }

    private void Error(string message) => report(LogKind.Error, message);

    private void Fail(string message)
    {
        Failures++;
        Error(message);
    }
}
