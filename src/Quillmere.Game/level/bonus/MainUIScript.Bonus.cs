namespace Quillmere.Game;

// Bonus words: those of the level, what a new one earns, and the rule against three-letter ones.
public sealed partial class MainUIScript
{
    private const int ShortWord = 3;
    private const int BonusQuestType = 40;

    private readonly List<string> _bonusTipList = [];
    private List<string> _bonusList = [];
    private int _minWordLength;

    /// <summary>The bonus words found in this level.</summary>
    public List<string> bonusList => _bonusList;

    /// <summary>What a new bonus word adds to the score of the highest level reached.</summary>
    public static int BonusWordPoints(string word) => word.Length - 2;

    /// <summary>What all the bonus words that a map level takes add to the score when each is found there first.</summary>
    public static int MostBonusPoints(WordListItem level) =>
        level.Bonus.Distinct().Where(word => !IsRefusedAsShort(ShortestWordOf(level), word)).Sum(BonusWordPoints);

    public void InitBonusEffect() => m_ObjBonusFull.SetActive(Player.CollectedBonusCount >= Player.MaxBonusCount);

    public void SetBonusNum()
    {
        BonusNum_txt.Parent!.SetActive(_bonusList.Count > 0);
        BonusNum_txt.Text = _bonusList.Count.ToString();
    }

    private static int ShortestWordOf(WordListItem level) => level.WordList.Select(word => word.Word.Length).Append(10).Min();

    /// <summary>A level of longer words takes no three-letter bonus word.</summary>
    private static bool IsRefusedAsShort(int shortestWord, string word) => shortestWord > ShortWord && word.Length == ShortWord;

    private void InitBonusWords()
    {
        if (IsDaily)
        {
            // The daily puzzle takes short bonus words, whatever was played on this screen before it.
            _minWordLength = 0;
            m_ObjNo3WordBonus.SetActive(false);
        }
        else
        {
            CheckBonus();
        }

        if (isRePlay && Player.Clear3Bonus == 0)
        {
            Clear3Bonus();
        }

        // Drawn levels have no number of their own, so the stored words would be those of all earlier ones.
        _bonusList = IsGarden || IsTournament ? [] : Player.GetLevelBonusList(IsDaily ? Player.GetDailyDayId() : Player.CurrentLevel);
        SetBonusNum();
    }

    private void TakeBonusWord(string word)
    {
        ClearBubble();
        if (_bonusList.Contains(word))
        {
            AddBonusTip(word);
            Accept(audio => audio.SF_WordDuplicate);
        }
        else if (IsRefusedAsShort(_minWordLength, word))
        {
            Loader.ShowTips(TextId.NoThreeLetterWords);
            return;
        }
        else
        {
            AddNewBonusWord(word);
        }

        SetLetterState(Taken);
        huodong_main.Live()?.isCheckCompleteWord = false;
    }

    private void AddNewBonusWord(string word)
    {
        IntroduceBonusWords();
        Accept(audio => audio.SF_WordMatch);
        _bonusList.Add(word);
        _dictionaryList.Add(word);
        MarkSaveDue();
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
            AddScore(BonusWordPoints(word));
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
            && WordJsonDataManager.instance.GetItemByLevel(entry.Level) is { WordList.Count: > 0 } level
            && ShortestWordOf(level) > ShortWord;
    }
}
