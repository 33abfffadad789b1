/*
 * Checks WordGlobal's helpers for countdowns, versions, prices, time stamps, shuffles, weighted
 * rolls, curves, label texts and profile pictures, along with the timer queue. Most tests call a
 * helper directly and compare its result. Those for pictures and timers also let the game run for
 * a moment, because their effects come with later frames.
 */
namespace Quillmere.Tests.Core;

public class WordGlobalTests : PlayerFixture
{
    [Theory]
    [InlineData(0, false, "00:00", "00:00", "00")]
    [InlineData(600, false, "10:00", "10:00", "10:00")]
    [InlineData(36000, true, "10:00:00", "10:00:00", "10:00")]
    [InlineData(90061, false, "25:01:01", "25:01:01", "25:01:01")]
    [InlineData(90061, true, "1D 01:01:01", "1D 01:01", "1D 01:01")]
    [InlineData(86400, true, "1D 00:00", "1D 00", "1D 00")]
    public void Countdowns(long seconds, bool days, string whole, string shorter, string shortest)
    {
        // 90061 is one day, one hour, one minute and one second; without days the hours simply run
        // to 25. The hours are left out when zero, so 86400 gives "1D 00:00". Mode 0 drops the
        // last pair once a day is shown, and mode 1 also shortens 10:00:00 to 10:00 but leaves ten
        // minutes as 10:00.
        Assert.Equal(whole, WordGlobal.ChangeTimeToNomral(seconds, days));
        Assert.Equal(shorter, WordGlobal.ChangeTimeToNormalSpecial(seconds, 0, days));
        Assert.Equal(shortest, WordGlobal.ChangeTimeToNormalSpecial(seconds, 1, days));
    }

    [Theory]
    [InlineData("2.0", "1.9", true)]
    [InlineData("1.9", "2.0", false)]
    [InlineData("1.0.9", "1.1.0", false)]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.2.3", "1.2", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2", "1.2", false)]
    public void TheFirstDifferingPartDecidesAVersion(string candidate, string old, bool isNewer) =>
        Assert.Equal(isNewer, WordGlobal.CheckVersionNew(candidate, old));

    [Fact]
    public void TextsAndTimeStamps()
    {
        // Only the "US" before a dollar sign goes; "USD" stays whole.
        Assert.Equal(["$0.99", "$0.99", "USD", ""], new[] { "US$0.99", "$0.99", "USD", "" }.Select(WordGlobal.GetPrice));
        Assert.Equal(["A", "B"], WordGlobal.StrToList("A,,B,"));
        Assert.Equal("", WordGlobal.ReadText("12a"));
        Assert.Equal("00:00", WordGlobal.ChangeTimeToNormalSpecial(-5, 0));

        var time = new DateTime(2025, 12, 31, 23, 59, 58);
        Assert.Equal(time, WordGlobal.ConvertStringToDateTime(WordGlobal.GetTimeStamp(time)));
        // The extra 900 milliseconds are cut off, not rounded up to the next second.
        Assert.Equal(time, WordGlobal.ConvertTimeStampToDateTime(WordGlobal.ConvertDateTimeToSecond(time.AddMilliseconds(900))));
    }

    [Fact]
    public void ShufflesInOneInstantDifferAndLoseNothing()
    {
        // The letters are in order and L appears twice, so sorting a shuffle must give back this
        // very list, with both Ls. That the list still matches also shows it was not shuffled in
        // place.
        List<char> letters = [.. "ABCDEFGHIJKLL"];
        var holder = new RandomArray<char>(letters);
        string[] orders =
        [
            string.Concat(WordGlobal.ShuffleList(letters)), string.Concat(WordGlobal.ShuffleList(letters)),
            string.Concat(holder.GetDisruptedItems()), string.Concat(holder.GetDisruptedItems()),
        ];

        Assert.Distinct(orders);
        Assert.All(orders, order => Assert.Equal(letters, order.Order()));
        Assert.Equal(letters, holder.GetItems());
    }

    [Theory]
    [InlineData(0, "3_10")]
    [InlineData(79, "3_25")]
    [InlineData(80, "3_30")]
    [InlineData(90, "1_1001_1")]
    [InlineData(119, "1_1002_1")]
    public void ARollPicksTheLoginRewardByWeight(int roll, string reward)
    {
        // Rolls count from 0 and each entry takes as many as its weight: 79 is the last roll for
        // one reward and 80 the first for the next.
        Assert.Equal(reward, WordGlobal.DailyReward_ItemArr[WordGlobal.IndexByWeight(WordGlobal.DailyReward_WeightArr, roll)]);
    }

    [Fact]
    public void CurvesPassThroughTheirEnds()
    {
        Vector2 a = new(0, 0), b = new(4, 1), c = new(8, 8), d = new(9, 20);
        // The curve runs from b at 0 to c at 1; a and d only shape it.
        Assert.Equal((b, c), (WordGlobal.interpolatedPosition(a, b, c, d, 0), WordGlobal.interpolatedPosition(a, b, c, d, 1)));

        var rising = WordGlobal.CountCirclePoints(a, c, y_offset: 4, dir: 0);
        // Of the 101 points, number 50 is the middle. (2, 8) fits a quadratic curve bent towards
        // (0, 12), and (6, 4) below fits one bent towards (8, 4).
        Assert.Equal((101, a, new Vector2(2, 8), c), (rising.Length, rising[0], rising[50], rising[^1]));
        Assert.Equal(new Vector2(6, 4), WordGlobal.CountCirclePoints(a, c, y_offset: 4, dir: 1)[50]);
    }

    [Fact]
    public void OnlyIdsTypedIntoALayoutBecomeTexts()
    {
        Label id = new("1043"), score = new("0"), word = new("Level");
        var screen = Node.Group(id.Hidden(), score, word).Under(Scene.Root);
        // The score now shows the same digits as the id, but they were set after the label was
        // made, so they must stay a number.
        score.Text = "1043";

        WordGlobal.InitLabel(screen);

        Assert.Equal(("OK", "1043", "Level"), (id.Text, score.Text, word.Text));
    }

    [Fact]
    public void AServersIdCannotSteerThePictureAddress()
    {
        var image = new Image().Under(Scene.Root);
        WordGlobal.LoadFBHeadIcon("../x?y#z", image, isSelf: true);
        WordGlobal.LoadFBHeadIcon("..", image, isSelf: true);
        Game.Wait(0.1f);

        // The slash, question mark and hash are escaped, so the id stays one part of the path. The
        // single request also shows that ".." sent none.
        Assert.Equal("/avatar/..%2Fx%3Fy%23z/picture?type=large", Assert.Single(Game.Network.Sent("picture")).Address.PathAndQuery);
        Assert.Equal((null, null), (image.Sprite, Player.FBHeadIconSpr));
    }

    [Fact]
    public void TimersFireOnceInOrderUnlessCancelled()
    {
        var fired = new List<object?>();
        var timers = TimerManager.CreatManager();
        var soon = Clock.UtcNow.AddMinutes(1);
        timers.RegistTimerEvent(soon, fired.Add, "cancelled by method");
        timers.RegistTimerEvent(soon, fired.Add, "first");
        // This one is cancelled by its time and the handle that registering returned.
        timers.UnRegistTimerEvent(soon, timers.RegistTimerEvent(soon, fired.Add, "cancelled"));
        timers.RegistTimerEvent(soon, fired.Add, "second");
        // All of these timers share the method fired.Add, yet only the earliest registered is
        // removed.
        timers.UnRegistTimerEvent(fired.Add);
        // A time already past fires on the next update instead of being dropped.
        timers.RegistTimerEvent(soon.AddHours(-1), fired.Add, "past");

        Game.Wait(0.1f);
        Assert.Equal(["past"], fired);
        Game.MoveClock(TimeSpan.FromMinutes(1));
        Game.Wait(0.1f);
        Assert.Equal(["past", "first", "second"], fired);
    }
}
