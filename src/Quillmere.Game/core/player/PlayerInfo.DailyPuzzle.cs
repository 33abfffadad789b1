namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    private const int NoPiece = -1;

    private int _curDailyDayId;
    private DailyPuzzleDataItem? _curDailyPuzzleItem;
    private DailyPuzzleMonthDataItem? _curDailyMonthItem;

    /// <summary>The stars that each further piece of a month's picture costs.</summary>
    public static IReadOnlyList<int> openPuzzleStarNum { get; } = [3, 4, 4, 5, 5, 6, 6, 8, 9];

    /// <summary>Today as yyMMdd. It is fixed for the run, and never earlier than the time mark.</summary>
    public int GetDailyDayId()
    {
        if (_curDailyDayId < 1)
        {
            var now = Clock.Now;
            var today = (now.Year % 2000 * 10000) + (now.Month * 100) + now.Day;
            _curDailyDayId = Math.Max(today, GetDailyPuTimeMarkData().DailyPuzzleLevel);
        }

        return _curDailyDayId;
    }

    public int GetDailyMonthId() => GetDailyDayId() / 100;

    public DailyPuzzleTimeMarkData GetDailyPuTimeMarkData() => _puzzleTimeMark.Value;

    public void SetDailyTimeMark()
    {
        _puzzleTimeMark.Value.VersionCode = App.Version;
        _puzzleTimeMark.Value.DailyPuzzleLevel = GetDailyDayId();
        if (WordGlobal.IsShowDailyPuzzleBtn)
        {
            _puzzleTimeMark.Save();
        }
    }

    public DailyPuzzleDataItem GetDailyPuzzleItem() => _curDailyPuzzleItem ??= GetDailyPuzzleItemById(GetDailyDayId());

    /// <summary>The stored result of a day, or a new one without stars.</summary>
    public DailyPuzzleDataItem GetDailyPuzzleItemById(int id) =>
        _puzzleDays.Read().DailyPuzzleItemList.Find(day => day.ID == id) ?? new DailyPuzzleDataItem { ID = id };

    public void ChangeDailyPuzzleItem(int starNum)
    {
        var today = GetDailyPuzzleItem();
        today.Stars = starNum;
        today.IsFinished = 1;
        var days = _puzzleDays.Read();
        ReplaceOrAdd(days.DailyPuzzleItemList, today, day => day.ID == today.ID);
        _puzzleDays.Write(days);
    }

    public DailyPuzzleMonthDataItem GetDailyPuzzleMonthItem()
    {
        var id = GetDailyMonthId();
        return _curDailyMonthItem ??= _puzzleMonths.Read().DailyPuzzleMonthList.Find(month => month.ID == id) ?? new() { ID = id };
    }

    public void ChangeDailyMonthItem(int starNum, List<int> puzzleList)
    {
        var month = GetDailyPuzzleMonthItem();
        month.StarNum = starNum;
        month.PuzzleList = puzzleList;
        StoreMonth(month);
    }

    public void CHangeDailyMonthItemReward(bool isGot)
    {
        var month = GetDailyPuzzleMonthItem();
        month.isGotReward = isGot;
        StoreMonth(month);
    }

    public DailyPuzzleGetImageData GetDailyPuzzleImageData() => _puzzlePictures.Value;

    public void AddDailyImageData(int imageId)
    {
        ReplaceOrAdd(_puzzlePictures.Value.ImageList, imageId, id => id == imageId);
        _puzzlePictures.Save();
    }

    public void SetDailyImageDataTutorial(int tutorial)
    {
        _puzzlePictures.Value.Tutorial = tutorial;
        _puzzlePictures.Save();
    }

    /// <summary>
    /// Records today's finished puzzle, and awards one picture piece when the month's stars pay for it, and with the last piece
    /// the whole picture's coins.
    /// </summary>
    public void SavePuzzleResultData(int today_get_starNum)
    {
        ChangeDailyPuzzleItem(today_get_starNum);
        var month = GetDailyPuzzleMonthItem();
        var stars = month.StarNum + today_get_starNum;
        var piece = PiecesPaidBy(stars) > month.PuzzleList.Count ? DrawMissingPiece(month.PuzzleList) : NoPiece;
        DPCollectPicUIScript.NEW_PUZZLEIDX = piece;
        if (piece != NoPiece)
        {
            month.PuzzleList.Add(piece);
            if (month.PuzzleList.Count >= openPuzzleStarNum.Count)
            {
                AddDailyImageData(month.ID);
            }
        }

        ChangeDailyMonthItem(stars, month.PuzzleList);

        // Also pays a picture finished by a game that was killed before its coins came.
        if (month.PuzzleList.Count >= openPuzzleStarNum.Count && !month.isGotReward)
        {
            // The level screen keeps them out of sight until the picture's screen counts them in.
            void Pay() => AddGold(DPCollectPicUIScript.GETCOLD_NUM, CoinSource.MonthlyPicture);
            if (MainUIScript.Instance.Live() is { } level)
            {
                DPCollectPicUIScript.PictureCoins = GoldScript.KeepUnshown(Pay, level.Node);
            }
            else
            {
                Pay();
            }

            CHangeDailyMonthItemReward(true);
        }
    }

    // Days and months that could not be read give no stars, pieces or picture coins that they may have given already.
    private void SpendTodaysPuzzle(DailyPuzzleData days) =>
        days.DailyPuzzleItemList.Add(new() { ID = GetDailyDayId(), Stars = DailyPuzzleDataItem.MostStars, IsFinished = 1 });

    private void SpendMonthsPicture(DailyPuzzleMonthData months) =>
        months.DailyPuzzleMonthList.Add(new() { ID = GetDailyMonthId(), isGotReward = true });

    private static int PiecesPaidBy(int stars)
    {
        var pieces = 0;
        while (pieces < openPuzzleStarNum.Count && stars >= openPuzzleStarNum[pieces])
        {
            stars -= openPuzzleStarNum[pieces++];
        }

        return pieces;
    }

    private static int DrawMissingPiece(List<int> owned)
    {
        var missing = Enumerable.Range(0, openPuzzleStarNum.Count).Except(owned).ToList();
        return missing[Rng.Range(0, missing.Count)];
    }

    private static void ReplaceOrAdd<T>(List<T> list, T item, Predicate<T> isSame)
    {
        var index = list.FindIndex(isSame);
        if (index < 0)
        {
            list.Add(item);
        }
        else
        {
            list[index] = item;
        }
    }

    private void StoreMonth(DailyPuzzleMonthDataItem item)
    {
        var months = _puzzleMonths.Read();
        ReplaceOrAdd(months.DailyPuzzleMonthList, item, month => month.ID == item.ID);
        _puzzleMonths.Write(months);
    }
}
