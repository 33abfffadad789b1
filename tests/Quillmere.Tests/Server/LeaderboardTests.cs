/*
 * Checks the score ranking that getrank returns and the cups board that checktournament returns,
 * each against a real server on a fake clock. A tournament test first asks for the round's maxdate
 * and sends it back as the date of its reports, since cups under another date do not count. Time
 * passes only when a test advances the clock, and the limits on cups and on scores past the map
 * depend on it. The expected limits are 99 cups a report and, after the first rise, two cups for
 * each second since the last one.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Server;

public class LeaderboardTests
{
    [Fact]
    public void TwoPlayersShareBothBoardsAndLearnNoneOfEachOthersSecrets()
    {
        using var server = TestServer.WithTournament();
        // This first call opens Ann's account before Ben's, which is why she is 1001 and he is
        // 1002 below.
        var date = server.Tournament("secret-ann").Int("maxdate");
        server.Send("loginfb", new { uuid = "secret-ann", fbid = "secret-profile", fbname = "Ann" });
        server.Upload("secret-ann", new { Score = 900, MaxPlayLevel = 40, PlayerOtherInfoSaveDataJson = """{"isBoughtVip":true}""" });
        server.Upload("ben", new { Score = 500, MaxPlayLevel = 20 });
        server.Tournament("secret-ann", date, cups: 10);

        var rank = server.Rank("ben");
        // Ben never gave a name, so the ranking leaves it empty, while the tournament board below
        // calls him "Player 1002".
        Assert.Equal("""[["1001",900,"1001","Ann"],["1002",500,"",""]]""", rank["ranklist"]!.ToJsonString());
        Assert.Equal(2, rank.Int("myrank"));

        var board = server.Tournament("ben", date, cups: 25);
        // A row ends with level, cups, rank and a flag, which is 1 for Ann because her save says
        // isBoughtVip. Ben leads with 25 cups to 10 although his score is lower.
        Assert.Equal("""[["1002","2","Player 1002",20,25,1,0],["1001","1","Ann",40,10,2,1]]""", board["ranklist"]!.ToJsonString());
        Assert.Equal((1, 25, "Player 1002"), (board.Int("myrank"), board.Int("mycups"), board.Text("currentname")));

        server.Send("sendgift", new { uuid = "secret-ann", frienduuid = "1002" });
        Assert.All(server.Gifts("ben"), gift => Assert.DoesNotContain("secret", gift.ToJsonString()));

        // An alias is no key to anything.
        Assert.Equal("", server.Send("getuserdata", new { uuid = "1001" }).Text("userdata"));
        Assert.Equal("ben", server.Send("loginfb", new { uuid = "ben", fbid = "1001", fbname = "" }).Text("uuid"));
    }

    [Fact]
    public void TheRankingLists200AndFollowsThePlayersBeyondThem()
    {
        // All 210 accounts come from one address, which needs the raised limit on new accounts.
        using var server = new TestServer(TestServer.OnOneMachine);
        for (var place = 1; place <= 210; place++)
        {
            // Player p1 gets 999 points and p210 gets 790, so each player's number is also the
            // expected rank.
            server.Upload($"p{place}", new { Score = 1000 - place, MaxPlayLevel = 40 });
        }

        Assert.Equal(Enumerable.Range(1, 200).Select(place => $"{1000 - place}"), server.Rank("p1").Column(1));
        // A player without a score ranks behind all 210 who have one, hence 211.
        Assert.Equal((207, 211), (server.Rank("p207").Int("myrank"), server.Rank("newcomer").Int("myrank")));

        server.Upload("p210", new { Score = 1200, MaxPlayLevel = 40 });
        server.Upload("p1", new { Score = 0, MaxPlayLevel = 40 });
        server.Upload("p2", new { Score = 0, MaxPlayLevel = 40 });
        Assert.Equal("1200", server.Rank("p210").Column(1)[0]);
        // p207 gains two places from p1 and p2 and loses one to p210, so 207 becomes 206. The two
        // at zero have 208 players above them, which puts p1 at 209.
        Assert.Equal((206, 209), (server.Rank("p207").Int("myrank"), server.Rank("p1").Int("myrank")));
    }

    [Fact]
    public void AScoreIsCutToWhatItsLevelsGivePlayedInFullAndPastTheMapToThePaceOfPlay()
    {
        // A save past the map plays tournament levels, whose words are found two a second at most and earn no bonus words.
        const int WordsASecond = 2;
        const int Seconds = 1000;
        List<long> most;
        // The level data is reachable only while the harness lives, so the list is filled inside
        // this block rather than left as a lazy query.
        using (Harness.Bare())
        {
            most = [.. Enumerable.Range(1, MakeScoreTableTool.LastMapLevel(AssetFolder.Root))
                .Select(WordJsonDataManager.instance.GetItemByLevel).Select(level => (long)MakeScoreTableTool.MostScoreOf(level))];
        }

        // The highest total that the first levels can give. A level beyond the map adds nothing,
        // as Take stops at the end of the list.
        long Through(int level) => most.Take(level).Sum();
        var pastTheMap = (long)int.MaxValue;
        var mostAWord = 1 + ComboRules.Bonus(ComboRules.LongestPraised);

        using var server = new TestServer();
        (string Uuid, long Score, int Level, long Ranked)[] uploads =
        [
            ("forger", int.MaxValue, 100, Through(100)),
            ("honest", Through(30) - 1, 30, Through(30) - 1),
            ("past-the-map", 5_000_000_000, most.Count + 1, Through(most.Count)),
            ("forged-level", pastTheMap, int.MaxValue, Through(most.Count)),
            ("no-level", 5, 0, 0),
        ];
        // "honest" claims one point less than its limit and must keep its score untouched. The two
        // past the map get only the map's total, as no time has passed yet, and "no-level" gets 0.
        foreach (var (uuid, score, level, _) in uploads)
        {
            server.Upload(uuid, new { Score = score, MaxPlayLevel = level });
        }

        var ranking = server.Rank("forger");
        Assert.Equal([.. uploads.Select(upload => upload.Ranked).OrderDescending().Select(score => $"{score}")], ranking.Column(1));
        // The two uploads past the map tie at the top, which leaves the forger third.
        Assert.Equal(3, ranking.Int("myrank"));

        server.Clock.Advance(TimeSpan.FromSeconds(Seconds));
        // The claim is far above what 1000 seconds allow, so the time decides: 1000 * 2 words,
        // each at the highest combo bonus, on top of the map's total.
        server.Upload("past-the-map", new { Score = pastTheMap, MaxPlayLevel = most.Count + 1 });
        Assert.Equal($"{Through(most.Count) + (Seconds * WordsASecond * mostAWord)}", server.Rank("forger").Column(1)[0]);
    }

    [Fact]
    public void CupsAreARunningTotalOfTheCurrentRoundsPlayPhase()
    {
        using var server = TestServer.WithTournament();
        // Date 0 is not this round's, so the 99 cups are dropped, and a player without cups has
        // rank 0.
        var first = server.Tournament("ann", date: 0, cups: 99);
        var date = first.Int("maxdate");
        Assert.Equal((0, 0, 7 * 86400), (first.Int("mycups"), first.Int("myrank"), first.Int("timeleft")));
        // The reports are totals and not gains: a second 5 adds nothing, and a 2 after an 8 leaves
        // 8.
        Assert.Equal([5, 5, 8, 8], new[] { 5, 5, 8, 2 }.Select(cups =>
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            return server.Tournament("ann", date, cups).Int("mycups");
        }));

        // Play lasts five days of the seven. A report in the last second still counts, and one
        // second later 50 cups are ignored while the remaining two days, 172800 seconds, show the
        // results.
        server.Clock.SetUtcNow(TestServer.Start + TimeSpan.FromDays(5) - TimeSpan.FromSeconds(1));
        Assert.Equal(9, server.Tournament("ann", date, cups: 9).Int("mycups"));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var results = server.Tournament("ann", date, cups: 50);
        Assert.Equal((172800, 9, 1), (results.Int("timeleft"), results.Int("mycups"), results.Int("myrank")));

        server.Clock.Advance(TimeSpan.FromDays(2));
        var next = server.Tournament("ann", date, cups: 50);
        Assert.True(next.Int("maxdate") > date);
        Assert.Equal((0, 0), (next.Int("mycups"), next.Items("ranklist").Count));
    }

    [Fact]
    public void ATotalThatRanAheadCatchesUpReportByReportAndAForgedOneGetsNoFurther()
    {
        using var server = TestServer.WithTournament();
        var date = server.Tournament("ann").Int("maxdate");

        // Levels played while the server was away: each report takes what play could have won since the last rise.
        (int Seconds, int Cups)[] reports = [(0, 10), (3, 120), (60, 125), (60, 130), (60, 130)];
        // From 10, three seconds allow 6 more, so 120 is cut to 16. Sixty seconds would allow 120,
        // but a report adds 99 at most, which gives 115. The next report reaches 130 in full, and
        // repeating it changes nothing.
        Assert.Equal([10, 16, 115, 130, 130], reports.Select(report =>
        {
            server.Clock.Advance(TimeSpan.FromSeconds(report.Seconds));
            var reply = server.Report("ann", date, report.Cups);
            // A total that is cut is still a valid report and must not come back as an error.
            Assert.False(reply.ContainsKey("errcode"));
            return reply.Int("mycups");
        }));

        var forged = server.Report("cheat", date, cups: 2_000_000_000, currentname: "Topper");
        // The first rise is cut to 99, yet the new name in the same report is taken.
        Assert.Equal((99, 2, "Topper"), (forged.Int("mycups"), forged.Int("myrank"), forged.Text("currentname")));
        Assert.Equal(["130", "99"], forged.Column(4));
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("2147483648")]
    [InlineData("1e12")]
    [InlineData("1.5")]
    [InlineData("\"99\"")]
    public void ANumberThatCannotBeCupsIsRefusedAndChangesNothing(string cups)
    {
        using var server = TestServer.WithTournament();
        var date = server.Tournament("ann").Int("maxdate");
        server.Tournament("ann", date, cups: 60);
        // After a minute a higher total would be allowed, so the unchanged 60 can only come from
        // the refusal.
        server.Clock.Advance(TimeSpan.FromMinutes(1));

        var data = $$"""{"uuid":"ann","date":{{date}},"cups":{{cups}},"rank":1,"currentname":"Renamed"}""";
        var refused = server.Client.Post("checktournament", server.Client.Form(data));
        // A reply without an errcode counts as 0 and so fails here as an accepted request.
        Assert.NotEqual(0, refused["errcode"]?.GetValue<int>() ?? 0);
        var board = server.Tournament("ann", date);
        // The name has to stay as well: the request is refused whole, not just its cups.
        Assert.Equal((60, "Player 1001"), (board.Int("mycups"), board.Text("currentname")));
    }

    [Theory]
    [InlineData(0, 99, 99)]
    [InlineData(0, 100, 99)]
    [InlineData(250, 349, 349)]
    [InlineData(250, 350, 349)]
    [InlineData(250, 250, 250)]
    [InlineData(250, 40, 250)]
    public void AReportRaisesATotalByALevelsCupsAtMost(int stored, int reported, int total)
    {
        using var server = TestServer.WithTournament();
        var date = server.Tournament("ann").Int("maxdate");
        // Climb ends with a minute's wait, enough time for 120 cups, so only the limit of 99 a
        // report can cut the next one.
        server.Climb("ann", date, stored);

        Assert.Equal(total, server.Report("ann", date, reported).Int("mycups"));
        // Asking again with no cups shows that the total was stored and not merely echoed.
        Assert.Equal(total, server.Tournament("ann", date).Int("mycups"));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 3, 2)]
    [InlineData(30, 60, 60)]
    [InlineData(30, 61, 60)]
    [InlineData(3600, 99, 99)]
    [InlineData(3600, 500, 99)]
    public void AfterItsFirstRiseATotalClimbsNoFasterThanLevelsArePlayed(int seconds, int reported, int rise)
    {
        using var server = TestServer.WithTournament();
        var date = server.Tournament("ann").Int("maxdate");
        // This uses up the first rise, which needs no time before it. From here the rise is the
        // least of the claim, two a second and 99: 61 after 30 seconds gives 60, and 500 after an
        // hour gives 99.
        server.Tournament("ann", date, cups: 99);
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal(99 + rise, server.Tournament("ann", date, 99 + reported).Int("mycups"));
    }

    [Fact]
    public void AForgerWhoReportsAHundredTimesASecondGetsNoFurtherThanPlay()
    {
        using var server = TestServer.WithTournament();
        var date = server.Tournament("cheat").Int("maxdate");
        for (var report = 0; report < 500; report++)
        {
            // The clock moves five times in 500 reports, the first time before any report, so only
            // four seconds follow the first rise.
            if (report % 100 == 0)
            {
                server.Clock.Advance(TimeSpan.FromSeconds(1));
            }

            var cups = server.Tournament("cheat", date).Int("mycups");
            // Alternates a whole level with the two cups that one second allows, so neither big
            // nor small steps may gain more by being repeated.
            server.Report("cheat", date, cups + (report % 2 == 0 ? 99 : 2));
        }

        // A whole level at first, and then two cups a second.
        Assert.Equal(99 + (4 * 2), server.Tournament("cheat", date).Int("mycups"));
    }

    [Fact]
    public void ANewRoundCountsFromNoneAsTheGameDoes()
    {
        using var server = TestServer.WithTournament();
        var date = server.Tournament("ann").Int("maxdate");
        server.Climb("ann", date, 500);

        // A total under another round's date counts for nothing, and is taken as before.
        Assert.Equal(500, server.Tournament("ann", date: 0, cups: 5000).Int("mycups"));

        // The game clears its total when it learns of the new round, and reports the old one until then.
        server.Clock.Advance(TimeSpan.FromDays(7));
        var next = server.Tournament("ann", date, 500).Int("maxdate");
        // The 0 after 99 does not lower the total, and 180 is a rise of 81, within both limits.
        Assert.Equal([0, 99, 99, 180], new[] { 0, 99, 0, 180 }.Select(cups =>
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            return server.Tournament("ann", next, cups).Int("mycups");
        }));
        // No time has passed since the rise to 180, so a further 100 gets nothing.
        Assert.Equal(180, server.Tournament("ann", next, 280).Int("mycups"));
    }

    [Fact]
    public void EqualCupsGetUniqueRanksInOrderOfArrivalAndOnly50AreRanked()
    {
        using var server = TestServer.WithTournament(TestServer.OnOneMachine);
        // "late" enters the round first but reports its cups last, so the order must come from
        // when the cups were won.
        var date = server.Tournament("late").Int("maxdate");
        for (var place = 1; place <= 50; place++)
        {
            Assert.Equal(place, server.Tournament($"p{place}", date, cups: 7).Int("myrank"));
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        var late = server.Tournament("late", date, cups: 7);
        // Beyond the fiftieth place the rank is 0, but the cups are kept.
        Assert.Equal((0, 7), (late.Int("myrank"), late.Int("mycups")));
        Assert.Equal(Enumerable.Range(1, 50).Select(rank => $"{rank}"), late.Column(5));
        Assert.All(late.Column(1), avatar => Assert.InRange(int.Parse(avatar), 0, 11));
        // Reporting the same total again must not move p1 behind those who reached it later.
        Assert.Equal(1, server.Tournament("p1", date, cups: 7).Int("myrank"));
    }

    /// <summary>
    /// Names are trimmed, lose line breaks and stop at 16 characters. A duck counts as one although
    /// it takes two UTF-16 units, so 15 letters leave room for exactly one. A blank name falls back
    /// to the default.
    /// </summary>
    [Theory]
    [InlineData("  Heron ", "Heron")]
    [InlineData("Two\nlines", "Twolines")]
    [InlineData("A name that goes on and on", "A name that goes")]
    [InlineData("fifteen letters🦆🦆", "fifteen letters🦆")]
    [InlineData("    ", "Player 1001")]
    public void ARenameIsTidiedAndKept(string asked, string kept)
    {
        using var server = TestServer.WithTournament();
        Assert.Equal(kept, server.Tournament("ann", currentname: asked).Text("currentname"));
        // The empty name sent here must not undo the rename.
        Assert.Equal(kept, server.Tournament("ann").Text("currentname"));
    }
}
