namespace Quillmere.Game;

// What becomes of a swiped word: a bonus word, a new grid word, one found before, or a wrong one.
public sealed partial class MainUIScript
{
    private const int ShortWord = 3;
    private const int BonusQuestType = 40;

    /// <summary>The words whose definitions can be looked up, and the page to open, counted from 1.</summary>
    public List<string> _dictionaryList = [];
    public int m_DictionaryCurrentIndex;
    public bool isShowTutorialWatchVideo;

    private readonly List<string> _bonusTipList = [];
    private List<string> _bonusList = [];
    private int _minWordLength;

    /// <summary>The bonus words found in this level.</summary>
    public List<string> bonusList => _bonusList;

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
        foreach (var letter in word)
        {
            _currentAddLetter.AddRange([.. Tiles.Except(_currentAddLetter).Where(tile => tile.Letter[0] == letter).Take(1)]);
        }

        TryAddWord();
    }

    public void InitBonusEffect() => m_ObjBonusFull.SetActive(Player.CollectedBonusCount >= Player.MaxBonusCount);

    public void SetBonusNum()
    {
        BonusNum_txt.Parent!.SetActive(_bonusList.Count > 0);
        BonusNum_txt.Text = _bonusList.Count.ToString();
    }

    private static int ShortestWordOf(WordListItem level) => level.WordList.Select(word => word.Word.Length).Append(10).Min();

    private void Classify(string word)
    {
        if (word.Length >= 2)
        {
            // Every word counts as wrong until it is accepted.
            WordGlobal.WordSelectWrongCount++;
            isShowTutorialWatchVideo |=
                m_ObjBtnWatchVideo.IsActive && !_showResultUI && !DPCTutorialUI.isDPCTutorialShow && Player.ShowTutorialWatchVideo == 0;
        }

        if (GetWordByStr(word) is not { } placed)
        {
            Action<string> take = _item.Bonus.Contains(word) ? TakeBonusWord : RefuseWord;
            take(word);
        }
        else if (_currentWordList.Contains(word))
        {
            RepeatGridWord(placed);
        }
        else
        {
            TakeGridWord(placed);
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
        AddTmpCompleteWord(word);
        SetWord(placed, false);
        foreach (var (index, place) in placed.Cells.Index())
        {
            CellView(place)?.AddLetterSuccess(_currentAddLetter[index].Node, word[index].ToString(), index, word);
        }

        ShowBubble(word);
        m_BubbleAni.Play("tanchu");
        m_ImgCurrentWordBG.OpacityTo(0, 0.2f).Delayed(0.5f).OnComplete(() =>
        {
            TellEventsOfFoundWord();
            ClearBubble();
        });
        if (Player.TutorialStep < 2)
        {
            InitTutorial(0);
        }
    }

    private void RepeatGridWord(CrossWordItem placed)
    {
        foreach (var place in placed.Cells)
        {
            CellView(place)?.TryWordFailed();
        }

        ClearBubble();
        Accept(audio => audio.SF_WordDuplicate);
        huodong_main.Live()?.isCheckCompleteWord = false;
        CheckTutorial(placed.Word);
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
            AudioControl.Play(audio => audio.SF_WrongWord);
            m_BubbleAni.Play("Sharp");
        }

        m_ImgCurrentWordBG.OpacityTo(0, 0.15f).Delayed(0.45f).OnComplete(ClearBubble);
        CheckTutorial(word);
    }

    private void TakeBonusWord(string word)
    {
        ClearBubble();
        if (_bonusList.Contains(word))
        {
            AddBonusTip(word);
            Accept(audio => audio.SF_WordDuplicate);
        }
        else if (_minWordLength > ShortWord && word.Length == ShortWord)
        {
            Loader.ShowTips(TextId.NoThreeLetterWords);
            return;
        }
        else
        {
            AddNewBonusWord(word);
        }

        huodong_main.Live()?.isCheckCompleteWord = false;
    }

    private void AddNewBonusWord(string word)
    {
        IntroduceBonusWords();
        Accept(audio => audio.SF_WordMatch);
        _bonusList.Add(word);
        _dictionaryList.Add(word);
        m_DictionaryCurrentIndex = _dictionaryList.Count;
        SetBonusNum();
        huodong_tournament_main.Live()?.LevelAddCup(m_ObjBonusFull.Position, 0, 0.8f);
        if (!Player.AddBonusWord(Player.CurrentLevel, word))
        {
            AddBonusTip(word);
            return;
        }

        Player.CollectedBonusCount++;
        Quests.CollectBonus_num++;
        InitBonusEffect();
        if (IsCommon && Player.CurrentLevel == Player.MaxPlayLevel)
        {
            AddScore(word.Length - 2);
        }

        effectControl.QuestLetterFly(BubblePosition, m_ObjBonusFull.Position, 1, () => BonusAnim.Play("stars_move"));
        FlyStarToQuest(BonusQuestType);
        if (IsGarden)
        {
            huodong_gardon_main.Live()?.AddTime(word.Length - 1, false);
        }
    }

    /// <summary>A bonus word came again: the jar shakes, and from the second time on a toast says why.</summary>
    private void AddBonusTip(string word)
    {
        if (_bonusTipList.Contains(word))
        {
            Loader.ShowTips(TextId.BonusWordRepeated);
        }
        else
        {
            _bonusTipList.Add(word);
        }

        BonusAnim.Play("stars_move");
    }

    private void FlyStarToQuest(int requireType)
    {
        if (Quests.IsHaveQuestByRequireType(requireType) && DailyQuestBtn.IsActive)
        {
            effectControl.QuestLetterFly(BubblePosition, DailyQuestBtn.Position, 1);
        }
    }

    private void CheckBonus()
    {
        _minWordLength = ShortestWordOf(_item);
        m_ObjNo3WordBonus.SetActive(_minWordLength > ShortWord);
        if (_minWordLength > ShortWord && !IsGarden && !IsSun && Player.FirstGetNoThreeBonus == 0)
        {
            OpenPopUp("UI/Main/FirstGetNoThreeBonusUI");
            Player.FirstGetNoThreeBonus = 1;
        }
    }

    private void DropShortBonusWords()
    {
        if (_bonusList.Count > 0 && _minWordLength > ShortWord && Player.Clear3Bonus == 0)
        {
            _bonusList = WordGlobal.ShuffleList(_bonusList.Where(word => word.Length > ShortWord));
            Clear3Bonus();
            SetBonusNum();
        }
    }

    /// <summary>Once per player: forgets the three-letter bonus words of levels that no longer take them.</summary>
    private static void Clear3Bonus()
    {
        if (Json.TryRead(Player.CollectedBonusList, out CollectedBonus? collected) && collected.BonusList.RemoveAll(IsRefused) > 0)
        {
            Player.CollectedBonusList = Json.Write(collected);
        }

        Player.Clear3Bonus = 1;

        static bool IsRefused(BonusWord entry) => entry.Word.Length == ShortWord && entry.Level <= Player.MaxPlayLevel
            && WordJsonDataManager.instance.GetItemByLevel(entry.Level) is { WordList.Count: > 0 } level && ShortestWordOf(level) > ShortWord;
    }
}
