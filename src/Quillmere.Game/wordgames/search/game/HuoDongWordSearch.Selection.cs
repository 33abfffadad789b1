/*
 * Turns a drag over the letter cells into a word and judges it. SetDownLetter and SetEnterLetter
 * only note the drag's first and latest cell; UpdateLogic makes a straight run, a spelled word and
 * a bar of them. CheckEnd, which UpdateTouch calls once the touch is gone, accepts or rejects the
 * word, and ClearSelect then resets the drag. InitLevel has to succeed first, as it supplies the
 * Grid that spelling and judging read.
 */
namespace Quillmere.Game;

// The grid on the screen, and the drag across it.
public sealed partial class HuoDongWordSearch
{
    /// <summary>The pen is pointed out at this find.</summary>
    private const int FindsBeforePenTip = 3;

    /// <summary>How long a drag that came from outside the grid, and so gets no release, outlives the touch.</summary>
    private const float StrayDragSeconds = 0.1f;
    private const float WaveSecondsPerCell = 0.035f;

    public readonly List<string> completeWords = [];

    /// <summary>The cells by <see cref="GridSpot.RowCol"/>.</summary>
    public HuoDongWordSearchLetterItem[] item_dic = [];
    public HuoDongWordSearchWord[] words = [];
    public HuoDongWordSearchSelectWord selectWord = null!;
    public Slider found_bar = null!;
    public Label found_txt = null!;
    public Node lineRoot_rectTran = null!;
    public Node sucTextRoot_rectTran = null!;
    public Template lineRes_go = null!;
    public Template sucTextRes_go = null!;
    public Color[] lineColors = [];

    private readonly List<HuoDongWordSearchLine> lines = [];
    private List<GridSpot> curSelectList = [];
    private GridSpot? wordSearchLetterItem_start;
    private GridSpot wordSearchLetterItem_end;
    private GridSpot? _selectedUpTo;
    private HuoDongWordSearchLine? cur_line;
    private int curColorIndex;
    private bool isUP = true;
    private float upTimeOut;

    public string curSelectWord { get; private set; } = "";

    public HuoDongWordSearchLetterItem CellAt(GridSpot spot) => item_dic[spot.RowCol];

    /// <summary>The cell at a canvas point; null outside the grid.</summary>
    public HuoDongWordSearchLetterItem? CellUnder(Vector2 canvasPoint) =>
        Array.Find(item_dic, cell => cell.Node.CanvasBounds.Contains(canvasPoint));

    /// <summary>Null outside the grid.</summary>
    public HuoDongWordSearchLetterItem? GetItemByRowCol(int rowcol) => item_dic.ElementAtOrDefault(rowcol);

    /// <summary>Null outside the grid.</summary>
    public HuoDongWordSearchLetterItem? GetItemByRC(int row, int col) =>
        new GridSpot(row, col) is { IsInside: true } spot ? GetItemByRowCol(spot.RowCol) : null;

    public void SetDownLetter(GridSpot spot)
    {
        isUP = false;
        Reach(spot, LetterSound.Press);
    }

    public void SetEnterLetter(GridSpot spot) => Reach(spot, LetterSound.Enter);

    /// <summary>Judges and ends the drag.</summary>
    public void CheckEnd()
    {
        isUP = true;
        // Without a start no drag is under way, so nothing is counted as a miss.
        if (wordSearchLetterItem_start is null)
        {
            return;
        }

        // The last move may have come in the same step as the release.
        UpdateLogic();
        // Spelling decides, not position: a run that reads as a hidden word counts wherever it
        // lies, but only in the direction of the drag.
        if (Grid.allWords.Contains(curSelectWord) && !completeWords.Contains(curSelectWord) && !isTimeOut)
        {
            AcceptWord(curSelectWord);
        }
        else
        {
            selectWord.ShowMissed();
            WordGameKit.Play(LetterSound.Miss);
        }

        ClearSelect();
    }

    /// <summary>
    /// When no grid can be made, this returns before anything on the screen is replaced, so the
    /// last grid and its finds stay.
    /// </summary>
    private bool InitLevel(int finishedLevels)
    {
        if (WordSearchGrid.Generate(WordSearchDataManagerCsv.instance.GetWordByType, finishedLevels) is not { } grid)
        {
            return false;
        }

        Grid = grid;
        completeWords.Clear();
        Array.ForEach(item_dic, cell => cell.SetLetter(grid[cell.Spot]));
        InitWords();
        return true;
    }

    /// <summary>
    /// Zip stops at the shorter side, so with fewer entries than hidden words some words would go
    /// unlisted.
    /// </summary>
    private void InitWords()
    {
        foreach (var (entry, word) in words.Zip(new RandomArray<string>(Grid.allWords).GetDisruptedItems()))
        {
            entry.Init(word);
        }

        ShowFoundCount();
    }

    private void Reach(GridSpot spot, LetterSound sound)
    {
        if (!IsOver)
        {
            // The first cell reached stays the start, which also lets a drag begin by sliding in
            // from outside.
            wordSearchLetterItem_start ??= spot;
            wordSearchLetterItem_end = spot;
            WordGameKit.Play(sound);
        }
    }

    /// <summary>
    /// A drag that was pressed on a cell ends at the first step without a touch, because isUP is
    /// false; for others the timer, refilled while the touch is held, has to run out first.
    /// </summary>
    private void UpdateTouch()
    {
        if (Input.IsHeld)
        {
            upTimeOut = StrayDragSeconds;
        }
        else if (Signals.RunsOut(ref upTimeOut) || !isUP)
        {
            CheckEnd();
        }
    }

    /// <summary>Lets the selection, its bar and the bubble follow the pointer.</summary>
    private void UpdateLogic()
    {
        // _selectedUpTo is null at the start of a drag and so equals no cell, which makes the
        // first pass draw even a single letter.
        if (wordSearchLetterItem_start is not { } start || _selectedUpTo == wordSearchLetterItem_end)
        {
            return;
        }

        _selectedUpTo = wordSearchLetterItem_end;
        SelectLetterItems(start.SelectTowards(wordSearchLetterItem_end));
        selectWord.Show(curSelectWord, GetLineColor());
        UpdateLine(start);
    }

    private void UpdateLine(GridSpot start)
    {
        cur_line ??= GetLine();
        cur_line.DrawLine(CellAt(start), start.DirectionTo(wordSearchLetterItem_end), curSelectList.Count, GetLineColor());
    }

    private void SelectLetterItems(List<GridSpot> spots)
    {
        // The union covers old and new cells: when a run shrinks from five to three, the two that
        // drop out are visited and unmarked.
        foreach (var spot in curSelectList.Union(spots))
        {
            CellAt(spot).IsUnderDrag = spots.Contains(spot);
        }

        curSelectList = spots;
        curSelectWord = spots.Count > 0 ? Grid.Spell(spots) : "";
    }

    private void AcceptWord(string word)
    {
        Log.Info("curSelectWord:" + word);
        // Taken once per find, since this call also moves on to the next colour.
        var color = GetLineColor(isSuc: true);
        completeWords.Add(word);
        Array.ForEach(words, entry => entry.Check(word, color));
        foreach (var (index, spot) in curSelectList.Index())
        {
            // A count, not a flag: crossing words share a cell, and a hint bar adds one that
            // ClearGuide takes off again.
            CellAt(spot).isSelected++;
            CellAt(spot).Cheer(index * WaveSecondsPerCell, color);
        }

        selectWord.ShowFound();
        SetSucText(word, color);
        ShowFoundCount();
        WordGameKit.Play(LetterSound.Find);

        // The bar stays where it is, and the next drag takes another.
        cur_line = null;
        if (HintedWord == word)
        {
            ClearGuide();
        }

        AdvanceTutorials();
        if (completeWords.Count == words.Length)
        {
            Run(ShowResult(isSuc: true));
        }
    }

    /// <summary>The colour of the drag's bar. A find keeps it, and the next drag gets the next one.</summary>
    private Color GetLineColor(bool isSuc = false)
    {
        // With three colours and index 2, a find returns the third colour and sets the index to (2
        // + 1) % 3 = 0.
        var color = lineColors[curColorIndex];
        curColorIndex = (curColorIndex + (isSuc ? 1 : 0)) % lineColors.Length;
        return color;
    }

    private void SetSucText(string word, Color color) =>
        sucTextRes_go.Instantiate<HuoDongWordSearchSucText>(sucTextRoot_rectTran).Init(word, color);

    private void ShowFoundCount()
    {
        found_txt.Text = $"{completeWords.Count}/{words.Length}";
        found_bar.KillTweens();
        found_bar.FillTo((float)completeWords.Count / words.Length, 0.3f);
    }

    /// <summary>A wave runs over the solved grid.</summary>
    private void Celebrate()
    {
        AudioControl.Play(audio => audio.SF_LastWord);
        // Cells with the same sum of row and column share a delay, from 0 at the top left to 18 *
        // 0.035 = 0.63 seconds at the bottom right.
        Array.ForEach(item_dic, cell => cell.Cheer((cell.Spot.Row + cell.Spot.Col) * WaveSecondsPerCell));
    }

    private HuoDongWordSearchLine GetLine()
    {
        // An active bar is in use, such as that of a found word; a new one is made only when no
        // inactive bar is left.
        if (lines.Find(line => !line.Node.ActiveSelf) is not { } free)
        {
            lines.Add(free = lineRes_go.Instantiate<HuoDongWordSearchLine>(lineRoot_rectTran));
        }

        return free;
    }

    private void ClearAllSelect() => SelectLetterItems([]);

    private void ClearSelect()
    {
        ClearAllSelect();
        cur_line?.Hide();
        cur_line = null;
        // Both are reset, or a next drag that reached the same end cell would be taken for one
        // already drawn.
        wordSearchLetterItem_start = _selectedUpTo = null;
    }

    private void ClearLines() => lines.ForEach(line => line.Hide());
}
