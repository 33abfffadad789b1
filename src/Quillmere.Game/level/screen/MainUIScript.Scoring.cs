/*
 * Takes newly spelled words into the level's progress and decides what follows from them.
 * CheckLevel drains _tmpCompleteWordList into the word lists, scores the new words in the common
 * and tournament modes, then starts the result when no word is missing or the glow when one is.
 * Immediate points go straight to _currentLevelScore through AddScore, while a combo bonus waits
 * in _tmpComboScore until BankComboScore moves it over. UpdateScorePanel lets the shown _tmpScore
 * catch up with the real score, and UpdateShowLastWordEff repeats the glow until StopLastWordHint
 * ends it.
 */
namespace Quillmere.Game;

// Scoring the completed words, the score panel, and the glow along the last word.
public sealed partial class MainUIScript
{
    private const float ScorePanelSeconds = 3.5f;
    private const float ScoreTickSeconds = 0.1f;
    private const int MostScoreTicks = 10;
    private const float LastWordRepeatSeconds = 10;

    public int _ComboCount;
    public int _currentLevelScore;

    /// <summary>Combo points whose praise is still showing.</summary>
    private int _tmpComboScore;

    /// <summary>The score that the panel has counted up to.</summary>
    private int _tmpScore;
    private int score_speed = 1;
    private float add_scoreWaitTime;
    private float _showScoreTime;
    private bool _IsLastWord;
    private Routine? _lastWordHint;
    private float showLastWordEff_time;

    private int MissingWords => _item.WordList.Count(word => !_currentWordList.Contains(word.Word));

    public void CheckLevel()
    {
        _dictionaryList.AddRange([.. _tmpCompleteWordList.Except(_dictionaryList)]);
        m_DictionaryCurrentIndex = _dictionaryList.Count;
        // Except is lazy, so the result must be a list before the queue is cleared below, or it
        // would come out empty. It also yields a word once even if it was queued twice.
        List<string> completed = [.. _tmpCompleteWordList.Except(_currentWordList)];
        _tmpCompleteWordList.Clear();
        _currentWordList.AddRange(completed);
        MarkSaveDue();

        // The words of a resumed level were paid for when they were found.
        if ((IsCommon || IsTournament) && !_NextLevel && completed.Count > 0)
        {
            Score(completed);
        }

        if (MissingWords == 0)
        {
            // The count is 0 when a resumed save already holds all the words, as ResumeOrStart
            // then calls CheckLevel with an empty queue.
            FinishLevel(completed.Count);
        }
        else if (MissingWords == 1 && !_IsLastWord)
        {
            // Stays set until ForgetLevel, so further checks with the same word missing do not
            // start a second glow.
            _IsLastWord = true;
            _lastWordHint = Run(LastWordEffect(GetUnFinishedWordList()[0]));
        }
    }

    /// <summary>A praise has been shown, and its points join the score.</summary>
    public void BankComboScore(int score)
    {
        if (!isRePlay)
        {
            // The save stores both numbers and ResumeOrStart adds them up, so moving points keeps
            // the total: 40 with 3 waiting becomes 43 with 0.
            _tmpComboScore -= score;
            AddScore(score);
            MarkSaveDue();
        }
    }

    public void ShowScroeUI(bool isShow)
    {
        m_TFScoreUI.KillTweens();
        m_TFScoreUI.SlideXTo(isShow ? MainUILayout.ScorePanelInX : MainUILayout.ScorePanelOutX, 0.3f);
        // A hiding panel stays active so that its slide can be seen, unless the result is up,
        // which switches it off at once.
        m_TFScoreUI.SetActive(isShow || (m_TFScoreUI.ActiveSelf && !_showResultUI));
    }

    public void SetTxtStarCount(long score) => m_TxtStarCount.Text = score.ToString();

    private void Score(List<string> completed)
    {
        // Uses the combo from before these words; the bonus below is looked up with the count that
        // includes them.
        var points = ComboRules.ImmediatePoints(_ComboCount, completed.Count);
        _ComboCount += completed.Count;
        if (ComboRules.Bonus(_ComboCount) is > 0 and var bonus)
        {
            _tmpComboScore += bonus;
            MarkSaveDue();
            effectControl.ComboEffect(bonus - 1, bonus);
            if (_ComboCount <= ComboRules.LongestPraised)
            {
                FlyStarToQuest(ComboRules.CountPraise(Quests, _ComboCount));
            }
        }

        foreach (var word in completed)
        {
            huodong_tournament_main.Live()?.LevelAddCup(getCenterPosByWord(word), 0, 0.5f);
        }

        // Init derives isRePlay from the same comparison in the common mode, so a replay earns
        // neither these points nor, in BankComboScore, the bonus.
        if (Player.CurrentLevel >= Player.MaxPlayLevel)
        {
            AddScore(points);
        }
    }

    private void AddScore(int points)
    {
        _currentLevelScore += points;
        MarkSaveDue();
        // Sets the step per tick. A gap of 250 gives 25 and ten ticks; a gap of 25 rounds down to
        // 2 and takes thirteen, the last cut short by Math.Min in UpdateScorePanel. The floor of 1
        // keeps gaps under 10 moving.
        score_speed = Math.Max(1, (_currentLevelScore - _tmpScore) / MostScoreTicks);
        _showScoreTime = ScorePanelSeconds;
        ShowScroeUI(true);
    }

    private void FinishLevel(int lastWords)
    {
        StopLastWordHint();
        AudioControl.Play(audio => audio.Music_LevelComplete);
        Run(IsDaily ? ShowDailyResult(1.5f)
            : IsGarden ? ShowHuoDongGardonResult()
            : IsSun ? ShowHuoDongSunResult()
            : ShowResult(ResultDelay(lastWords)));
    }

    /// <summary>Long enough for whatever is still flying: a praise, the festival's item, a cup, the money word's coins.</summary>
    private float ResultDelay(int lastWords)
    {
        if (_ComboCount > 1 || huodong_main.Live()?.icon_go is { IsActive: true })
        {
            return 2;
        }

        // The pattern needs at least two found words and tests the latest one. With the money word
        // last in a running tournament, the delay is 1.5 + 1 = 2.5 seconds.
        var coinsFly = _currentWordList is [_, .., var last] && last == _item.MoneyWord;
        return (lastWords > 0 && huodong_tournament_main != null ? 1.5f : 1) + (coinsFly ? 1 : 0);
    }

    private void UpdateScorePanel()
    {
        // Once no word is missing, the panel is left out for the result.
        if (Signals.RunsOut(ref _showScoreTime) && MissingWords > 0)
        {
            ShowScroeUI(false);
        }

        // The wait runs down only while the shown score lags, because && skips the subtraction
        // otherwise.
        if (_tmpScore < _currentLevelScore && (add_scoreWaitTime -= GameTime.Delta) < 0)
        {
            add_scoreWaitTime = ScoreTickSeconds;
            _tmpScore = Math.Min(_tmpScore + score_speed, _currentLevelScore);
            SetTxtStarCount(_tmpScore);
            m_TxtStarCount.KillTweens();
            m_TxtStarCount.Scaled(1.25f).ScaleTo(1, ScoreTickSeconds);
        }
    }

    private IEnumerable<Wait> LastWordEffect(CrossWordItem item)
    {
        yield return Wait.Seconds(1.5f);
        AudioControl.Play(audio => audio.SF_LastWord);
        foreach (var place in item.Cells)
        {
            CellView(place)?.LoadLastWordEffect();
            yield return Wait.Seconds(0.35f);
            CellView(place)?.DestroyEffect(ItemScript.LastWordEffect);
        }

        // Set after the last cell, so a repeat cannot overlap this run. Five cells take 1.5 + 5 ×
        // 0.35 = 3.25 seconds before the pause begins.
        showLastWordEff_time = LastWordRepeatSeconds;
    }

    private void UpdateShowLastWordEff()
    {
        if (Signals.RunsOut(ref showLastWordEff_time) && GetUnFinishedWordList() is [var last])
        {
            _lastWordHint = Run(LastWordEffect(last));
        }
    }

    private void StopLastWordHint()
    {
        // Stopping the routine between two waits can leave a cell glowing, hence the sweep over
        // the cells below.
        _lastWordHint?.Stop();
        (_lastWordHint, showLastWordEff_time) = (null, 0);
        foreach (var cell in CellViews)
        {
            cell.DestroyEffect(ItemScript.LastWordEffect);
        }
    }
}
