/*
 * Pins down how comma-separated tables are read, from splitting and unquoting records to the text
 * and event-token tables built on them, and how emoji markup in texts is decoded. Read runs a
 * string through CsvReader as UTF-8 bytes, while the table tests feed bytes to Reload or a
 * constructor and query the result.
 */
using System.Text;

namespace Quillmere.Tests.Startup;

public class CsvTests
{
    /// <summary>
    /// Expected values join fields with | and records with /. A line break inside quotes comes back
    /// as \n, a leading byte order mark is dropped, and \r, \r\n and \n each end a record. A quote
    /// that is never closed stays in the field as text.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", "a|b,c|d")]
    [InlineData("a,,b,", "a||b|")]
    [InlineData("\"say \"\"hi\"\"\", x ", "say \"hi\"| x ")]
    [InlineData("a,\"two\r\nlines\"\nb", "a|two\nlines/b")]
    [InlineData("\uFEFFa\rb\r\nc\n", "a/b/c")]
    [InlineData("\"", "\"")]
    [InlineData("a\n\"open\nto the end", "a/\"open\nto the end")]
    public void RecordsAreSplitAndUnquoted(string text, string expected) =>
        Assert.Equal(expected, string.Join('/', Read(text).Select(fields => string.Join('|', fields))));

    [Fact]
    public void EscapedFieldsReadBack()
    {
        string[] fields = ["plain", "a,b", "\"quoted\"", "two\nlines", ""];
        Assert.Equal(fields, Assert.Single(Read(string.Join(',', fields.Select(Csv.Escape)))));
    }

    [Fact]
    public void TheTextTableSkipsCommentsAndHeadersAndReplacesItsRows()
    {
        var texts = new TextLibraryDataManagerCsv();
        texts.Reload("id\nint\n5,forgotten"u8.ToArray());
        // Reloading drops id 5, whose lookup then gives the number itself as text. Of the two rows
        // for 17 the later one wins, and in row 18 the written \n becomes a line break while the
        // inner quotes vanish.
        texts.Reload("# note\nid,text\n\nint,string\n17,first\n// aside\n17,second\n18,\"a\\n\"\"b\"\"\""u8.ToArray());

        Assert.Equal(["second", "a\nb", "5"], [texts.GetText(17), texts.GetText(18), texts.GetText(5)]);
    }

    [Theory]
    [InlineData("x,text", "row 4: column 1 should be a number")]
    [InlineData("2", "row 4: column 2 is missing")]
    public void ABadRowIsNamedAndStopsTheParse(string row, string message)
    {
        var texts = new TextLibraryDataManagerCsv();

        // The two headers count as rows 1 and 2 and "1,kept" as row 3, so the bad row is row 4.
        // What was read before it stays available, and id 3 after it is never reached.
        var error = Assert.Throws<FormatException>(() => texts.Reload(Encoding.UTF8.GetBytes($"id\nint\n1,kept\n{row}\n3,unread")));

        Assert.StartsWith(message, error.Message);
        Assert.Equal((false, "kept", "3"), (texts.LoadFinished(), texts.GetText(1), texts.GetText(3)));
    }

    [Fact]
    public void EventTokensArePaired()
    {
        // After the comment, lines pair up as token and then event: A with X, B with Y, C with X.
        // The first pair for X wins, and a last line without a partner gives an empty token.
        var tokens = new AdJustDataManager("# note\nA\nX,ignored\nB\nY\nC\nX\nunpaired"u8.ToArray());
        Assert.Equal(["A", "B", ""], [tokens.GetToken("X"), tokens.GetToken("Y"), tokens.GetToken("unpaired")]);
    }

    /// <summary>
    /// Hyphens join several code points into one emoji, as with the two halves of a flag. A
    /// surrogate such as d800, or a part that is not hexadecimal such as zz, leaves its whole tag
    /// as written.
    /// </summary>
    [Theory]
    [InlineData("Good [e]1f600[/e]!", "Good \U0001F600!")]
    [InlineData("[e]1f1e8-1f1f3[/e][e]2615[/e]", "\U0001F1E8\U0001F1F3\u2615")]
    [InlineData("[e]1f600[b]", "[b]")]
    [InlineData("[e]12[/e] [e]d800[/e] [e]1f600-zz[/e]", "[e]12[/e] [e]d800[/e] [e]1f600-zz[/e]")]
    [InlineData("[x] [e]1f600", "[x] [e]1f600")]
    public void EmojiMarkupIsDecoded(string text, string expected) => Assert.Equal(expected, EmojiDeCode.GetEmoji(text));

    private static List<string[]> Read(string text)
    {
        using var reader = new CsvReader(new MemoryStream(Encoding.UTF8.GetBytes(text)), Encoding.UTF8);
        return [.. reader.RowEnumerator];
    }
}
