using Quillmere.Tests.Core;

namespace Quillmere.Tests.Level;

/// <summary>A level's stored words garbled: nothing that they paid is paid again.</summary>
public sealed class DamagedLevelTests
{
    private const string Garbled = "123456789012345678901234";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplayedLevelsBonusWordsFillTheJarOnceAlsoWhenTheListCannotBeRead(bool previousKept)
    {
        using var game = Harness.Start(player => player.AtLevel(20).With(info => (info.FirstGetBonus, info.FirstGetNoThreeBonus) = (1, 1)));
        var level = Enumerable.Range(21, 900).First(number => LongBonusWords(number).Count >= 5);
        var bonus = LongBonusWords(level).Take(5).ToList();
        game.Player.MaxPlayLevel = level;
        game.OpenLevel(level);
        bonus.Take(4).ToList().ForEach(word => game.Swipe(word));
        Assert.Equal(4, game.Player.CollectedBonusCount);
        game.SolveLevel();
        game.WaitUntil(() => game.Player.MaxPlayLevel == level + 1, seconds: 10);
        game.SaveTwice();

        game.RestartAfter(folder =>
        {
            DamagedHoldingsTests.EditSave(folder, ("PlayerInfo.CollectedBonusList", Garbled));
            if (!previousKept)
            {
                File.Delete(Path.Combine(folder, PreferenceFile.PreviousName));
            }
        });
        game.OpenLevel(level);
        Assert.True(game.Level.isRePlay);
        bonus.ForEach(word => game.Swipe(word));

        // Without the list, a passed level counts all its bonus words as found, also the one that never was.
        Assert.Equal(previousKept ? 5 : 4, game.Player.CollectedBonusCount);
        Assert.Equal(previousKept ? 5 : LevelItem(level).Bonus.Count, game.Player.GetLevelBonusList(level).Count);

        // The next level's list is a sound one again.
        game.OpenLevel(level + 1);
        Assert.Empty(game.Level.bonusList);
    }

    /// <param name="thenImpossible">The new save is then edited to say that its play pays the money word after all.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelWhoseSaveCannotBeReadPaysNoMoneyWordOnThatPlay(bool thenImpossible)
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(900));
        var level = Enumerable.Range(21, 900).First(number => LevelItem(number) is { MoneyWord.Length: > 0, WordList.Count: > 2 });
        game.Player.MaxPlayLevel = level;
        game.Player.NeedTutorialFirstTips = false;
        game.OpenLevel(level);
        var money = game.Level.Item.MoneyWord;
        game.Swipe(money);
        game.Wait(2);
        var coins = game.Coins;
        Assert.Equal(900 + money.Length, coins);

        game.RestartAfter(folder => DamagedHoldingsTests.EditSave(folder, ("PlayerInfo.GameSaveDatas", Garbled)));
        game.OpenLevel(level);
        Assert.Contains(money, game.WordsLeft);
        Assert.DoesNotContain(game.Level.CellViews, cell => cell.Node.Child(GoldItem.NodeName) != null);

        // Killed after another word, the level resumes from its new save, still without the money word's coins.
        game.Swipe(game.WordsLeft.First(word => word != money));
        if (thenImpossible)
        {
            game.Wait(1);
            var save = game.Player.GameSaveDatas.Replace("\"NoMoneyWord\":1", "\"NoMoneyWord\":2");
            game.RestartAfter(folder => DamagedHoldingsTests.EditSave(
                folder, ("PlayerInfo.GameSaveDatas", PBEWithMD5AndDESEncryption.EncryptTxt(save))));
        }
        else
        {
            game.Kill();
        }

        game.OpenLevel(level);
        game.Swipe(money);
        game.Wait(2);
        Assert.Equal(coins, game.Coins);
    }

    private static WordListItem LevelItem(int level) => WordJsonDataManager.instance.GetItemByLevel(level);

    private static List<string> LongBonusWords(int level) => [.. LevelItem(level).Bonus.Where(word => word.Length > 3)];
}
