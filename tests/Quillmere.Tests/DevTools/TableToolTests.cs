/*
 * Runs two command-line tools on files in a temporary folder and checks exit code, error text and
 * tables. ConvertPacksTool turns level packs in JSON into CSV tables; PruneWordsTool takes listed
 * words out of a level table and appends the result to another file. Run captures what a tool
 * writes to the error stream, while Write and Lines put files into the folder and read them back.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.DevTools;

public sealed class TableToolTests : IDisposable
{
    /// <summary>
    /// Bars separate the entries of a level and the third field is the word: level 1 holds CAT and
    /// ACT, while 1,2 has no third field and is dropped. Level 2 has no words at all and still gets
    /// a row.
    /// </summary>
    private const string Pack = """
        {"Sections": [{"Sets": [{"Levels": [
            {"LevelID": 1, "Words": "0,0,CAT,H|1,2|0,1,ACT", "OtherWords": "TAC,,"},
            {"LevelID": 2}]}]}],
         "DailyLevels": [{"Levels": [{"LevelID": 9, "Words": "0,0,DOG"}]}]}
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void APackBecomesThreeTablesEvenWhenAnotherIsMissing()
    {
        Write("pack.a.json", Pack);

        // The missing pack comes first, which shows that the one after it is still converted
        // though the exit code is 1.
        var (code, complaint) = Run(new ConvertPacksTool(), "--folder", _folder, "absent.json", "pack.a.json");

        Assert.Equal(1, code);
        Assert.Contains("absent.json", complaint);
        Assert.Equal(["level,word,moneyword,bonus", "1,\"CAT,ACT\",,\"TAC,,\"", "2,\"\",,\"\""], Lines("pack_words.csv"));
        Assert.Single(Lines("pack_hiddenwords.csv"));
        Assert.Equal("9,\"DOG\",,\"\"", Lines("pack_dailywords.csv")[1]);
    }

    [Fact]
    public void AMalformedPackNamesItsLineAndLeavesTheOldTables()
    {
        Write("pack.json", Pack.Replace("\"LevelID\": 2", "\"LevelID\": []"));
        Write("pack_words.csv", "old");

        var (code, complaint) = Run(new ConvertPacksTool(), "--folder", _folder, "pack.json");

        Assert.Equal((1, "old"), (code, Lines("pack_words.csv")[0]));
        Assert.Contains("pack.json, line 3", complaint);
    }

    [Fact]
    public void PruningAppendsThePrunedLevelsAndNothingAfterABadRow()
    {
        const string table = "level,word,moneyword,bonus\nint,string,string,string\n1,\"CAT,ACT\",ACT,\"TAC\"\n2,\"DOG,GOD\",,\"act\"\n";
        string[] arguments =
        [
            "--table", Write("word.csv", table), "--words", Write("bad.txt", "act,tac\n"), "--out", Write("new.csv", "earlier\n"),
        ];

        Assert.Equal(0, Run(new PruneWordsTool(), arguments).Code);
        Write("word.csv", table + "3,SHORT\n");
        var (code, complaint) = Run(new PruneWordsTool(), arguments);

        Assert.Equal(1, code);
        Assert.Contains("word.csv, line 5", complaint);
        // The levels stand here once: the second run met the bad row and appended nothing, not
        // even the good levels before it.
        Assert.Equal(["earlier", "1,\"CAT\",,\"\"", "2,\"DOG,GOD\",,\"act\""], Lines("new.csv"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("level,word,moneyword,bonus\nint,string,string,string\n")]
    public void PruningAFileThatHoldsNoTableSaysSoAndWritesNothing(string? text)
    {
        var table = Path.Combine(_folder, "word.csv");
        var bytes = new byte[3000];
        new Random(1).NextBytes(bytes);
        File.WriteAllBytes(table, text is null ? bytes : System.Text.Encoding.UTF8.GetBytes(text));

        var (code, complaint) = Run(
            new PruneWordsTool(), "--table", table, "--words", Write("bad.txt", "act"), "--out", Path.Combine(_folder, "new.csv"));

        Assert.Equal(1, code);
        Assert.Contains("word.csv holds no level table", complaint);
        Assert.False(File.Exists(Path.Combine(_folder, "new.csv")));
    }

    private static (int Code, string Complaint) Run(ITool tool, params string[] arguments)
    {
        // The error stream belongs to the whole process, so the terminal's writer is kept and put
        // back after the run.
        var (terminal, complaint) = (Console.Error, new StringWriter());
        Console.SetError(complaint);
        var code = tool.Create().Parse(arguments).Invoke();
        Console.SetError(terminal);
        return (code, complaint.ToString());
    }

    private string Write(string name, string text)
    {
        File.WriteAllText(Path.Combine(_folder, name), text);
        return Path.Combine(_folder, name);
    }

    private string[] Lines(string name) => File.ReadAllLines(Path.Combine(_folder, name));
}
