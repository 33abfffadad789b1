/*
 * Checks how the game takes the server's answers about the tournament: when it accepts a round,
 * when it clears the cups and when it ignores a reply. The constructor leaves a running game in
 * round 7 with five cups stored, and the tests build on that state. Ask and AskInTurn script the
 * answers, trigger the query and step the game so that follow-up questions are answered too. An
 * unexpected round is believed once a second reply names it as well; the tests follow this through
 * the "date" sent with each question.
 */
namespace Quillmere.Tests.Startup;

public sealed class TournamentQueryTests : IDisposable
{
    /// <summary>
    /// The inside of a JSON object without its braces, to be embedded below. The spaces at both
    /// ends keep its quotes apart from the literal's delimiters.
    /// </summary>
    private const string Standing = """ "myrank":2,"mycups":5,"maxdate":7,"currentname":"Wren" """;
    /// <summary>
    /// With two dollar signs, double braces interpolate, so the first of the three opening braces
    /// is a literal one that starts the object.
    /// </summary>
    private const string Running = $$"""{{{Standing}},"timeleft":200000,"ranklist":[["a","3","Ash",12,9,1,0]]}""";

    private readonly Harness game = Harness.Bare();

    public TournamentQueryTests()
    {
        game.Network.Script = _ => Reply.Text("{}");
        // The round is taken before the cups are set, because accepting a new round clears them.
        Ask(Running);
        game.Player.GetHuoDongTournamentSaveData().HuoDongItemAmount = 5;
        game.Player.SaveHuoDongTournamentSaveData();
    }

    private int Cups => game.Player.GetHuoDongTournamentSaveData().HuoDongItemAmount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewRoundIsTakenWhenTheQuestionAgainNamesItTooAndThenAskedForUnderItsDate()
    {
        // The first question goes out with 0 and is answered with 7, the second asks again with 0
        // to confirm it, and the third uses the accepted 7.
        Assert.Equal([0, 0, 7], game.Network.Sent("checktournament").Select(request => request.Data.GetInt("date")));
        Assert.Equal(2, game.Player.GetHuoDongTournamentSaveData().MyRank);
        Assert.Equal("Ash", Assert.Single(WordGlobal.TournamentInfoList).name);
    }

    [Theory]
    [InlineData(2147483647, 7, 5)]
    [InlineData(8, 7, 5)]
    [InlineData(8, 8, 0)]
    public void OneReplyThatNamesAnotherRoundKeepsTheCups(int named, int namedNext, int cups)
    {
        var sent = game.Network.Sent("checktournament").Count;
        // For 8 then 7 the odd reply is dropped and the five cups stay; for 8 then 8 the round is
        // confirmed and the cups start at 0.
        AskInTurn(Running.Replace("\"maxdate\":7", $"\"maxdate\":{named}"), Running.Replace("\"maxdate\":7", $"\"maxdate\":{namedNext}"));

        Assert.Equal((cups, namedNext), (Cups, game.Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID));
        // The second question of this query still carries 7, since one reply does not change the
        // round.
        Assert.Equal(7, game.Network.Sent("checktournament")[sent + 1].Data.GetInt("date"));
    }

    [Fact]
    public void ARoundLostWithADamagedRecordIsNotTakenFromOneGarbledReply()
    {
        Prefs.SetString("Player.PlayerOtherInfoSaveDataJson", "123456789012345678901234");
        game.Restart();

        // The huge number is named once and 7 in the replies after it, so 7 is taken. The cups lie
        // in a record of their own, which the damage did not touch.
        AskInTurn(Running.Replace("\"maxdate\":7", "\"maxdate\":2147483647"), Running);
        Assert.Equal((5, 7), (Cups, game.Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID));
    }

    [Fact]
    public void AReplyWithoutTheTimeClosesTheClockAndClearsTheRecord()
    {
        // A missing time ends the round, whereas a time that is present but unreadable clears
        // nothing, as the next theory shows.
        Ask($"{{{Standing}}}");
        Assert.True(WordGlobal.GetHuoDongTournamentTimeLeft() <= 0);
        Assert.Equal(0, Cups);
    }

    [Theory]
    [InlineData($$"""{"errcode":1,{{Standing}}}""")]
    [InlineData("{}")]
    [InlineData($$"""{{{Standing}},"timeleft":"soon","ranklist":[]}""")]
    [InlineData($$"""{{{Standing}},"timeleft":-1,"ranklist":[["a"]]}""")]
    [InlineData("""{"myrank":2,"mycups":5,"maxdate":-1,"currentname":"Wren","timeleft":200000,"ranklist":[]}""")]
    [InlineData("""{"myrank":2,"mycups":5,"maxdate":0,"currentname":"Wren","timeleft":200000,"ranklist":[]}""")]
    [InlineData("""{"myrank":2,"mycups":5,"maxdate":0,"currentname":"Wren","timeleft":0,"ranklist":[]}""")]
    public void ARefusalOrAMalformedReplyClearsNothing(string reply)
    {
        Ask(reply);
        // Slightly below the 200000 of the constructor's reply, to allow for the time that passes
        // while the game steps.
        Assert.True(WordGlobal.GetHuoDongTournamentTimeLeft() > 199000);
        Assert.Equal((5, 1), (Cups, WordGlobal.TournamentInfoList.Count));
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(9, 9)]
    public void ARoundLostWithADamagedRecordIsTakenFromTheNextRepliesAndKeepsTheCups(int serverCups, int cups)
    {
        game.Player.GetHuoDongTournamentSaveData().SetTutorial();
        game.Player.GetHuoDongTournamentSaveData().SetEndRewardState();
        Prefs.SetString("Player.PlayerOtherInfoSaveDataJson", "123456789012345678901234");
        game.Restart();

        // The higher count wins: 5 of its own against the server's 3 stays 5, and against 9
        // becomes 9.
        Ask(Running.Replace("\"mycups\":5", $"\"mycups\":{serverCups}"));
        var record = game.Player.GetHuoDongTournamentSaveData();
        Assert.Equal((cups, 1, 7), (Cups, record.Tutorial01, game.Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID));
        Assert.Equal(HuoDongTournamentSaveData.Playing, record.GetRewardState);
        // Skips the constructor's three questions; the lost round is then asked for and confirmed
        // just like a new one.
        Assert.Equal([0, 0, 7], game.Network.Sent("checktournament").Skip(3).Select(request => request.Data.GetInt("date")));
        Assert.Equal(cups, game.Network.Sent("checktournament")[^1].Data.GetInt("cups"));

        // A second start shows that the recovered state was stored and not merely held in memory.
        game.Restart();
        Assert.Equal((cups, 1), (Cups, game.Player.GetHuoDongTournamentSaveData().Tutorial01));
    }

    [Fact]
    public void RoundZeroClosesTheTournament()
    {
        // Round 0 closes the tournament here with a negative time; with a time of 0 or 200000 it
        // counts as malformed above.
        Ask("""{"myrank":0,"mycups":0,"maxdate":0,"currentname":"Wren","timeleft":-1,"ranklist":[]}""");
        Assert.Equal((0, 0), (Cups, game.Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID));
        Assert.True(WordGlobal.GetHuoDongTournamentTimeLeft() <= 0);
    }

    [Theory]
    [InlineData(172800)]
    [InlineData(172801)]
    [InlineData(int.MaxValue)]
    public void TheRewardMarkNeverGoesBackWithinItsRound(int secondsLeft)
    {
        game.Player.GetHuoDongTournamentSaveData().GetRewardState = 2;
        // The cases lie on both sides of 172800 seconds, which is 48 hours, and at the largest
        // int; the mark set to 2 must survive each.
        Ask(Running.Replace("200000", $"{secondsLeft}"));
        Assert.Equal(2, game.Player.GetHuoDongTournamentSaveData().GetRewardState);
    }

    private void Ask(string reply) => AskInTurn(reply);

    /// <summary>Asks, and answers each question with the next of the replies, and the last with the last.</summary>
    private void AskInTurn(params string[] replies)
    {
        // Keeps the script that was in place, so that requests other than the tournament's are
        // still answered by it.
        var (answers, others) = (new Queue<string>(replies), game.Network.Script);
        // The last reply is peeked at and never removed, so further questions repeat it: with two
        // replies, the first question gets the first and later ones the second.
        game.Network.Script = request => request.Command != "checktournament" ? others(request)
            : Reply.Text(answers.Count > 1 ? answers.Dequeue() : answers.Peek());
        WordFaceBook.Instance.GetTournamentData();
        game.Step(20);
    }
}
