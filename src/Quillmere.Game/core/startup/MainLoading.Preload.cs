/*
 * Does the loading work that would otherwise fall to the main scene. OnCreated calls
 * CreateLastingObjects and then GameDataInit, and OnFirstFrame puts PreloadTemplates and
 * PreloadLevel on short timers. GameDataInit has to come before PreloadLevel, because
 * ConfigDataManager.Init also initialises the WordJsonDataManager that the level is read from.
 */
namespace Quillmere.Game;

// What is made ready before the main scene opens.
public sealed partial class MainLoading
{
    public const string LastingHolderPath = "UI/PreLoadNotDestory";

    private static ResourceLoadManager Loader => ResourceLoadManager.GetInstance();

    private static void CreateLastingObjects()
    {
        foreach (var path in (string[])[LastingHolderPath, AdsManager.Path, SaveNotice.Path])
        {
            // A soft restart comes through here while the kept objects are still alive, so one is
            // loaded only when no object of its name is found.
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
    }

    private static void PreloadTemplates()
    {
        Preload(UIManager.Path_MainUI, UIManager.Path_LevelMapUI, "FX/acg_combo01", "FX/acg_combo02");
        DPCollectPicUIScript.UI_OPENTYPE = DPCollectPicUIScript.Preload;
        Preload(DPCollectPicUIScript.Path);
        Preload(Enumerable.Range(0, Jigsaw.Pieces).Select(PuzzleEffects.Glint));
        Preload(PuzzleEffects.GrandPrize, PuzzleEffects.PieceAppears, PuzzleEffects.WholePicture, PuzzleEffects.Trail);
        Preload(Styles(first: 1, last: 12));
        Preload(Styles(first: 101, last: 106));
    }

    /// <summary>Reads the level file and the bonus words found so far, or the first level would have to while it opens.</summary>
    private static void PreloadLevel()
    {
        WordJsonDataManager.instance.GetItemByLevel(Player.CurrentLevel);
        Player.GetLevelBonusList(Player.CurrentLevel);
    }

    /// <summary>
    /// Both ends are included: 101 to 106 gives 106 - 101 + 1 = 6 paths.
    /// </summary>
    private static IEnumerable<string> Styles(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(LevelStyleItem.PathOf);

    private static void Preload(params IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            // The assertion after this call looks for the path in the loader's cache, so a
            // misspelt or missing template shows up here.
            Loader.PreInitObj(path);
            Log.Assert(Loader.CachedPaths.Contains(path), $"There is no template \"{path}\" to preload.");
        }
    }
}
