/*
 * Checks that event progress follows an account from one computer to another. A World is shared by
 * the harnesses of a test and carries the server, while each harness has its own data folder and
 * so plays the part of one computer. The first game plays and uploads, and is disposed before the
 * second one continues. LogIn takes a game through the sign-in and back to the main scene;
 * SignInOn does this for a folder and checks which level the cloud save brought.
 */
using System.Text.Json.Nodes;
using Quillmere.Server;

namespace Quillmere.Tests.Startup;

/// <summary>One account signed in on two computers, each with a data folder of its own, against one server.</summary>
public sealed class SharedAccountEventTests
{
    private const int FestivalLevel = 31;
    private const int TournamentLevel = 60;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFestivalsLanternsAndItsPaidPrizeGoWithTheCloudSave(bool saveHoldsTheRound)
    {
        using var world = World.WithShippedCalendar();
        JsonObject uploaded;
        using (var first = Harness.Start(player => player.AtLevel(FestivalLevel), world))
        {
            first.SettleMap();
            first.GiveLanterns(4);
            first.Festival.SetRewardState(1);
            LogIn(first);
            // The newest upload is the one that the sign-in made, and the older-format variant
            // below is built from it.
            uploaded = first.Network.Sent("updateuserdata")[^1].Data.Get("userdata")!.AsObject();
        }

        // A new computer, below the levels that ask for the events.
        using var game = Harness.Start(player => player.AtLevel(3), world);
        if (!saveHoldsTheRound)
        {
            // As a game from before the round travelled with the record uploaded it.
            uploaded.Remove("HuoDongOpenTime");
            var text = uploaded.ToJsonString();
            // The checksum is computed over the altered text, after the field was removed, so that
            // the answer stays consistent in itself.
            game.Network.Answer(
                "getuserdata",
                Reply.Text(new JsonObject { ["userdata"] = text, ["crc"] = WordGlobal.GetCrcHash(text) }.ToJsonString()));
        }

        LogIn(game);
        game.SettleMap();
        game.Wait(2);

        Assert.Equal((FestivalLevel, 4, 1), (game.Player.MaxPlayLevel, game.Festival.HuoDongItemAmount, game.Festival.GetRewardState));
        Assert.False(game.IsShowing("FestivalBtn"));
        // The second computer's own upload must carry the four lanterns too, or its next save
        // would wipe them from the account.
        var copy = game.Network.Sent("updateuserdata")[^1].Data.Get("userdata")!.AsObject();
        Assert.Equal(4, Json.TryParse(copy.GetText("HuoDongSaveDataJson")!).GetInt("HuoDongItemAmount"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCupsOfBothComputersAddUpOnTheBoard(bool secondSignsInBeforeTheFirstPlays)
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        var (first, second) = (world.NewDataFolder(), world.NewDataFolder());
        using (var game = Harness.Start(player => player.AtLevel(TournamentLevel), world, dataFolder: first))
        {
            LogIn(game);
        }

        if (secondSignsInBeforeTheFirstPlays)
        {
            // Signs in at level 60 and quits, so this folder keeps a copy that falls behind as
            // soon as the first computer passes the level.
            SignInOn(second, world).Dispose();
        }

        int firstCups;
        using (var game = Harness.Start(world: world, dataFolder: first))
        {
            // It quits on the result screen, which has uploaded the level passed.
            game.SettleMap();
            firstCups = PlayATournamentLevel(game);
            Assert.Equal(firstCups, game.Tournament.MyCups);
        }

        // A folder that has signed in just starts again. One that has not signs in now and must
        // receive level 61, since the first computer has passed level 60 by then.
        using var other = secondSignsInBeforeTheFirstPlays
            ? Harness.Start(world: world, dataFolder: second)
            : SignInOn(second, world, level: TournamentLevel + 1);

        // A start on a copy that the server has since replaced takes the newer one.
        other.Wait(2);
        other.WaitForMainScene().SettleMap();
        // Each computer adds the cups of the level it played; were one save to replace the other,
        // a share would be missing from the total.
        var cups = firstCups + PlayATournamentLevel(other);

        Assert.Equal((cups, cups), (other.Tournament.HuoDongItemAmount, other.Tournament.MyCups));
        other.Wait(2);
        other.Tap(ResultTournamentBlock.ButtonName);
        other.WaitUntil(() => Scene.FindAll<HuoDongTournamentUIItem>().Any());
        // Single also shows that the two computers share one row on the board.
        Assert.Equal($"{cups}", Assert.Single(Scene.FindAll<HuoDongTournamentUIItem>()).jiangbei_num_txt.Text);
    }

    private static Harness SignInOn(string dataFolder, World world, int level = TournamentLevel)
    {
        // Starts five levels below the account's, so that reaching the expected level proves that
        // the cloud save was taken.
        var game = Harness.Start(player => player.AtLevel(TournamentLevel - 5), world, dataFolder: dataFolder);
        LogIn(game);
        Assert.Equal(level, game.Player.MaxPlayLevel);
        return game;
    }

    private static int PlayATournamentLevel(Harness game)
    {
        game.OpenLevel(game.Player.MaxPlayLevel);
        // One cup is expected for each word still to be found, so the words have to be counted
        // before the level is solved.
        var cups = game.WordsLeft.Count;
        game.SolveLevel();
        game.WaitForResult();
        return cups;
    }

    private static void LogIn(Harness game)
    {
        WordFaceBook.Instance.FaceBookLogin();
        game.SignIn();
        game.Wait(1);
        game.WaitForMainScene();
    }
}
