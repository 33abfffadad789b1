namespace Quillmere.Game;

// Moving on: the quests, the interstitial's pace, the invitations, and the next level.
public sealed partial class MainResultScript
{
    private const int LastLevelWithoutInterstitial = 8;
    private const int ResultsPerInterstitial = 2;
    private const int LastLevelWithoutRating = 17;
    private const int MostRatingRequests = 3;
    private const int LoginInvitationLevel = 12;
    private const int MostLoginInvitationsPerDay = 2;

    private bool _hasChosen;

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

    /// <summary>True for the first way on that is taken, so that no level pays twice.</summary>
    private bool TakeChoice() => !_hasChosen && !IsDestroyed && (_hasChosen = true);

    private bool IsHasInterstitialAd() =>
        Player.AdRemove != 1 && _tmpLevel > LastLevelWithoutInterstitial && (AdsShown == 0 || ResultsSinceAd >= ResultsPerInterstitial);

    private void NextLevel()
    {
        if (!_wasReplay)
        {
            CountForQuests();
        }

        AskForRating();
        _level.effectControl.ClearFullEffect();
        _level._ComboCount = 0;
        BtnVideoScript.dp_wait_showTime = 0;
        _level.ShowScroeUI(false);
        Node.Destroy();
        if (_showWatchVideoBtn || !IsHasInterstitialAd())
        {
            ShowVideoCallBack();
        }
        else if (AdsManager.AfterInterstitial(UIManager.Instance, "Pop_ForceAd_Level", ShowAdCallBack))
        {
            WaitLoadingUI.ShowUI();
            AdsShown++;
            ResultsSinceAd = 0;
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
        if (Player.IsAlreadyClickRateBtn != 0 || Player.PopRateUINum >= MostRatingRequests || !IsChapterEnd || _tmpLevel <= LastLevelWithoutRating)
        {
            return;
        }

        if (WordGlobal.isShowRateUs)
        {
            MainUIScript.OpenPopUp("UI/RateUI");
        }

        Player.PopRateUINum++;
    }

    private void ShowAdCallBack()
    {
        WaitLoadingUI.instance.Live()?.CloseUI();
        ShowVideoCallBack();
    }

    /// <summary>After an interstitial this runs when the screen is gone already, so it touches none of its nodes.</summary>
    private void ShowVideoCallBack()
    {
        Player.NoPayPlayLevel++;
        WordGlobal.DisableBackKey = false;
        WordFaceBook.Instance.UpdateUserdataMill();
        if (!_wasReplay)
        {
            // After a replay the save is the newest level's, which is still unfinished.
            Player.GameSaveDatas = "";
        }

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
            MainUIScript.OpenPopUp("UI/FaceBookLoginUI");
        }
    }
}
