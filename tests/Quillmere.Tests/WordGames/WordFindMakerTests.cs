/*
 * Tests the maker of word find rows, the rows that ship and the base words they are made from.
 * WordFindTools pads a base word to seven letters, asks which runs of its letters are words, and
 * writes the rows that hold one. Start hands it a callback that only queues each question, and
 * Answer replies to the oldest, so a test decides when a reply comes, fails or stays away. Update
 * drives the maker, so no real time passes.
 */
using System.Text.Json.Nodes;
using Quillmere.Tools;

namespace Quillmere.Tests.WordGames;

public sealed class WordFindMakerTests : IDisposable
{
    private const string OldTable = "the old table";

    /// <summary>
    /// Holds known text from the start, so a test can tell an untouched table from a rewritten one.
    /// </summary>
    private readonly string _file = Path.GetTempFileName();
    private readonly Queue<(string[] Words, Action<JsonNode?> Answer)> _requests = [];

    public WordFindMakerTests() => File.WriteAllText(_file, OldTable);

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void ItKeepsTheRowsThatHoldAWordAndWrapsRoundItsList()
    {
        var maker = Start("Pumpkin", "qqqqqqq", " CARE ");
        maker.MakeLevelNum = 3;
        // Seven letters give 5 + 4 + 3 + 2 + 1 = 15 runs of three letters or more, shortest first.
        Assert.Equal(
            "PUM UMP MPK PKI KIN PUMP UMPK MPKI PKIN PUMPK UMPKI MPKIN PUMPKI UMPKIN PUMPKIN", string.Join(' ', _requests.Peek().Words));
        // Three rows take four replies, because the row of Qs holds no word and is dropped. The
        // list then wraps round to PUMPKIN for the third row.
        for (var row = 0; row < 4; row++)
        {
            Answer(maker, "KIN", "PUMP", "CARE");
        }

        // Ids stay consecutive over the dropped row, and found words keep the order of the
        // question, so KIN precedes PUMP whatever order the reply was given in. The lookahead
        // demands seven letters while CARE may stand anywhere among its filler.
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

        // Sixty seconds without a reply count as a failure, just as the null reply does.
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
        // Starting again sends a second question while the first is open. The next Answer
        // therefore delivers the first run's reply, which must not add a row to the second.
        maker.isStartMakeLevelTxt = true;
        Run(maker);
        Answer(maker, "KIN");
        maker.ForceWriteFile = true;
        Run(maker);
        // This reply belongs to the second run, which the forced write has already finished.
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
        // Verdicts come back by position, 1 for a known word, so parts must keep its order until
        // they are matched up.
        var verdicts = server.Send("checkwords", new { wordlist = parts }).GetArray("wordlist")!;
        var real = parts.Where((_, index) => verdicts[index].AsInt() == 1).ToHashSet();

        Assert.True(rows.Count >= 500);
        // This covers runs that are not words too, as a player can see them in the row all the
        // same.
        Assert.Empty(parts.Intersect(WordLists.Load().Blocked));
        Assert.All(rows, row =>
        {
            Assert.Equal(WordFindTools.maxNum, row.word.Length);
            // Comparing whole sequences catches a missing word, an extra one and a wrong order.
            Assert.Equal(WordFindTools.Candidates(row.word).Where(real.Contains), row.all_meanWords);
        });
    }

    [Fact]
    public void TheBaseWordsStandInNineBlocksOfTheirOwnShape()
    {
        (int Size, int Letters, Func<string, bool> IsStored, string[] First)[] blocks =
        [
            (55, 3, IsLower, ["the", "and", "for", "are", "but"]),
            (71, 4, word => word == word.ToUpperInvariant(), ["ABLE", "BEST", "CALM", "DOPE", "EASE"]),
            (100, 5, IsCapitalised, ["Seven", "About", "Again", "Heart", "Pizza"]),
            (48, 6, IsCapitalised, ["Purple", "Orange", "Family", "People", "Animal"]),
            (13, 7, IsCapitalised, ["Pumpkin", "Picture", "Holiday", "Chicken", "Because"]),
            (518, 3, IsLower, ["ace", "act", "add", "ado", "aft"]),
            (599, 4, IsLower, ["degu", "make", "case", "sour", "near"]),
            (999, 5, IsLower, ["daddy", "alien", "ships", "brant", "pumas"]),
            (999, 6, IsLower, ["dieted", "mizuna", "stinks", "common", "lading"]),
        ];
        var lists = WordLists.Load();
        var table = WordFindTools.BaseWordBlocks;

        Assert.Equal(blocks.Select(block => block.Size), table.Select(block => block.Count));
        Assert.All(blocks.Zip(table), pair =>
        {
            var ((_, letters, isStored, first), words) = pair;
            Assert.Equal(first, words.Take(first.Length));
            // The length is tested first, so isStored is not given an empty word, on which
            // IsCapitalised would throw.
            Assert.All(words, word => Assert.True(
                word.Trim().Length == letters && word.Trim().All(char.IsAsciiLetter) && isStored(word.Trim()), $"\"{word}\""));

            // Beyond the entries that each block must open with, every word is a real and clean one.
            Assert.All(words.Skip(first.Length).Select(word => word.Trim().ToUpperInvariant()), word => Assert.True(
                lists.Real.Contains(word) && !WordFindTools.Candidates(word).Any(lists.Blocked.Contains), word));
        });

        var (all, block1, block2, block6) = (WordFindTools.BaseWords, table[0], table[1], table[5]);
        string[] blank = ["FAIR ", " CARE ", "COOL ", " DUTY", " EASY", "FAME ", "FINE ", "FLOW ", "FOOD "];
        Assert.Equal(blank.Order(StringComparer.Ordinal), block2.Where(word => word != word.Trim()).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(all.Except(block2), word => word != word.Trim());

        // Repeats are part of the shape: the first block's words come again in the sixth, and two in the second.
        var asUsed = all.Select(word => word.Trim().ToUpperInvariant());
        // Of the 55 exact repeats, 53 are first-block words found again in the sixth and two are
        // in the second, so 3402 - 55 = 3347. Another 62 words match only once trimmed and put in
        // capitals, which makes 117.
        Assert.Equal((3402, 3347, 3402 - 117), (all.Count, all.Distinct().Count(), asUsed.Distinct().Count()));
        Assert.Equal(["man", "mad"], block1.Except(block6));
        Assert.Equal(["JOKE", "JUST"], block2.GroupBy(word => word).Where(same => same.Count() > 1).Select(same => same.Key));
        Assert.Equal(("ace", "zoo", "vowels"), (block6[0], block6[^1], all[^1]));
    }

    [Fact]
    public void ADefaultRunMakesItsRowsFromTheCommonestWords()
    {
        using var folder = new TemporaryFolder();
        var (terminal, said) = (Console.Out, new StringWriter());
        // The console's writer belongs to the whole process, so it is swapped only around the run.
        Console.SetOut(said);
        var code = new WordFindTool().Create().Parse(["--output", folder["wordfind.csv"]]).Invoke();
        Console.SetOut(terminal);

        // It once began with 1,RGFIREM,FIR;IRE;FIRE; from a shuffled list, and never reached THE.
        var rows = File.ReadAllLines(folder["wordfind.csv"]);
        // Two header lines and twenty rows.
        Assert.Equal((0, 22), (code, rows.Length));
        Assert.All(rows.Skip(2).Select((row, index) => (row, index)), made =>
        {
            // Row n must come from the nth word of the first block, so no word may be skipped or
            // shuffled: row 1 has to contain THE and list it among its words.
            var word = WordFindTools.BaseWordBlocks[0][made.index].ToUpperInvariant();
            Assert.Matches($"^{made.index + 1},(?=[A-Z]{{7}},)[A-Z]*{word}[A-Z]*,([A-Z]+;)*{word};", made.row);
        });
    }

    private static bool IsLower(string word) => word == word.ToLowerInvariant();

    private static bool IsCapitalised(string word) => char.IsUpper(word[0]) && IsLower(word[1..]);

    /// <summary>
    /// Advances the maker by one second in small steps, enough to reach its next question but far
    /// from the time limit for a reply.
    /// </summary>
    private static void Run(WordFindTools maker)
    {
        for (var step = 0; step < 5; step++)
        {
            maker.Update(0.2f);
        }
    }

    private WordFindTools Start(params string[] words)
    {
        // The fixed seed makes the filler letters the same on each run.
        var maker = new WordFindTools(words, _file, new Random(1), (asked, answer) => _requests.Enqueue((asked, answer)));
        maker.isStartMakeLevelTxt = true;
        Run(maker);
        return maker;
    }

    /// <summary>
    /// Marks each asked word 1 or 0 in the order asked. The comparison is case-sensitive and
    /// questions are in capitals, so the real words must be too.
    /// </summary>
    private void Answer(WordFindTools maker, params string[] real)
    {
        var (words, answer) = _requests.Dequeue();
        answer(new JsonObject { ["wordlist"] = new JsonArray([.. words.Select(word => (JsonNode)(real.Contains(word) ? 1 : 0))]) });
        Run(maker);
    }
}
