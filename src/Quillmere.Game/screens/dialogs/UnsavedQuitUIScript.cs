namespace Quillmere.Game;

/// <summary>Asks before the game quits while it cannot save, since what was played since the last save would be lost.</summary>
public sealed class UnsavedQuitUIScript : Behaviour
{
    public const string Path = "UI/UnsavedQuitUI";

    /// <summary>Opens the question over everything; false outside the main scene, where the game quits without asking.</summary>
    public static bool Ask()
    {
        if (UIManager.Instance == null)
        {
            return false;
        }

        UIManager.Instance.FindOrOpen(Path, isPop: true, popIndex: PopIndex.AtOnce);
        return true;
    }

    public void BtnQuitClick() => App.Quit();

    public void BtnCancelClick() => Node.Destroy();
}
