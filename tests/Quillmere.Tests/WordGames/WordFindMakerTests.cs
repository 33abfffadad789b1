using System.Text.Json.Nodes;
using Quillmere.Tools;

namespace Quillmere.Tests.WordGames;

public sealed class WordFindMakerTests : IDisposable
{
    private const string OldTable = "the old table";

    private readonly string _file = Path.GetTempFileName();
    private readonly Queue<(string[] Words, Action<JsonNode?> Answer)> _requests = [];

    public WordFindMakerTests() => File.WriteAllText(_file, OldTable);

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void ItKeepsTheRowsThatHoldAWordAndWrapsRoundItsList()
    {
        var maker = Start("Pumpkin", "qqqqqqq", " CARE ");
        maker.MakeLevelNum = 3;
        Assert.Equal(
            "PUM UMP MPK PKI KIN PUMP UMPK MPKI PKIN PUMPK UMPKI MPKIN PUMPKI UMPKIN PUMPKIN", string.Join(' ', _requests.Peek().Words));
        for (var row = 0; row < 4; row++)
        {
            Answer(maker, "KIN", "PUMP", "CARE");
        }

        Assert.Matches(@"^Id,word,mean_word int,string,string 1,PUMPKIN,KIN;PUMP; 2,(?=\w{7},)\w*CARE\w*,CARE; 3,PUMPKIN,KIN;PUMP;$",
            string.Join(' ', File.ReadAllLines(_file)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedOrMissingReplyStopsTheRunAndKeepsItsRows(bool isAnswered)
    {
        var maker = Start("pumpkin");
        Answer(maker, "KIN");
        if (isAnswered)
        {
            _requests.Dequeue().Answer(null);
        }

        maker.Update(60);
        Assert.NotNull(maker.Error);
        Assert.Equal(OldTable, File.ReadAllText(_file));
        maker.ForceWrite();
        Assert.Equal("1,PUMPKIN,KIN;", File.ReadAllLines(_file)[^1]);
    }

    [Fact]
    public void ALateReplyIsIgnoredAndAWriteWithoutRowsLeavesTheFile()
    {
        var maker = Start("pumpkin");
        maker.isStartMakeLevelTxt = true;
        Run(maker);
        Answer(maker, "KIN");
        maker.ForceWriteFile = true;
        Run(maker);
        Answer(maker, "KIN");
        Assert.Equal((0, WordFindTools.Step.Finished, OldTable), (maker.make_levelCount, maker.StepNum, File.ReadAllText(_file)));
    }

    [Fact]
    public void TheShippedRowsAreCleanAndListEveryWordThatTheServerKnows()
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        using var server = new WireClient(game.World.Server.Url, WordGlobal.HashStr);
        var rows = WordFindDataManagerCsv.instance.all_datas;
        var parts = rows.SelectMany(row => WordFindTools.Candidates(row.word)).Distinct().ToList();
        var verdicts = server.Send("checkwords", new { wordlist = parts }).GetArray("wordlist")!;
        var real = parts.Where((_, index) => verdicts[index].AsInt() == 1).ToHashSet();

        Assert.True(rows.Count >= 500);
        Assert.Empty(parts.Intersect(WordLists.Load().Blocked));
        Assert.All(rows, row =>
        {
            Assert.Equal(WordFindTools.maxNum, row.word.Length);
            Assert.Equal(WordFindTools.Candidates(row.word).Where(real.Contains), row.all_meanWords);
        });
    }

    private static void Run(WordFindTools maker)
    {
        for (var step = 0; step < 5; step++)
        {
            maker.Update(0.2f);
        }
    }

    private WordFindTools Start(params string[] words)
    {
        var maker = new WordFindTools(words, _file, new Random(1), (asked, answer) => _requests.Enqueue((asked, answer)));
        maker.isStartMakeLevelTxt = true;
        Run(maker);
        return maker;
    }

    private void Answer(WordFindTools maker, params string[] real)
    {
        var (words, answer) = _requests.Dequeue();
        answer(new JsonObject { ["wordlist"] = new JsonArray([.. words.Select(word => (JsonNode)(real.Contains(word) ? 1 : 0))]) });
        Run(maker);
    }
}
