/*
 * Follows the map's pictures from the chapter table that names them, through the list of missing
 * files and the download worker, to loading, refusal and asking again. Tests of the table or the
 * worker build those objects directly, and the others run a whole game. HeldTransport leaves the
 * moment of each reply to the test, while EndlessServer uses a real socket to show how much is
 * sent and when the connection closes. The worker's time passes only through the seconds given to
 * Tick.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Quillmere.Tests.Startup;

public class MapPictureTests
{
    /// <summary>
    /// Real time, and only an upper limit for waits on other threads; it has no bearing on the
    /// worker's own limits.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void LevelsAreFoundInTheirChapters()
    {
        var maps = Table(Row(1, "1_18"), Row(1, "19_36"), Row(1, "37_54"), Row(2, "55_72"));

        // Level 0 lies before the first row and gives null, 20 falls in 19_36 at index 1, and 500
        // is beyond the end and gives the last row, index 3.
        Assert.Equal([null, 1, 3], new[] { 0, 20, 500 }.Select(level => maps.GetMapData(level)?.MapInListIndex));
        // The first three rows share chapter 1, so its range joins 1_18, 19_36 and 37_54 into
        // 1_54, and only two chapters are counted.
        Assert.Equal((72, 2, "1_54"), (maps.GetMaxLevel(), maps.GetBigChapterCount(), maps.GetChapterStartEndLevel(1)));
        // Index 3 is where chapter 2 begins, while index 1 lies in the middle of chapter 1.
        Assert.Equal((true, false), (maps.IndexIsBigChapter(3), maps.IndexIsBigChapter(1)));
        Assert.Equal((true, false), (maps.isNeedQuest60(49), maps.isNeedQuest60(50)));
    }

    [Fact]
    public void PicturesAheadComeFirstAndNamesThatLeaveTheFolderAreSkipped()
    {
        using var game = Harness.Bare();
        var maps = Table(
            Row(5, "1_9", "builtin"), Row(6, "10_19", "passed"), Row(7, "20_29", "../../x"), Row(7, "30_39", ""), Row(8, "40_49", "ahead"));

        // Level 25 lies in the row 20_29, so the picture of 40_49 comes before that of 10_19.
        // Chapter 5 adds nothing to the list, and neither do the empty name and the one with
        // "../".
        maps.CheckDownLoadFile(25);

        Assert.Equal(["ahead.png", "ahead.jpg", "passed.png", "passed.jpg"], maps.NeedDownLoadFiles.Select(Path.GetFileName));
    }

    [Fact]
    public void TheServerHasEveryPictureAndABrokenOneIsFetchedAgain()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        game.FetchMapPictures();
        // The pattern matches both kinds of picture, .png and .jpg.
        var pictures = Directory.GetFiles(WordGlobal.DataPath + MapDataManager.PictureFolder, "*.??g");
        Assert.All(pictures, picture => Assert.NotNull(ThreadManager.Instance!.LoadSprite(picture)));
        Assert.True(game.Player.OTA_CompleteNum > 0);

        // With the pictures already on disk, this start has nothing left to fetch and must still
        // report completion.
        game.Restart();
        game.WaitUntil(() => game.Network.Sent("tracktaskevent").Exists(report => report.Data.GetText("eventdata") == "OTA:Complete"));

        var bystander = Path.Combine(game.DataFolder, "bystander.png");
        File.WriteAllText(bystander, "no picture");
        File.WriteAllText(pictures[0], "no picture");
        // The path climbs out of the picture folder to a file that exists, so a null here comes
        // from the refusal or the content, not from a missing file.
        Assert.Null(ThreadManager.Instance!.LoadSprite(WordGlobal.DataPath + MapDataManager.PictureFolder + "../../../bystander.png"));
        Assert.Null(ThreadManager.Instance.LoadSprite(pictures[0]));
        // A file that is no picture is deleted only inside the picture folder. That deletion is
        // what puts exactly one name back on the list of files to fetch.
        Assert.Equal((true, false), (File.Exists(bystander), File.Exists(pictures[0])));
        Assert.Single(MapDataManager.instance.NeedDownLoadFiles);
    }

    [Fact]
    public void APictureRefusedForItsSizeShowsTheDefaultAndIsAskedForAgainAWeekLaterButNotAtEveryStart()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        // Only chapters above this number have pictures that are downloaded, so an earlier row
        // would never lead to a request.
        var row = MapDataManager.instance.MapList.First(row => row.ChapterID > WordGlobal.LevelMapImgDLMinNum);
        var (background, icon) = (row.Image + ".jpg", row.CIcon + ".png");
        // The two are refused for different sizes: the background for the 16000 by 16000 pixels it
        // claims, the icon for being one byte longer than a picture may be.
        game.Network.Script = request => request.Command switch
        {
            _ when request.Command == background => new(new HttpResult { Status = 200, Bytes = HostilePictures.Claiming(16000, 16000) }),
            _ when request.Command == icon => new(new HttpResult { Status = 200, Bytes = new byte[DownloadSize.Picture + 1] }),
            _ => null,
        };

        // Fetched by the start-up's queue alone, which asks for each picture once.
        game.Network.CarriesMapPictures = true;
        game.Restart();
        game.WaitUntil(() =>
        {
            // The list is rebuilt on each pass, because it changes only when asked. It can become
            // empty only if refused pictures are left out of it.
            MapDataManager.instance.CheckDownLoadFile(0);
            return MapDataManager.instance.NeedDownLoadFiles.Count == 0;
        });

        var loader = ResourceLoadManager.GetInstance();
        var shown = loader.LoadSpriteByPath(MapDataManager.PictureFolder + row.Image, ResourceLoadManager.SP_LEVELMAP_TYPE.BG);
        Assert.Equal(MapDataManager.PictureFolder + "bg_default", shown.Name);
        Assert.Equal(MapDataManager.PictureFolder + "map_default",
            loader.LoadSpriteByPath(MapDataManager.PictureFolder + row.CIcon, ResourceLoadManager.SP_LEVELMAP_TYPE.CICON).Name);

        var (asked, complete) = ((0, 0), 0);
        // The counts are taken between the two runs, so a request made early in the next start
        // cannot slip into them.
        game.RestartAfter(_ => (asked, complete) = (Asked(), Completions()));
        // The new completion report shows that this start got through its queue, so unchanged
        // counts mean that neither refused picture was requested.
        game.WaitUntil(() => Completions() > complete);
        Assert.Equal(asked, Asked());

        game.Network.Script = _ => null;
        // Restarts with the waiting period passed and the refusing script gone, so each picture is
        // requested exactly once more and its refusal is lifted.
        game.Restart(RefusedPicture.AskAgainAfter);
        var folder = WordGlobal.DataPath + MapDataManager.PictureFolder;
        game.WaitUntil(() => !RefusedPicture.Is(folder + background) && !RefusedPicture.Is(folder + icon));
        Assert.Equal((asked.Item1 + 1, asked.Item2 + 1), Asked());
        Assert.Equal(row.Image, loader.LoadSpriteByPath(MapDataManager.PictureFolder + row.Image, ResourceLoadManager.SP_LEVELMAP_TYPE.BG).Name);

        (int, int) Asked() => (game.Network.Sent(background).Count, game.Network.Sent(icon).Count);

        int Completions() => game.Network.Sent("tracktaskevent").Count(report => report.Data.GetText("eventdata") == "OTA:Complete");
    }

    [Fact]
    public void TheWorkerFetchesOneFileAtATimeWhileOnlineAndMovesOnFromASlowOne()
    {
        using var world = new World();
        var transport = new HeldTransport();
        using var worker = new DownloadWorker(transport, new FakeTimeProvider());
        foreach (var name in (string[])["slow", "missing", "quick", "abandoned"])
        {
            worker.Add(new(ThreadManager.UPDATE_DOWNLOAD, "http://127.0.0.1/" + name, Path.Combine(world.Folder, name)));
        }

        // Offline, a tick begins nothing and the queue is kept for the next one online.
        worker.Tick(0, online: false);
        Assert.Empty(transport.Calls);
        worker.Tick(0, online: true);
        var (slow, slowTransfer) = transport.Next();
        // Nine seconds are still within the limit for one file; the two added below make eleven
        // and exceed it.
        worker.Tick(9, online: true);
        Assert.Empty(transport.Calls);
        Assert.False(slowTransfer.IsCancellationRequested);

        worker.Tick(2, online: true);
        Assert.True(slowTransfer.IsCancellationRequested);
        // The 404 ends its file without writing or counting anything, and the next download begins
        // with no further tick.
        transport.Next().Done(HttpResult.FromText("Not found", 404));
        transport.Next().Done(HttpResult.FromText("picture"));
        var (abandoned, abandonedTransfer) = transport.Next();
        // A transfer that was given up on may still deliver. Its file is written and counted,
        // whereas the reply that comes after Dispose leaves nothing behind.
        slow(HttpResult.FromText("picture"));
        worker.Dispose();
        abandoned(HttpResult.FromText("picture"));

        Assert.True(abandonedTransfer.IsCancellationRequested);
        Assert.Equal(["quick", "slow"], Directory.GetFiles(world.Folder).Select(Path.GetFileName).Order());
        // Only quick and slow count as finished, and taking the count sets it back to zero.
        Assert.Equal((2, 0), (worker.TakeFinishedCount(), worker.TakeFinishedCount()));
    }

    /// <summary>
    /// Without an announced length the bound can be noticed only while reading; with one of 1 GiB
    /// it is exceeded by the announcement already.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1L << 30)]
    public async Task APictureWithoutEndIsCutOffAtItsBoundAndOneGivenUpOnStopsAtOnce(long? announced)
    {
        using var world = new World();
        using var endless = new EndlessServer(64 << 10, TimeSpan.Zero, announced);
        // One KiB every 20 milliseconds stays far below the size bound for the whole test, so only
        // the time limit can end this one.
        using var trickle = new EndlessServer(1 << 10, TimeSpan.FromMilliseconds(20));
        using var worker = new DownloadWorker(new NetworkTransport(), new FakeTimeProvider());
        var (huge, slow) = (Path.Combine(world.Folder, "huge.jpg"), Path.Combine(world.Folder, "slow.jpg"));
        worker.Add(new(ThreadManager.UPDATE_DOWNLOAD, endless.Url + "huge.jpg", huge));
        worker.Add(new(ThreadManager.UPDATE_DOWNLOAD, trickle.Url + "slow.jpg", slow));

        // What the download could have buffered is at most what the server sent: a picture's worth and the sockets' buffers.
        worker.Tick(0, online: true);
        // The worker has been told of no time passing, so it is the size and not the time limit
        // that ends this transfer.
        await Within(Patience, endless.Closed, "the endless picture is cut off");
        Assert.InRange(endless.Sent, 0, DownloadSize.Picture + (16 << 20));
        await Within(Patience, trickle.Started, "the next picture begins");
        Eventually.True(() => RefusedPicture.Is(huge), "the picture is noted as refused");

        // Eleven seconds exceed the limit for one file, and the server must then see its
        // connection closed, not merely ignored.
        worker.Tick(11, online: true);
        await Within(TimeSpan.FromSeconds(10), trickle.Closed, "the picture given up on stops");
        Assert.False(File.Exists(slow));
    }

    [Fact]
    public void AListenerHearsOfADownloadsProgressAndThenOfItsEnd()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        using var worker = new DownloadWorker(new NetworkTransport(), new FakeTimeProvider());
        using var notices = new BlockingCollection<NotiData>();
        // Fills the list of missing pictures, from which the address of a real one is taken.
        MapDataManager.instance.CheckDownLoadFile(0);
        var address = WordGlobal.DownLoadFileUrl + MapDataManager.instance.NeedDownLoadFiles.First(path => path.EndsWith(".jpg"));
        var path = Path.Combine(game.DataFolder, "picture.jpg");

        // Neither of these two is a download, and the worker must get past them to the third
        // within the same tick.
        worker.Add(new(null));
        worker.Add(new(ThreadManager.UPDATE_EXTRACT));
        worker.Add(new(ThreadManager.UPDATE_DOWNLOAD, address, path), notices.Add);
        worker.Tick(0, online: true);
        var heard = new List<NotiData>();
        // Notices come from another thread, so the loop waits for each until the one that carries
        // the path, which marks the end.
        while (!heard.Contains(new(ThreadManager.UPDATE_DOWNLOAD, path)))
        {
            Assert.True(notices.TryTake(out var notice, Patience));
            heard.Add(notice);
        }

        var size = $"{new FileInfo(path).Length / 1024.0 / 1024:0.00} MB";
        Assert.Equal(new(ThreadManager.UPDATE_DOWNLOAD, null), heard[0]);
        // The last progress notice comes just before the end and shows the full size twice. The
        // rate is 0.00 because the fake clock stands still.
        Assert.Equal(new(ThreadManager.UPDATE_PROGRESS, $"{path}|0.00 kb/s|{size} / {size}|1"), heard[^2]);
    }

    /// <summary>
    /// Awaiting the source alone would hang the run if the event never came; racing it against a
    /// delay gives a failure that names the step.
    /// </summary>
    private static async Task Within(TimeSpan patience, TaskCompletionSource done, string what) =>
        Assert.True(await Task.WhenAny(done.Task, Task.Delay(patience)) == done.Task, $"Gave up waiting until {what}.");

    /// <summary>
    /// One name fills all the picture columns, so a row leads to one .png and one .jpg of the same
    /// name.
    /// </summary>
    private static string Row(int chapter, string levels, string picture = "x") =>
        $"{chapter},5000,{picture},{levels},{picture},{picture},25,1,0,f80,#fff,1";

    private static MapDataManager Table(params string[] rows)
    {
        var maps = new MapDataManager();
        // The two h lines stand in for the header rows that the table skips.
        maps.Reload(Encoding.UTF8.GetBytes("h\nh\n" + string.Join('\n', rows)));
        return maps;
    }

    /// <summary>
    /// Send only queues the callback and its token and returns, so a transfer stays open until the
    /// test calls Done, in whatever order it likes.
    /// </summary>
    private sealed class HeldTransport : IHttpTransport
    {
        public BlockingCollection<(Action<HttpResult> Done, CancellationToken Cancellation)> Calls { get; } = [];

        public void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done) =>
            Calls.Add((done, cancellation));

        /// <summary>
        /// Waits, because the worker may begin a download on another thread; a download that never
        /// begins becomes an exception instead of a hang.
        /// </summary>
        public (Action<HttpResult> Done, CancellationToken Cancellation) Next() =>
            Calls.TryTake(out var call, Patience) ? call : throw new TimeoutException("No download began.");
    }

    /// <summary>A file server of the test's own that answers one request with a picture that never ends.</summary>
    private sealed class EndlessServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free one. The number is known only after Start, which is
        /// why the constructor starts listening before Url can be read.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Written by the serving task and read by the test's thread, hence the Interlocked calls.
        /// </summary>
        private long _sent;

        /// <param name="piece">Bytes sent at a time.</param>
        /// <param name="pause">Between pieces; none sends as fast as the socket takes them.</param>
        /// <param name="announced">The length that the reply claims, if any.</param>
        public EndlessServer(int piece, TimeSpan pause, long? announced = null)
        {
            _listener.Start();
            _ = Task.Run(() => Serve(new byte[piece], pause, announced));
        }

        public string Url => $"http://{_listener.LocalEndpoint}/";

        /// <summary>Ends when the picture is on its way.</summary>
        public TaskCompletionSource Started { get; } = new();

        /// <summary>Ends when the game closes the connection, and no sooner.</summary>
        public TaskCompletionSource Closed { get; } = new();

        /// <summary>All that went to the game, whether or not it read it.</summary>
        public long Sent => Interlocked.Read(ref _sent);

        public void Dispose() => _listener.Stop();

        private async Task Serve(byte[] piece, TimeSpan pause, long? announced)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var request = new List<byte>();
            // Reads byte by byte up to the blank line that ends the request's headers, or until
            // the connection ends, when ReadByte returns -1.
            while (!request.TakeLast(4).SequenceEqual("\r\n\r\n"u8.ToArray()) && stream.ReadByte() is >= 0 and var next)
            {
                request.Add((byte)next);
            }

            var length = announced is { } claimed ? $"Content-Length: {claimed}\r\n" : "";
            try
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: image/jpeg\r\n{length}\r\n"));
                // Only a failed write leaves this loop, and that happens once the other side has
                // closed the connection, which is what Closed reports.
                while (true)
                {
                    await stream.WriteAsync(piece);
                    Interlocked.Add(ref _sent, piece.Length);
                    Started.TrySetResult();
                    await Task.Delay(pause);
                }
            }
            catch (IOException)
            {
                Closed.TrySetResult();
            }
        }
    }
}
