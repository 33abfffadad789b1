/*
 * Tests the festival's rules on the saved record, without opening a level: which level carries the
 * lantern, where the grand prize lies among the cards, and which word holds the lantern. The
 * constructor sets up a running festival and a player at level 10, on a network that gives an
 * empty reply to every request.
 */
namespace Quillmere.Tests.Events;

public sealed class FestivalRulesTests : IDisposable
{
    private readonly Harness _game = Harness.Bare();

    public FestivalRulesTests()
    {
        _game.Network.Script = _ => Reply.Text("{}");
        WordGlobal.FestivalClock.Start(3600);
        _game.Player.MaxPlayLevel = 10;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("", 0, 10)]
    [InlineData("not a save", 0, 10)]
    [InlineData("""{"Level":10,"GridStr":"[[\"-\",\"\",\"|\"]]"}""", 0, 10)]
    [InlineData("""{"Level":10,"GridStr":"[[\"-\",\"A\",\"\"]]"}""", 10, 13)]
    public void TheFirstLanternSkipsAHalfPlayedLevel(string save, int skipped, int carrier)
    {
        // A grid of blanks and marks counts as not started, and so does an unreadable save. One
        // letter makes level 10 half played, so it is skipped and the lantern waits at 13.
        _game.Player.GameSaveDatas = save;
        _game.Festival.InitHuoDongID();

        Assert.Equal((9, skipped, carrier), (_game.Festival.GetItemMaxLevel, _game.Festival.NoUseLevel, _game.Festival.NextHaveLevel));
        Assert.Equal([carrier], Enumerable.Range(1, 20).Where(_game.Festival.isShowIconInLevelMapLevels));
    }

    [Fact]
    public void TheGrandPrizeIsUnderTheSixthSeventhOrEighthCardAndNoRewardComesTwiceRunning()
    {
        const int rounds = 400;
        var prizesByCard = new int[HuoDongSaveData.CardCount];
        for (var round = 0; round < rounds; round++)
        {
            _game.Festival.InitHuoDongID();
            Assert.Null(_game.Festival.OpenCard(0));
            _game.GiveLanterns(45);
            // The sequence is lazy, so no card is opened after the grand prize. Five cards before
            // it means that it lay under the sixth.
            var shown = Enumerable.Range(0, 9).Select(_game.Festival.OpenCard)
                .TakeWhile(card => card != HuoDongSaveData.BigReward).ToList();
            Assert.DoesNotContain(shown.Zip(shown.Skip(1)), pair => pair.First == pair.Second);
            prizesByCard[shown.Count]++;
        }

        Assert.Equal(rounds, prizesByCard[5..8].Sum());
        // The draws are random, so the bounds are wide: 96 to 152 of 400 rounds here, and 112 to
        // 168 for the seventh card.
        Assert.InRange(prizesByCard[5], rounds * 0.24, rounds * 0.38);
        Assert.InRange(prizesByCard[6], rounds * 0.28, rounds * 0.42);
    }

    [Fact]
    public void TheLanternSitsOnTheFirstLongestWordThatIsNotTheMoneyWord()
    {
        var level = new WordListItem { MoneyWord = "SNOWMAN", WordList = [new("SNOWMAN"), new("TREE"), new("WINTER"), new("GIFTED")] };
        // SNOWMAN is longest but is the money word; WINTER and GIFTED tie at six letters, and the
        // first wins.
        Assert.Equal("WINTER", HuoDongMainUI.CarryingWord(level)?.Word);
    }
}
