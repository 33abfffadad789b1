namespace Quillmere.Game;

// What becomes of a swiped word: a bonus word, a new grid word, one found before, or a wrong one.
public sealed partial class MainUIScript
{
    // The states of a submitted word, as its tiles and its cells are told.
    private const int Refused = 0;
    private const int Taken = 1;

    /// <summary>The words whose definitions can be looked up, and the page to open, counted from 1.</summary>
    public List<string> _dictionaryList = [];
    public int m_DictionaryCurrentIndex;
    public bool isShowTutorialWatchVideo;

    private Vector2 BubblePosition => m_TxtCurrentWord.Position;

    public void TryAddWord()
    {
        var word = CurrentWord;
        if (word == "")
        {
            return;
        }

        try
        {
            Classify(word);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "TryAddWord Error");
        }

        _currentAddLetter.Clear();
    }

    /// <summary>Submits a word as if it had been swiped.</summary>
    public void DebugAddWord(string word)
    {
        _currentAddLetter.Clear();
        _currentAddLetter.AddRange(TilesOf(word).Select(tile => tile.Require<LetterScript>()));
        TryAddWord();
    }

    private void Classify(string word)
    {
        if (word.Length >= 2)
        {
            // Every word counts as wrong until it is accepted.
            WordGlobal.WordSelectWrongCount++;
            isShowTutorialWatchVideo |=
                m_ObjBtnWatchVideo.IsActive && !_showResultUI && !DPCTutorialUI.isDPCTutorialShow && Player.ShowTutorialWatchVideo == 0;
        }

        // The grid comes first: a word that is listed as a bonus word as well could otherwise never fill its cells.
        if (_currentWordList.Contains(word))
        {
            RepeatGridWord(word);
        }
        else if (GetWordByStr(word) is { } placed)
        {
            TakeGridWord(placed);
        }
        else if (_item.Bonus.Contains(word))
        {
            TakeBonusWord(word);
        }
        else
        {
            RefuseWord(word);
        }
    }

    private void Accept(Func<AudioControl, Sound?> sound)
    {
        AudioControl.Play(sound);
        WordGlobal.WordSelectWrongCount = 0;
        isShowTutorialWatchVideo = false;
    }

    private void TakeGridWord(CrossWordItem placed)
    {
        var word = placed.Word;
        if (!CheckTutorial(word))
        {
            ClearBubble();
            return;
        }

        Accept(audio => audio.SF_WordMatch);
        SetLetterState(Taken);
        AddTmpCompleteWord(word);
        SetWord(placed, false);
        SetWordEffectState(word, Taken);
        if (Player.TutorialStep < GuidedWords)
        {
            InitTutorial(0);
        }
    }

    private void RepeatGridWord(string word)
    {
        SetLetterState(Taken);
        SetWordEffectState(word, Refused);
        Accept(audio => audio.SF_WordDuplicate);
        huodong_main.Live()?.isCheckCompleteWord = false;
        CheckTutorial(word);
    }

    private void RefuseWord(string word)
    {
        if (word.Length > 2)
        {
            _ComboCount = 0;
            effectControl.StopFullScrenCombo();
        }

        if (word.Length >= 2)
        {
            SetLetterState(Refused);
        }

        m_ImgCurrentWordBG.OpacityTo(0, 0.15f).Delayed(0.45f).OnComplete(ClearBubble);
        CheckTutorial(word);
    }

    /// <summary>A refused selection shakes the bubble. Any other state is for the selected tiles to show.</summary>
    private void SetLetterState(int state)
    {
        if (state == Refused && _currentAddLetter.Count > 0)
        {
            AudioControl.Play(audio => audio.SF_WrongWord);
            m_BubbleAni.Play("Sharp");
        }
        else
        {
            _currentAddLetter.ForEach(tile => tile.SetAni(state));
        }
    }

    /// <summary>The letters of a grid word that is taken fly into its cells; the cells of one found before shake.</summary>
    private void SetWordEffectState(string word, int state)
    {
        var cells = GetWordByStr(word)!.Cells.Select(CellView).ToList();
        if (state == Refused)
        {
            cells.ForEach(cell => cell?.TryWordFailed());
            ClearBubble();
            return;
        }

        foreach (var (index, cell) in cells.Index())
        {
            cell?.AddLetterSuccess(_currentAddLetter[index].Node, word[index].ToString(), index, word);
        }

        ShowBubble(word);
        m_BubbleAni.Play("tanchu");
        m_ImgCurrentWordBG.OpacityTo(0, 0.2f).Delayed(0.5f).OnComplete(() =>
        {
            TellEventsOfFoundWord();
            ClearBubble();
        });
    }

    private void FlyStarToQuest(int requireType)
    {
        if (Quests.IsHaveQuestByRequireType(requireType) && DailyQuestBtn.IsActive)
        {
            effectControl.QuestLetterFly(BubblePosition, DailyQuestBtn.Position, 1);
        }
    }
}
