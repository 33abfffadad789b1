/*
 * Runs the settings dialog: OnFirstFrame loads the current state into the switches and captions,
 * and clicks write changes back at once, with no separate save step. The back button works out
 * which screen lies beneath, from the live level, the picture collection and BackType in that
 * order, and tells it to close. BackType is static, so an opener has to set it before the dialog's
 * first frame, and it is cleared when the dialog is destroyed.
 */
namespace Quillmere.Game;

/// <summary>The switches, the sign-in, help and contact, and a way back from whichever screen opened it.</summary>
public sealed class SettingUIScript : Behaviour
{
    public const string Path = "UI/SettingUI";

    // The values of BackType.
    public const int FromWordSearchGame = 1;
    public const int FromWordSearchMap = 2;
    public const int FromWordFind = 3;

    private const int TapsForConsole = 10;

    /// <summary>Set by a word game before it opens the settings; 0 otherwise.</summary>
    public static int BackType;

    public Toggle MusicTrans = null!;
    public Toggle SoundTrans = null!;
    public Toggle NotiTrans = null!;
    public Label BackText = null!;
    public Label FaceBookText = null!;
    public Label VersionText = null!;

    /// <summary>
    /// Belongs to this instance, so the count starts again whenever the dialog is rebuilt.
    /// </summary>
    private int _versionTaps;

    public static void SetBtnState(Toggle toggle, bool isOpen) => toggle.IsOn = isOpen;

    public void BtnMusicClick() => BtnClickEffect(MusicTrans);

    public void BtnSoundClick() => BtnClickEffect(SoundTrans);

    public void BtnNotificationClick() => BtnClickEffect(NotiTrans);

    /// <summary>Puts into effect what a switch shows, now that the click has flipped it.</summary>
    public void BtnClickEffect(Toggle toggle)
    {
        // Compares the toggle objects themselves; one that is neither music nor sound is treated
        // as the reminders switch.
        if (toggle == MusicTrans)
        {
            AudioControl.GetInstance().SetBgVudio(toggle.IsOn);
        }
        else if (toggle == SoundTrans)
        {
            AudioControl.GetInstance().SetEffVudio(toggle.IsOn);
        }
        else
        {
            SwitchReminders(toggle.IsOn);
        }
    }

    public void BtnFaceBookCLick()
    {
        if (WordFaceBook.Instance.CheckFBIsLoggedIn())
        {
            WordFaceBook.Instance.FaceBookLogOut();
        }
        else
        {
            WordFaceBook.Instance.FaceBookLogin();
        }

        // Closes in both cases without waiting to learn how the login went, so the caption never
        // has to change while the dialog is open.
        Node.Destroy();
    }

    public void BtnHowtoplayClick() => GiveWayTo(HelpUIScript.Path);

    /// <summary>Without a mailbox to write to, the game's own form takes the message.</summary>
    public void BtnContactUsClick()
    {
        // The mail link leaves this dialog open, whereas the form replaces it.
        if (SupportMail.Address() is { } address)
        {
            Platform.Links.Open(address);
        }
        else
        {
            GiveWayTo(ContactUsUIScript.Path);
        }
    }

    public void BtnPrivacyClick() => OutsideLink.Privacy.Open();

    public void BtnTermsClick() => OutsideLink.Terms.Open();

    public void BtnVersionClick()
    {
        // Fires on the 10th tap, the 20th and so on, since the count isn't reset.
        if (++_versionTaps % TapsForConsole == 0)
        {
            PlayerInfo.Instance.SetShowTestLog();
        }
    }

    public void BtnBackClick()
    {
        // A live level comes first, even when the picture collection is showing or BackType is
        // set.
        if (MainUIScript.Instance.Live() is { } level)
        {
            Leave(level);
        }
        else if (DPCollectPicUIScript.isShow)
        {
            // Only raises a flag, and the other screen has to act on it.
            DPCollectPicUIScript.isCloseUI = true;
        }
        else
        {
            LeaveWordGameOrQuit();
        }

        // Destroying clears BackType, so this must come after LeaveWordGameOrQuit has read it.
        Node.Destroy();
    }

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnFirstFrame()
    {
        // Mirrors the choices in BtnBackClick: the caption offers to quit only where that method
        // would reach the quit question. Keep the two in step.
        var isOverMap = MainUIScript.Instance == null && !DPCollectPicUIScript.isShow && BackType == 0;
        BackText.Text = WordGlobal.ReadText(isOverMap ? TextId.SettingsQuit : TextId.SettingsBack);
        FaceBookText.Text = WordGlobal.ReadText(WordFaceBook.Instance.CheckFBIsLoggedIn() ? TextId.SettingsSignOut : TextId.SettingsSignIn);
        SetBtnState(MusicTrans, AudioControl.isMusicOpen);
        SetBtnState(SoundTrans, AudioControl.isSoundEffOpen);
        // Any value but 0 counts as on; SwitchReminders stores 1 or 0.
        SetBtnState(NotiTrans, PlayerInfo.Instance.NotificationKey != 0);
        VersionText.Text = $"{WordGlobal.ReadText(TextId.SettingsVersion)} :{App.Version}";
    }

    /// <summary>
    /// Without this, the next opening from the map would still act as if a word game had opened it.
    /// </summary>
    protected override void OnDestroyed() => BackType = 0;

    private static void SwitchReminders(bool isOn)
    {
        var player = PlayerInfo.Instance;
        if (isOn)
        {
            player.SetRepeatingNotification();
            player.Set18HourNotification();
        }
        else
        {
            LocalNotification.CancelAllNotification();
        }

        // Stored after the notifications are set or cancelled, for OnFirstFrame to read the next
        // time.
        player.NotificationKey = isOn ? 1 : 0;
    }

    private static void Leave(MainUIScript level)
    {
        if (UIManager.CurMainUIType == UIManager.MainUIType.Type_Daily)
        {
            // In a daily puzzle whose picture collection isn't open, the level itself goes back to
            // it, and the ordinary close below is skipped.
            if (UIManager.Instance.FindOpen(DPCollectPicUIScript.Path) is null)
            {
                level.BackToPuzzleCollect();
                return;
            }

            // An open collection is told to close as well, and then the level closes too.
            DPCollectPicUIScript.isCloseUI = true;
        }

        level.BtnCloseClick();
    }

    private static void LeaveWordGameOrQuit()
    {
        switch (BackType)
        {
            case FromWordSearchGame:
                HuoDongWordSearch.isCloseClick = true;
                break;
            case FromWordSearchMap:
                HuoDongWordSearchUI.isCloseClick = true;
                break;
            case FromWordFind:
                HuoDongWordFind.isBackKey = true;
                break;
            // Reached with BackType 0, where nothing lies beneath to return to, so the player is
            // asked before quitting.
            default:
                ResourceLoadManager.GetInstance().ShowConfirmTipsUI(ConfirmUIScript.ConfirmType.Type_Quit, TextId.QuitQuestion, TextId.Ok);
                break;
        }
    }

    private void GiveWayTo(string path)
    {
        // Requests the next screen before this one is destroyed.
        UIManager.Instance.FindOrOpen(path, isPop: true, PopIndex.Next);
        Node.Destroy();
    }
}
