/*
 * Checks what the player's state stores, what it reads back from missing or damaged values, and
 * how the daily puzzle's days, stars and pieces add up. Tests write through the properties or put
 * raw text straight into Prefs, then read the properties again. Parsed records are cached, so
 * Restart is called where a test needs to see what was really stored. Dates follow the fixture's
 * start on 7 March 2025, which gives day id 250307 and month id 2503.
 */
namespace Quillmere.Tests.Core;

public class PlayerStateTests : PlayerFixture
{
    [Fact]
    public void ValuesKeepTheirKeysAndEncodingsAcrossAQuit()
    {
        Assert.Equal((1, 1, 0L, ""), (Player.MaxPlayLevel, Player.CurrentLevel, Player.Gold, Player.UUID));
        Assert.Equal((1, 1, 1), (Player.GetBonusRewardCount, Player.FirstOpen, Player.NotificationKey));

        Player.AddGold(200, CoinSource.FirstStart, isSetV: true);
        (Player.Score, Player.CurrentLevel) = (5_000_000_000, 4);
        (Player.TutorialStep, Player.IsGetDailyReward, Player.ResVersion) = (999, 11, -4);
        (Player.PlayerName, Player.DailyQuestDataJson, Player.LastOfferPayValue) = ("Wren", "{}", 1.5f);
        // MaxPlayLevel was not set above; it reads 4 afterwards because raising CurrentLevel takes
        // it along.
        Game.Restart();

        Assert.Equal((200, 5_000_000_000, 4, 1.5f), (Player.Gold, Player.Score, Player.MaxPlayLevel, Player.LastOfferPayValue));
        string[] encrypted = ["PlayerInfo.Gold", "PlayerInfo.Score", "PlayerInfo.CurrentLevel", "Player.DailyQuestDataJson"];
        // These keys hold encrypted text, so each has to be decrypted before it can be compared.
        Assert.Equal(
            ["200", "5000000000", "4", "{}"],
            encrypted.Select(key => PBEWithMD5AndDESEncryption.DecryptTxt(Prefs.GetString(key))));
        // These keys hold plain text, and some differ from their property's name. ResVersion was
        // set to -4 but is stored as 0.
        string[] plain = ["player.tutorial", "Player.IsCanGetDailyReward", "PlayerResVersion", "Player.PlayerName"];
        Assert.Equal(["999", "11", "0", "Wren"], plain.Select(key => Prefs.GetString(key)));

        // Gold was read as 200 a moment ago, so 0 here shows that no copy outlives the deleted
        // preferences.
        Prefs.DeleteAll();
        Assert.Equal(0, Player.Gold);
    }

    [Fact]
    public void DamagedValuesReadAsTheirDefaultsAndCanBeWrittenAgain()
    {
        Prefs.SetString("PlayerInfo.MaxPlayLevel", "%%%");
        Prefs.SetString("PlayerInfo.Gold", "AAAAAAAAAAA=");
        // SaveString goes through the player's own encoding, so this value decodes well and fails
        // only as a number. The two lines above put raw text under their keys instead.
        Player.SaveString("PlayerInfo.TipsCount", "many");
        Player.PigGoldSaveDataJson = "{\"GoldNum\":";
        // JSON can be valid and still have the wrong shape: an array for an object, a null entry,
        // a null list or a null record each have to fall back too.
        Player.DailyPuzzleListJson = "[1]";
        Player.DailyPuMonthListJson = """{"DailyPuzzleMonthList":[null]}""";
        Player.CollectedBonusList = """{"BonusList":null}""";
        Player.HuoDongSunSaveDataJson = "null";
        Player.LasyBuyOfferTime = Player.TipsCountBuffDateTime = "soon";

        Assert.Equal((1, 0L, 0), (Player.MaxPlayLevel, Player.Gold, Player.TipsCount));
        Assert.Equal((0, 0L), (Player.BuyOfferCount, Player.TipsCountBuffTimeLeft()));
        Assert.Equal(14, Player.GetPigGoldSaveData().openLevel);
        Assert.True(Player.GetHuoDongSunSaveData().IsCurLevelComplete);
        Assert.True(Player.AddBonusWord(3, "REED"));

        // Writing must work on top of the damage: 5 coins are added to the default 0, and today's
        // stars go into a fresh list.
        Player.AddGold(5, CoinSource.MailGift);
        Player.SavePuzzleResultData(2);
        Assert.Equal((5, 2), (Player.Gold, Player.GetDailyPuzzleItemById(Player.GetDailyDayId()).Stars));
    }

    [Theory]
    [InlineData("1", 1, 1, 1)]
    [InlineData("3", 0, 3, 3)]
    [InlineData("", 0, 2, PlayerInfo.TutorialFinished)]
    [InlineData("yes", 0, 2, PlayerInfo.TutorialFinished)]
    [InlineData("123456789012345678901234", 0, 2, PlayerInfo.TutorialFinished)]
    public void OnlyAMissingValueOpensAFirstTimeGate(string stored, int firstOpen, int loginReward, int tutorialStep)
    {
        // With nothing stored, each value stands at its first-time default.
        Assert.Equal((1, 1, 0), (Player.FirstOpen, Player.DailyRewardDayNew, Player.TutorialStep));
        string[] keys = ["Player.FirstOpen", "Player.DailyRewardDayNew", "player.tutorial"];
        Array.ForEach(keys, key => Prefs.SetString(key, stored));
        // Text that is there but is no usable number, such as "yes" or a number too long to hold,
        // must not give a first-time benefit again. It reads as 0, day 2 and a finished tutorial,
        // whereas "3" is a usable number and gives 0, 3 and 3.
        Assert.Equal((firstOpen, loginReward, tutorialStep), (Player.FirstOpen, Player.DailyRewardDayNew, Player.TutorialStep));
    }

    [Fact]
    public void AClaimThatCannotBeReadCountsAsHad()
    {
        Assert.Equal((0, 1, 0, 0, 0), (Player.IsGetDailyReward, Player.LastDailyRewardUtcTime, Player.FirstTipButtonUnlock,
            Player.NewPlayerOffer, Player.HuoDongSunOpenTime));
        string[] plain = ["Player.IsCanGetDailyReward", "Player.LastDailyRewardUtcTime", "Player.NewPlayerOffer", "Player.HuoDongSunOpenTime"];
        Array.ForEach(plain, key => Prefs.SetString(key, "zz"));
        // This key is kept apart from the plain ones because its value is stored encrypted.
        Prefs.SetString("PlayerInfo.FirstTipButtonUnlock", "AAAAAAAAAAA=");

        // Unreadable claims read as already taken. The 7 is today's day of the month, and
        // int.MaxValue stands for the sun event's open time.
        Assert.Equal((1, 7, 1, 1, int.MaxValue), (Player.IsGetDailyReward, Player.LastDailyRewardUtcTime, Player.FirstTipButtonUnlock,
            Player.NewPlayerOffer, Player.HuoDongSunOpenTime));

        // Only the day mark is stored as it is taken, so that tomorrow is another day; the rest stay as they were found.
        Assert.Equal(["zz", "7", "zz", "zz"], plain.Select(key => Prefs.GetString(key)));
    }

    [Fact]
    public void ARecordThatCannotBeReadGivesNothingOfTodayAgain()
    {
        Player.PlayerOtherInfoSaveDataJson = """{"isBoughtVip":"zz"}""";
        Player.WordSearchSaveDataJson = """{"GetBoxArr":"zz"}""";
        Player.DailyPuMonthListJson = """{"DailyPuzzleMonthList":"zz"}""";
        Prefs.SetString("Player.DailyPuzzleListJson", "AAAAAAAAAAA=");

        // The lucky draw counts as already bought today, 20250307, but the VIP purchase is not
        // granted: a damaged record gives away neither.
        Assert.Equal((1, 20250307, false), (Other.LuckyDrawBuyTimes, Other.LuckyDrawDateNum, Other.isBoughtVip));
        var search = Player.GetWordSearchSaveData();
        Assert.Equal((0, true), (search.GuideItemAmount, search.isAllComplete()));
        // Today's puzzle reads as finished with three stars and the month's reward as taken, so
        // neither can be earned a second time.
        Assert.Equal((3, 1), (Player.GetDailyPuzzleItem().Stars, Player.GetDailyPuzzleItem().IsFinished));
        Assert.True(Player.GetDailyPuzzleMonthItem().isGotReward);
    }

    [Fact]
    public void TheCurrentLevelIsNeverAboveTheHighest()
    {
        Player.CurrentLevel = 12;
        // Setting the level to 12 had raised the highest to 12. Lowering the highest to 9 pulls
        // the current level down, and the stored text is rewritten as well.
        Player.MaxPlayLevel = 9;
        Assert.Equal(9, Player.CurrentLevel);
        Assert.Equal("9", Player.GetSaveString("PlayerInfo.CurrentLevel"));
    }

    [Theory]
    [InlineData(54, 0, 0, 0, false)]
    [InlineData(55, 0, 1, 1, true)]
    [InlineData(55, 3, 1, 3, true)]
    [InlineData(70, 0, 1, 1, false)]
    public void Level55UnlocksTheFirstLetterHint(int level, int owned, int unlocked, int hints, bool tutorial)
    {
        // The owned hints are set before the level, since setting them afterwards would overwrite
        // a hint given on reaching it. The gift only fills an empty stock: 0 becomes 1, but 3
        // stays 3. A jump straight to 70 still unlocks the hint, without its tutorial.
        Player.FirstTipsCount = owned;
        Player.CurrentLevel = level;
        Assert.Equal((unlocked, hints, tutorial), (Player.FirstTipButtonUnlock, Player.FirstTipsCount, Player.NeedTutorialFirstTips));
    }

    [Fact]
    public void ARestartDropsTheCachesAndAllUnfinishedLevelsButTheSuns()
    {
        Player.GameSaveDatas = Player.DailyGameSaveDatas = Player.HuoDongSunGameSaveDatas = "{}";
        Player.SetTmpKeyValue("ShowADCount", 2);
        // The cached record now says 5 while the text below stores 70. Reading 70 after the
        // restart proves that the cached object was dropped and not written back.
        Player.GetPigGoldSaveData().GoldNum = 5;
        Player.PigGoldSaveDataJson = """{"GoldNum":70}""";
        Player.Restart();

        Assert.Equal(("", "", "{}"), (Player.GameSaveDatas, Player.DailyGameSaveDatas, Player.HuoDongSunGameSaveDatas));
        Assert.Equal((0, 70), (Player.GetTmpKeyValue("ShowADCount"), Player.GetPigGoldSaveData().GoldNum));
    }

    [Fact]
    public void TheAccountIdIsMadeOnceAndNotFromTheGamesSeed()
    {
        var id = Player.EnsureUUID();
        Assert.Matches("^[0-9a-z]{72}$", id);
        Assert.Equal(id, Player.EnsureUUID());

        // Player looks up PlayerInfo.Instance at each use, so after the new harness it means the
        // second game's player. An id drawn from the seeded random numbers would come out the same
        // again.
        Game.Stage.Quit();
        using var sameSeed = Harness.Bare();
        Assert.NotEqual(id, Player.EnsureUUID());
    }

    [Fact]
    public void ABonusWordCountsOncePerLevel()
    {
        Assert.Empty(Player.GetLevelBonusList(12));
        (int Level, string Word)[] finds = [(12, "REED"), (12, "REED"), (13, "REED"), (12, "DEER")];
        // AddBonusWord changes state, so ToList runs each find exactly once before the comparison.
        // The repeat of REED on level 12 is refused, while the same word on level 13 counts.
        Assert.Equal([true, false, true, true], finds.Select(find => Player.AddBonusWord(find.Level, find.Word)).ToList());
        Assert.Equal(["REED", "DEER"], Player.GetLevelBonusList(12));

        // As when a save is restored from the server.
        Player.CollectedBonusList = """{"BonusList":[{"Level":12,"Word":"RED"}]}""";
        // Assigning the JSON replaces the whole list, so REED is new on level 12 again.
        Assert.True(Player.AddBonusWord(12, "REED"));
        Assert.Equal(["RED", "REED"], Player.GetLevelBonusList(12));
    }

    [Fact]
    public void ThePuzzleDayHoldsOverMidnightAndNeverGoesBack()
    {
        Assert.Equal((250307, 2503), (Player.GetDailyDayId(), Player.GetDailyMonthId()));
        // Without a restart the day stays the one the run began with, so a puzzle open over
        // midnight keeps its date.
        Game.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal(250307, Player.GetDailyDayId());

        // The stored mark, 10 March, is later than the device's 8 March, and the later of the two
        // wins.
        Player.DailyPuzzleTimeMarkJson = """{"VersionCode":"1.0.0","DailyPuzzleLevel":250310}""";
        Game.Restart();
        Assert.Equal(250310, Player.GetDailyDayId());
    }

    [Fact]
    public void AMonthsStarsBuyItsNinePiecesOneAtATime()
    {
        var piecesAfterEachDay = new List<int>();
        for (var day = 0; day < 19; day++)
        {
            // ToList takes a copy, because saving the result may add to the very list being read.
            var before = Player.GetDailyPuzzleMonthItem().PuzzleList.ToList();
            Player.SavePuzzleResultData(3);
            var won = DPCollectPicUIScript.NEW_PUZZLEIDX;
            Player.Restart();
            var pieces = Player.GetDailyPuzzleMonthItem().PuzzleList;
            // A day brings one new piece at most, and NEW_PUZZLEIDX is -1 when it brings none.
            Assert.Equal(pieces.Except(before).SingleOrDefault(-1), won);
            piecesAfterEachDay.Add(pieces.Count);
            Game.MoveClock(TimeSpan.FromDays(1));
            // The puzzle day is fixed during a run, so the new date takes effect only after this
            // restart.
            Player.Restart();
        }

        // At 3 stars a day, day 3 has 9 stars and the second piece, which is due at 7 (3 + 4). Day
        // 17 has 51 and passes the 50 that all nine need.
        Assert.Equal([1, 1, 2, 3, 3, 4, 5, 5, 6, 6, 7, 7, 7, 8, 8, 8, 9, 9, 9], piecesAfterEachDay);
        Assert.Equal(Enumerable.Range(0, 9), Player.GetDailyPuzzleMonthItem().PuzzleList.Order());
        Assert.Equal([2503], Player.GetDailyPuzzleImageData().ImageList);
    }

    [Fact]
    public void ASecondResultReplacesTheDaysStarsAndAddsToTheMonths()
    {
        Player.SavePuzzleResultData(3);
        Player.SavePuzzleResultData(1);
        // Asking for a day without a result gives 0 stars and adds no entry, as the stored list on
        // the next line shows.
        Assert.Equal(0, Player.GetDailyPuzzleItemById(250301).Stars);
        Assert.Equal("""{"DailyPuzzleItemList":[{"ID":250307,"Stars":1,"IsFinished":1}]}""", Player.DailyPuzzleListJson);
        // The day keeps only its latest result, 1, but the month counts both: 3 + 1.
        Assert.Equal(4, Player.GetDailyPuzzleMonthItem().StarNum);
    }

    [Fact]
    public void OnceADayFlagsAreSavedAndComeBackTheNextDay()
    {
        Assert.Equal((true, true, false, false), Flags());
        Other.SetBoughtLuckyDraw();
        Other.OpenHuoDongUI(PlayerOtherInfo.Sun);
        Game.Restart();
        Assert.Equal((false, false, false, true), Flags());
        // No restart follows here: these flags compare their day with the clock when read, unlike
        // the puzzle's day.
        Game.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal((true, true, false, false), Flags());

        static (bool, bool, bool, bool) Flags() => (Other.ShowLuckyDrawTutorial(), Other.IsNeedLuckyDrawBtn(),
            Other.IsTodayOpenHuoDong(PlayerOtherInfo.Garden), Other.IsTodayOpenHuoDong(PlayerOtherInfo.Sun));
    }
}
