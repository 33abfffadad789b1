namespace Quillmere.Game;

/// <summary>Tells the player that a damaged save was set aside, which save the game went on from, and where the damaged files are.</summary>
public sealed class SaveDamageUIScript : Behaviour
{
    public const string Path = "UI/SaveDamageUI";

    public Label Message = null!;
    public Label Folder = null!;

    /// <summary>Queues the dialog once a run, over the first screen, when loading the save had to set a file aside.</summary>
    public static void ShowIfDamaged()
    {
        if (Prefs.TakeDamage() is { } damage)
        {
            UIManager.Instance.LoadMainUI(Path, isPop: true).Require<SaveDamageUIScript>().ShowUI(damage);
        }
    }

    public void ShowUI(PreferenceDamage damage)
    {
        Message.Text = WordGlobal.ReadText(damage.UsedPrevious ? TextId.SaveDamagedPreviousUsed : TextId.SaveDamagedNewGame);
        Folder.Text = damage.Folder;
    }

    public void BtnCloseClick() => Node.Destroy();
}
