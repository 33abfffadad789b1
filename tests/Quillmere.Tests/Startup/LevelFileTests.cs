/*
 * Checks how a level is looked up in a JSON file that mixes encrypted and plain entries, and how
 * the daily puzzles are numbered by date. The first test builds its file in memory, and the second
 * asks the data manager of a started game.
 */
using System.Text;

namespace Quillmere.Tests.Startup;

public class LevelFileTests
{
    [Fact]
    public void ALevelIsDecryptedOnceAndAnUnknownOneIsEmpty()
    {
        using var game = Harness.Bare();
        var stored = new WordListItem(["7", "cat,act", "act", "tac,at"], isDaily: false);
        stored.WordList = [.. stored.Words.Select(word => new CrossWordItem(word))];
        stored.EncryptTxt();
        var plain = """{"WordList":[{"Word":"PLAIN","Level":99}],"Bonus":["KEPT"],"Level":8}""";
        // The leading byte order mark and the unrelated Note array must both be passed over on the
        // way to Words.
        var file = new LevelFile(
            Encoding.UTF8.GetBytes($"\uFEFF{{\"Note\":[{{}}],\"Words\":[{Json.Write(stored)}, {plain}]}}"),
            level => level);

        var level = file.Get(7);
        Assert.Equal(["CAT", "ACT", "TAC", "AT"], [.. level.Words, .. level.Bonus]);
        // Both calls must return the same word object; decrypting again on the second call would
        // build new ones or garble the text.
        Assert.Same(level.WordList[1], file.Get(7).MoneyWordItem);
        Assert.Equal(["PLAIN", "KEPT"], [.. file.Get(8).Words, .. file.Get(8).Bonus]);
        // A word inside the plain entry carries Level 99, which must not be taken for the level of
        // an entry.
        Assert.Equal((0, 0), (file.Get(99).Level, file.Get(99).WordList.Count));
    }

    [Fact]
    public void TheDailyPuzzlesTakeTheYearOfTheStart()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        var levels = WordJsonDataManager.instance;
        game.MoveClock(TimeSpan.FromDays(365));

        Assert.Equal((270101, 271231), (levels.GetDailyMinLevel(), levels.GetDailyMaxLevel()));
        // 270214 reads as year, month and day, and the remainder by 10000 leaves 0214, so only
        // month and day are compared.
        Assert.Equal(214, levels.GetDailyItemByLevel(270214).Level % 10000);
        Assert.All(levels.GetDailyItemByLevel(270214).Words, word => Assert.Matches("^[A-Z]+$", word));
        Assert.Empty(levels.GetDailyItemByLevel(280214).Words);
    }
}
