using System.Text.Json.Nodes;

namespace Quillmere.Game;

// The social login, and the binding of it to an account.
public sealed partial class WordFaceBook
{
    public const int FirstBindingCoins = 200;
    private const float BindingPatience = 3;
    private const float LoginPatience = 30;

    public static string? appLinkUrl { get; private set; }

    public bool CheckFBIsLoggedIn() => Platform.Social.IsLoggedIn;

    public void FaceBookLogOut() => Platform.Social.LogOut();

    /// <summary>Logs in, then either rewards a first binding or fetches the account's save and restarts the game.</summary>
    public void FaceBookLogin()
    {
        if (Platform.Social.IsInitialized)
        {
            AskForLogin();
            return;
        }

        Platform.Social.Init(() =>
        {
            if (Platform.Social.IsInitialized)
            {
                AskForLogin();
            }
            else
            {
                Log.Warn("Facebook init error!");
            }
        });
    }

    /// <summary>Sends no invitation; it only learns the game's link.</summary>
    public void FBInvite() => FBGetAPPLinkUrl();

    public void FBGetAPPLinkUrl() => Platform.Social.GetAppLink(link =>
    {
        Log.Info("Url:" + link);
        appLinkUrl = link;
    });

    public void FBINviteSucceed(string resultJsonStr) => Log.Info(resultJsonStr);

    public void LoginfbMill()
    {
        Send("loginfb", LoginfbCallback, ("fbid", Player.FaceBookID), ("fbname", Player.FaceBookName));
        WaitLoadingUI.ShowUI();
        WaitLoadingUI.instance?.SetUIBg(true);
        After(BindingPatience, LoginfbMillFailed);
    }

    /// <summary>
    /// Says that the sign-in failed, and forgets the profile, so that the settings offer to sign in again rather than out of an
    /// account that the server never named.
    /// </summary>
    private static void ShowLoginFailure()
    {
        Platform.Social.LogOut();
        ResourceLoadManager.GetInstance().ShowTips(TextId.LoginFailed);
    }

    private static void MarkLoginQuests()
    {
        if (Player.MaxPlayLevel >= WordGlobal.OpenDailyQuestLevel)
        {
            Player.GetDailyQuestSaveData().ChangeFBState();
            Player.SetDailyQuestSaveData();
        }
    }

    private void AskForLogin()
    {
        ResourceLoadManager.GetInstance().ShowNetWaiting(LoginPatience);
        Platform.Social.LogIn(["public_profile", "email"], LoginFinished);
    }

    private void LoginFinished(string error)
    {
        ResourceLoadManager.GetInstance().HideNetWaiting();
        if (!Platform.Social.IsLoggedIn || error != "")
        {
            Log.Warn("fbLogin:" + error);
            ShowLoginFailure();
            return;
        }

        Platform.Social.GetProfile(profile =>
        {
            if (profile != null)
            {
                Player.FaceBookID = profile.Id;
                Player.FaceBookName = profile.Name;
                LoginfbMill();
            }
        });
    }

    private void LoginfbMillFailed()
    {
        ShowLoginFailure();
        NetMill.ResetSendQueue();
    }

    private bool LoginfbCallback(JsonNode? data)
    {
        Cancel(nameof(LoginfbMillFailed));
        WaitLoadingUI.instance.Live()?.CloseUI();
        if (data == null)
        {
            return true;
        }

        if (NetMill.IsBusy(data))
        {
            // The address has had its share of sign-ins, as a household's or a classroom's may: the profile stays, to try again.
            ResourceLoadManager.GetInstance().ShowTips(TextId.ServerBusy);
        }
        else if (!NetMill.IsAccepted(data) || data.GetText("uuid") is not { } accountId || !PlayerInfo.IsUUID(accountId))
        {
            ShowLoginFailure();
        }
        else if (data.GetInt("newbind") == 1 && accountId == Player.UUID)
        {
            RewardFirstBinding();
        }
        else
        {
            GetUserdataMill(accountId);
        }

        return true;
    }

    private void RewardFirstBinding()
    {
        GoldScript.Current?.CollectGold(new Vector2(0.8f, 0.3f));
        Player.AddGold(FirstBindingCoins, CoinSource.FirstBinding);
        MarkLoginQuests();
        Player.LoggedFaceBook = 1;
        BtnsCtrlUIScript.Instance?.SetFBBtn();
        FaceBookLoginUIScript.Instance?.BtnCloseClick();
        CloudCopy.BeginAccount(Player);
        UpdateUserdataMill();
    }
}
