/*
 * Checks that the game starts whatever its server answers, and that later starts keep what the
 * player has. The tests script replies through game.Network and then launch or restart the game. A
 * Harness made with new is not yet running, which leaves room to set the script before the first
 * request; Harness.Start gives a running game at a chosen level.
 */
namespace Quillmere.Tests.Startup;

public class StartupTests
{
    /// <summary>
    /// Maps a name to the reply given to each request. Null scripts nothing and leaves the server's
    /// usual answer; the others cover no answer, a late one, wrong JSON types and a refusal. The
    /// refusal carries an id, which the game must not adopt.
    /// </summary>
    private static readonly Dictionary<string, Reply?> Servers = new()
    {
        ["sound"] = null,
        ["absent"] = Reply.Unreachable,
        ["silent"] = Reply.Never,
        ["slow"] = Reply.Late(1.5f),
        ["html"] = Reply.Text("<html>Bad gateway</html>", 502),
        ["null"] = Reply.Text("null"),
        ["array"] = Reply.Text("[1,2]"),
        ["refusing"] = Reply.Text("""{"errcode":3,"errmsg":"no","uuid":"stolen"}"""),
        ["garbled id"] = Reply.Text("""{"errcode":0,"uuid":"x"}"""),
        ["mistyped"] = Reply.Text("""{"errcode":0,"uuid":{},"salelist":[7],"max_file_version":1,"file_list":[null,[]],"giftlist":3}"""),
    };

    /// <summary>
    /// The theory gets just the names and looks up the reply by name.
    /// </summary>
    public static TheoryData<string> ServerNames => [.. Servers.Keys];

    [Theory]
    [MemberData(nameof(ServerNames))]
    public void AFirstStartReachesTheMainSceneWhateverTheServerDoes(string server)
    {
        using var game = new Harness();
        game.Network.Script = _ => Servers[server];
        game.Launch().WaitUntil(() => Scene.Name == WordGlobal.SCENE_MAIN, seconds: 10);

        Assert.True(ConfigDataManager.Instance.LoadFinished());
        Assert.Equal((200, 0, 1, 0), (game.Coins, game.Player.TipsCount, game.Player.ClickTipsCount, game.Player.FirstTipsCount));
        // The refused "stolen" and the garbled "x" both fail this pattern of 72 characters, so the
        // id has to be the game's own.
        Assert.Matches("^[0-9a-z]{72}$", game.Player.UUID);
        Assert.Equal(game.Player.UUID, Assert.Single(game.Network.Sent("login")).Data.GetText("uuid"));
    }

    [Fact]
    public void LaterStartsKeepTheAccountAndGiveNothingAgain()
    {
        // On the map and early in the game: the first level and the levels beyond the tenth set the count themselves.
        using var game = Harness.Start(player => player.AtLevel(5));
        var account = game.Player.UUID;
        game.Player.AddGold(-150, CoinSource.Spend);
        Assert.True(WordGlobal.IsShowMailBtn);

        // The first levels set the counter themselves, so the later starts have to open on the map.
        new Player().AtLevel(3);
        game.Player.FirstLogin = 1;
        var counts = new List<int>();
        for (var start = 0; start < 5; start++)
        {
            game.Restart(after: TimeSpan.FromDays(1));
            counts.Add(game.Player.FirstLogin);
        }

        // The counter rises by one with each daily start and stops at 5: from 1, five starts give
        // 2, 3, 4, 5 and 5.
        Assert.Equal([2, 3, 4, 5, 5], counts);
        // 50 coins are the 200 of the first start less the 150 spent, so no start paid them again.
        Assert.Equal((account, 50, "2027_3_16"), (game.Player.UUID, game.Coins, game.Player.FirstLoginDate));
    }

    [Fact]
    public void StoredOffersServeWhenTheServerIsSilentAndAnUnreadableCopyIsNone()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        var offers = game.Player.OfferList.Count;
        game.Network.Script = _ => Reply.Never;

        game.Restart();
        // Without this the equality below could hold for two empty lists.
        Assert.True(offers > 0);
        Assert.Equal(offers, game.Player.OfferList.Count);

        // Readable JSON, but an offer with nothing except an id; the stored list then counts as
        // none.
        game.Player.OfferListJson = """[{"id":"broken"}]""";
        game.Restart();
        Assert.Empty(game.Player.OfferList);
    }

    [Fact]
    public void TheAccountIdStaysOutOfTheLog()
    {
        var lines = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Note(LogEntry entry) => lines.Enqueue(entry.Text);

        using var game = new Harness().Launch();
        game.Step();
        Log.Enabled = true;
        Log.Message += Note;
        game.WaitForMainScene();
        // Log.Message is static, so a handler left on it would outlast the test.
        Log.Message -= Note;

        // An empty log would satisfy the next check without proving anything.
        Assert.NotEmpty(lines);
        Assert.DoesNotContain(lines, line => line.Contains(game.Player.UUID));
    }
}
