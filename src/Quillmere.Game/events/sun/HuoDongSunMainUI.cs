namespace Quillmere.Game;

/// <summary>The suns on a level's grid. Each sits on a hidden cell, is collected when the letter shows, and is then replaced.</summary>
public sealed class HuoDongSunMainUI : Behaviour
{
    private const float PlacingDelay = 0.2f;
    private const int MostPlacingPasses = 50;

    /// <summary>The tip is for someone who has met the event no more often than this: once on the map, once in its window.</summary>
    private const int MostIntroductionsForTip = 2;

    private readonly List<HuoDongSunMainItem> items = [];

    /// <summary>The cells that have been revealed in this level.</summary>
    private readonly HashSet<Cell> AddedSunLetter = [];

    /// <summary>The saved suns, until they are back on the grid; none for a fresh level.</summary>
    private string? _savedSuns;

    private int curSunScore;
    private int _sunsInFlight;
    private float gotoNextWaitFrame;
    private bool isUpdateToAddSun;

    public IEnumerable<HuoDongSunMainItem> PlacedSuns => items.Where(sun => sun.State == HuoDongSunMainItem.Placed);

    private static HuoDongSunSaveData Record => PlayerInfo.Instance.GetHuoDongSunSaveData();
    private MainUIScript Level => Node.Require<MainUIScript>();

    public void Init(GameSaveData? save)
    {
        Clear();
        (_savedSuns, curSunScore, gotoNextWaitFrame) = (save?.HDSunPos, save?.CurSunScore ?? 0, PlacingDelay);
        if (Record.Tutorial01 == 0 && PlayerInfo.Instance.GetPlayerOtherInfoSaveData().HuoDongSunTutorial02 <= MostIntroductionsForTip)
        {
            HuoDongTutorial01.Open(TextId.SunLevelTip);
            Record.SetTutorial();
        }
    }

    /// <summary>A letter has appeared in this cell, counted from 1.</summary>
    public void CheckItem(int row, int col)
    {
        var cell = new Cell(row, col);
        AddedSunLetter.Add(cell);
        foreach (var sun in PlacedSuns.Where(sun => sun.Place == cell))
        {
            // Counted as it leaves the grid, so that the save never holds it in neither place.
            isUpdateToAddSun = true;
            (curSunScore, _sunsInFlight) = (curSunScore + 1, _sunsInFlight + 1);
            Level.MarkSaveDue();
            sun.AddItem(Level.huodong_flyPos, ShowSunArrived);
        }
    }

    public int GetUseSunItemCount() => PlacedSuns.Count();

    public int GetSunScore() => curSunScore;

    /// <summary>The suns of a won level: once every cell is filled, those still placed go with the letters on their way to them.</summary>
    public int SunsWon => curSunScore + PlacedSuns.Count();

    /// <summary>The suns that the counter shows: those that have landed on it.</summary>
    public int ShownSunScore => curSunScore - _sunsInFlight;

    /// <summary>The placed suns as the save holds them: "3_2_CAT&amp;5_4_DOG&amp;".</summary>
    public string GetSunPos() => _savedSuns ?? string.Concat(PlacedSuns.Select(sun => $"{sun.Place.Key}_{sun.crossWordItem.Word}&"));

    /// <summary>The grid slides out, and no sun may be left behind in the air or come after it.</summary>
    public void SunItemOut()
    {
        (gotoNextWaitFrame, isUpdateToAddSun) = (0, false);
        items.ForEach(sun => sun.Shrink());
    }

    public void Result()
    {
        if (PlayerInfo.Instance.AdRemove == 1)
        {
            RealResult();
            return;
        }

        BtnVideoScript.isStop = true;
        AdsManager.AfterInterstitial(this, "Pop_ForceAd_Sun", RewardADEvent);
    }

    /// <summary>The interstitial after the level has started, or there is none.</summary>
    public void RewardADEvent() => RealResult();

    protected override void Update()
    {
        if (Signals.RunsOut(ref gotoNextWaitFrame))
        {
            RealInit();
        }

        if (isUpdateToAddSun)
        {
            UpdateToAddSun();
        }
    }

    private void Clear()
    {
        items.ForEach(sun => sun.Release());
        AddedSunLetter.Clear();
        (curSunScore, _sunsInFlight, isUpdateToAddSun) = (0, 0, false);
    }

    private void ShowSunArrived()
    {
        _sunsInFlight = Math.Max(0, _sunsInFlight - 1);
        Level.huodong_effgo.Replay();
        AudioControl.Play(audio => audio.SF_GetScore);
    }

    private void RealInit()
    {
        if (_savedSuns is null)
        {
            InitNewSun();
            return;
        }

        foreach (var saved in _savedSuns.Split('&'))
        {
            if (saved.Split('_') is [_, _, var text] && Cell.FromKey(saved) is { } cell && Level.GetWordByStr(text) is { } word)
            {
                SetSun(cell, word);
            }
        }

        _savedSuns = null;
    }

    private void InitNewSun()
    {
        if (Level.GetUnFinishedWordList().Count < HuoDongSunSaveData.SunMaxNum)
        {
            Log.Error("关卡没有词levelID:" + Record.LastLevelId);
            return;
        }

        for (var pass = 0; pass < MostPlacingPasses && GetUseSunItemCount() < HuoDongSunSaveData.SunMaxNum; pass++)
        {
            AddSunItem(HuoDongSunSaveData.SunMaxNum - GetUseSunItemCount(), isSetLetter: true);
        }
    }

    private void UpdateToAddSun()
    {
        isUpdateToAddSun = GetUseSunItemCount() < Math.Min(HuoDongSunSaveData.SunMaxNum, Level.GetUnFinishedWordList().Count);
        if (isUpdateToAddSun)
        {
            AddSunItem(1, isSetLetter: false);
        }
    }

    /// <summary>Puts a sun on the first free hidden cell of so many words, after showing their first letters if asked.</summary>
    private void AddSunItem(int num, bool isSetLetter)
    {
        foreach (var word in GetCrossWordItem(num))
        {
            if (isSetLetter)
            {
                if (isHaveSun(word.CellAt(0)))
                {
                    continue;
                }

                Level.SetCell(word.Col, word.Row, word.Word[..1], initItem: true, removeGold: true);
            }

            foreach (var cell in word.Cells.Where(cell => !isHaveSun(cell) && IsHidden(cell)).Take(1))
            {
                SetSun(cell, word);
            }
        }
    }

    /// <summary>Up to so many random words that are still to be found and have no sun.</summary>
    private IEnumerable<CrossWordItem> GetCrossWordItem(int num) =>
        WordGlobal.ShuffleList(Level.GetUnFinishedWordList().Except(PlacedSuns.Select(sun => sun.crossWordItem))).Take(num);

    private bool isHaveSun(Cell cell) => AddedSunLetter.Contains(cell) || PlacedSuns.Any(sun => sun.Place == cell);

    private bool IsHidden(Cell cell)
    {
        if (Level.CellView(cell) is not { } view)
        {
            Log.Error($"tran is null => item-{cell.Row - 1}-{cell.Col - 1}");
            return false;
        }

        return view.imgState == ItemScript.EmptySlot;
    }

    private void SetSun(Cell cell, CrossWordItem word)
    {
        if (Level.CellView(cell) is { } view)
        {
            GetUnUseSunItem().Init(cell, word, view.Node.Position, view.Node.Size * Level.m_TfItemRoot.UniformScale);
            Level.MarkSaveDue();
        }
    }

    private HuoDongSunMainItem GetUnUseSunItem()
    {
        if (items.Find(sun => sun.State == HuoDongSunMainItem.Free) is not { } sun)
        {
            sun = ResourceLoadManager.GetInstance().LoadUI(HuoDongSunMainItem.Path, Node).Require<HuoDongSunMainItem>();
            items.Add(sun);
        }

        return sun;
    }

    private void RealResult()
    {
        Clear();
        if (WordGlobal.GetHuoDongSunTimeLeft() <= 0)
        {
            Level.BtnCloseClick();
            return;
        }

        (HuoDongSunUI.ShowType, HuoDongSunUI.isInAnim) = (HuoDongSunUI.AfterLevel, true);
        EventRoutes.OpenPopUp(HuoDongSunUI.Path, PopIndex.Next);
    }
}
