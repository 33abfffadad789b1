/*
 * Checks the rules that need no played level: the letters on the wheel, the cell size, combo
 * points, the choice of hints and the test of a saved grid. Most tests are tables of inputs and
 * results, and Harness.Bare serves those that need a game around them.
 */
namespace Quillmere.Tests.Level;

public sealed class RulesTests
{
    /// <summary>
    /// LOOP and POOL need two Os while SOP needs one, so the wheel gets two and not five. With L, P
    /// and S that makes five tiles.
    /// </summary>
    [Fact]
    public void TheWheelHoldsEachLetterAsOftenAsOneWordNeedsIt() =>
        Assert.Equal(["0_L", "1_O", "2_O", "3_P", "4_S"], LetterItem.For(["LOOP", "POOL", "SOP"]).Select(item => item.NodeName));

    [Theory]
    [InlineData(3, 3, 146)]
    [InlineData(4, 5, 128)]
    [InlineData(3, 6, 105.67f)]
    [InlineData(10, 10, 48.2f)]
    public void CellsShrinkToFitThePanel(int rows, int cols, float side) =>
        Assert.Equal(side, new WordListItem { MaxRow = rows, MaxCol = cols }.CellSide, 0.01f);

    /// <summary>
    /// In the third case two words land together after a combo of 2. They score 4 at once, and the
    /// combo of 4 adds 3 with its praise, 7 in all.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(2, 2, 4, 3)]
    [InlineData(7, 3, 15, 6)]
    public void WordsEarnAPointEachAndTheirCombo(int comboBefore, int words, int atOnce, int withPraise) =>
        Assert.Equal((atOnce, withPraise), (ComboRules.ImmediatePoints(comboBefore, words), ComboRules.Bonus(comboBefore + words)));

    [Fact]
    public void LightningGoesRoundTheWords()
    {
        using var game = Harness.Bare();
        List<CrossWordItem> words = [.. new[] { 1, 3, 5 }.Select(row => new CrossWordItem { Word = "CAT", Row = row, Col = 1 })];

        // The column test leaves A and T hidden in each of the three words, six cells. Five are
        // asked for, and the first three must come from three different rows.
        var cells = HintRules.LightningCells(words, cell => cell.Col > 1, 5);
        Assert.Equal(5, cells.Distinct().Count(cell => cell.Col > 1));
        Assert.Equal(3, cells.Take(3).DistinctBy(cell => cell.Row).Count());
        // With two hidden cells in the first word and none elsewhere, asking for five gives two.
        Assert.Equal(2, HintRules.LightningCells(words, cell => cell is { Row: 1, Col: > 1 }, 5).Count);
    }

    /// <summary>
    /// Owned hints win in the order lightning, pick, bulb. Lightning that is owned but still locked
    /// is passed over, and with nothing usable the bulb is suggested.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, MainBtnsType.Tips)]
    [InlineData(1, 1, 0, 1, MainBtnsType.TipsClick)]
    [InlineData(1, 1, 1, 1, MainBtnsType.AllFirstLetters)]
    [InlineData(0, 0, 1, 0, MainBtnsType.Tips)]
    public void AnIdlePlayerIsShownTheDearestOwnedHintOrTheCheapest(int bulbs, int picks, int flashes, int unlocked, MainBtnsType expected)
    {
        using var game = Harness.Bare();
        var player = game.Player;
        (player.TipsCount, player.ClickTipsCount, player.FirstTipsCount, player.FirstTipButtonUnlock) = (bulbs, picks, flashes, unlocked);
        Assert.Equal(expected, HintRules.Suggested());
    }

    [Theory]
    [InlineData("""[["A",""],["-",""]]""", true)]
    [InlineData("""[["X",""],["-",""]]""", false)]
    [InlineData("""[["A",""],["",""]]""", false)]
    [InlineData("""[["A","-"],["-",""]]""", false)]
    [InlineData("""[["A",""],["-"]]""", false)]
    [InlineData("""[["A",""],7]""", false)]
    [InlineData("nonsense", false)]
    public void ASavedGridMustBeTheLevels(string grid, bool fits)
    {
        // AT runs across the top row and TO runs down from its T, so the lower left is no cell. A
        // fitting grid has "-" there, and elsewhere the right letter or an empty string for a
        // hidden one.
        var level = new WordListItem
        {
            MaxRow = 2,
            MaxCol = 2,
            WordList = [new() { Word = "AT", Row = 1, Col = 1 }, new("TO") { Row = 1, Col = 2 }],
        };
        Assert.Equal(fits, GameSaveData.Read(Json.Write(new GameSaveData { GridStr = grid }))!.Fits(level));
    }
}
