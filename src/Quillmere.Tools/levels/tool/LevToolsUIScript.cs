namespace Quillmere.Tools;

/// <summary>The level tool's screen: pages through a level file, and runs the <see cref="LevelWorkshop"/> with its log in view.</summary>
public sealed class LevToolsUIScript : Behaviour
{
    internal const int GridRoom = 720;
    internal const int CellGap = 5;

    private const int GridMargin = 20;
    private const int LargestCell = 65;

    /// <summary>Room that a column of the largest cells asks for, their gap and a share of the margin included.</summary>
    private const int LargestColumn = 75;
    private const int LogLinesKept = 200;

    /// <summary>One level is worth a longer search than each of a range.</summary>
    private const int SingleLevelTries = Crossword.DefaultTries * 5 / 2;

    internal Grid m_TfItemRoot = null!;
    internal TextField m_TxtLevel = null!;
    internal TextField m_TxtMinLevel = null!;
    internal TextField m_TxtMaxLevel = null!;
    internal Label m_TxtLevelInfo = null!;
    internal Toggle m_Toggle = null!;
    internal Toggle m_ToggleFitPanel = null!;
    internal Toggle m_TogCurrentLvl = null!;
    internal Toggle m_ToggleDaily = null!;
    internal ScrollView LogView = null!;
    internal Column LogLines = null!;

    private readonly System.Collections.Concurrent.ConcurrentQueue<LogEntry> _unshownLog = new();
    private LevelWorkshop _workshop = null!;
    private WordListItem? _shown;
    private int _level = 1;

    /// <summary>Each run gets other dice, so that laying a level out again offers another grid.</summary>
    private int _runs;

    private (int First, int Last) Range => (Math.Max(NumberIn(m_TxtMinLevel.Text), 1), NumberIn(m_TxtMaxLevel.Text));

    /// <summary>Puts the tool on the stage, working on the files under <paramref name="dataPath"/>.</summary>
    public static LevToolsUIScript Open(string dataPath)
    {
        var screen = Template.Wire<LevToolsUIScript>(LevToolsLayout.Build, out var ui).Named("LevToolsUI");
        ui._workshop = new LevelWorkshop(dataPath, (kind, text) => (kind == LogKind.Error ? Log.Error : (Action<string>)Log.Info)(text));
        screen.SetParent(null);
        return ui;
    }

    public void BtnShowLevel() => ChangeLevel(m_TxtLevel.Text);

    public void ChangeLevel(string txt) => Attempt(() => InitWordList(NumberIn(txt)));

    public void IsDailyClick() => _workshop.isDaily = m_ToggleDaily.IsOn;

    public void BtnNextLevelClick() => Page(1);

    public void BtnPreLevelClick() => Page(-1);

    /// <summary>Transposes the view only; the file keeps the level as it is.</summary>
    public void ExchangeRowCol()
    {
        if (_shown is not null)
        {
            _shown.RowColExchangeList();
            Show(_shown);
        }
    }

    public void BtnHVSetClick() => Attempt(() => ShowInfo(_workshop.CalWords(Range.First, Range.Last, NextOptions())));

    public void BtnReCalClick() => Attempt(() =>
    {
        var level = NumberIn(m_TxtLevel.Text);

        // The level's summary takes the place of the run's result, so that goes to the log.
        Log.Info(_workshop.CalWords(level, level, NextOptions() with { Tries = SingleLevelTries }).TrimEnd());
        InitWordList(level);
    });

    public void BtnEditBonus() => Attempt(() =>
    {
        var (first, last) = m_TogCurrentLvl.IsOn ? (_level, _level) : Range;
        ShowInfo(_workshop.EditBonus(first, last));
    });

    public void ReCal() => Attempt(_workshop.ReCal);

    public void CheckAllWord() => Attempt(_workshop.CheckAllWord);

    public void CheckAllLevelRepateWord() => Attempt(_workshop.CheckAllLevelRepateWord);

    public void CheckBonusError() => Attempt(_workshop.CheckBonusError);

    public void BtnCheckWordIsMean() => Attempt(() => _workshop.CheckWordIsMean(Range.First, Range.Last, LevelWorkshop.AskAccountServer));

    protected override void OnCreated()
    {
        Log.Enabled = true;
        Log.Message += _unshownLog.Enqueue;
        m_TxtLevel.Submitted += BtnShowLevel;
        Attempt(() => InitWordList(_level));
    }

    protected override void OnDestroyed() => Log.Message -= _unshownLog.Enqueue;

    protected override void Update()
    {
        if (_unshownLog.IsEmpty)
        {
            return;
        }

        while (_unshownLog.TryDequeue(out var entry))
        {
            LogLines.With(LevToolsLayout.Line(entry.Text, LevToolsLayout.LogWidth, entry.IsFailure));
            if (LogLines.Children.Count > LogLinesKept)
            {
                LogLines.Children[0].DestroyNow();
            }
        }

        LogLines.Arrange();
        LogView.VerticalPosition = 0;
    }

    private static int NumberIn(string text) =>
        int.TryParse(text, out var number) ? number : throw new FormatException($"\"{text}\" is not a level number.");

    /// <summary>Runs an operation in the chosen mode. Bad input or a bad file ends it with a line in the log.</summary>
    private void Attempt(Action operation)
    {
        IsDailyClick();
        try
        {
            operation();
        }
        catch (Exception error) when (ToolHost.IsRefusal(error))
        {
            Log.Error(error.Message);
        }
    }

    private LayoutOptions NextOptions() =>
        new(Seed: ++_runs, m_ToggleFitPanel.IsOn ? LayoutGoal.FitPanel : m_Toggle.IsOn ? LayoutGoal.Square : LayoutGoal.SmallestArea);

    private void Page(int step) =>
        Attempt(() => InitWordList(_workshop.isDaily ? DailyLevelId.AddDays(_level, step) : Math.Max(_level + step, 1)));

    /// <summary>Shows a level as it is on disk now. One that the file lacks leaves the view as it was.</summary>
    private void InitWordList(int level)
    {
        _level = level;
        m_TxtLevel.Text = level.ToString();
        if (_workshop.InitItem().Words.Find(stored => stored.Level == level) is { } record)
        {
            Show(_shown = record.Plain());
        }
    }

    /// <summary>
    /// A cell's side and the grid's box for a level: the largest cells while a row of them fits the room, else cells
    /// that fit the longer side. The box keeps the room's height, and its width where the level is wider than tall.
    /// </summary>
    public static (int Cell, Vector2 Box) ViewSize(int columns, int rows)
    {
        (columns, rows) = (Math.Max(columns, 1), Math.Max(rows, 1));
        if (columns * LargestColumn + GridMargin <= GridRoom)
        {
            return (LargestCell, new(columns * (LargestCell + CellGap) + GridMargin, GridRoom));
        }

        if (columns < rows)
        {
            var side = ((GridRoom - GridMargin) / rows) - CellGap;
            return (side, new(((side + CellGap) * columns) + GridMargin, GridRoom));
        }

        return (((GridRoom - GridMargin) / columns) - CellGap, new(GridRoom));
    }

    private void Show(WordListItem level)
    {
        var (side, box) = ViewSize(level.MaxCol, level.MaxRow);
        (m_TfItemRoot.Columns, m_TfItemRoot.CellSize, m_TfItemRoot.Size) = (level.MaxCol, new(side), box);

        // Tall levels of the largest cells run past the box: the view shrinks to keep every row on the plate.
        var height = Math.Max(box.Y, (level.MaxRow * (side + CellGap)) - CellGap + GridMargin);
        m_TfItemRoot.Scale = new(LevToolsLayout.GridSide / height);
        m_TfItemRoot.DestroyChildrenNow();
        m_TfItemRoot.With(Crossword.Of(level)._grid.SelectMany(row => row).Select(letter => LevToolsLayout.Cell(letter, side)));
        ShowInfo(level.Summary());
    }

    /// <summary>A blank after each comma lets a long list wrap between its words.</summary>
    private void ShowInfo(string text) => m_TxtLevelInfo.Text = text.Replace(",", ", ");
}
