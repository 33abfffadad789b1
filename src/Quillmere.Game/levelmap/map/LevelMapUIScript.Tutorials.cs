namespace Quillmere.Game;

// The first-time coach marks of the daily puzzle and the word search, which wait until no pop-up is in their way.
public sealed partial class LevelMapUIScript
{
    private const float TutorialWait = 0.4f;

    private bool _isPuzzleTutorialDue;
    private bool _isSearchTutorialDue;
    private float _tutorialWaited;

    public void CheckDCPTutorial() => _isPuzzleTutorialDue |= IsDailyPuzzleOpen && Player.GetDailyPuzzleImageData().Tutorial == 0;

    private void ArmTutorialChecks()
    {
        if (WordGlobal.isWordSearchTutorialFromMainUI)
        {
            _isPuzzleTutorialDue = false;
        }
        else
        {
            CheckDCPTutorial();
        }

        _isSearchTutorialDue |= WordGlobal.OpenWordSearch && IsDailySearchOpen && Player.GetWordSearchSaveData().Tutorial01 == 0;
    }

    private void UpdateTutorialChecks()
    {
        // A coach mark would lift the map's button over a screen that covers the map.
        if (WordGlobal.UI_CurrentUI != WordGlobal.UI_LevelMap)
        {
            return;
        }

        if (_isPuzzleTutorialDue)
        {
            if (Screens.GetPopCount() == 0 && !HuoDongWordFind.isShow && HasWaitedForTutorial())
            {
                _isPuzzleTutorialDue = false;
                OpenTutorial(DPCTutorialUI.Path, Player.GetDailyPuzzleImageData().Tutorial);
            }
        }
        else if (_isSearchTutorialDue && Screens.GetPopList().Count == 0 && HasWaitedForTutorial())
        {
            _isSearchTutorialDue = false;
            OpenTutorial(HuoDongWordSearchTutorialUI.Path, Player.GetWordSearchSaveData().Tutorial01);
            WordGlobal.isWordSearchTutorialFromMainUI = false;
        }
    }

    /// <summary>A player who has found the button during the wait needs no coach mark for it.</summary>
    private static void OpenTutorial(string path, int stepReached)
    {
        if (stepReached == 0)
        {
            Screens.FindOrOpen(path, popIndex: PopIndex.QueuedScreen);
        }
    }

    private bool HasWaitedForTutorial()
    {
        _tutorialWaited += GameTime.Delta;
        if (_tutorialWaited < TutorialWait)
        {
            return false;
        }

        _tutorialWaited = 0;
        return true;
    }
}
