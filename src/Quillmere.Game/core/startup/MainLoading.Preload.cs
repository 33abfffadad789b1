namespace Quillmere.Game;

// What is made ready before the main scene opens.
public sealed partial class MainLoading
{
    public const string LastingHolderPath = "UI/PreLoadNotDestory";

    private const string PuzzleEffects = "UI/DailyPuzzle/Eff/pintu";

    /// <summary>The daily picture's screen closes itself when it finds that it was opened in this way.</summary>
    private const int OpenedByPreload = 2;

    private static ResourceLoadManager Loader => ResourceLoadManager.GetInstance();

    private static void CreateLastingObjects()
    {
        foreach (var path in (string[])[LastingHolderPath, AdsManager.Path])
        {
            if (Scene.Find(UIManager.NameOf(path)) == null)
            {
                Loader.LoadObjByPath(path)?.KeepAcrossScenes();
            }
        }
    }

    private static void GameDataInit()
    {
        ConfigDataManager.Instance.Init();
        Player.systemConfig = new SystemConfig();
        PreloadTemplates();
    }

    private static void PreloadTemplates()
    {
        Preload(UIManager.Path_MainUI, UIManager.Path_LevelMapUI, "FX/acg_combo01", "FX/acg_combo02");
        DPCollectPicUIScript.UI_OPENTYPE = OpenedByPreload;
        Preload("UI/DailyPuzzle/DPCollectPicUI");
        Preload(Numbered(PuzzleEffects + "xiao", 1, 9));
        Preload(PuzzleEffects + "dajiang", PuzzleEffects + "xiaochuxian", PuzzleEffects, PuzzleEffects + "tuowei");
        Preload(Numbered("UI/LevelMap/style_", 1, 12));
        Preload(Numbered("UI/LevelMap/style_", 101, 106));
    }

    private static IEnumerable<string> Numbered(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => stem + number);

    private static void Preload(params IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            Loader.PreInitObj(path);
        }
    }
}
