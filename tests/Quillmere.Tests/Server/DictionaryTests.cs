/*
 * Checks the server's two word commands: queryword, which explains words, and checkwords, which
 * judges whether words are accepted. Each test starts its own TestServer and disposes it at the
 * end, so no server is shared between cases. The definition tests go through Define, which sends
 * the asked words as one string and returns the entries of the reply's wordlist.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Server;

public class DictionaryTests
{
    [Theory]
    [InlineData("CATS", "cat", "feline")]
    [InlineData("RAN", "run", "move fast")]
    [InlineData("HOPED", "hope", "expect and wish")]
    [InlineData("GEESE", "goose", "web-footed")]
    [InlineData("BED", "bed", "furniture")]
    [InlineData("TABLE", "table", "furniture")]
    [InlineData("PLANTS", "plant", "living organism")]
    [InlineData("TALLEST", "tall", "vertical")]
    [InlineData("GUSTING", "gust", "current of air")]
    [InlineData("MASON", "mason", "stone")]
    [InlineData("ZYMURGY", "zymurgy", "fermentation")]
    public void AWordIsDefinedByItsBaseFormWithTheCommonestSenseFirst(string asked, string word, string firstSense)
    {
        using var server = new TestServer();
        var entry = Define(server, asked).Single();
        Assert.Equal((asked, word), (entry.Text("title"), entry.Text("word")));
        Assert.InRange(entry.Items("text").Count, 1, 4);
        Assert.Contains(firstSense, (string)entry.Items("text")[0]!);
    }

    [Theory]
    [InlineData("SPADE", "Black")]
    [InlineData("FAIRY", "homosexual")]
    [InlineData("FROG", "French")]
    [InlineData("TART", "woman")]
    [InlineData("COW", "woman")]
    [InlineData("NECK", "sexual")]
    [InlineData("DECK", "drugs")]
    [InlineData("BUMP", "erotic")]
    [InlineData("WHO", "United Nations")]
    public void SlursInsultsAndNamesAreLeftOut(string asked, string unwanted)
    {
        using var server = new TestServer();
        Assert.DoesNotContain(unwanted, Define(server, asked).Single().ToJsonString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryAskedWordGetsExactlyOneEntry(bool installed)
    {
        using var server = new TestServer(options => installed ? options : options with { WordNetDirectory = "/nowhere" });
        // Seven comma-separated fields give six entries: the second Cat is merged into the first,
        // while the empty field keeps an entry of its own. Entries stand in the order first asked,
        // and even an unknown word carries some text, with or without the WordNet directory.
        var entries = Define(server, "Cat,XQZZY,Cat,,../x,S,ZZZZ");
        Assert.Equal(["Cat", "XQZZY", "", "../x", "S", "ZZZZ"], entries.Select(entry => entry.Text("title")));
        Assert.All(entries, entry => Assert.NotEmpty(entry.Items("text")));
    }

    [Fact]
    public void ThousandsOfWordsAreCheckedInOrder()
    {
        using var server = new TestServer();
        string[] words = ["PUMPKIN", "UMPK", "cats", "", "LONDON", "COLOR"];
        // The verdict for a word stands at the word's own index, 1 for accepted and 0 for not,
        // over 60,000 words. UMPK is refused although PUMPKIN contains it, lower case is accepted,
        // and an empty string still takes up its place with a 0.
        var verdicts = server.Send("checkwords", new { wordlist = Enumerable.Repeat(words, 10_000).SelectMany(w => w) }).Items("wordlist");
        Assert.Equal(Enumerable.Repeat<int[]>([1, 0, 1, 0, 0, 1], 10_000).SelectMany(v => v), verdicts.Select(verdict => (int)verdict));
    }

    [Fact]
    public void MissingWordListsAreAnErrorAndNotAVerdict()
    {
        using var server = new TestServer(options => options with { WordListDirectory = "/nowhere" });
        // The reply must carry an errmsg that names scowl. A plain 0 would tell the player that
        // CAT is no word when the server merely could not look it up.
        Assert.Contains("scowl", server.Client.Post("checkwords", server.Client.Form("""{"wordlist":["CAT"]}""")).Text("errmsg"));
    }

    private static List<JsonNode> Define(TestServer server, string word) =>
        server.Send("queryword", new { uuid = "ann", word }).Items("wordlist");
}
