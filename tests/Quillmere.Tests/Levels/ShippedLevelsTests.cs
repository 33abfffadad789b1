/*
 * Checks the shipped levels and daily puzzles as data: which numbers exist, whether each puzzle is
 * sound, which words may appear, and how difficulty grows along the map. The Files fixture reads
 * and decrypts both files once and the tests share its lists, so no test may change them. Words
 * are compared by their sorted letters, which Sorted and WheelOf produce, so anagrams and equal
 * wheels become equal strings.
 */
using Quillmere.Tests.Server;
using Quillmere.Tools;

namespace Quillmere.Tests.Levels;

/// <summary>Holds the level files that ship to the rules that the game and the player rely on.</summary>
public class ShippedLevelsTests(ShippedLevelsTests.Files files) : IClassFixture<ShippedLevelsTests.Files>
{
    [Fact]
    public void EveryLevelThatTheGameCanAskForIsThere()
    {
        // These numbers fall inside the event range 50000 to 50448 but must be absent from the
        // file.
        int[] neverDrawn = [50099, 50199, 50299, 50359, 50409];
        // A leap year gives all 366 days, February 29 included.
        var days = Enumerable.Range(0, 366).Select(day => new DateOnly(2024, 1, 1).AddDays(day));

        Assert.Equal(
            [.. Enumerable.Range(1, 4000), .. Enumerable.Range(40000, 300), .. Enumerable.Range(50000, 449).Except(neverDrawn)],
            files.Levels.Select(level => level.Level));
        // The remainder drops the year and leaves month and day, so 210207 becomes 207, which is 2
        // * 100 + 7.
        Assert.Equal(days.Select(day => (day.Month * 100) + day.Day), files.Daily.Select(level => level.Level % 10000));
    }

    [Fact]
    public void EveryLevelIsASoundPuzzleOfCleanWords()
    {
        var lists = WordLists.Load();
        var familiar = lists.Familiar.ToDictionary(word => word.Text);
        var real = lists.Real.ToLookup(Sorted);

        Assert.All(files.Levels.Concat(files.Daily), level =>
        {
            var grid = Crossword.Of(level);
            var wheel = WheelOf(level);
            // Each mask picks one subset of the wheel: with ACT, mask 5 takes the first and third
            // letters, AT. The wheel is sorted, so a subset is already in the form of the lookup's
            // keys. Repeated letters produce the same subset twice, hence Distinct. Seven letters
            // mean 128 masks at most.
            var spellable = Enumerable.Range(0, 1 << wheel.Length)
                .SelectMany(mask => real[string.Concat(wheel.Where((_, index) => ((mask >> index) & 1) == 1))]).Distinct();
            // The dictionary throws for a placed word that is not in the familiar list.
            var words = level.Words.ConvertAll(word => familiar[word]);

            Assert.InRange(wheel.Length, 3, 7);
            Assert.Contains(level.Words, word => word.Length == wheel.Length);
            Assert.True(level.MaxRow <= 10 && level.MaxCol <= 10 && GridReader.IsCropped(grid));
            // Letters that touch by accident would form an extra run and break this equality.
            Assert.Equal(level.Words.Order(), GridReader.Runs(grid).Order());
            // The grid may fall into two parts only if taking out the money word leaves the rest
            // connected.
            Assert.True(GridReader.IsConnected(level.WordList)
                || GridReader.IsConnected([.. level.WordList.Where(word => word != level.MoneyWordItem)]));
            Assert.True(level.MoneyWord == "" || level.Words.Contains(level.MoneyWord));
            // Placed and bonus words together must be exactly the real words that the wheel can
            // spell, with none missing, added or listed twice.
            Assert.Equal(spellable.Order(), level.Words.Concat(level.Bonus).Order());
            Assert.InRange(level.Words.Count + level.Bonus.Count, 2, 99);
            // Exists also compares a word with itself, so PairsWith must be false for that case.
            Assert.DoesNotContain(words, word => words.Exists(word.PairsWith) || (level.Level <= 100 && !word.IsEveryday));
        });
    }

    [Fact]
    public void NoPlacedWordHasACrudeSense()
    {
        var lists = WordLists.Load();
        var familiar = lists.Familiar.ToDictionary(word => word.Text);
        var placed = files.Levels.Concat(files.Daily).SelectMany(level => level.Words).Distinct();

        // Joining the offenders into one string makes a failure name them.
        Assert.Equal("", string.Join(' ', placed.Where(word => !lists.MayPlace(familiar[word]))));

        // The maker never places them, in any form, and a player who spells one is still right.
        Assert.All(["SNATCH", "ESCORT"], word => Assert.True(lists.Real.Contains(word) && lists.Vulgar.Contains(word)));
        Assert.DoesNotContain(lists.Familiar, word => word.Stem is "SNATCH" or "ESCORT" && lists.MayPlace(word));
    }

    [Fact]
    public void TheServerDefinesEveryPlacedWord()
    {
        using var server = new TestServer();
        var words = files.Levels.Concat(files.Daily).SelectMany(level => level.Words).Distinct();

        Assert.Equal(
            "", string.Join(' ', words.Where(word => server.Send("queryword", new { uuid = "ann", word }).Items("wordlist").Count == 0)));
    }

    [Fact]
    public void TheServersScoreTableIsWhatTheLevelsGive()
    {
        Assert.True(
            File.ReadAllText(MakeScoreTableTool.PathIn(AssetFolder.Root)) == MakeScoreTableTool.Make(AssetFolder.Root),
            "the shipped table is out of date: run scripts/tools make-score-table");
    }

    [Fact]
    public void TheMapStartsGentlyAndNeverRepeatsItself()
    {
        // The first test fixes the order of the file, so these are levels 1 to 4000 and index 199
        // is level 200.
        var map = files.Levels[..4000];
        var money = map.Where(level => level.MoneyWord != "").Select(level => level.Level).ToList();

        Assert.Equal((3, 0), (WheelOf(map[0]).Length, map[0].Bonus.Count));
        Assert.InRange(map[0].Words.Count, 2, 3);
        // A string is a sequence of characters here, so this demands that no letter repeats within
        // a word.
        Assert.All(map[0].Words, word => Assert.Distinct(word));
        Assert.Distinct(map[..30].SelectMany(level => level.Words));
        Assert.Distinct(map.Select(WheelOf));
        // Wheels of 4, 5, 6 and 7 letters first appear at levels 2, 15, 60 and 200.
        Assert.Equal(
            [2, 15, 60, 200], Enumerable.Range(4, 4).Select(letters => map.First(level => WheelOf(level).Length == letters).Level));
        Assert.All(map[199..], level => Assert.InRange(level.Words.Count, 8, 14));
        Assert.InRange(map.Count(RefusesShortWords), 100, 400);
        Assert.Equal([50, 74, 96, 115], map[..199].Where(RefusesShortWords).Select(level => level.Level));
        Assert.Equal(8, money[0]);
        // Zipping a list with itself shifted by one gives neighbours, so this measures the gap
        // from one money level to the next.
        Assert.All(money.Zip(money.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 3, 5));
        Assert.All(map.Zip(map.Skip(1)), pair =>
        {
            Assert.NotEqual(Crossword.Of(pair.First).Shape, Crossword.Of(pair.Second).Shape);
            Assert.Empty(pair.First.Words.Intersect(pair.Second.Words));
        });
    }

    [Fact]
    public void EventLevelsAndDailyPuzzlesSuitTheirModes()
    {
        Assert.All(files.Levels.Where(level => level.Level is >= 40000 and < 50000), sun => Assert.True(sun.Words.Count >= 4));
        Assert.All(files.Levels.Where(level => level.Level >= 50000), garden =>
            Assert.True(garden.Words.Count is >= 3 and <= 6 && WheelOf(garden).Length <= 5 && garden.Bonus.Count > 0));
        Assert.All(files.Daily, daily => Assert.True(daily.Words.Count >= 8 && daily.WordList.Exists(word => !word.vertical)));
        Assert.DoesNotContain(files.Levels[4000..], RefusesShortWords);
    }

    /// <summary>
    /// True when each placed word has at least four letters; bonus words are not considered.
    /// </summary>
    private static bool RefusesShortWords(WordListItem level) => level.Words.TrueForAll(word => word.Length > 3);

    private static string Sorted(IEnumerable<char> letters) => string.Concat(letters.Order());

    private static string WheelOf(WordListItem level) => Sorted(LevelRecords.LetterSet(level.Words));

    public sealed class Files
    {
        public List<WordListItem> Levels { get; } = Read(isDaily: false);

        public List<WordListItem> Daily { get; } = Read(isDaily: true);

        private static List<WordListItem> Read(bool isDaily) =>
            new EditableLevelFile(AssetFolder.Root, isDaily).Read().Words.ConvertAll(stored => stored.Plain());
    }
}
