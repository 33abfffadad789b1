/*
 * Exercises the crossword generator directly, through its grid and its list of placed words. A
 * full layout is compared with a second one from an equal seed and then read back through
 * GridReader, so the generator's own bookkeeping is not taken on trust. The other tests cover a
 * layout that fails and the free place found for a money word.
 */
namespace Quillmere.Tests.Levels;

public class CrosswordTests
{
    private static readonly string[] Words = ["STREAM", "MASTER", "TEAM", "RATE", "STAR", "SEA", "ARM", "TERM"];

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void EveryGoalGivesOneCroppedCrosswordThatItsSeedDecides(bool square, bool fitPanel)
    {
        var (first, second) = (Generator(), Generator());

        Assert.True(first.ComputeCrossWord(Words) && second.ComputeCrossWord(Words));

        Assert.Equal(first._grid, second._grid);
        Assert.Equal(Words.Order(), GridReader.Runs(first).Order());
        Assert.True(GridReader.IsConnected(first._currentCrossWordList));
        Assert.True(GridReader.IsCropped(first));
        // The grid may be up to five columns wider than it is tall but not taller, and with
        // _MinRCDiff set it must be square.
        Assert.InRange(first.Cols - first.Rows, 0, square ? 0 : 5);

        Crossword Generator() => new(new Random(7)) { _MinRCDiff = square, FitPanel = fitPanel };
    }

    [Theory]
    [InlineData("CAT,DOG")]
    [InlineData("CAT,CAT")]
    public void WordsThatCannotCrossLeaveTheGridAlone(string words)
    {
        var crossword = new Crossword(new Random(1));

        Assert.False(crossword.ComputeCrossWord(words.Split(',')));

        Assert.Equal((15, 15), (crossword.Rows, crossword.Cols));
        Assert.Empty(crossword._currentCrossWordList);
        // Cells count from 1, so rows 0 and 16 lie just outside the 15 rows, and both read as
        // blank.
        Assert.Equal(("-", "-"), (crossword.GetCell(0, 3), crossword.GetCell(16, 3)));
    }

    [Fact]
    public void AMoneyWordMayTouchOthersOnlyAtACorner()
    {
        var crossword = new Crossword { _grid = Crossword.InitGrid(1, 3) };
        crossword.SetWord(1, 1, vertical: false, new CrossWordItem("CAT"));
        crossword.AddGridRC(isRow: true, count: 1, isStart: true);
        crossword.AddGridRC(isRow: false, count: 2, isStart: false);
        // The grid is now 2 by 5 with CAT in row 2, columns 1 to 3. ACT across row 1 could start
        // no later than column 3, right above the T.
        Assert.False(crossword.FitMoneyWord("ACT"));

        crossword.AddGridRC(isRow: false, count: 1, isStart: false);

        // With a sixth column ACT fits row 1 in columns 4 to 6, where its A meets the T at (2, 3)
        // only diagonally.
        Assert.True(crossword.FitMoneyWord("ACT"));
        var spot = Assert.Single(crossword._fitMoneyPosList);
        Assert.Equal((1, 4, false), (spot.Row, spot.Col, spot.vertical));
    }
}
