namespace Quillmere.Game;

/// <summary>What a host needs to run the game on a stage.</summary>
public static class GameApp
{
    public const string Title = "Quillmere";

    /// <summary>Sets spare threads to the slow parts of a launch, for a host to call before it opens its window.</summary>
    public static void WarmUp()
    {
        Templates.Prepare(typeof(GameApp).Assembly);
        RecordText.Prepare<GameSaveData>();
    }

    /// <summary>Starts the game at its loading scene.</summary>
    public static void Launch(Stage stage)
    {
        Register(stage);
        Scene.Load(WordGlobal.SCENE_LOADING);
    }

    /// <summary>Readies the templates and the texts without starting the game, for a host that shows a screen of its own.</summary>
    public static void Prepare(Stage stage)
    {
        Register(stage);
        ConfigDataManager.Instance.ReInitCsv("text", TextLibraryDataManagerCsv.instance);
    }

    private static void Register(Stage stage)
    {
        Templates.Register(typeof(GameApp).Assembly);
        stage.Scenes.Add(new("loading", () => Template.Wire<MainLoading>(MainLoadingLayout.Build)));
        stage.Scenes.Add(new(WordGlobal.SCENE_MAIN, MainSceneLayout.Build));
    }
}
