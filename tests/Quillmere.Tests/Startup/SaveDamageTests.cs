/*
 * Checks that damage to the stored save does not pay out gifts a second time, and that the player
 * is told of a damaged file. Each test starts a game, harms what it stored and restarts it.
 * Prefs.SetString spoils a single value through the running game, while RestartAfter lets a
 * callback change the files in the data folder between the two runs. The tests then lead the game
 * to the place where a gift would be given and compare amounts, for some of them through Wealth. A
 * readable save that merely lacks the first-start flag is the opposite case and has to count as a
 * new game.
 */
using Quillmere.Server;

namespace Quillmere.Tests.Startup;

public class SaveDamageTests
{
    /// <summary>
    /// Stored exactly as it stands, even under keys whose values are otherwise encrypted.
    /// </summary>
    private const string Garbled = "123456789012345678901234";

    [Fact]
    public void AGarbledFirstStartFlagGivesNoFirstGiftAgain()
    {
        using var game = Harness.Start(player => player.AtLevel(30).WithCoins(1000));
        Prefs.SetString("Player.FirstOpen", Garbled);
        Prefs.SetString("Player.DailyRewardDayNew", Garbled);
        Prefs.SetString("player.tutorial", Garbled);

        game.Restart(after: TimeSpan.FromDays(1));
        // A first start would have set the coins to 200, as ASaveWithoutTheFlagIsStillAFirstStart
        // shows, so 1000 means that the unreadable flag was not taken for a missing one.
        Assert.Equal((1000, 0, 0), (game.Coins, game.Player.TipsCount, game.Player.FirstOpen));
        // Reading the damaged flag leaves it in place; the start does not write a fresh value over
        // it.
        Assert.Equal(Garbled, Prefs.GetString("Player.FirstOpen"));

        // The day's gift is due, but not the very first one, which is half-price bulbs.
        game.WaitFor("DailyRewardUI");
        game.TapAt(game.Find("Box1").CanvasPosition);
        game.Wait(2);
        Assert.Equal(0, game.Player.GetPlayerOtherInfoSaveData().getHalfPayFirstTipLastTime());
        Assert.False(game.IsShowing("MainUI"));
    }

    /// <summary>Each value is garbled after its gift was had, and the game is started and led to that gift again.</summary>
    [Theory]
    [InlineData("Player.IsCanGetDailyReward", "zz")]
    [InlineData("Player.LastDailyRewardUtcTime", "zz")]
    [InlineData("PlayerInfo.FirstTipButtonUnlock", Garbled)]
    [InlineData("PlayerInfo.FirstTipButtonUnlock", "nine")]
    [InlineData("Player.DailyQuestDataJson", Garbled)]
    [InlineData("Player.DailyQuestDataJson", "{\"QuestList\":7}")]
    public void AGarbledClaimGivesNothingAgain(string key, string garbled)
    {
        using var game = Harness.Start(player => player.AtLevel(60).WithCoins(4725).With(info => info.FirstTipsCount = 0));
        game.GiveQuests(4);
        // The quests are claimed and saved before the damage, so a record rebuilt with open quests
        // would show up below as a second payment.
        game.Quests.GetDataByID(4)!.MarkAllClaimed();
        game.Player.SetDailyQuestSaveData();
        // PlayerInfo values and those whose key ends in Json are stored encrypted. Encrypting
        // "nine" or {"QuestList":7} gets them past decryption, so that it is the parsing that
        // fails; "zz" belongs to plain keys and is written as it is.
        var isEncrypted = key.StartsWith("PlayerInfo.", StringComparison.Ordinal) || key.EndsWith("Json", StringComparison.Ordinal);
        Prefs.SetString(key, isEncrypted && garbled != Garbled ? PBEWithMD5AndDESEncryption.EncryptTxt(garbled) : garbled);
        game.Restart();
        game.Wait(1);
        // Taken after the restart, so the later comparison covers just what the steps below hand
        // out.
        var had = Wealth(game);

        switch (key)
        {
            case "PlayerInfo.FirstTipButtonUnlock":
                // Passing level 60 leads to 61, where the unlock gift would be due. The case
                // checks the hint count itself and returns, without the comparison of Wealth at
                // the end.
                game.OpenLevel(60);
                game.SolveLevel();
                game.WaitForResult();
                Assert.Equal((61, 0), (game.Player.MaxPlayLevel, game.Player.FirstTipsCount));
                return;
            // The rebuilt quest list must not be empty, or the check that its quests are claimed
            // would pass on nothing. This case breaks out of the switch and so also reaches the
            // final comparison of Wealth.
            case "Player.DailyQuestDataJson":
                game.Tap("DailyQuestBtn");
                Assert.NotEmpty(game.Quests.QuestList);
                Assert.All(game.Quests.QuestList, quest => Assert.Equal(DailyQuestSaveData.Claimed, quest.State));
                Assert.Equal(0, game.Quests.isCanClaim());
                break;
            default:
                game.Tap("DailyRewardBtn");
                game.WaitFor("DailyRewardUI");
                game.TapAt(game.Find("Box1").CanvasPosition);
                game.Wait(2);
                Assert.Equal(had, Wealth(game));

                // The next day's gift is due all the same.
                game.Restart(after: TimeSpan.FromDays(1));
                game.WaitFor("DailyRewardUI");
                game.TapAt(game.Find("Box1").CanvasPosition);
                game.Wait(2);
                // The damage may cost the gift of that day but must not block the following ones.
                Assert.True(Wealth(game) > had);
                return;
        }

        Assert.Equal(had, Wealth(game));
    }

    [Fact]
    public void AnEventRecordThatCannotBeReadPaysNothingOfItsRoundAgain()
    {
        using var world = World.WithEvents(Enum.GetValues<CalendarEvent>());
        using var game = Harness.Start(player => player.AtLevel(40), world);
        game.SettleMap();
        string[] records = ["HuoDong", "HuoDongGardon", "HuoDongSun", "HuoDongWordFind", "HuoDongTournament"];
        Array.ForEach(records, record => Prefs.SetString($"Player.{record}SaveDataJson", """{"HuoDongID":"zz"}"""));

        // The save before holds sound records, which would be taken in place of the damaged ones.
        game.RestartAfter(folder => File.Delete(Path.Combine(folder, PreferenceFile.PreviousName)));
        game.SettleMap();

        // Each unreadable record has to come back as one whose round is finished or paid: reward
        // state 1 for the festival, closed for the garden, full and collected for the suns, full
        // for the word search and ResultSeen for the tournament. A blank record would let the
        // running round be earned again.
        Assert.Equal((1, true), (game.Festival.GetRewardState, game.Festival.HuoDongID > 0));
        Assert.True(game.Garden.isCloseHuoDong);
        Assert.True(game.Suns.isFull() && game.Suns.GetRewardCount == game.Suns.GetRewardItem().Count);
        Assert.True(game.Player.GetHuoDongWordFindSaveData().isFull());
        Assert.Equal(HuoDongTournamentSaveData.ResultSeen, game.Tournament.GetRewardState);
    }

    [Fact]
    public void ASaveWithoutTheFlagIsStillAFirstStart()
    {
        using var game = Harness.Start(player => player.AtLevel(5).WithCoins(1000));
        // An empty object is a sound save without keys, unlike a garbled flag, so the 1000 coins
        // give way to the 200 coins and one bulb of a new game.
        game.RestartAfter(folder => File.WriteAllText(Path.Combine(folder, PreferenceFile.Name), "{}"));
        Assert.Equal((200, 1), (game.Coins, game.Player.ClickTipsCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedSaveIsToldOnceAndKeptWhereTheDialogSays(bool bothDamaged)
    {
        using var game = Harness.Start(player => player.AtLevel(8).WithCoins(1000));
        // Leaves a previous save beside the current one, which the callback below asserts before
        // it damages anything.
        game.SaveTwice();
        game.AllowError("is damaged");
        string[] damaged = bothDamaged ? [PreferenceFile.Name, PreferenceFile.PreviousName] : [PreferenceFile.Name];
        game.RestartAfter(folder =>
        {
            Assert.True(File.Exists(Path.Combine(folder, PreferenceFile.PreviousName)));
            // The JSON breaks off before its closing brace, so the file cannot be parsed.
            Array.ForEach(damaged, name => File.WriteAllText(Path.Combine(folder, name), "{\"Player.FirstOpen\": 0"));
        });

        game.WaitFor("SaveDamageUI");
        var message = WordGlobal.ReadText(bothDamaged ? TextId.SaveDamagedNewGame : TextId.SaveDamagedPreviousUsed);
        Assert.True(game.Shows(message));
        Assert.Equal(game.DataFolder, game.Find<SaveDamageUIScript>().Folder.Text);
        // The damaged text is kept unchanged under the old name plus ".damaged-1", in the folder
        // that the dialog names.
        Assert.All(damaged, name => Assert.Equal(
            "{\"Player.FirstOpen\": 0", File.ReadAllText(Path.Combine(game.DataFolder, name + ".damaged-1"))));

        // A new game opens on the first level, whose guidance waits under the dialog.
        Assert.Equal(bothDamaged ? (200, true) : (1000, false), (game.Coins, game.IsShowing("MainUI")));

        // The back key rests while the first level teaches, so there only the button closes it.
        if (bothDamaged)
        {
            game.Tap("SaveDamageUI/Close");
        }
        else
        {
            game.Escape();
        }

        game.WaitUntilGone("SaveDamageUI");
        if (bothDamaged)
        {
            game.WaitFor("Tutorial");
        }

        // After the dialog was closed, a further start has to find a sound save and stay quiet.
        game.Restart();
        game.Wait(1);
        Assert.False(game.IsShowing("SaveDamageUI"));
    }

    /// <summary>Coins, hints, pens and half-price time: whatever a gift can be.</summary>
    private static long Wealth(Harness game)
    {
        var player = game.Player;
        // Half-price time counts as 1 however long it lasts, and the other amounts are added one
        // for one, so a gift of a single kind raises the sum.
        var halfPrice = player.GetPlayerOtherInfoSaveData().getHalfPayFirstTipLastTime() > 0 ? 1 : 0;
        return game.Coins + player.TipsCount + player.ClickTipsCount + player.FirstTipsCount
            + player.GetWordSearchSaveData().GuideItemAmount + halfPrice;
    }
}
