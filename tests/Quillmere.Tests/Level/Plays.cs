namespace Quillmere.Tests.Level;

internal static class Plays
{
    /// <summary>A player on the newest level, which is open.</summary>
    public static Harness At(int level, Action<Player>? prepare = null)
    {
        var game = Harness.Start(player =>
        {
            player.AtLevel(level);
            prepare?.Invoke(player);
        });
        game.OpenLevel(level);
        return game;
    }

    /// <summary>A player on the first level above 20 that has what a test needs.</summary>
    public static Harness Where(Func<WordListItem, bool> suits)
    {
        var game = Harness.Start(player => player.AtLevel(20));
        var level = Enumerable.Range(21, 900).First(number => suits(WordJsonDataManager.instance.GetItemByLevel(number)));
        game.Player.MaxPlayLevel = level;
        game.Player.NeedTutorialFirstTips = false;
        game.OpenLevel(level);
        return game;
    }

    public static Node HiddenCopy(this Harness game) => game.Level.m_TfTipsClickRoot.Children[0];
}
