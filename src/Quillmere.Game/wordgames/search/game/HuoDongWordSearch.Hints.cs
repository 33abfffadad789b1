namespace Quillmere.Game;

// Hints, and the tutorial that starts with a free one.
public sealed partial class HuoDongWordSearch
{
    /// <summary>A pen has been granted, and should be seen flying to its button.</summary>
    public static bool isShowAddItemEff;

    public HuoDongWordSearchLine guide_line = null!;
    public Color guideLineColor;
    public Node GuideBtn_tran = null!;
    public Node GuideIcon_img = null!;
    public Label GuideTxt = null!;
    public Node video_go = null!;

    private int temp_guideitemAmount = -1;
    private bool CheckTutorial;

    /// <summary>The word under the hint bar, while that shows.</summary>
    public string? HintedWord { get; private set; }

    /// <summary>Gives a pen at once, and lets the game screen show it arriving.</summary>
    public static void GrantPen()
    {
        isShowAddItemEff = true;
        Record.AddGuideItemAmount(1);
    }

    /// <summary>The player asks for a hint, and pays with a pen or else with coins.</summary>
    public void HelpWord()
    {
        TutorialWordSearchUseItem.isHide = true;
        if (HintedWord is not null || IsOver || isTimeOut)
        {
            return;
        }

        if (Record.GuideItemAmount > 0)
        {
            Record.AddGuideItemAmount(-1);
        }
        else if (!PlayerInfo.Instance.DecGold(Record.GuideItemGoldNum))
        {
            return;
        }

        Help();
    }

    /// <summary>Puts the hint bar on a word, or on any that is still hidden.</summary>
    public void Help(string temp_word = "")
    {
        List<string> choice = temp_word == "" ? [.. Grid.allWords.Except(completeWords)] : [temp_word];
        if (choice.Count == 0)
        {
            return;
        }

        ClearGuide();
        HintedWord = choice[Rng.Range(0, choice.Count)];
        var (direction, spots) = Grid.allWordLetterItem_dic[HintedWord];
        guide_line.DrawLine(CellAt(spots[0]), direction, spots.Count, guideLineColor);
        CoverHintedCells(1);
        AudioControl.Play(audio => audio.SF_ItemHint);
    }

    public void ClearGuide()
    {
        guide_line.Hide();
        CoverHintedCells(-1);
        HintedWord = null;
    }

    public void BtnVideoClick()
    {
        if (!IsOver && AdsManager.WatchVideo(this, "WordSearchVideo", RewardDPEvent))
        {
            BtnVideoScript.isStop = true;
        }
    }

    private void RewardDPEvent(bool ret)
    {
        if (ret && HintedWord is not null)
        {
            GrantPen();
        }
        else if (ret)
        {
            Help();
        }
    }

    private void ShowAddItemEff()
    {
        if (UIManager.Instance.FindOpen(HuoDongWordSearchPenGet.Path) is null)
        {
            HuoDongWordSearchPenGet.FlyPosition = GuideBtn_tran.Position;
            UIManager.Instance.LoadMainUI(HuoDongWordSearchPenGet.Path, isPop: true);
        }
    }

    private void CoverHintedCells(int change)
    {
        foreach (var spot in HintedWord is null ? [] : Grid.allWordLetterItem_dic[HintedWord].sucSelectLetterItems)
        {
            CellAt(spot).isSelected += change;
        }
    }

    private void UpdateHintButtons()
    {
        video_go.SetActive(AdsManager.CanWatchVideo);
        var pens = Record.GuideItemAmount - HuoDongWordSearchPenGet.PensInFlight;
        if (pens != temp_guideitemAmount)
        {
            temp_guideitemAmount = pens;
            GuideTxt.Text = (pens > 0 ? pens : Record.GuideItemGoldNum).ToString();
            GuideIcon_img.SetActive(pens <= 0);
        }
    }

    /// <summary>Points at a word of the grid that has just slid in, preferring one along a row or a column.</summary>
    private void UpdateTutorial()
    {
        if (!Signals.Take(ref CheckTutorial) || Record.Tutorial01 != WordSearchStep.FirstWord)
        {
            return;
        }

        var placements = Grid.allWordLetterItem_dic;
        var entry = Array.Find(words, entry => !GridSpot.IsDiagonal(placements[entry.word].dir)) ?? words[Rng.Range(0, words.Length)];
        var spots = placements[entry.word].sucSelectLetterItems;
        Help(entry.word);
        HuoDongWordSearchTutorialUI.PointAtWord(entry.word, CellAt(spots[0]).Node.Position, CellAt(spots[^1]).Node.Position);
    }

    private void AdvanceTutorials()
    {
        if (Record.Tutorial01 == WordSearchStep.FirstWord)
        {
            ClearGuide();
            Record.SetTutorial(WordSearchStep.Rules);
            HuoDongWordSearchTutorialUI.isUpdateTutorial = true;
            UIManager.Instance.FindOrOpen(HuoDongWordSearchTutorialUI.Path);
        }

        if (completeWords.Count >= FindsBeforePenTip && Record.Tutorial02 == 0)
        {
            UIManager.Instance.FindOrOpen(TutorialWordSearchUseItem.Path, isPop: true);
            Record.SetTutorial02(1);
        }
    }
}
