/*
 * Prepares the screen for the next level in whichever mode is current. Init clears the old level's
 * state, then goes one of three ways: back to the map, into Build with the level from FindLevel,
 * or out through DestroyGo when that level is not playable. Build works in a fixed order: the save
 * is looked up before the grid is laid and applied after it, and the panels slide in last. Two
 * flags guard the saves meanwhile: without _hasLevel nothing is written, and while _NextLevel is
 * set MarkSaveDue ignores changes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Game;

// From the mode and the player's state to a level that can be played.
public sealed partial class MainUIScript
{
    private const int FirstLevelWithPick = 4;

    /// <summary>Asks the next set-up to return to the map instead, as after the last level of a chapter.</summary>
    public bool isCloseBackToLevelMap;

    private bool _hasLevel;

    /// <summary>The level is being built: nothing that happens to its cells earns anything.</summary>
    private bool _NextLevel;

    public void Init()
    {
        InitBanner();
        ForgetLevel();
        RefreshOffers();
        // Must be settled before Build. A replay neither reads nor writes the stored save, so
        // playing level 3 again with MaxPlayLevel at 10 leaves the save of level 10 as it was.
        isRePlay = IsCommon && Player.CurrentLevel < Player.MaxPlayLevel;
        Palette = LevelPalette.Of(IsCommon ? MapDataManager.instance.GetMapData(Player.CurrentLevel) : null);
        SetDailyQuestShow(Player.MaxPlayLevel >= WordGlobal.OpenDailyQuestLevel);
        var lastLevel = MapDataManager.instance.GetMaxLevel();
        // Both numbers must be past the end: with 100 levels, 101 and 101 return to the map, while
        // a replay of level 50 is still built.
        if (isCloseBackToLevelMap || (IsCommon && Player.MaxPlayLevel > lastLevel && Player.CurrentLevel > lastLevel))
        {
            ReturnToMap();
        }
        else if (FindLevel() is { } level)
        {
            Build(level);
        }
        else
        {
            // DestroyGo writes no save here, because ForgetLevel has already cleared _hasLevel.
            DestroyGo();
        }
    }

    public void SetDailyQuestShow(bool isShow) => DailyQuestBtn.SetActive(isShow && !IsGarden && !IsSun);

    private static void RefreshOffers()
    {
        if (Player.NoPayPlayLevel > 0 && Player.RunningOffer is null)
        {
            Player.GetBuyOffers();
        }
    }

    private static WordListItem? FindLevel()
    {
        // Just the matching arm is evaluated, which matters for the sun mode: ChooseSunLevel can
        // clear the stored save and draw another level. The label serves the error log.
        var (label, id) = IsDaily ? ("daily_levelid:", Player.GetDailyDayId())
            : IsGarden ? ("huodong_gardon_levelid:", Player.GetHuoDongGardonSaveData().GetHuoDongGardonLevelId())
            : IsSun ? ("huodong_sun_levelid:", ChooseSunLevel())
            : IsTournament ? ("huodong_tournament_levelid:", Player.GetHuoDongTournamentSaveData().GetCurLevelID())
            : ("levelid:", Player.CurrentLevel);
        var level = IsDaily ? WordJsonDataManager.instance.GetDailyItemByLevel(id) : WordJsonDataManager.instance.GetItemByLevel(id);
        if (IsPlayable(level))
        {
            return level;
        }

        Log.Error(label + id);
        return null;
    }

    /// <summary>
    /// An empty word list would count as won at once, since MissingWords would be 0, and
    /// WriteSave's Chunk throws on a column count below 1.
    /// </summary>
    private static bool IsPlayable([NotNullWhen(true)] WordListItem? level) => level is { WordList.Count: > 0, MaxRow: > 0, MaxCol: > 0 };

    private void InitBanner()
    {
        WordGlobal.isMainUIShowBanner = IsTutorialOver && Player.AdRemove != 1;
        if (WordGlobal.isMainUIShowBanner)
        {
            AdsManager.Instance.Live()?.ShowBannerAD();
        }

        InitShowBannerPos();
    }

    private void ForgetLevel()
    {
        // An opening or an ending that is still under way belongs to the old level.
        StopRoutines();
        isUInAnimGardon = isFinishNullLetters = false;
        AbortFlights();
        StopLastWordHint();
        ClosePickMode();
        ClearSelectWord();
        catmullDraw.ClearLine();
        // Dropping _isSaveDue keeps a save requested by the old level from being written during
        // the new one.
        _hasLevel = _hasPaidSuns = _isSaveDue = _IsLastWord = _showResultUI = WordGlobal.isUpdateMainUIHuoDong = false;
        m_DictionaryCurrentIndex = LetterState2Count = _currentLevelScore = _tmpScore = _tmpComboScore = _ComboCount = _tipsCount = 0;
        (_dictionaryList, _currentWordList, _tipsWord) = ([], [], null);
        _bonusTipList.Clear();
        _tmpCompleteWordList.Clear();
        _paidCoins.Clear();
        CurBackLevelMapType = UIManager.LevelMapUIType.Type_Normal;
    }

    /// <summary>
    /// Both callers, ForgetLevel and Release, run this before they clear _hasLevel, which decides
    /// whether the back key is given back. Moving it after that would leave the key disabled.
    /// </summary>
    private void AbortFlights()
    {
        effectControl.Abort();
        selectLetterAnim_rect.DestroyChildrenNow();
        if (_hasLevel)
        {
            // A praise or a picked letter may have been holding the key.
            WordGlobal.DisableBackKey = false;
        }
    }

    private void ReturnToMap()
    {
        // Stays empty, since without _hasLevel the SaveGame inside DestroyGo does nothing.
        Player.GameSaveDatas = "";
        isCloseBackToLevelMap = false;
        DestroyGo();
        OfferTournamentAfterLastLevel();
    }

    private void Build(WordListItem level)
    {
        (_item, _builtMode, _hasLevel, _NextLevel) = (level, UIManager.CurMainUIType, true, true);
        // Relies on the assignments above: _builtMode picks the stored save, and _item is what it
        // is checked against.
        var save = FindSaveAndDoubt();
        IntroduceDailyQuests();
        ShowControls();
        ShowBackground();
        InitBonusWords();
        InitEventLayers();
        InitWordPanel();
        InitLetter();
        IntroduceLevelFeatures();
        // Runs while _NextLevel is still set, so a CheckLevel from here scores nothing and asks
        // for no save. StartButterflies therefore sets _isSaveDue directly.
        ResumeOrStart(save);
        InitEventWidgets();
        SetTxtStarCount(_currentLevelScore);
        ApplyPalette();
        IntroduceFirstLevels();
        _NextLevel = false;
        if (Player.TutorialStep <= 1)
        {
            InitTutorial(0.5f);
        }

        SlideIn();
        IntroduceDailyGames();
        Loader.HideNetWaiting();
        DropShortBonusWords();
        WordFaceBook.Instance.GetHuoDongData();
    }

    private void ShowControls()
    {
        // Puts the panels out of view at once, so that SlideIn can bring them in when the level is
        // ready.
        UIInAni(0);
        huodong_effgo.SetActive(false);
        huodong_ItemNum.SetActive(false);
        // ShowPuzzleCollectUI and LeaveSunLevel switch this off on the way out, so a reused screen
        // has to turn it on again.
        m_GoldItem.SetActive(true);
        m_ObjBtnTipsClick.SetActive(Player.TutorialStep > 1);
        m_ObjBtnCellTipsClick.SetActive(Player.MaxPlayLevel >= FirstLevelWithPick);
        m_ObjBtnBonus.SetActive(Player.FirstGetBonus == 1);
        // A WaitObjHide that was stopped during its wait would otherwise leave input blocked.
        m_ObjMask0.SetActive(false);
        m_TfItemRoot.SetActive(true);
        m_TxtLevel.Text = Caption.Format(TextId.LevelTitle, Player.CurrentLevel);
        LevelRectTran.SetActive(IsCommon);
        DailyPuzzleObj.SetActive(IsDaily);
        WordGlobal.IsGuideCheck = true;
        AudioControl.Play(audio => audio.SF_EnterLevel);
    }

    private void ShowBackground()
    {
        if (IsCommon || IsTournament)
        {
            // The tournament borrows the look of the map's last level.
            var level = IsCommon ? Player.CurrentLevel : MapDataManager.instance.GetMaxLevel();
            m_ImgBG.Sprite = MapDataManager.instance.GetLevelSprite(level);
            UIManager.Instance.CreateBgEffect(m_ImgBG, level);
            return;
        }

        UIManager.Instance.CleanBgEffect(m_ImgBG);
        m_ImgBG.Sprite = IsDaily ? WordJsonDataManager.instance.GetDailyPuzzleBg()
            : IsGarden ? Art.Find("Image/HuoDong/garden_" + Player.GetHuoDongGardonSaveData().GetFlowerType())
            : Art.Find("Image/HuoDong/collection activities_bg");
    }
}
