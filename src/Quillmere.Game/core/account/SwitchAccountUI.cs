namespace Quillmere.Game;

/// <summary>
/// Asks before a sign-in to another account, while the server lacks what this computer played since an upload failed: that
/// progress leaves this computer with the switch.
/// </summary>
public sealed class SwitchAccountUI : Behaviour
{
    public const string Path = "UI/Account/SwitchAccountUI";

    private Action? _switch;

    /// <summary><paramref name="switchAccount"/> runs only when the player chooses to switch.</summary>
    public static void Open(Action switchAccount) => Templates.Get(Path).Instantiate<SwitchAccountUI>()._switch = switchAccount;

    public void BtnSwitchClick()
    {
        if (Close())
        {
            _switch?.Invoke();
        }
    }

    /// <summary>The player stays in the account that they played, and the profile of the other is signed out of again.</summary>
    public void BtnCancelClick()
    {
        if (Close())
        {
            Platform.Social.LogOut();
        }
    }

    private bool Close()
    {
        if (Node.IsDoomed)
        {
            return false;
        }

        Node.Destroy();
        return true;
    }
}
