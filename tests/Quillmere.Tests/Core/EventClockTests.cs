/*
 * Checks how the countdowns and collected records of four events follow the server's replies. Each
 * test feeds reply text through Apply into the game's own callback, then compares SecondsLeft and
 * Items, which list the events in the same order. CollectInEveryEvent opens the events, fills
 * their records and saves them, so it has to run before a test can show a record being kept or
 * dropped. The open number in a reply marks the round, and a changed one ends the old record.
 */
namespace Quillmere.Tests.Core;

public class EventClockTests : PlayerFixture
{
    /// <summary>
    /// The garden's seconds come as text and its open number is above int.MaxValue, so the callback
    /// has to take both forms.
    /// </summary>
    private const string AllRunning = """
        {"timeleft":100,"timeopen":5,"gardentimeleft":"200","gardentimeopen":9000000000,
         "suntimeleft":300,"suntimeopen":5,"wordfindtimeleft":400,"wordfindtimeopen":5}
        """;

    private static int[] SecondsLeft =>
    [
        WordGlobal.GetHuoDongTimeLeft(), WordGlobal.GetHuoDongGardonTimeLeft(),
        WordGlobal.GetHuoDongSunTimeLeft(), WordGlobal.GetHuoDongWordFindTimeLeft(),
    ];

    private static int[] Items =>
    [
        Player.GetHuoDongSaveData().HuoDongItemAmount, Player.GetHuoDongGardonSaveData().HuoDongItemAmount,
        Player.GetHuoDongSunSaveData().HuoDongItemAmount, Player.GetHuoDongWordFindSaveData().HuoDongItemAmount,
    ];

    [Fact]
    public void ClocksRunOnBetweenRepliesAndTheSameRoundKeepsItsRecords()
    {
        Assert.Equal([0, 0, 0, 0], SecondsLeft);
        CollectInEveryEvent();
        // 150 seconds turn 100, 200, 300 and 400 into -50, 50, 150 and 250: an ended clock runs on
        // below zero instead of stopping at 0.
        Game.MoveClock(TimeSpan.FromSeconds(150));
        Assert.Equal([-50, 50, 150, 250], SecondsLeft);

        Game.Restart();
        Assert.True(Apply(AllRunning));
        Assert.Equal([1, 7, 3, 4], Items);
    }

    [Fact]
    public void ANewRoundReportsAndDropsTheOldRecords()
    {
        CollectInEveryEvent();
        // The garden's open number is 9000000000, which the replacement does not match, so its
        // round goes on and its 7 items stay.
        Apply(AllRunning.Replace("open\":5", "open\":6"));

        Assert.Equal([0, 7, 0, 0], Items);
        Assert.Equal([100, 200, 300, 400], SecondsLeft);
        Player.ClearHuoDongGardonData();
        // Dropping a record queues its report, so the garden's comes last, after its explicit
        // clear. Its reward list [1, 2] is written as "1&2&".
        Assert.Equal(
            [
                "HuoDong:ItemAmount=1&GetItemMaxLevel=0",
                "HuoDongSun:SunItemAmount=3",
                "HuoDongWordFind:WordFindItemAmount=4",
                "HuoDongGardon:ItemAmount=7&GetRewardNum=1&2&&BuyPowerNum=0",
            ],
            Reports());
    }

    [Fact]
    public void ASaveWhileTheDevicesClockIsPastTheEndKeepsTheRecordForWhenItComesBack()
    {
        CollectInEveryEvent();
        WordGlobal.TournamentClock.Start(500);
        Player.GetHuoDongTournamentSaveData().AddItemAmount(9);

        // Five days on, every clock has run out by the device's time. Saving then must not empty
        // the records, because the clock may be put right again.
        Game.MoveClock(TimeSpan.FromDays(5));
        Player.SaveHuoDongSaveData();
        Player.SaveHuoDongGardonSaveData();
        Player.SaveHuoDongSunSaveData();
        Player.SaveHuoDongWordFindSaveData();
        Player.SaveHuoDongTournamentSaveData();
        Game.MoveClock(-TimeSpan.FromDays(5));

        Game.Restart();
        Assert.True(Apply(AllRunning));
        Assert.Equal([1, 7, 3, 4, 9], [.. Items, Player.GetHuoDongTournamentSaveData().HuoDongItemAmount]);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""
        {"timeleft":-1,"timeopen":5,"gardentimeleft":-1,"gardentimeopen":5,
         "suntimeleft":-1,"suntimeopen":5,"wordfindtimeleft":-1,"wordfindtimeopen":5}
        """)]
    public void AnEventThatIsOverOrNotOfferedClosesAndEmptiesItsRecord(string reply)
    {
        // Missing keys and -1 seconds both count as an accepted answer that closes the event,
        // unlike the refused replies of the next test.
        CollectInEveryEvent();
        Assert.True(Apply(reply));

        Assert.All(SecondsLeft, seconds => Assert.True(seconds <= 0));
        Assert.Equal([0, 0, 0, 0], Items);
        Assert.Equal("", Player.HuoDongGardonSaveDataJson);
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("[]")]
    [InlineData("""{"errcode":2}""")]
    [InlineData("""{"suntimeleft":"soon","suntimeopen":5}""")]
    [InlineData("""{"wordfindtimeleft":9}""")]
    [InlineData("""{"vipbonus":[]}""")]
    public void ARefusalOrAMalformedReplyChangesNothing(string reply)
    {
        // One bad field rejects the whole reply, even a wrong vipbonus or seconds without their
        // open number, so nothing is half applied.
        CollectInEveryEvent();
        Assert.False(Apply(reply));
        Assert.Equal([100, 200, 300, 400], SecondsLeft);
        Assert.Equal([1, 7, 3, 4], Items);
    }

    [Fact]
    public void TheServerSwitchesOffTheVipOfferAndTheWheelButNotTheRateDialog()
    {
        Apply("""{"popreview":0,"vipbonus":0,"luckywheel":"0"}""");
        Assert.Equal((true, false, false), (WordGlobal.isShowRateUs, Player.IsShowVip(), Other.ShowLuckyDrawTutorial()));
    }

    private static bool Apply(string reply) => WordFaceBook.Instance.GetHuoDongDataCallBack(Json.TryParse(reply));

    private static void CollectInEveryEvent()
    {
        Apply(AllRunning);
        // The four amounts differ so that a mix-up between events would show.
        Player.GetHuoDongSaveData().HuoDongItemAmount = 1;
        Player.GetHuoDongGardonSaveData().HuoDongItemAmount = 7;
        Player.GetHuoDongGardonSaveData().GetRewardNum = [1, 2];
        Player.GetHuoDongSunSaveData().HuoDongItemAmount = 3;
        Player.GetHuoDongWordFindSaveData().HuoDongItemAmount = 4;
        Player.SaveHuoDongSaveData();
        Player.SaveHuoDongGardonSaveData();
        Player.SaveHuoDongSunSaveData();
        Player.SaveHuoDongWordFindSaveData();
    }
}
