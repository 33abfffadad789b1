/*
 * Runs the level workshop against a temporary folder and checks what it stores, logs and returns.
 * A test writes rows to the word table with WriteTable, calls the workshop or its command line,
 * and reads the result back with Stored, which decrypts one level. Logged errors collect in a list
 * that the tests compare in full, so an unexpected message also fails them. Many tests lay out a
 * good table first and then replace it, to see what happens to records that already exist.
 */
using System.Text.Json.Nodes;
using Quillmere.Tools;

namespace Quillmere.Tests.Levels;

public sealed class LevelWorkshopTests : IDisposable
{
    private static readonly LayoutOptions Options = new(Seed: 1, Tries: 200);

    private readonly string _root = Directory.CreateTempSubdirectory("quillmere-levels").FullName;
    private readonly List<string> _errors = [];
    private readonly LevelWorkshop _workshop;
    private readonly EditableLevelFile _file;

    public LevelWorkshopTests()
    {
        // Only messages of the error kind are kept, so progress messages do not disturb the
        // comparisons.
        _workshop = new LevelWorkshop(_root, (kind, text) => _errors.AddRange(kind == LogKind.Error ? [text] : []));
        _file = new EditableLevelFile(_root, isDaily: false);
        _file.Write(new WordJsonList());
        EditableLevelFile.Replace(DailyPuzzleDataManager.PathIn(_root), "a\nb\n2102,7,\"sun,nuts\",nut\n");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void ARunWritesEncryptedLevelsAndPlacesAMoneyWordApart()
    {
        // The columns are level, words, money word and bonus words. TEA is not among the words of
        // level 41 and so gets a place of its own, while ACT is already a word of level 42 and
        // must not be placed twice.
        WriteTable("41,\"team,mate\",tea,\"eat,meat\"", "42,\"cat,act\",act,");

        _workshop.CalWords(1, 99, Options);

        Assert.Empty(_errors);
        // The quotes are part of the search, so it looks for TEAM as a whole JSON string.
        Assert.DoesNotContain("\"TEAM\"", File.ReadAllText(_file.FullPath));
        Assert.Equal(["MATE", "TEA", "TEAM"], GridReader.Runs(Crossword.Of(Stored(41))).Order());
        Assert.False(GridReader.IsConnected(Stored(41).WordList));
        Assert.Equal(["EAT", "MEAT"], Stored(41).Bonus);
        Assert.Equal(["ACT", "CAT"], Stored(42).Words.Order());
    }

    [Fact]
    public void ADailyRunStartsItsOwnFileAndNumbersLevelsByDate()
    {
        _workshop.isDaily = true;

        _workshop.CalWords(1, 991231, Options);

        // The daily row "2102,7" becomes level 2102 * 100 + 7 = 210207.
        Assert.Equal(210207, Assert.Single(_workshop.InitItem().Words).Level);
        // The file for ordinary levels must stay empty after a daily run.
        Assert.Empty(_file.Read().Words);
    }

    /// <summary>
    /// The first case has a surplus comma and the second a word of eight letters where seven is the
    /// limit, and each adds its reason to the message. CAT and DOG share no letter, so that layout
    /// fails without a further reason.
    /// </summary>
    [Theory]
    [InlineData("cat,act,", "有多余逗号")]
    [InlineData("cat,location", "单词字母个数超过7个")]
    [InlineData("cat,dog", "")]
    public void ALevelThatFailsKeepsItsEarlierRecord(string words, string problem)
    {
        WriteTable("41,\"team,mate\",,");
        _workshop.CalWords(41, 41, Options);
        WriteTable($"41,\"{words}\",,");

        _workshop.CalWords(41, 41, Options);

        Assert.Equal(["Level:41,计算失败！！！！！！！！！！！" + problem], _errors);
        Assert.Equal(["MATE", "TEAM"], Stored(41).Words.Order());
    }

    [Fact]
    public void ALevelBeyondTheLimitsIsWrittenAndListed()
    {
        WriteTable("41,\"planet,north\",,");

        // PLANET gives six letters and NORTH adds only O, R and H, since N and T are shared. The
        // nine letters are reported in the returned text, not as an error, and the level is stored
        // all the same.
        Assert.Contains("LETTER_COUNT id:41 Letters.Count:9 letters:P,L,A,N,E,T,O,R,H,\n", _workshop.CalWords(41, 41, Options));
        Assert.Equal(2, Stored(41).Words.Count);
    }

    /// <summary>
    /// The faults are, in order: a level that is no number, too few columns, too many columns, a
    /// space inside a word list, and a level number used twice.
    /// </summary>
    [Theory]
    [InlineData("x,cat,,")]
    [InlineData("42,cat")]
    [InlineData("42,cat,act,,tac")]
    [InlineData("42,\"cat, act\",,")]
    [InlineData("41,cat,,")]
    public void AMalformedRowNamesItsLineAndChangesNothing(string row)
    {
        WriteTable("41,\"team,mate\",,", row);
        var before = File.ReadAllText(_file.FullPath);

        var error = Assert.Throws<FormatException>(() => _workshop.CalWords(1, 99, Options));

        Assert.Contains("word.csv, line 5:", error.Message);
        // The good row is not stored either: one malformed row stops the run before it writes.
        Assert.Equal(before, File.ReadAllText(_file.FullPath));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFile()
    {
        WriteTable("41,\"team,mate\",,");
        // A directory that already has the temporary file's name makes the write fail before the
        // real file is replaced.
        Directory.CreateDirectory(_file.FullPath + ".tmp");

        // IOException and UnauthorizedAccessException both derive from SystemException, so the
        // test accepts either.
        Assert.ThrowsAny<SystemException>(() => _workshop.CalWords(1, 99, Options));

        Assert.Empty(_file.Read().Words);
    }

    [Fact]
    public void BonusEditingLeavesOutPlacedWordsAndOtherLevels()
    {
        WriteTable("41,\"team,mate\",,eat", "42,\"cat,act\",,tac");
        _workshop.CalWords(1, 99, Options);
        var untouched = Json.Write(_file.Read().Words[1]);
        // Level 42 is gone from the table, so its record must stay as it is although the range
        // covers it. In the new bonus list MATE is already placed and is dropped with an error,
        // and the empty entry is skipped.
        WriteTable("41,\"team,mate\",,\"tea,mate,,meat\"");

        _workshop.EditBonus(1, 99);

        Assert.Equal(["Level:41;bonus:MATE在单词列表中出现"], _errors);
        Assert.Equal(["TEA", "MEAT"], Stored(41).Bonus);
        Assert.Equal(untouched, Json.Write(_file.Read().Words[1]));
    }

    [Fact]
    public void BonusEditingLeavesARecordThatDoesNotDecryptAsItIs()
    {
        WriteTable("41,\"team,mate\",,eat", "42,\"cat,act\",,tac");
        _workshop.CalWords(1, 99, Options);
        var list = _file.Read();

        // Cipher text of 24 bytes made with other values, as long as a word of 32 letters.
        list.Words[0].WordList[0].Word = Convert.ToBase64String([.. Enumerable.Range(1, 24).Select(number => (byte)number)]);
        var foreign = Json.Write(list.Words[0]);
        _file.Write(list);
        WriteTable("41,\"team,mate\",,tea", "42,\"cat,act\",,\"tac,cta\"");

        // The unreadable level counts as one failure and keeps its record, and the run still goes
        // on to edit level 42.
        _workshop.EditBonus(1, 99);

        Assert.Equal(["Level:41: its words do not decrypt, so it is left as it is."], _errors);
        Assert.Equal((1, foreign), (_workshop.Failures, Json.Write(_file.Read().Words[0])));
        Assert.Equal(["TAC", "CTA"], Stored(42).Bonus);
    }

    [Fact]
    public void EncryptingReachesEventLevelsAndNeverEncryptsTwice()
    {
        WriteTable("41,\"team,mate\",,eat", "50000,\"cat,act\",,tac");
        _workshop.CalWords(1, 99999, Options);
        var encrypted = File.ReadAllText(_file.FullPath);
        // The file now mixes an encrypted record with a plain one. ReCal must encrypt only the
        // plain one, and the result must equal the first text exactly, which also requires equal
        // words to encrypt to equal text.
        _file.Write(new WordJsonList { Words = [_file.Read().Words[0], Stored(50000)] });

        _workshop.ReCal();

        Assert.Equal(encrypted, File.ReadAllText(_file.FullPath));
    }

    [Fact]
    public void TheChecksStillFindFaultsAfterALayoutRun()
    {
        // Level 1 has a bonus word that is also placed. Level 2 repeats CAT, and its money word
        // ACT already stands in level 1.
        WriteTable("1,\"cat,act\",,act", "2,\"cat,coat\",act,");
        _workshop.CalWords(1, 2, Options);
        string[] repeats = ["重复单词:CAT 关卡:2", "重复MoneyWord单词:ACT 关卡:2"];
        // Drops what the layout run logged, so the list ends up with only the messages of the
        // three checks, in the order of the calls.
        _errors.Clear();

        _workshop.CheckAllWord();
        _workshop.CheckAllLevelRepateWord();
        _workshop.CheckBonusError();

        const string PlacedBonus = "Level:1;bonus:ACT在单词列表中出现";
        Assert.Equal([.. repeats, PlacedBonus, .. repeats, "Level 1,word:ACT in bonus", PlacedBonus], _errors);
    }

    /// <summary>
    /// A placed bonus word is logged but does not fail edit-bonus, whereas a malformed row or a
    /// failed layout gives 1. The check command gives 1 for findings and 2 when it could not do its
    /// work.
    /// </summary>
    [Theory]
    [InlineData("edit-bonus", "41,\"team,mate\",,mate", 0)]
    [InlineData("edit-bonus", "41,team", 1)]
    [InlineData("lay-out", "41,\"team,mate,\",,", 1)]
    [InlineData("check", "41,\"team,mate\",,eat", 0)]
    [InlineData("check", "41,\"team,mate\",,mate", 1)]
    [InlineData("check", "41,team", 2)]
    public void ACommandFailsOnlyWhenItLeftWorkUndoneAndACheckAlsoForItsFindings(string command, string row, int code)
    {
        // A good level is stored first, so the exit code depends on the row under test and not on
        // an empty file.
        WriteTable("41,\"team,mate\",,eat");
        _workshop.CalWords(1, 99, Options);
        WriteTable(row);

        Assert.Equal(code, new LevelTool().Create().Parse([command, "--data-path", _root]).Invoke());
    }

    [Theory]
    [InlineData("check", 2, "Level:41: its words do not decrypt, so it cannot be checked.")]
    [InlineData("edit-bonus", 1, "Level:41: its words do not decrypt, so it is left as it is.")]
    public void ARecordThatDoesNotDecryptIsNamedAndNeverReportedDone(string command, int code, string named)
    {
        WriteTable("41,\"team,mate\",,eat", "42,\"cat,act\",,");
        _workshop.CalWords(1, 99, Options);
        var list = _file.Read();
        // Only the bonus text of level 41 is spoiled. Its placed words still decrypt, yet the
        // whole record must be treated as unreadable.
        list.Words[0].StrBonus = Convert.ToBase64String([.. Enumerable.Range(0, 24).Select(index => (byte)(index * 37))]);
        _file.Write(list);

        var said = new StringWriter();
        // Console output is shared by the whole process, so the earlier writer is kept and put
        // back even when the assertion fails.
        var terminal = Console.Out;
        Console.SetOut(said);
        try
        {
            Assert.Equal(code, new LevelTool().Create().Parse([command, "--data-path", _root]).Invoke());
        }
        finally
        {
            Console.SetOut(terminal);
        }

        Assert.Contains(named, said.ToString());
        Assert.DoesNotContain("修改完成", said.ToString());
    }

    [Fact]
    public void TheMeaningCheckHeedsOnlyTheReplyToItsLatestRequest()
    {
        WriteTable("41,\"team,mtae\",,", "42,\"tca,act\",,");
        var replyTo = new List<Func<JsonNode?, bool>>();
        _workshop.CheckWordIsMean(41, 41, (_, callback) => replyTo.Add(callback));
        _workshop.CheckWordIsMean(42, 42, (_, callback) => replyTo.Add(callback));

        // This answers the request for level 41 after a newer one was made, so it is refused and
        // its 0 for MTAE is not logged.
        Assert.False(replyTo[0](JsonNode.Parse("""{"wordlist":[1,0]}""")));
        Assert.False(replyTo[1](null));
        // An empty reply did not use up the request, so a proper one is still accepted. The
        // numbers follow the order of the words, and 0 marks TCA as having no meaning.
        Assert.True(replyTo[1](JsonNode.Parse("""{"wordlist":[0,1]}""")));

        Assert.Equal(["没有意义的单词:TCA"], _errors);
    }

    /// <summary>
    /// The comment line must not count as one of the two heading lines, so each table written here
    /// tests that as well.
    /// </summary>
    private void WriteTable(params string[] rows) =>
        EditableLevelFile.Replace(WordDataManager.PathIn(_root), "# A comment is no header.\na\nb\n" + string.Join('\n', rows));

    /// <summary>
    /// Reads the file afresh on each call, and throws if the level is missing or stored twice.
    /// </summary>
    private WordListItem Stored(int level) => _file.Read().Words.Single(stored => stored.Level == level).Plain();
}
