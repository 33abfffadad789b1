namespace Quillmere.Game;

// The end of a level: each mode waits for the last letters, clears the screen and hands over.
public sealed partial class MainUIScript
{
    /// <summary>A full piggy bank that has been shown more often than this no longer comes before the result.</summary>
    private const int MostFullPiggyShowings = 2;

    /// <summary>The longest that it ordinarily takes from the last letter to the screen that follows the level.</summary>
    private static float CelebrationSeconds => IsGarden ? 6.1f : IsDaily || IsSun ? 2.4f : 3.8f;

    /// <summary>The result has moved the player on from this map level, which has nothing left to save.</summary>
    private bool IsPassed => _builtMode == UIManager.MainUIType.Type_Common && _item.Level != Player.CurrentLevel;

    /// <summary>The end of a map or tournament level.</summary>
    public IEnumerable<Wait> ShowResult(float time)
    {
        BeginResult();
        WordGlobal.IsGuideCheck = false;
        SaveGame();
        hdmtip.Live()?.SetState(0, 0);
        yield return Wait.Seconds(time + 0.2f);
        UIOutAni(false, true);
        yield return Wait.Seconds(0.5f);

        // Paid in the step that records the level as passed, and the save no longer holds it. The result uploads the
        // progress as it opens, so the score is in before.
        var score = _currentLevelScore;
        if (score > 0)
        {
            Player.Score += score;
            Quests.CollectScore_num += score;
            _currentLevelScore = 0;
            SaveGame();
        }

        var result = OpenPiggyBank(score) ? null : MainResultScript.Open();
        if (result is not null)
        {
            ShowScroeUI(false);
        }

        selectLetterAnim_rect.DestroyChildrenNow();
        effectControl.StopFullScrenCombo();
        WordGlobal.ClearChilds(m_TfItemRoot);
        yield return Wait.Seconds(0.2f);

        AudioControl.Play(audio => audio.SF_GetCoin);
        if (result != null)
        {
            SetTxtStarCount(0);
            result.SetContent(score);
        }
    }

    public IEnumerable<Wait> ShowDailyResult(float time)
    {
        BeginResult();
        WordGlobal.IsGuideCheck = false;
        _isCurDailyLevelFinished = true;

        // The last word's letters are still in the air, but its butterfly belongs to the day's stars.
        SendButterFlyToBar();
        Player.SavePuzzleResultData(_curGetStarNum);
        Quests.CollectDPStar_num = _curGetStarNum;
        SaveGame();
        WordFaceBook.Instance.UpdateUserdataMill();
        yield return Wait.Seconds(time + 0.2f);
        Run(ShowPuzzleCollectUI(DPCollectPicUIScript.AfterWin));
    }

    public IEnumerable<Wait> ShowHuoDongGardonResult()
    {
        BeginResult();
        if (huodong_gardon_main.Live() is { } garden)
        {
            garden.RecordHarvest();
            HuoDongGardonCombo(garden.flowers.Count(flower => flower.State == 0) switch
            {
                3 => TextId.GardenPraiseThreeFlowers,
                2 => TextId.GardenPraiseTwoFlowers,
                _ => TextId.GardenPraiseOneFlower,
            });
        }

        yield return Wait.Seconds(2.5f);
        effectControl.GameVictory();
        foreach (var cell in CellViews)
        {
            cell.LetterInAni(2);
        }

        yield return Wait.Seconds(2);
        UIOutAni(false, true);
        if (huodong_gardon_main != null)
        {
            Run(huodong_gardon_main.Result(false));
        }
    }

    public IEnumerable<Wait> ShowHuoDongSunResult()
    {
        BeginResult();
        RecordSuns();
        yield return Wait.Seconds(1.2f);
        UIOutAni(false, true);
        yield return Wait.Seconds(0.5f);
        m_GoldItem.SetActive(false);
        huodong_sun_main.Live()?.Result();
    }

    /// <summary>
    /// Adds a won sun level's suns to the total in the step that it is won, with what they reach, so that quitting loses neither;
    /// the sun window shows the suns arriving, and the coins of a mark that they reach fly from the suns to the level's counter.
    /// </summary>
    private void RecordSuns()
    {
        var record = Player.GetHuoDongSunSaveData();
        record.CurLevelGetSun = huodong_sun_main.Live()?.SunsWon ?? 0;
        record.IsCurLevelComplete = true;
        SaveGame();

        var prize = GoldScript.KeepUnshown(() => record.AddItemAmount(record.CurLevelGetSun), Node);
        NoteSunsPaid();
        if (prize.IsPending)
        {
            effectControl.CollectGold(huodong_flyPos, 1, GoldScript.FlightSeconds);
            CountInCoins(prize, GoldScript.FlightSeconds);
        }

        HuoDongSunUI.NoteLevelSuns(record.CurLevelGetSun);
        WordFaceBook.Instance.UpdateUserdataMill();
    }

    private void BeginResult()
    {
        _showResultUI = true;
        _IsLastWord = false;
        m_ObjMask0.SetActive(true);
        AudioControl.GetInstance().StopEffect(AudioControl.GetInstance().SF_LastWord);
    }

    /// <summary>True when the piggy bank comes first; it opens the result screen when it closes.</summary>
    private bool OpenPiggyBank(int score)
    {
        if (score <= 0)
        {
            return false;
        }

        var piggy = Player.GetPigGoldSaveData();
        piggy.OpenPig(true);
        if (!piggy.isOpen() || piggy.FullShowTime > MostFullPiggyShowings)
        {
            return false;
        }

        PiggyBankUI.isNeedResult = true;
        return PiggyBankUI.isNeedResult = piggy.ShowUI(score, _item.WordList.Count);
    }
}
