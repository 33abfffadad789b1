using System.Text;
using System.Text.Json;

namespace Quillmere.Tests.Server;

public class CloudSaveTests
{
    /// <summary>The most characters of a save that the game takes back.</summary>
    public const int LongestSave = 16 << 20;

    [Theory]
    [InlineData("a whole game", false)]
    [InlineData("a whole game", true)]
    [InlineData("every character percent-encoded", false)]
    public void ASaveAsLargeAsTheGameTakesBackComesBackWhole(string kind, bool compressed)
    {
        using var server = new TestServer();
        var save = kind == "a whole game" ? SaveLoad.Save(LongestSave) : Escaped(LongestSave);
        var form = server.Client.Form($$"""{"uuid":"ann","userdata":{{save}}}""");

        var reply = server.Client.Post("updateuserdata", compressed ? WireClient.Compressed(form) : form);

        Assert.False(reply.ContainsKey("errmsg"), reply.ToJsonString());
        var download = server.Send("getuserdata", new { uuid = "ann", crc = "crc" });
        Assert.True(download.Text("userdata") == save, "the save comes back as it went");
        Assert.Equal(server.Client.Sign(save), download.Text("crc"));
        Assert.Equal(["3999|123456"], server.Rows("SELECT level, score FROM players"));
    }

    [Fact]
    public void ACompressedBodyIsHeldToTheBoundOnceUnpacked()
    {
        using var server = new TestServer();
        server.Upload("ann", new { Score = 5 });
        var before = server.Dump();

        // A few hundred kilobytes that would unpack to far more than the largest save's form.
        var data = JsonSerializer.Serialize(new { uuid = "ann", userdata = new { Note = new string('x', 4 * LongestSave) } });
        var reply = server.Client.Post("updateuserdata", WireClient.Compressed(server.Client.Form(data)));

        Assert.Equal("The form is too large or broken.", reply.Text("errmsg"));
        Assert.Equal(before, server.Dump());
    }

    [Fact]
    public void ASaveThatAnOlderServerKeptIsGivenBackUntilTheNextUpload()
    {
        using var server = new TestServer();
        server.Send("login", new { uuid = "ann" });
        const string Old = """{"Score":3,"MaxPlayLevel":4}""";
        server.Rows($"INSERT INTO saves (player, data) VALUES (1, '{Old}')");
        server.Restart();
        Assert.Equal(Old, server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));

        server.Upload("ann", new { Score = 9, MaxPlayLevel = 12 });
        server.Restart();
        Assert.Equal("""{"Score":9,"MaxPlayLevel":12}""", server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));
        Assert.Empty(server.Rows("SELECT * FROM saves"));
    }

    /// <summary>A save of exactly <paramref name="length"/> characters, each of which the form writes as three bytes.</summary>
    private static string Escaped(int length)
    {
        var save = new StringBuilder("""{"Score":123456,"MaxPlayLevel":3999,"Note":" """);
        while (save.Length < length - 2)
        {
            save.Append(save.Length < length - 3 ? "\\\"" : "%");
        }

        return save.Append("\"}").ToString();
    }
}
