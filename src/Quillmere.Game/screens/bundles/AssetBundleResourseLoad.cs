/*
 * Downloads zip bundles into the hotfix folder, opens those that the manifest names and serves
 * their assets. DownloadFile starts the transfers, each of which ends in Downloaded; the last one
 * leads to DownLoadFinish, which loads the bundles, records the new version only if nothing
 * failed, and raises DownLoadFileFinishEvent either way. LoadAllAssetBound does the loading alone.
 * Lookups go through _index to a bundle in _bundles, so the two must be filled and cleared
 * together.
 */
namespace Quillmere.Game;

/// <summary>
/// The hot-fix bundles, whose assets win over the built-in ones. The bundle "AssetBundles" holds the manifest,
/// a JSON list of the other bundles' file names.
/// </summary>
public sealed class AssetBundleResourseLoad : Behaviour
{
    public const string ManifestBundle = "AssetBundles";
    public const string ManifestAsset = "AssetBundleManifest.json";

    private const float ReleasePeriod = 600;

    private static AssetBundleResourseLoad? instance;

    private readonly Dictionary<string, AssetBundle> _bundles = [];
    /// <summary>
    /// Keyed by the asset's path without extension, in any case: "UI/Coin.png" is found as
    /// "ui/coin".
    /// </summary>
    private readonly Dictionary<string, ABResource> _index = new(StringComparer.OrdinalIgnoreCase);
    private bool _downloadError;

    public static event Action? DownLoadFileFinishEvent;

    public static AssetBundleResourseLoad Instance => GetInstance();

    public string m_Path { get; } = Path.Combine(App.DataPath, "hotfix");

    /// <summary>The bundle files still to download, as paths on the file server.</summary>
    public List<string> m_UpdateFils { get; } = [];

    /// <summary>The version to record once they have all arrived.</summary>
    public int m_MaxFielVersion { get; set; }

    public static AssetBundleResourseLoad GetInstance() =>
        instance.Live() ?? new Node(nameof(AssetBundleResourseLoad)).Under(null).Attach(new AssetBundleResourseLoad());

    /// <summary>An asset by its full path without extension. A debug build works from the built-in assets alone.</summary>
    public T? LoadRes<T>(string resName) where T : class => WordGlobal.isDebugBuild ? null : LoadImage<T>(resName);

    /// <summary>
    /// Serves any asset type, not just pictures, and skips the debug-build check of LoadRes. Null
    /// when no bundle has the path or the asset is not a T.
    /// </summary>
    public T? LoadImage<T>(string path) where T : class =>
        _index.TryGetValue(path, out var resource) ? _bundles[resource.abName].LoadAsset<T>(resource.name) : null;

    public Sprite? LoadSprite(string resName) => LoadImage<Sprite>(resName);

    public void LoadAllAssetBound() => TryLoadAll();

    public void UnloadAllAssetBound()
    {
        foreach (var bundle in _bundles.Values)
        {
            bundle.Dispose();
        }

        _bundles.Clear();
        _index.Clear();
    }

    public void DownloadFile()
    {
        _downloadError = false;
        // With nothing to fetch, the bundles on disk are still loaded and the event still raised,
        // so listeners are not left waiting.
        if (m_UpdateFils.Count == 0)
        {
            DownLoadFinish();
            return;
        }

        // Loops over a copy, because Downloaded removes names from the list itself.
        foreach (var name in m_UpdateFils.ToArray())
        {
            // Server folders are dropped, "a/ui.zip" becoming "ui.zip", since TryLoad accepts only
            // bare file names.
            var localPath = Path.Combine(m_Path, Path.GetFileName(name));
            NetMill.Download(
                WordGlobal.FileServerUrl + name,
                localPath,
                _ => Downloaded(name, failed: false),
                (_, _) => Downloaded(name, failed: true),
                DownloadSize.Bundle);
        }
    }

    /// <summary>A bundle that arrived broken counts as not downloaded, so the version stays behind and it is fetched again.</summary>
    public void DownLoadFinish()
    {
        if (TryLoadAll() && !_downloadError)
        {
            PlayerInfo.Instance.ResVersion = m_MaxFielVersion;
        }

        DownLoadFileFinishEvent?.Invoke();
    }

    protected override void OnCreated()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
        Directory.CreateDirectory(m_Path);
        Every(ReleasePeriod, ReleasePeriod, ReleaseUnusedAssets);
    }

    protected override void OnDestroyed() => UnloadAllAssetBound();

    private void Downloaded(string name, bool failed)
    {
        _downloadError |= failed;
        // A failed file leaves the list too, or the count would never reach zero; _downloadError
        // remembers the failure.
        if (m_UpdateFils.Remove(name) && m_UpdateFils.Count == 0)
        {
            DownLoadFinish();
        }
    }

    private bool TryLoadAll()
    {
        if (ReadManifest() is not { } names)
        {
            return false;
        }

        // ToList runs each load here exactly once, though the result is read twice below. One
        // broken bundle does not stop the others from loading.
        var broken = names.Where(name => !TryLoad(name)).ToList();
        // Lowers the recorded version by one for each broken bundle: 7 with two broken becomes 5.
        PlayerInfo.Instance.ResVersion -= broken.Count;
        return broken.Count == 0;
    }

    private List<string?>? ReadManifest()
    {
        var path = Path.Combine(m_Path, ManifestBundle);
        if (!File.Exists(path))
        {
            Log.Error("LoadAllAssetBound  filenot exists ==========================");
            return null;
        }

        using var bundle = AssetBundle.LoadFromFile(path);
        if (!Json.TryRead(bundle?.LoadAsset<string>(ManifestAsset), out List<string?>? names))
        {
            Log.Error($"{ManifestBundle} holds no list of bundles in {ManifestAsset}.");
        }

        return names;
    }

    private bool TryLoad(string? name)
    {
        // Rejects null and names with a folder part, such as "sub/ui". A null character would make
        // the file call throw an exception that LoadFromFile does not catch.
        if (name is null || name != Path.GetFileName(name) || name.Contains('\0'))
        {
            Log.Error($"The bundle name \"{name}\" is not that of a file in the bundle folder.");
            return false;
        }

        // A bundle that is already open is not read again and counts as loaded.
        if (!_bundles.ContainsKey(name) && AssetBundle.LoadFromFile(Path.Combine(m_Path, name)) is { } bundle)
        {
            _bundles[name] = bundle;
            foreach (var asset in bundle.AssetNames)
            {
                // When two assets share a path apart from the extension, the one indexed last
                // wins.
                _index[Path.ChangeExtension(asset, null)] = new(asset, name);
            }
        }

        return _bundles.ContainsKey(name);
    }

    private void ReleaseUnusedAssets()
    {
        // Drops only the decoded copies. The archives stay open, so the next request decodes the
        // asset again.
        foreach (var bundle in _bundles.Values)
        {
            bundle.ReleaseAssets();
        }

        Resources.ReleaseUnused();
    }

    private readonly record struct ABResource(string name, string abName);
}
