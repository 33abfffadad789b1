/*
 * Runs the game through Harness against a server and compares what the player sees with what the
 * server answers. A World supplies the server, its clock and its calendar where a test needs to
 * control them. Game calls such as UpdateUserdataMill only start an exchange, so tests follow them
 * with Ask, which waits for a later command's answer and thereby for the earlier ones. WordGlobal
 * and WordFaceBook.Instance are static, so they speak for the game that is running, and two
 * players take turns instead of playing side by side.
 */
using System.Text.Json.Nodes;
using Quillmere.Server;

namespace Quillmere.Tests.Server;

/// <summary>The real game against the real server: each side must understand what the other writes.</summary>
public class GameClientTests
{
    [Fact]
    public void TwoPlayersMeetInTheRankingAndTheTournament()
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        string annsId;
        using (var ann = Harness.Start(player => player.AtLevel(30), world, seed: 1))
        {
            Compete(ann, "Ann", score: 800, cups: 10);
            // Read while Ann's game still runs, for the check at the end that her id does not
            // reach Ben.
            annsId = ann.Player.UUID;
        }

        using var ben = Harness.Start(player => player.AtLevel(20), world, seed: 50);
        Compete(ben, "Ben", score: 500, cups: 25);

        // The tournament goes by cups and the world ranking by score, so the two orders are
        // opposite: Ben leads with 25 cups to 10, while Ann leads with 800 points to 500.
        var board = WordGlobal.TournamentInfoList.Select(row => (row.rankNum, row.name, row.cupNum, row.openCurLevel));
        Assert.Equal([(1, "Ben", 25, 20), (2, "Ann", 10, 30)], board);
        Assert.Equal(1, ben.Player.GetHuoDongTournamentSaveData().MyRank);

        var ranking = Ask(ben, "getrank")["world_rank"]!;
        Assert.Equal(["800", "500"], ranking.Column(1));
        Assert.Equal(2, ranking.Int("myrank"));
        Assert.DoesNotContain(annsId, ranking.ToJsonString());
    }

    [Fact]
    public void ATotalThatRanAheadCatchesUpOnTheBoardAndTheGameKeepsItsCups()
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(9), world);
        game.SettleMap();
        // Puts the game's own total thousands of cups ahead of anything the server has counted for
        // this player.
        game.Tournament.HuoDongItemAmount = 5000;
        game.OpenLevel(9);
        game.FinishLevel();
        game.Wait(5);

        var (cups, counted) = (game.Tournament.HuoDongItemAmount, game.Tournament.MyCups);
        Assert.True(cups > 5000 && game.Player.CurrentLevel == 10);
        // The board takes over only a small part of the 5000, while the game keeps its whole
        // total.
        Assert.InRange(counted, 99, 120);

        game.MoveClock(TimeSpan.FromMinutes(1));
        WordFaceBook.Instance.GetTournamentData();
        Ask(game, "login");
        // A minute later the board has gained exactly 99 more and the game's total is unchanged. A
        // count of 105, for example, would now be 204.
        Assert.Equal((cups, counted + 99), (game.Tournament.HuoDongItemAmount, game.Tournament.MyCups));
        Assert.Equal([counted + 99], WordGlobal.TournamentInfoList.Select(row => row.cupNum));
    }

    [Fact]
    public void AGameWhoseNewAccountIsRefusedPlaysOnAsWithoutTheServer()
    {
        // Slower than the game starts, so that no new account is allowed meanwhile.
        var limits = new ServerLimits { NewAccountEvery = TimeSpan.FromHours(1) };
        using var world = new World(limits: limits);
        using (var household = new WireClient(world.Server.Url, WordGlobal.HashStr))
        {
            // Uses up all the new accounts allowed at once, so that the game's own login is the
            // first one refused.
            for (var device = 0; device < limits.NewAccountsAtOnce; device++)
            {
                household.Send("login", new { uuid = $"device-{device}" });
            }
        }

        using var game = Harness.Start(player => player.AtLevel(9), world);
        game.SettleMap();
        game.OpenLevel(9);
        game.FinishLevel();

        Assert.Equal(10, game.Player.CurrentLevel);
        // Asked only after the level is won: error 6 shows that the account was still refused
        // while the player moved on from level 9 to 10.
        Assert.Equal(6, Ask(game, "login").Int("errcode"));
    }

    /// <summary>
    /// A household or a classroom behind one address has used up its sign-ins of late: the server is busy for this player, who keeps
    /// the profile and the progress, and is told to try again in a minute.
    /// </summary>
    [Fact]
    public void ASignInRefusedForTheAddresssShareKeepsTheProfileAndSaysTheServerIsBusy()
    {
        using var world = new World(limits: new ServerLimits { SignInEvery = TimeSpan.FromHours(1) });
        using (var household = new WireClient(world.Server.Url, WordGlobal.HashStr))
        {
            // Replies are not checked, as only the spent allowance matters. With one sign-in
            // regained an hour, none comes back before the game tries its own.
            for (var device = 0; device < 120; device++)
            {
                household.Post("loginfb", household.Form($$"""{"uuid":"device-{{device}}","fbid":"profile-{{device}}","fbname":"Wren"}"""));
            }
        }

        using var game = Harness.Start(player => player.AtLevel(9).WithCoins(300), world);
        var account = game.Player.UUID;
        game.Tap("Settings");
        game.Tap("SettingUI/Account");
        game.SignIn();
        game.Wait(1);

        Assert.True(game.Shows(TextId.ServerBusy) && !game.Shows(TextId.LoginFailed));
        Assert.Equal((account, 300, 9, 0), (game.Player.UUID, game.Coins, game.Player.MaxPlayLevel, game.Player.LoggedFaceBook));
        // No save may be fetched after a refused sign-in, since a download could replace the
        // progress on this device.
        Assert.Empty(game.Network.Sent("getuserdata"));
        // The id follows from the name and the phrase alone, so the test can work out which
        // profile the game must have kept.
        Assert.Equal(LocalSocial.Derive("Wren", "reeds at dusk").Id, game.Player.FaceBookID);
        Assert.True(Platform.Social.IsLoggedIn);

        game.Restart();
        // The platform's sign-in outlives the restart although the server never accepted it, and
        // the account, coins and level are still the player's own.
        Assert.True(Platform.Social.IsLoggedIn);
        Assert.Equal((account, 300, 9), (game.Player.UUID, game.Coins, game.Player.MaxPlayLevel));
    }

    [Fact]
    public void TheGamesClocksFollowTheCalendarThroughAWholeCycle()
    {
        using var world = World.WithShippedCalendar();
        using var game = Harness.Start(player => player.AtLevel(30), world);
        Dictionary<CalendarEvent, Func<int>> clocks = new()
        {
            [CalendarEvent.Festival] = WordGlobal.GetHuoDongTimeLeft,
            [CalendarEvent.Garden] = WordGlobal.GetHuoDongGardonTimeLeft,
            [CalendarEvent.Sun] = WordGlobal.GetHuoDongSunTimeLeft,
            [CalendarEvent.Tournament] = WordGlobal.GetHuoDongTournamentTimeLeft,
            [CalendarEvent.WordFind] = WordGlobal.GetHuoDongWordFindTimeLeft,
        };

        // Day 0 to day 14 makes fifteen samples, one a day, so that each clock is compared both
        // inside and outside its rounds.
        for (var day = 0; day <= 14; day++)
        {
            WordFaceBook.Instance.GetHuoDongData();
            Ask(game, "login");
            var now = world.Clock.GetUtcNow();
            foreach (var (kind, secondsLeft) in clocks)
            {
                // An event without a current round counts as zero seconds left, and the game's
                // negative values are raised to zero to match. Two seconds either way allow for
                // rounding and for time passing between the readings.
                var expected = world.Server.Calendar.RoundAt(kind, now)?.SecondsLeft(now) ?? 0;
                Assert.InRange(Math.Max(0, secondsLeft()), expected - 2, expected + 2);
            }

            game.MoveClock(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void TheGamesOwnReportsAndUploadMakeAPayerAndAVip()
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        var offer = game.Player.CurrentOfferItem!;
        // The purchase and the VIP flag are set on the game's player only, so the server can learn
        // of them solely from what the game itself sends.
        game.Player.AddGold(offer.Coins, CoinSource.Purchase, false);
        game.Player.GetPlayerOtherInfoSaveData().SetBoughtVip();
        WordFaceBook.Instance.UpdateUserdataMill();
        Assert.Equal(2, Ask(game, "getgiftlist").Items("giftlist").Count(gift => gift.Int("type") == 2));

        game.Restart();
        // After the restart the bought offer is on record and no longer the current one, and the
        // list holds an offer of type 2.
        Assert.Equal([offer.ID], game.Player.BuyInOffers);
        Assert.NotEqual(offer.ID, game.Player.CurrentOfferItem!.ID);
        Assert.Contains(game.Player.OfferList, other => other.Type == 2);
    }

    [Fact]
    public void AWholeGamesSaveGoesUpCompressedAndComesBackWhole()
    {
        using var game = Harness.Start(BenchSaves.WithFullHistory(BenchSaves.LateLevel));
        // Captured before the upload, as the text that the download must match character for
        // character.
        var save = CloudSave.Capture(game.Player).ToJsonString();
        WordFaceBook.Instance.UpdateUserdataMill();
        var download = Ask(game, "getuserdata");

        // The last request of each kind is examined: the large upload goes compressed, the short
        // download request does not.
        Assert.True(game.Network.Sent("updateuserdata")[^1].IsCompressed);
        Assert.False(game.Network.Sent("getuserdata")[^1].IsCompressed);
        // Keeps the test meaningful by requiring a save of 4,194,304 to 16,777,216 characters; a
        // small one would prove little about large uploads.
        Assert.InRange(save.Length, 4 << 20, 16 << 20);
        Assert.True(download.Text("userdata") == save, "the save comes back as it went");
        Assert.NotNull(CloudSave.Open(download.Text("userdata"), download.Text("crc")));
    }

    private static void Compete(Harness game, string name, long score, int cups)
    {
        // The first exchange is finished by Ask before score and cups are set, so that its answer
        // cannot arrive later and disturb them. The upload then goes out ahead of the request that
        // carries the name, and the last Ask waits for both.
        WordFaceBook.Instance.GetTournamentData();
        Ask(game, "login");
        game.Player.Score = score;
        game.Player.GetHuoDongTournamentSaveData().HuoDongItemAmount = cups;
        WordFaceBook.Instance.UpdateUserdataMill();
        WordFaceBook.Instance.GetTournamentData(name);
        Ask(game, "login");
    }

    /// <summary>Commands go out in order, so everything sent before this one has been answered too.</summary>
    private static JsonNode Ask(Harness game, string command)
    {
        JsonNode? reply = null;
        // A null answer leaves reply as it was, so the wait below ends only with a real one.
        NetMill.Send(command, new() { ["uuid"] = game.Player.UUID }, data => (reply = data) != null);
        game.WaitUntil(() => reply != null);
        return reply!;
    }
}
