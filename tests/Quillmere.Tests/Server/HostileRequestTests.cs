/*
 * Sends the server commands and bodies that it must refuse, and proves that a refusal leaves no
 * trace. Both theories end in AssertRefused, which gives a fresh server one known save, dumps its
 * database and files, posts the bad request and compares a second dump. Disposing the server also
 * asserts an empty log, so a refusal that logs a line fails the test too.
 */
using System.Text;

namespace Quillmere.Tests.Server;

public class HostileRequestTests
{
    /// <summary>
    /// The data goes out as raw text, so that broken JSON, lone surrogates and 1e400 reach the
    /// server as written. Rows with the uuid "new" name a player without an account, so an account
    /// opened before the refusal would show in the dump.
    /// </summary>
    [Theory]
    [InlineData("dropeverything", """{"uuid":"new"}""")]
    [InlineData("", """{"uuid":"new"}""")]
    [InlineData("login", "")]
    [InlineData("login", """{"uuid":"new" """)]
    [InlineData("login", "null")]
    [InlineData("login", """["ann"]""")]
    [InlineData("login", "{}")]
    [InlineData("login", """{"uuid":""}""")]
    [InlineData("login", """{"uuid":7}""")]
    [InlineData("login", """{"uuid":"ann\u0000"}""")]
    [InlineData("login", """{"uuid":"\ud800"}""")]
    [InlineData("login", """{"\ud800\ud800":1}""")]
    [InlineData("loginfb", """{"uuid":"new","fbid":"","fbname":"Eve"}""")]
    [InlineData("loginfb", """{"uuid":"ann","fbid":"x","fbname":{}}""")]
    [InlineData("updateuserdata", """{"uuid":"ann"}""")]
    [InlineData("updateuserdata", """{"uuid":"ann","userdata":"{}"}""")]
    [InlineData("updateuserdata", """{"uuid":"ann","userdata":{"MaxPlayLevel":2,"Score":"many"}}""")]
    [InlineData("updateuserdata", """{"uuid":"ann","userdata":{"Score":1e400}}""")]
    [InlineData("checktournament", """{"uuid":"ann","currentname":"Renamed","cups":1.5}""")]
    [InlineData("sendgift", """{"uuid":"new","frienduuid":"ann"}""")]
    [InlineData("sendgift", """{"uuid":"ann","frienduuid":"1 OR 1=1"}""")]
    [InlineData("acceptgift", """{"uuid":"ann","key":["welcome"]}""")]
    [InlineData("checkhotfix", """{"file_version":true}""")]
    [InlineData("queryword", """{"uuid":"ann","word":5}""")]
    [InlineData("checkwords", """{"wordlist":["CAT",null]}""")]
    public void BadDataIsRefusedAndChangesNothing(string command, string data) => AssertRefused(command, client => client.Form(data));

    [Theory]
    [InlineData("wrong digest")]
    [InlineData("no digest")]
    [InlineData("no form")]
    [InlineData("odd charset")]
    [InlineData("many fields")]
    [InlineData("deep nesting")]
    [InlineData("huge save")]
    [InlineData("huge body")]
    public void ABadBodyIsRefusedAndChangesNothing(string fault)
    {
        // The note is pasted in as raw JSON, so a caller who wants a string must bring its quotes.
        static string Upload(string note) => $$$"""{"uuid":"ann","userdata":{"Note":{{{note}}}}}""";
        static StringContent Raw(string body) => new(body, Encoding.UTF8, "application/x-www-form-urlencoded");

        // "wrong digest" sends one upload under the signature of another. For "huge save", the
        // empty {"Note":""} is 11 characters, so LongestSave + 1 - 11 letters make a userdata
        // exactly one character too long. "huge body" falls to the last arm.
        AssertRefused("updateuserdata", client => fault switch
        {
            "wrong digest" => client.Form(Upload("1"), crc: client.Sign(Upload("2"))),
            "no digest" => Raw("data=" + Upload("1")),
            "no form" => new StringContent(Upload("1"), Encoding.UTF8, "application/json"),
            "odd charset" =>
                new ByteArrayContent([0xff, 0]) { Headers = { { "Content-Type", "application/x-www-form-urlencoded; charset=utf-7" } } },
            "many fields" => Raw(string.Concat(Enumerable.Repeat("a=1&", 10_000))),
            "deep nesting" => client.Form(Upload(new string('[', 10_000) + new string(']', 10_000))),
            "huge save" => client.Form(Upload($"\"{new string('x', CloudSaveTests.LongestSave + 1 - """{"Note":""}""".Length)}\"")),
            _ => Raw("data=" + new string('x', 10 << 20)),
        });
    }

    private static void AssertRefused(string command, Func<WireClient, HttpContent> body)
    {
        using var server = TestServer.WithTournament();
        server.Upload("ann", new { Score = 5, MaxPlayLevel = 2 });
        var before = server.Dump();

        // The body is built only now because signing it needs the running server's client.
        var reply = server.Client.Post(command, body(server.Client));

        Assert.NotEqual(0, reply.Int("errcode"));
        Assert.NotEmpty(reply.Text("errmsg"));
        Assert.Equal(before, server.Dump());
        // The dump reads the disk, whereas this asks the running server, which must still answer
        // and still rank the old score.
        Assert.Equal(["5"], server.Rank("ann").Column(1));
    }
}
