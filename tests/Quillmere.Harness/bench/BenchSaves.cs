namespace Quillmere.Testing;

/// <summary>The saved games that the probes start from.</summary>
public static class BenchSaves
{
    public const int EarlyLevel = 30;
    public const int LateLevel = 3900;

    private const int LastLevel = 4000;

    public static void AtLargestLevel(Player player) => player.AtLevel(Enumerable.Range(1, LastLevel - 1)
        .MaxBy(level => Level(level).WordList.Sum(word => word.Word.Length)));

    /// <summary>Someone who has found every bonus word on the way to a level.</summary>
    public static Action<Player> WithFullHistory(int reached) => player => player.AtLevel(reached).Info.CollectedBonusList = Json.Write(
        new CollectedBonus
        {
            BonusList =
            [
                .. Enumerable.Range(1, reached - 1)
                    .SelectMany(level => Level(level).Bonus.Select(word => new BonusWord { Level = level, Word = word })),
            ],
        });

    /// <summary>Writes a save into a folder, beside the map pictures that its player would have fetched by then.</summary>
    public static void Write(string folder, Action<Player> prepare)
    {
        using var game = Harness.Start(prepare, dataFolder: folder);
        game.FetchMapPictures();
    }

    /// <summary>How long the loading bar runs, in milliseconds, when every reply comes at once and frames cost nothing.</summary>
    public static double LoadingBarMilliseconds()
    {
        using var game = new Harness().Launch();
        game.WaitUntil(() => Scene.Name == WordGlobal.SCENE_MAIN);
        return game.Stage.RealTime * 1000;
    }

    private static WordListItem Level(int level) => WordJsonDataManager.instance.GetItemByLevel(level);
}
