/*
 * Downloads asset bundles from a scripted network and checks which asset the game then finds. A
 * test puts zip archives into _served and calls Update, which adds a manifest, queues the files
 * and runs the game until the finish event. The test then compares what the loader finds with the
 * built-in asset. The player starts at version 3 and the update announces 9, so the version left
 * at the end tells a full success (9) from a broken bundle (2) and a failed download (3).
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Quillmere.Tests.Screens;

public sealed class BundleTests : IDisposable
{
    private const string Picture = "Image/Icon/bulb";
    /// <summary>
    /// The same asset as Picture under the name that a bundle entry carries: lower case, with a
    /// folder prefix and an extension.
    /// </summary>
    private const string PictureInBundle = "assets/game/resources/image/icon/bulb.png";

    /// <summary>
    /// The size of the bitmap that Png makes, by which a test recognises the bundle's picture.
    /// </summary>
    private static readonly Vector2 FixedSize = new(33, 21);

    private readonly Harness _game = Harness.Bare();
    private readonly Dictionary<string, byte[]> _served = [];

    public BundleTests()
    {
        _game.Player.ResVersion = 3;
        // The dictionary is read at each request, so a test can fill it after the constructor has
        // run. A command without an entry is answered with 404.
        _game.Network.Script = request =>
            _served.TryGetValue(request.Command, out var bytes) ? new(new() { Status = 200, Bytes = bytes }) : Reply.Text("", 404);
    }

    /// <summary>
    /// Asks the loader anew at each read, so the same expression can yield the bundle's picture
    /// before an unload and the built-in one after it.
    /// </summary>
    private static Sprite? Shown => ResourceLoadManager.GetInstance().LoadObjByPath<Sprite>(Picture);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADownloadedBundleOverridesABuiltInPictureUntilItIsUnloaded()
    {
        _served["art"] = Zip(PictureInBundle, Png());

        Update(listed: ["art"]);
        Assert.Equal((FixedSize, 9), (Shown!.Size, _game.Player.ResVersion));
        AssetBundleResourseLoad.Instance.UnloadAllAssetBound();

        Assert.Same(Resources.LoadSprite(Picture), Shown);
    }

    [Fact]
    public void ABundleOverridesASoundThatWasLoadedBeforeIt()
    {
        var audio = AudioControl.GetInstance();
        // The bundle carries the level-complete music under the coin sound's name. The length of
        // the clip then shows which of the two is played.
        var other = File.ReadAllBytes(Path.Combine(AssetFolder.Resources, "Audio", "Music_LevelComplete.wav"));
        _served["sounds"] = Zip("assets/game/resources/audio/sf_getcoin.wav", other);

        Update(listed: ["sounds"]);
        var voice = audio.PlaySoundEff(audio.SF_GetCoin)!;
        Assert.Equal(audio.Music_LevelComplete!.Seconds, voice.Clip!.Seconds);

        audio.StopEffect(audio.SF_GetCoin);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void ABrokenBundleLowersTheVersionAndTheOthersStillLoad()
    {
        _game.AllowError("bundle torn cannot be loaded");
        // Only the first 40 bytes are served. A zip archive keeps its directory at the end, so
        // this one cannot be opened.
        _served["torn"] = Zip(PictureInBundle, Png())[..40];
        _served["sound"] = Zip("Notes/hello.txt", "hello"u8.ToArray());

        Update(listed: ["torn", "sound"]);

        Assert.Same(Resources.LoadSprite(Picture), Shown);
        // The version drops from 3 to 2 and does not rise to 9, yet the intact bundle is in use.
        // Its entry "Notes/hello.txt" is found as "notes/HELLO", without regard to case and
        // without the extension.
        Assert.Equal(("hello", 2), (AssetBundleResourseLoad.Instance.LoadRes<string>("notes/HELLO"), _game.Player.ResVersion));
    }

    /// <summary>
    /// The second case is an image format but no bitmap, and it refers to a file on the machine. In
    /// both cases the built-in picture has to stay.
    /// </summary>
    [Theory]
    [InlineData("not a picture")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='50' height='50'><image href='file:///etc/hostname'/></svg>")]
    public void AnAssetThatIsNoBitmapOverridesNothing(string content)
    {
        _served["art"] = Zip(PictureInBundle, Encoding.UTF8.GetBytes(content));

        Update(listed: ["art"]);

        Assert.Same(Resources.LoadSprite(Picture), Shown);
    }

    [Fact]
    public void NoNameLeavesTheBundleFolder()
    {
        _game.AllowError("not that of a file in the bundle folder");
        // A valid bundle just outside the bundle folder: were the listed name "../outside"
        // followed, its picture would show.
        File.WriteAllBytes(Path.Combine(_game.DataFolder, "outside"), Zip(PictureInBundle, Png()));
        _served["escape"] = Zip("../escape.txt", [1]);

        Update(listed: ["../outside", "escape"], downloads: ["../escape"]);

        Assert.Same(Resources.LoadSprite(Picture), Shown);
        // The one match is the downloaded bundle itself. Neither the entry "../escape.txt" nor the
        // download "../escape" may leave a file elsewhere in the data folder.
        Assert.Equal(
            [Path.Combine(_game.DataFolder, "hotfix", "escape")],
            Directory.GetFiles(_game.DataFolder, "escape*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFailedDownloadKeepsTheVersion()
    {
        // The manifest is served but "missing" gets a 404. The version then stays at 3, neither
        // raised to 9 nor lowered as for a broken bundle.
        Update(listed: [], downloads: ["missing"]);

        Assert.Equal(3, _game.Player.ResVersion);
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap((int)FixedSize.X, (int)FixedSize.Y);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static byte[] Zip(string name, byte[] content)
    {
        using var file = new MemoryStream();
        // The entry and then the archive must be closed before the bytes are taken, since the
        // archive writes its directory only when it is disposed.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(name).Open())
        {
            entry.Write(content);
        }

        return file.ToArray();
    }

    /// <summary>Downloads a manifest and its bundles as version 9.</summary>
    private void Update(string[] listed, string[]? downloads = null)
    {
        var finished = false;
        _served[AssetBundleResourseLoad.ManifestBundle] = Zip(
            AssetBundleResourseLoad.ManifestAsset, Encoding.UTF8.GetBytes(Json.Write(listed)));
        AssetBundleResourseLoad.DownLoadFileFinishEvent += () => finished = true;
        var loader = AssetBundleResourseLoad.Instance;
        loader.m_MaxFielVersion = 9;
        // The manifest goes first. The files fetched are those listed unless a test passes
        // downloads, which lets the two differ.
        loader.m_UpdateFils.AddRange([AssetBundleResourseLoad.ManifestBundle, .. downloads ?? listed]);
        loader.DownloadFile();
        _game.WaitUntil(() => finished);
    }
}
