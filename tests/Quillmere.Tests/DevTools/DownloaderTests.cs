/*
 * Downloads from the harness's server and checks what is on disk after a download is cut off,
 * refused or completed. Data gathers in a .temp file beside the target and takes the target's
 * place at completion. The first two tests go through DownlaodFile and step the game until it is
 * idle; the other two call _DownloadHandler directly, so that they can choose the answers
 * themselves.
 */
using System.Net;
using Quillmere.Tools;

namespace Quillmere.Tests.DevTools;

public sealed class DownloaderTests : IDisposable
{
    private const string Picture = "files/Image/LevelMap/bg_windmill.jpg";

    private readonly Harness _game = Harness.Bare();

    private string Target => Path.Combine(_game.DataFolder, "picture.jpg");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACutOffDownloadIsResumedByteForByteAndReplacesItsTarget()
    {
        var (url, original) = (_game.World.Server.Url + Picture, File.ReadAllBytes(Path.Combine(AssetFolder.Root, "server", Picture)));
        File.WriteAllText(Target, "old");
        // The first progress report stops the download, which leaves a partial .temp file. A
        // second start for the same address returns null while the first is under way.
        DownlaodFile._Instance.StartDownload(url, Target)!.RegisteProgressBack(_ => DownlaodFile._Instance.StopDownload(url));
        Assert.Null(DownlaodFile._Instance.StartDownload(url, Target));
        WaitForTheDownloader();
        Assert.Equal("old", File.ReadAllText(Target));

        // The whole picture may have come in one piece, so make sure that something is left to fetch.
        File.WriteAllBytes(Target + ".temp", [.. File.ReadAllBytes(Target + ".temp").Take(original.Length / 2)]);
        var resumed = DownlaodFile._Instance.StartDownload(url, Target)!;
        var (kept, total, completed) = (resumed.DownedLength, 0, "");
        resumed.RegisteReceiveTotalLengthBack(length => total = length);
        resumed.RegisteCompleteBack(path => completed = path);
        WaitForTheDownloader();

        Assert.True(kept > 0);
        Assert.Equal((original.Length, Target, false), (total, completed, File.Exists(Target + ".temp")));
        Assert.Equal(original, File.ReadAllBytes(Target));
    }

    [Fact]
    public void AnErrorPageIsNeitherWrittenNorCompleted()
    {
        File.WriteAllText(Target + ".temp", "kept");
        // Assert.Fail is the callback here, so a completion would fail the test with the path as
        // its message.
        DownlaodFile._Instance.StartDownload(_game.World.Server.Url + "files/absent.jpg", Target)!.RegisteCompleteBack(Assert.Fail);
        WaitForTheDownloader();
        Assert.Equal(("kept", false), (File.ReadAllText(Target + ".temp"), File.Exists(Target)));
    }

    [Fact]
    public void AWholeFileAnsweringAResumeStartsOverAndProgressWaitsForTheLength()
    {
        File.WriteAllText(Target + ".temp", "stale");
        var (handler, progress) = (new _DownloadHandler(Target), -1f);
        handler.RegisteProgressBack(value => progress = value);

        // Five bytes are kept, so a partial answer starting at byte 2 does not fit and is refused.
        // A plain OK carries the whole file: the five bytes are discarded, and of the four in the
        // buffer the count lets three through.
        Assert.False(handler.Accepts(HttpStatusCode.PartialContent, firstByte: 2));
        Assert.True(handler.Accepts(HttpStatusCode.OK, firstByte: null));
        handler.ReceiveData("new!"u8.ToArray(), 3);
        handler.CompleteContent();
        Assert.Equal(("new", 0), (File.ReadAllText(Target), progress));
    }

    [Fact]
    public void ALostTemporaryFileIsAnErrorAndNoCompletion()
    {
        var handler = new _DownloadHandler(Target);
        handler.RegisteCompleteBack(Assert.Fail);
        File.Delete(Target + ".temp");
        // The error is not thrown here but comes out of the next step.
        handler.CompleteContent();
        Assert.Contains("生成文件失败", Assert.Throws<HarnessException>(() => _game.Step()).Message);
    }

    /// <summary>
    /// Polls by stepping the game, and fails the test if the downloader is still busy after 30
    /// seconds.
    /// </summary>
    private void WaitForTheDownloader() => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            _game.Step();
            return !DownlaodFile._Instance.IsBusy;
        },
        TimeSpan.FromSeconds(30)));
}
