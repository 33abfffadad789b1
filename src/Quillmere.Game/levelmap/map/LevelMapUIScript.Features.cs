/*
 * Answers taps on the map's feature buttons and keeps their locks, badges and the score box up to
 * date. For a gated feature the click method tests the gate first and shows a tip when it is
 * closed; otherwise it opens the feature. RefreshDailyButtons and ShowPigBtn draw the same gates
 * as locks, so a change to a gate property alters both the look of the button and what a tap does.
 */
namespace Quillmere.Game;

// The buttons of the other features, each behind the gate of its level.
public sealed partial class LevelMapUIScript
{
    public FeatureButton DailyPuzzleBtn = null!;
    public FeatureButton DailySearchBtn = null!;
    public FeatureButton PiggyBankBtnObj = null!;
    public Node PiggyBankFullObj = null!;
    public Node MailBtnObj = null!;
    public Node ScoreBgImg = null!;
    public Label ScoreNumText = null!;

    /// <summary>
    /// Starts at -1 so that a score of 0 is also written at the first update.
    /// </summary>
    private long _shownScore = -1;

    /// <summary>
    /// The comparison is strict: if OpenDailyPuzzleLevel were 20, level 20 would still be closed
    /// and 21 open, which is why the tip adds 1. The puzzle data must be ready too.
    /// </summary>
    private static bool IsDailyPuzzleOpen =>
        Player.MaxPlayLevel > WordGlobal.OpenDailyPuzzleLevel && WordJsonDataManager.instance.IsOpenDailyPuzzle();

    private static bool IsDailySearchOpen => Player.MaxPlayLevel > WordGlobal.OpenDailySearchLevel;

    public static void GoToUpdateVersion() => OutsideLink.StorePage.Open();

    public void BtnDailyPuzzleClick()
    {
        // Asked on its own first, so that a closed gate further down can only be a matter of level
        // and the tip can name one.
        if (!WordJsonDataManager.instance.IsOpenDailyPuzzle())
        {
            Tell(TextId.DailyPuzzleNotYet);
            return;
        }

        if (!IsDailyPuzzleOpen)
        {
            Tell(TextId.DailyPuzzleOpensAt, WordGlobal.OpenDailyPuzzleLevel + 1);
            return;
        }

        DailyRoutes.EnterPuzzle(ShowDailyPuMainUI);
        // A tap made during the map step of the tutorial fulfils that step, so the tutorial moves
        // on to the word step.
        if (Player.GetDailyPuzzleImageData().Tutorial == DPCTutorialUI.MapStep)
        {
            DPCTutorialUI.HideState = 1;
            Player.SetDailyImageDataTutorial(DPCTutorialUI.WordStep);
        }
    }

    /// <summary>Leaves the map for today's puzzle.</summary>
    public void ShowDailyPuMainUI()
    {
        AudioControl.Play(audio => audio.SF_EnterLevel);
        HideLevelMapUI();
        // A puzzle screen that is already open is not loaded a second time.
        if (Screens.FindOpen(UIManager.Path_MainUI) is null)
        {
            Screens.LoadMainUI(UIManager.Path_MainUI, type: UIManager.MainUIType.Type_Daily);
        }

        Player.GetLittleTipsData().SetDailyPuzzleOpen();
    }

    public void BtnDailyQuestClick()
    {
        // Unlike the puzzle and the search, this gate opens at the level itself, so the tip names
        // it without adding 1.
        if (Player.MaxPlayLevel < WordGlobal.OpenDailyQuestLevel)
        {
            Tell(TextId.DailyQuestsOpenAt, WordGlobal.OpenDailyQuestLevel);
            return;
        }

        TutorialDailyQuestFinish.isHide = true;
        DailyQuestUIScript.Open();
    }

    public void BtnDailySearchClick() => ShowDailySearchUI("Dailysearch_enter");

    /// <summary>Opens the daily word search, and reports that under the given event name.</summary>
    public void ShowDailySearchUI(string event_str)
    {
        if (!IsDailySearchOpen)
        {
            Tell(TextId.WordSearchOpensAt, WordGlobal.OpenDailySearchLevel + 1);
            return;
        }

        var record = Player.GetWordSearchSaveData();
        // Recorded before the test for completion, so the tutorial counts as seen even when
        // today's searches are done.
        if (record.Tutorial01 == 0)
        {
            HuoDongWordSearchTutorialUI.HideState = 1;
            record.SetTutorial(1);
        }

        // With nothing left to play the method ends here, and no event is reported.
        if (record.isAllComplete())
        {
            Screens.ShowTip_DesClose(WordGlobal.ReadText(TextId.WordSearchDoneForToday));
            return;
        }

        WordGlobal.LogEvent(event_str);
        Screens.FindOrOpen(HuoDongWordSearchUI.Path);
        ToClearTargetLevelByAnim();
    }

    public void ShowPigBtn()
    {
        var bank = Player.GetPigGoldSaveData();
        PiggyBankBtnObj.ShowOpen(bank.isOpen());
        // The sign for a full bank needs both conditions, so a locked bank does not show it even
        // if it counts as full.
        PiggyBankFullObj.SetActive(bank.isOpen() && bank.isFull());
        WordGlobal.isUpdateLevelMapPigBtn = false;
    }

    public void BtnPiggyBankClick()
    {
        var bank = Player.GetPigGoldSaveData();
        if (!bank.isOpen())
        {
            Tell(TextId.PiggyBankOpensAt, bank.openLevel);
        }
        else if (Screens.FindOpen(PiggyBankUI.Path) is null)
        {
            PiggyBankUI.isLevelMapOpen = true;
            bank.ShowUI(0, 0);
        }
    }

    public void BtnAddGoldClick() => ShopUIScript.Open();

    public void BtnRankClick() => Screens.FindOrOpen(RankUIScript.Path);

    public void BtnSettingClick()
    {
        Screens.ShowLog();
        Screens.FindOrOpen(SettingUIScript.Path, isPop: true);
    }

    public void BtnFaceBookClick() => Screens.FindOrOpen(FaceBookLoginUIScript.Path, isPop: true);

    public void BtnSlotsClick() => OutsideLink.CrossPromotion.Open();

    /// <summary>
    /// The address is a template in which user_id gives way to the player's UUID; an address
    /// without that text is shared unchanged.
    /// </summary>
    public void GoToInviteFriend() => Platform.Links.Share(OutsideLink.Invite.Address.Replace("user_id", Player.UUID));

    private static void Tell(int textId, params object[] values) =>
        ResourceLoadManager.GetInstance().ShowTips(Caption.Format(textId, values));

    private void RefreshDailyButtons()
    {
        DailyPuzzleBtn.SetActive(WordGlobal.IsShowDailyPuzzleBtn);
        DailyPuzzleBtn.ShowOpen(IsDailyPuzzleOpen);
        // The gate is tested first, so a locked button gets no badge and today's item is not asked
        // for.
        DailyPuzzleBtn.Badge.SetActive(IsDailyPuzzleOpen && Player.GetDailyPuzzleItem().IsFinished == 0);
        DailySearchBtn.ShowOpen(IsDailySearchOpen);
        // The badge stays until the current search level reaches 1.
        DailySearchBtn.Badge.SetActive(IsDailySearchOpen && Player.GetWordSearchSaveData().GetCurPlayLevel() < 1);
    }

    private void UpdateScore()
    {
        if (_shownScore != Player.Score)
        {
            _shownScore = Player.Score;
            // The text has to be set before the widths, which are worked out from its length.
            ScoreNumText.Text = _shownScore.ToString();
            (ScoreBgImg.Width, ScoreNumText.Width) = LevelMapLayout.ScoreWidths(ScoreNumText.Text.Length);
        }
    }
}
