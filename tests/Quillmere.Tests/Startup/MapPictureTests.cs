using System.Collections.Concurrent;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Quillmere.Tests.Startup;

public class MapPictureTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void LevelsAreFoundInTheirChapters()
    {
        var maps = Table(Row(1, "1_18"), Row(1, "19_36"), Row(1, "37_54"), Row(2, "55_72"));

        Assert.Equal([null, 1, 3], new[] { 0, 20, 500 }.Select(level => maps.GetMapData(level)?.MapInListIndex));
        Assert.Equal((72, 2, "1_54"), (maps.GetMaxLevel(), maps.GetBigChapterCount(), maps.GetChapterStartEndLevel(1)));
        Assert.Equal((true, false), (maps.IndexIsBigChapter(3), maps.IndexIsBigChapter(1)));
        Assert.Equal((true, false), (maps.isNeedQuest60(49), maps.isNeedQuest60(50)));
    }

    [Fact]
    public void PicturesAheadComeFirstAndNamesThatLeaveTheFolderAreSkipped()
    {
        using var game = Harness.Bare();
        var maps = Table(
            Row(5, "1_9", "builtin"), Row(6, "10_19", "passed"), Row(7, "20_29", "../../x"), Row(7, "30_39", ""), Row(8, "40_49", "ahead"));

        maps.CheckDownLoadFile(25);

        Assert.Equal(["ahead.png", "ahead.jpg", "passed.png", "passed.jpg"], maps.NeedDownLoadFiles.Select(Path.GetFileName));
    }

    [Fact]
    public void TheServerHasEveryPictureAndABrokenOneIsFetchedAgain()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        game.FetchMapPictures();
        var pictures = Directory.GetFiles(WordGlobal.DataPath + MapDataManager.PictureFolder, "*.??g");
        Assert.All(pictures, picture => Assert.NotNull(ThreadManager.Instance!.LoadSprite(picture)));
        Assert.True(game.Player.OTA_CompleteNum > 0);

        game.Restart();
        game.WaitUntil(() => game.Network.Sent("tracktaskevent").Exists(report => report.Data.GetText("eventdata") == "OTA:Complete"));

        var bystander = Path.Combine(game.DataFolder, "bystander.png");
        File.WriteAllText(bystander, "no picture");
        File.WriteAllText(pictures[0], "no picture");
        Assert.Null(ThreadManager.Instance!.LoadSprite(WordGlobal.DataPath + MapDataManager.PictureFolder + "../../../bystander.png"));
        Assert.Null(ThreadManager.Instance.LoadSprite(pictures[0]));
        Assert.Equal((true, false), (File.Exists(bystander), File.Exists(pictures[0])));
        Assert.Single(MapDataManager.instance.NeedDownLoadFiles);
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

        worker.Tick(0, online: false);
        Assert.Empty(transport.Calls);
        worker.Tick(0, online: true);
        var slow = transport.Next();
        worker.Tick(9, online: true);
        Assert.Empty(transport.Calls);

        worker.Tick(2, online: true);
        transport.Next()(HttpResult.FromText("Not found", 404));
        transport.Next()(HttpResult.FromText("picture"));
        var abandoned = transport.Next();
        slow(HttpResult.FromText("picture"));
        worker.Dispose();
        abandoned(HttpResult.FromText("picture"));

        Assert.Equal(["quick", "slow"], Directory.GetFiles(world.Folder).Select(Path.GetFileName).Order());
        Assert.Equal((2, 0), (worker.TakeFinishedCount(), worker.TakeFinishedCount()));
    }

    [Fact]
    public void AListenerHearsOfADownloadsProgressAndThenOfItsEnd()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        using var worker = new DownloadWorker(new NetworkTransport(), new FakeTimeProvider());
        using var notices = new BlockingCollection<NotiData>();
        MapDataManager.instance.CheckDownLoadFile(0);
        var address = WordGlobal.DownLoadFileUrl + MapDataManager.instance.NeedDownLoadFiles.First(path => path.EndsWith(".jpg"));
        var path = Path.Combine(game.DataFolder, "picture.jpg");

        worker.Add(new(null));
        worker.Add(new(ThreadManager.UPDATE_EXTRACT));
        worker.Add(new(ThreadManager.UPDATE_DOWNLOAD, address, path), notices.Add);
        worker.Tick(0, online: true);
        var heard = new List<NotiData>();
        while (!heard.Contains(new(ThreadManager.UPDATE_DOWNLOAD, path)))
        {
            Assert.True(notices.TryTake(out var notice, Patience));
            heard.Add(notice);
        }

        var size = $"{new FileInfo(path).Length / 1024.0 / 1024:0.00} MB";
        Assert.Equal(new(ThreadManager.UPDATE_DOWNLOAD, null), heard[0]);
        Assert.Equal(new(ThreadManager.UPDATE_PROGRESS, $"{path}|0.00 kb/s|{size} / {size}|1"), heard[^2]);
    }

    private static string Row(int chapter, string levels, string picture = "x") =>
        $"{chapter},5000,{picture},{levels},{picture},{picture},25,1,0,f80,#fff,1";

    private static MapDataManager Table(params string[] rows)
    {
        var maps = new MapDataManager();
        maps.Reload(Encoding.UTF8.GetBytes("h\nh\n" + string.Join('\n', rows)));
        return maps;
    }

    private sealed class HeldTransport : IHttpTransport
    {
        public BlockingCollection<Action<HttpResult>> Calls { get; } = [];

        public void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done) => Calls.Add(done);

        public Action<HttpResult> Next() => Calls.TryTake(out var call, Patience) ? call : throw new TimeoutException("No download began.");
    }
}
