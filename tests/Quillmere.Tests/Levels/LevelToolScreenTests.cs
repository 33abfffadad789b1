/*
 * Drives the level tool's screen as an author would, by filling in fields and tapping buttons in a
 * bare game harness. The constructor prepares an empty level file and two small word tables in the
 * harness's folder and then opens the screen on that folder. Each test first lays out a range with
 * LayOut, because paging needs stored levels to show.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Levels;

public sealed class LevelToolScreenTests : IDisposable
{
    private readonly Harness _game = Harness.Bare();
    private readonly EditableLevelFile _file;

    /// <summary>
    /// The files must be in place before Open, which is given their root. Both tables begin with
    /// two heading lines, here "a" and "b".
    /// </summary>
    public LevelToolScreenTests()
    {
        var root = Path.Combine(_game.World.Folder, "assets");
        _file = new EditableLevelFile(root, isDaily: false);
        _file.Write(new WordJsonList());
        EditableLevelFile.Replace(WordDataManager.PathIn(root), "a\nb\n1,\"cat,act\",,\n2,\"planet,tea\",,pen\n");
        EditableLevelFile.Replace(DailyPuzzleDataManager.PathIn(root), "a\nb\n2012,31,\"sun,nuts\",nut\n2101,1,\"team,mate\",\n");
        LevToolsUIScript.Open(root);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAuthorLaysOutARangeThenPagesAndTransposesTheView()
    {
        LayOut("0", "2");
        var stored = File.ReadAllText(_file.FullPath);

        _game.Tap("Previous");
        Assert.True(_game.Shows("Level:1\n"));
        // The second tap takes the field to 3, a level that the table lacks, so the view is
        // expected to stay on level 2.
        _game.Tap("Next", times: 2);
        Assert.True(_game.Shows("Level:2\n") && _game.Shows("row:3 col:6"));
        Assert.Equal("3", Field("LevelField").Text);
        var grid = (Grid)_game.Find("LevelGrid");
        Assert.Equal((new Vector2(65), new Vector2(440, 720)), (grid.CellSize, grid.Size));

        _game.Tap("Transpose");
        Assert.True(_game.Shows("row:6 col:3"));
        // Transposing turns only the view: 3 by 6 becomes 6 by 3 while the stored text stays the
        // same.
        Assert.Equal(stored, File.ReadAllText(_file.FullPath));
    }

    [Fact]
    public void DailyPuzzlesPageByTheCalendarAndBadInputIsLogged()
    {
        // This fragment occurs in both messages that the test provokes, the one for a date and the
        // one for a level number.
        _game.AllowError("is not a");
        _game.Tap("Daily");
        LayOut("1", "991231");

        _game.Tap("Next");
        Assert.True(_game.Shows("1 is not a date"));
        Field("LevelField").Text = "soon";
        _game.Tap("Show");
        Assert.True(_game.Shows("\"soon\" is not a level number."));

        Field("LevelField").Text = "201231";
        _game.Tap("Show");
        // The day after 201231 is 210101. Adding one to the number would give 201232, which is no
        // date.
        _game.Tap("Next");
        Assert.True(_game.Shows("Level:210101\n"));
    }

    [Theory]
    [InlineData(5, 7, 65, 370, 720)]
    [InlineData(6, 12, 65, 440, 720)]
    [InlineData(10, 12, 53, 600, 720)]
    [InlineData(12, 9, 53, 720, 720)]
    [InlineData(9, 9, 65, 650, 720)]
    [InlineData(10, 10, 65, 720, 720)]
    public void TheViewSizesItsCellsAndBoxByTheLevelsColumnsAndRows(int columns, int rows, int cell, int width, int height) =>
        Assert.Equal((cell, new Vector2(width, height)), LevToolsUIScript.ViewSize(columns, rows));

    private TextField Field(string name) => _game.Find(name).Find<TextField>()!;

    /// <summary>
    /// Waits for nothing but checks that the screen reports the calculation as complete, so callers
    /// may then read the level file.
    /// </summary>
    private void LayOut(string first, string last)
    {
        (Field("FirstField").Text, Field("LastField").Text) = (first, last);
        _game.Tap("Lay out range");
        Assert.True(_game.Shows("计算完成"));
    }
}
