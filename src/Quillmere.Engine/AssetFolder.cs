namespace Quillmere.Engine;

/// <summary>The <c>assets</c> folder of the checkout or installation that this program runs from.</summary>
public static class AssetFolder
{
    private static readonly Lazy<string> Found = new(Locate);

    public static string Root => Found.Value;

    /// <summary>What ships with the game, by resource path.</summary>
    public static string Resources => Path.Combine(Root, "_Game", "Resources");

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (File.Exists(Path.Combine(assets, "settings.json")))
            {
                return assets;
            }
        }

        throw new DirectoryNotFoundException($"No assets/settings.json was found in or above {AppContext.BaseDirectory}.");
    }
}
