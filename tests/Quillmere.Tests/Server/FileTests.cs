/*
 * Checks what the server makes of its asset folder: the list of updated files, their download,
 * profile pictures and the checks made at start. The constructor builds a temporary asset folder
 * and starts a server on it with the calendar closed, and Dispose takes both down again. Tests add
 * files through Write while that server is running, so they also show that new files are noticed
 * without a restart. The test of broken assets leaves that server alone and tries to start another
 * one on the same folder.
 */
using System.Net;
using System.Net.Http.Headers;
using Quillmere.Server;
using Quillmere.Tools;
using SkiaSharp;

namespace Quillmere.Tests.Server;

public sealed class FileTests : IDisposable
{
    private readonly DirectoryInfo assets = Directory.CreateTempSubdirectory("quillmere-assets-");
    private readonly TestServer server;

    public FileTests()
    {
        // Write comes first because it creates the server folder that File.Copy needs, and the
        // server starts last, when its assets are in place.
        Write("offers.json", "[]");
        File.Copy(MakeScoreTableTool.PathIn(AssetFolder.Root), Path.Combine(assets.FullName, "server", ScoreLimits.FileName));
        server = new TestServer(options => options with { AssetDirectory = assets.FullName, Calendar = ServerCalendar.Closed });
    }

    public void Dispose()
    {
        // The server stops first, so that it is no longer using the folder when that is deleted.
        server.Dispose();
        assets.Delete(recursive: true);
    }

    [Fact]
    public async Task OnlyNewerTablesAreListedUnderTheirExactNames()
    {
        (int Version, List<string> Files) Check(int version)
        {
            var reply = server.Send("checkhotfix", new { platform = 0, file_version = version, client_version = "1.0.0" });
            return (reply.Int("max_file_version"), [.. reply.Items("file_list").Select(address => (string)address!)]);
        }

        Assert.Empty(Check(0).Files);
        // Fixed write times give the two files a known order, whatever the clock says. Asking with
        // the version from the first reply then leaves out maps.csv and lists only the file dated
        // a day later.
        File.SetLastWriteTimeUtc(Write("files/Data/maps.csv", "old"), new DateTime(2025, 1, 1));
        var first = Check(0);
        Assert.Single(first.Files);

        File.SetLastWriteTimeUtc(Write("files/Data/daily reward.csv", "new"), new DateTime(2025, 1, 2));
        var second = Check(first.Version);
        Assert.Equal([server.Server.Url + "files/Data/daily reward.csv"], second.Files);
        Assert.Equal("new", await server.Client.Http.GetStringAsync(second.Files[0]));
        Assert.Empty(Check(second.Version).Files);
    }

    /// <summary>
    /// Of ten bytes, offset 6 leaves the four from 6 to 9. Offset 10 lies one past the last byte,
    /// so the range is refused with an empty body.
    /// </summary>
    [Theory]
    [InlineData(null, HttpStatusCode.OK, "0123456789")]
    [InlineData(6, HttpStatusCode.PartialContent, "6789")]
    [InlineData(10, HttpStatusCode.RequestedRangeNotSatisfiable, "")]
    public async Task AFileComesWithItsLengthWholeOrFromAnOffset(int? from, HttpStatusCode status, string body)
    {
        Write("files/hotfix/bundle", "0123456789");
        using var request = new HttpRequestMessage(HttpMethod.Get, "files/hotfix/bundle");
        request.Headers.Range = from == null ? null : new RangeHeaderValue(from, null);
        // Returning once the headers are read keeps ContentLength to what the server sent; with a
        // buffered body, HttpClient could work the length out by itself.
        using var response = await server.Client.Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        Assert.Equal((status, body.Length), (response.StatusCode, response.Content.Headers.ContentLength));
        Assert.Equal(body, await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task NoPathLeavesTheFileFolder()
    {
        Write("files/Data/maps.csv", "");
        string[] paths =
        [
            "../offers.json", "%2e%2e/offers.json", "..%2foffers.json", "Data/..%2f..%2foffers.json", "..%5coffers.json",
            "%252e%252e/offers.json", Path.Combine(assets.FullName, "server", "offers.json"), "Data", "", "Data/" + new string('x', 5000),
        ];
        foreach (var path in paths)
        {
            // Uri would otherwise resolve the dots and rewrite some escapes before sending, and
            // the server would never see the paths as written here.
            var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
            using var response = await server.Client.Http.GetAsync(new Uri($"{server.Server.Url}files/{path}", verbatim));
            // The path is on both sides of the comparison only so that a failure shows which one
            // got through.
            Assert.Equal((path, HttpStatusCode.NotFound), (path, response.StatusCode));
        }
    }

    [Fact]
    public async Task APictureTellsNothingOfWhetherItsProfileIsBound()
    {
        Task<byte[]> Picture(string id) => server.Client.Http.GetByteArrayAsync($"avatar/{id}/picture?type=large");
        // Fetched before anyone signs in with this profile, to be compared byte for byte with the
        // same address after the binding.
        var unbound = await Picture("profile");
        server.Send("loginfb", new { uuid = "ann", fbid = "profile", fbname = "Ann" });
        server.Upload("ann", new { Score = 1 });

        Assert.Equal(unbound, await Picture("profile"));
        // Ben's ranking has one row, Ann's, and its third column serves as the id of her picture.
        // That picture must differ from the one given for her profile id, or the two could be
        // linked.
        var alias = await Picture(server.Rank("ben").Column(2).Single());
        Assert.Equal(new SKSizeI(200, 200), SKBitmap.DecodeBounds(alias).Size);
        Assert.NotEqual(unbound, alias);
    }

    [Theory]
    [InlineData("offers.json", "[{")]
    [InlineData("offers.json", """[{"id":1}]""")]
    [InlineData("calendar.json", """{"start":"2026-01-01","cycleDays":7,"windows":[{"event":"Regatta","day":0,"days":1}]}""")]
    [InlineData("calendar.json", """{"start":"2026-01-01","cycleDays":0,"windows":[{"event":"Sun","day":0,"days":1}]}""")]
    [InlineData("scores.json", """{"mostPointsAWord":7,"mostScoreByLevel":[3,19,18]}""")]
    [InlineData("scores.json", """{"mostPointsAWord":7,"mostScoreByLevel":[]}""")]
    [InlineData("scores.json", """{"mostPointsAWord":0,"mostScoreByLevel":[3]}""")]
    [InlineData("scores.json", """{"mostPointsAWord":7,"mostScoreByLevel":[3,"19"]}""")]
    public void ABrokenAssetIsNamedAtStart(string file, string content)
    {
        // A valid calendar goes in first, so that the file under test is the only broken one; the
        // calendar cases simply overwrite it. The score cases cover a maximum that falls from 19
        // to 18, an empty list, a zero and a number written as text.
        Write("calendar.json", """{"start":"2026-01-01","cycleDays":7,"windows":[]}""");
        Write(file, content);
        var options = new ServerOptions { DataDirectory = assets.FullName, AssetDirectory = assets.FullName, HashStr = "x" };
        Assert.Contains(file, Assert.Throws<InvalidDataException>(() => AccountServer.Start(options)).Message);
    }

    private string Write(string name, string content)
    {
        // The name may hold subfolders, which are created as needed. The full path is returned so
        // that a caller can set the file's time.
        var path = Path.Combine(assets.FullName, "server", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return path;
    }
}
