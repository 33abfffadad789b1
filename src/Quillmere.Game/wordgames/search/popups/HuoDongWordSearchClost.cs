namespace Quillmere.Game;

/// <summary>Asks before either word game is left.</summary>
public sealed class HuoDongWordSearchClost : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchClose";

    // The values of ShowType.
    public const int WordSearch = 0;
    public const int WordFind = 1;

    public static int ShowType;

    /// <summary>Raised when the game has ended by itself, and there is nothing left to ask.</summary>
    public static bool isClose;

    public static void Open(int showType)
    {
        if (UIManager.Instance.FindOpen(Path) is null)
        {
            (ShowType, isClose) = (showType, false);
            UIManager.Instance.LoadMainUI(Path, isPop: true);
        }
    }

    public void BtnClose() => Node.Destroy();

    public void BtnExit()
    {
        (ShowType == WordSearch ? ref HuoDongWordSearch.isExit : ref HuoDongWordFind.isGameClose) = true;
        Node.Destroy();
    }

    protected override void Update()
    {
        if (Signals.Take(ref isClose))
        {
            BtnClose();
        }
    }
}
