/*
 * Checks the word search's rules on generated grids, the word table and drag geometry, mostly
 * without touching the screen. Table is a shared static instance, so a harness is started before
 * it is read or reloaded. Grids draw their words through Table.GetWordByType, and GridSpot turns
 * keys, drags and lines into the squares that a grid spells.
 */
using System.Text;

namespace Quillmere.Tests.WordGames;

public sealed class SearchRulesTests
{
    private static WordSearchDataManagerCsv Table => WordSearchDataManagerCsv.instance;

    [Fact]
    public void GridsFromTheShippedWordsAreFullAndHoldTheirNineWords()
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        Assert.All([Table.word4_list, Table.word5_list, Table.word6_list, Table.word7_list], words => Assert.True(words.Count >= 500));
        Assert.True(Table.word7_list.Count(word => word.Length == 10) < Table.word7_list.Count / 10);

        for (var round = 0; round < 1000; round++)
        {
            var grid = WordSearchGrid.Generate(Table.GetWordByType, finishedLevels: round % 50)!;
            // The pattern also fixes the grid at 100 squares and fails on a square left blank.
            Assert.Matches("^[A-Z]{100}$", grid.Spell(Enumerable.Range(0, GridSpot.Count).Select(GridSpot.FromKey)));
            Assert.Equal([7, 7, 7, 6, 6, 5, 5, 4, 4], grid.allWords.Select(WordSearchDataManagerCsv.TypeOf));
            foreach (var (word, (_, spots)) in grid.allWordLetterItem_dic)
            {
                Assert.Equal(word, grid.Spell(spots[0].SelectTowards(spots[^1])));
            }
        }
    }

    [Fact]
    public void NoLineOfAGridSpellsAnOffensiveWordOutsideItsHiddenWords()
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        var blocked = Quillmere.Tools.WordLists.Load().Blocked.Where(word => word.Length <= OffensiveWords.Longest).ToList();
        for (var round = 0; round < 100; round++)
        {
            var grid = WordSearchGrid.Generate(Table.GetWordByType, finishedLevels: round % 50)!;
            var lines = string.Join(' ', GridSpot.Lines.Select(grid.Spell));
            var hidden = string.Join(' ', grid.allWords);
            // Reversing the joined words excuses a blocked word that only appears when a hidden
            // word is read backwards.
            hidden += " " + string.Concat(hidden.Reverse());
            Assert.DoesNotContain(blocked, word => lines.Contains(word) && !hidden.Contains(word));
        }
    }

    [Fact]
    public void TheTableSortsWordsByLengthAndKeepsEachOnce()
    {
        using var game = Harness.Bare();
        Table.Reload(Encoding.UTF8.GetBytes("id,word\nint,string\n1,lake\n2,LAKE\n3,heron\n4,lantern\n5,lighthouse\n6,kingfishers\n"));
        Assert.Equal(
            [["LAKE"], ["HERON"], ["LANTERN"], ["LIGHTHOUSE"]], [Table.word4_list, Table.word5_list, Table.word6_list, Table.word7_list]);
        // Types 3 and 8 have no list, and the answer is an empty string, not null.
        Assert.Equal(["", "HERON", ""], ((int[])[3, 5, 8]).Select(Table.GetWordByType));
    }

    /// <summary>
    /// A drag takes as many steps as its longer side: 51 to 24 is three up and two right, so three
    /// diagonal steps. From 78 the second diagonal step would leave the grid, so the selection
    /// stops at 89.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 7, "22 23 24 25 26 27")]
    [InlineData(5, 1, 2, 3, "51 42 33 24")]
    [InlineData(4, 4, 4, 4, "44")]
    [InlineData(3, 3, 4, 0, "33 32 31 30")]
    [InlineData(7, 8, 9, 9, "78 89")]
    [InlineData(6, 5, 9, 4, "65 75 85 95")]
    public void ADragSnapsToTheNearestDirection(int row, int col, int toRow, int toCol, string keys) =>
        Assert.Equal(keys, string.Join(' ', new GridSpot(row, col).SelectTowards(new(toRow, toCol)).Select(spot => spot.RowCol)));

    [Fact]
    public void LongWordsStartAwayFromTheMiddleAndTryDiagonalsFirst()
    {
        Assert.Equal([0, 4, 16, 36, 36], Enumerable.Range(6, 5).Select(length => WordSearchGrid.GetOutIndexByLength(length).Count));
        // From row 4, column 4, six letters fit only downwards, rightwards and along the diagonal
        // between.
        Assert.Equal([7, 0, 6], new GridSpot(4, 4).GetRandomDirectionByLength(6));
        Assert.Empty(new GridSpot(4, 0).GetRandomDirectionByLength(10));
    }
}
