/*
 * Decides when the level screen explains something new or invites the player to another game. The
 * Introduce methods test the kind of level, the player's progress and a saved mark, then open the
 * screen and set the mark so that it does not return. UpdateIntroductions handles what has to wait
 * for a later step: the daily puzzle's tutorial and the delayed half-price tip.
 */
namespace Quillmere.Game;

// When the screen opens a coach mark or an invitation. Each is shown once.
public sealed partial class MainUIScript
{
    private const int RemoveAdsTipLevel = 10;
    /// <summary>
    /// The daily tutorial's steps as used here: 0 still allows the invitation, 1 and 2 open the
    /// tutorial, and from 3 on it no longer holds back other introductions.
    /// </summary>
    private const int DailyTutorialFinished = 3;

    /// <summary>Asks for the daily puzzle's tutorial in the next step.</summary>
    public bool CheckDPCTutorial;

    /// <summary>
    /// Set to 0.1 by IntroduceLevelFeatures and run down by UpdateIntroductions. It rests at 0.
    /// </summary>
    private float HalfPayFirstTipTutorial_waitTime;
    /// <summary>
    /// Keeps this screen from inviting twice. It is not saved, so a new screen invites again while
    /// the saved tutorial step is still 0.
    /// </summary>
    private bool _invitedToDailyPuzzle;
    private bool _invitedToWordSearch;

    private static int DailyTutorialStep => Player.GetDailyPuzzleImageData().Tutorial;

    /// <summary>
    /// If a quest can be claimed already, the coach mark for finished quests takes the place of the
    /// general one. That one has its own mark, so it may have been shown before.
    /// </summary>
    private static void IntroduceDailyQuests()
    {
        if (Player.MaxPlayLevel < WordGlobal.OpenDailyQuestLevel || !IsCommon || Player.IsAlreadyShowDailyQuestTutorial != 0)
        {
            return;
        }

        Player.IsAlreadyShowDailyQuestTutorial = 1;
        if (Quests.isCanClaim() < 1)
        {
            OpenPopUp(DailyQuestTutorial.Path);
        }
        else
        {
            IntroduceFinishedQuest();
        }
    }

    private static void IntroduceFinishedQuest()
    {
        if (Player.MaxPlayLevel >= WordGlobal.OpenDailyQuestLevel && Player.ShowTutorialDailyQuestFinish == 0 && !IsGarden)
        {
            Player.ShowTutorialDailyQuestFinish = 1;
            OpenScreen(TutorialDailyQuestFinish.Path, PopIndex.QueuedScreen);
        }
    }

    /// <summary>
    /// Opens nothing in the garden, yet the callers still record the introduction as done.
    /// </summary>
    private static void IntroduceLightning()
    {
        if (!IsGarden)
        {
            OpenPopUp("UI/Main/TutorialFirstTips");
        }
    }

    /// <summary>
    /// Sets the mark that IntroduceLevelFeatures tests, so the tip is not opened a second time.
    /// </summary>
    private static void IntroduceHalfPrice()
    {
        OpenPopUp("UI/Main/TutorialTipsHalfPay");
        Player.GetPlayerOtherInfoSaveData().setHalfPayFirstTipTutorial();
    }

    /// <summary>
    /// The game is 0 for the daily puzzle and 1 for the word search, as IntroduceDailyGames passes
    /// it.
    /// </summary>
    private static void InviteTo(int game) =>
        UIManager.Instance.LoadMainUI(DPCTutorialTip.Path, isPop: true).Require<DPCTutorialTip>().Type = game;

    /// <summary>
    /// Several of these can open for one level, since only the half-price part at the end returns
    /// early.
    /// </summary>
    private void IntroduceLevelFeatures()
    {
        if (_item.MoneyWord != "" && Player.FirstGetMoneyWord == 0)
        {
            OpenPopUp("UI/Main/GetGoldTipsUI");
            Player.FirstGetMoneyWord = 1;
        }

        if (Player.NeedTutorialFirstTips)
        {
            Player.NeedTutorialFirstTips = false;
            IntroduceLightning();
        }

        var other = Player.GetPlayerOtherInfoSaveData();
        if (IsGarden || other.getHalfPayFirstTipLastTime() <= 0 || other.HalfPayFirstTipTutorial != 0)
        {
            return;
        }

        // While the daily tutorial is unfinished the tip goes through the timer, so it opens in a
        // later step and not together with the level's other introductions.
        if (DailyTutorialStep < DailyTutorialFinished)
        {
            HalfPayFirstTipTutorial_waitTime = 0.1f;
        }
        else
        {
            IntroduceHalfPrice();
        }
    }

    /// <summary>
    /// The two coach marks form a chain: level 3 moves the step from 2 to PickTutorialStep, and the
    /// next one opens only at that step. It also lifts the pick button above the rest.
    /// </summary>
    private void IntroduceFirstLevels()
    {
        if (Player is { CurrentLevel: 3, TutorialStep: 2 })
        {
            OpenScreen("UI/Main/TutorialLevel3");
            Player.TutorialStep = PickTutorialStep;
        }
        else if (Player is { CurrentLevel: FirstLevelWithPick, TutorialStep: PickTutorialStep })
        {
            Loader.LoadUI("UI/Main/TutorialLevel4", Node);
            LiftPickButton(true);
        }

        // Both levels must be 10, so going back to level 10 later does not bring up the tip.
        if (IsCommon && Player is { CurrentLevel: RemoveAdsTipLevel, MaxPlayLevel: RemoveAdsTipLevel, AdRemove: not 1, RemoveAdTips: 0 })
        {
            Player.RemoveAdTips = 1;
            OpenPopUp("UI/Main/RemoveAdTips");
        }
    }

    /// <summary>
    /// The comparisons are strict: if a game opens at level 20, its invitation comes from level 21
    /// on. Both invitations can open in the same call.
    /// </summary>
    private void IntroduceDailyGames()
    {
        if (IsCommon && !_invitedToDailyPuzzle && Player.CurrentLevel > WordGlobal.OpenDailyPuzzleLevel && DailyTutorialStep == 0
            && WordJsonDataManager.instance.IsOpenDailyPuzzle())
        {
            _invitedToDailyPuzzle = true;
            InviteTo(0);
        }

        if (IsCommon && !_invitedToWordSearch && Player.CurrentLevel > WordGlobal.OpenDailySearchLevel && WordGlobal.OpenWordSearch
            && Player.GetWordSearchSaveData().Tutorial01 == 0)
        {
            _invitedToWordSearch = true;
            InviteTo(1);
        }
    }

    /// <summary>
    /// Runs its course for the first bonus word only. The button is shown in any case, but in the
    /// garden or an unfinished daily tutorial the coach mark is left out, and since the mark is set
    /// first, it does not come later.
    /// </summary>
    private void IntroduceBonusWords()
    {
        if (Player.FirstGetBonus != 0)
        {
            return;
        }

        Player.FirstGetBonus = 1;
        m_ObjBtnBonus.SetActive(true);
        if (!IsGarden && (!IsDaily || DailyTutorialStep >= DailyTutorialFinished))
        {
            Loader.LoadUI("UI/Main/FirstGetBonusUI", Node);
        }
    }

    private void UpdateIntroductions()
    {
        if (CheckDPCTutorial && DailyTutorialStep is 1 or 2)
        {
            OpenScreen(DPCTutorialUI.Path);
        }

        // Cleared in each step, whether or not the tutorial opened, so a request made at another
        // tutorial step is lost and must be made again.
        CheckDPCTutorial = isShowTutorialWatchVideo = false;
        if (Signals.RunsOut(ref HalfPayFirstTipTutorial_waitTime))
        {
            IntroduceHalfPrice();
        }
    }
}
