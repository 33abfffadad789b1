namespace Quillmere.Game;

// Counting the passed level, and moving on: the interstitial's pace, the invitations, and the next level.
public sealed partial class MainResultScript
{
    private const int LastLevelWithoutInterstitial = 8;
    private const int ResultsPerInterstitial = 2;
    private const int LastLevelWithoutRating = 17;
    private const int MostRatingRequests = 3;
    private const int LoginInvitationLevel = 12;
    private const int MostLoginInvitationsPerDay = 2;

    private static int ResultsSinceAd
    {
        get => Player.GetTmpKeyValue("ShowADPlayCount");
        set => Player.SetTmpKeyValue("ShowADPlayCount", value);
    }

    private static int AdsShown
    {
        get => Player.GetTmpKeyValue("ShowADCount");
        set => Player.SetTmpKeyValue("ShowADCount", value);
    }

    private bool IsHasInterstitialAd() =>
        Player.AdRemove != 1 && _tmpLevel > LastLevelWithoutInterstitial && (AdsShown == 0 || ResultsSinceAd >= ResultsPerInterstitial);

    private void NextLevel()
    {
        AskForRating();
        _level.effectControl.ClearFullEffect();
        _level._ComboCount = 0;
        BtnVideoScript.dp_wait_showTime = 0;
        _level.ShowScroeUI(false);
        Node.Destroy();
        if (_showWatchVideoBtn)
        {
            ShowVideoCallBack();
        }
        else
        {
            ShowVideo(ShowVideoCallBack);
        }
    }

    /// <summary>
    /// Shows the interstitial if one is due and ready, and moves on as it starts. Otherwise <paramref name="action"/> runs at once.
    /// </summary>
    private bool ShowVideo(Action action)
    {
        if (!IsHasInterstitialAd())
        {
            action();
            return false;
        }

        if (!AdsManager.AfterInterstitial(UIManager.Instance, "Pop_ForceAd_Level", () => ShowAdCallBack(action)))
        {
            return false;
        }

        WaitLoadingUI.ShowUI();
        AdsShown++;
        ResultsSinceAd = 0;
        return true;
    }

    /// <summary>
    /// Counts the level in the step that records it as passed, so that a game that is killed on this screen wakes with it
    /// counted, and only once. The passed level has nothing left to resume.
    /// </summary>
    private void CountPassedLevel()
    {
        Player.NoPayPlayLevel++;
        if (!_wasReplay)
        {
            CountForQuests();

            // After a replay the save is the newest level's, which is still unfinished.
            Player.GameSaveDatas = "";
        }
    }

    private static void CountForQuests()
    {
        var quests = Player.GetDailyQuestSaveData();
        quests.PassLevel_num++;
        if (MapDataManager.instance.GetMapData(Player.MaxPlayLevel)?.LevelStartNum == Player.MaxPlayLevel)
        {
            quests.UnlockChapter_num++;
        }

        if (Player.MaxPlayLevel == WordGlobal.OpenDailyQuestLevel)
        {
            quests.RefreshData();
        }
    }

    private void AskForRating()
    {
        if (Player.IsAlreadyClickRateBtn != 0 || Player.PopRateUINum >= MostRatingRequests
            || !IsChapterEnd || _tmpLevel <= LastLevelWithoutRating)
        {
            return;
        }

        if (WordGlobal.isShowRateUs)
        {
            UIManager.Instance.FindOrOpen(RateUIScript.Path, isPop: true);
        }

        Player.PopRateUINum++;
    }

    private static void ShowAdCallBack(Action moveOn)
    {
        WaitLoadingUI.instance.Live()?.CloseUI();
        moveOn();
    }

    /// <summary>After an interstitial this runs when the screen is gone already, so it touches none of its nodes.</summary>
    private void ShowVideoCallBack()
    {
        WordGlobal.DisableBackKey = false;
        WordFaceBook.Instance.UpdateUserdataMill();
        if (_level != null)
        {
            _level.isCloseBackToLevelMap |= isBackLevelMap;
            _level.Init();
        }

        Player.PopUpFBClickNextLvNum++;
        InviteToLogIn();
    }

    private void InviteToLogIn()
    {
        var askedEnoughToday = Player.LastPopUpFBUtcTime == Clock.UtcNow.Day && Player.PopUpFBNum > MostLoginInvitationsPerDay;
        if (Player.FaceBookID == "" && _tmpLevel == LoginInvitationLevel && !askedEnoughToday)
        {
            Player.PopUpFBOnceLoginNum++;
            Player.PopUpFBClickNextLvNum = 0;
            UIManager.Instance.FindOrOpen(FaceBookLoginUIScript.Path, isPop: true);
        }
    }
}
