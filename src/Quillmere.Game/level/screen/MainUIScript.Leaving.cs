namespace Quillmere.Game;

// The ways out of a level.
public sealed partial class MainUIScript
{
    public UIManager.LevelMapUIType CurBackLevelMapType = UIManager.LevelMapUIType.Type_Normal;

    /// <summary>The next close in the sun mode leaves for the map, not for the event's screen.</summary>
    public bool isHuoDongSunDestroy;

    /// <summary>The letters of a garden level that was given up are being shown.</summary>
    public bool isFinishNullLetters;

    public void BtnCloseClick()
    {
        if (IsSun)
        {
            LeaveSunLevel();
        }
        else if (IsGarden)
        {
            LeaveGardenLevel();
        }
        else if (IsDaily && Scene.Find("DPCollectPicUI") is null && WordGlobal.LevelMapOpenShowUI != "WordSearch")
        {
            BackToPuzzleCollect();
        }
        else
        {
            DestroyGo();
        }
    }

    public void OnBackKey()
    {
        // A cell pick that waits is only put away, as its own Cancel does.
        if (cellTipsClick)
        {
            BtnCellTipsCancelClick();
            return;
        }

        // These results lead on by themselves.
        if (_showResultUI && (IsDaily || IsGarden || IsSun))
        {
            return;
        }

        Action leave = IsDaily ? BackToPuzzleCollect : BtnCloseClick;
        leave();
    }

    /// <summary>Closes the screen and returns to the map.</summary>
    public void DestroyGo()
    {
        if (Node.IsDoomed)
        {
            return;
        }

        SaveGame();
        Dismiss();
        if (WordGlobal.isMainUIShowBanner)
        {
            AdsManager.Instance.Live()?.DestroyBannerAD();
        }

        UIManager.Instance.CleanBgEffect(m_ImgBG);
        UIManager.Instance.LoadLevelMapUI(UIManager.Path_LevelMapUI, CurBackLevelMapType);
        Loader.HideNetWaiting();
    }

    /// <summary>The game restarts: the screen goes without saving and without opening the map.</summary>
    public void Restart() => Dismiss();

    public void BackToPuzzleCollect()
    {
        SaveGame();
        Run(ShowPuzzleCollectUI(0));
    }

    /// <summary>Hands over to the month's picture: 0 from an unfinished puzzle, 1 from a finished one.</summary>
    public IEnumerable<Wait> ShowPuzzleCollectUI(int openType)
    {
        UIOutAni(false, true);
        if (WordGlobal.isMainUIShowBanner)
        {
            AdsManager.Instance.Live()?.HideBannerAD();
        }

        yield return Wait.Seconds(openType == 0 ? 0 : 0.1f);
        DailyPuzzleObj.SetActive(false);
        m_GoldItem.SetActive(false);
        DPCollectPicUIScript.UI_OPENTYPE = openType;
        OpenScreen(DPCollectPicUIScript.Path);
        SaveGame();
    }

    public void HuoDongGardonGiveUp() => Run(FinishNullLetters());

    /// <summary>Blocks input for half a second.</summary>
    public IEnumerable<Wait> WaitObjHide()
    {
        m_ObjMask0.SetActive(true);
        yield return Wait.Seconds(0.5f);
        m_ObjMask0.SetActive(false);
    }

    /// <summary>The screen lives to the end of the step. Nothing on it may act in that time, as there is no level any more.</summary>
    private void Dismiss()
    {
        Node.Destroy();
        Release();
        Node.SetActive(false);
    }

    private void Release()
    {
        CatmullDraw.OnDrawLineEnd -= TryAddWord;
        CatmullDraw.OnClearLine -= ClearLetterImg;
        PlayerInfo.GetOfferEvent -= GetPopOfferEvent;
        AbortFlights();
        _hasLevel = false;
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private void LeaveSunLevel()
    {
        if (isHuoDongSunDestroy || WordGlobal.GetHuoDongSunTimeLeft() <= 0)
        {
            isHuoDongSunDestroy = false;
            DestroyGo();
            return;
        }

        UIOutAni(false, true);
        m_GoldItem.SetActive(false);
        (HuoDongSunUI.ShowType, HuoDongSunUI.isInAnim) = (0, true);
        SaveGame();
        OpenPopUp(HuoDongSunUI.Path, PopIndex.AtOnce);
    }

    private void LeaveGardenLevel()
    {
        if (isFinishNullLetters)
        {
            return;
        }

        if (Scene.Find("HuoDongGardonUI") is not null || WordGlobal.GetHuoDongGardonTimeLeft() <= 0)
        {
            DestroyGo();
        }
        else if (!isUInAnimGardon)
        {
            OpenPopUp(HuoDongGardonBackLevel.Path, PopIndex.AtOnce);
        }
    }

    private IEnumerable<Wait> FinishNullLetters()
    {
        isFinishNullLetters = true;
        foreach (var cell in CellViews.Where(cell => cell.imgState == ItemScript.EmptySlot))
        {
            cell.FinishNullLetterAnim(GetCellLetterAndIndex(cell.Place.Row, cell.Place.Col, out var index), index);
        }

        UIOutAni(false, false);
        yield return Wait.Seconds(3);
        UIOutAni(false, true);
        yield return Wait.Seconds(0.5f);
        HuoDongGardonUI.Open(HuoDongGardonUI.AfterGivingUp);
        isFinishNullLetters = false;
    }
}
