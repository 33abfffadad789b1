/*
 * Splits the quest table by paying group and by common or drawn rows, then puts together a day's
 * list for either group. GetNoPayList and GetPayList first copy the common rows open to the
 * player, then FillUp draws from the group's pool until four places have been tried. Each draw
 * looks at the rows already chosen, so the order of the steps matters. Level, sign-in and today's
 * puzzle are read from the shared player and puzzle data at the time of the call.
 */
using QuestRows = System.Collections.Generic.OrderedDictionary<int, Quillmere.Game.DailyQuestDataCsv>;

namespace Quillmere.Game;

/// <summary>Chooses a day's quests: the common rows of the player's group, filled up to four by weighted draws.</summary>
public sealed class DailyQuestDataManager
{
    private const int QuestsPerDay = 4;

    /// <summary>Up to this level the quest counts levels; above it, score.</summary>
    private const int LastLevelQuestLevel = 126;

    /// <summary>
    /// Level bounds for the bonus-word rows of kind 41; kind 42 takes over above the upper one.
    /// </summary>
    private const int MiddleBonusFrom = 40;
    private const int MiddleBonusTo = 180;

    private static DailyQuestDataManager? _instance;

    private readonly QuestRows NoPayCommonList;
    private readonly QuestRows NoPayRandomList;
    private readonly QuestRows PayCommonList;
    private readonly QuestRows PayRandomList;

    public DailyQuestDataManager(IReadOnlyCollection<DailyQuestDataCsv> table)
    {
        NoPayCommonList = Rows(payType: 0, common: true);
        NoPayRandomList = Rows(payType: 0, common: false);
        PayCommonList = Rows(payType: 1, common: true);
        PayRandomList = Rows(payType: 1, common: false);

        // Sorting by id makes the list order independent of the table's. Ids must be unique here,
        // as the ordered dictionary refuses a duplicate key.
        QuestRows Rows(int payType, bool common) => new(table
            .Where(row => row.PayType == payType && row.IsCommon == common)
            .OrderBy(row => row.ID)
            .Select(row => KeyValuePair.Create(row.ID, row)));
    }

    /// <summary>Whether the installed puzzles include today's.</summary>
    public static bool HasTodaysPuzzle =>
        Player.GetDailyDayId() is var today && today >= Levels.GetDailyMinLevel() && today <= Levels.GetDailyMaxLevel();

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static WordJsonDataManager Levels => WordJsonDataManager.instance;

    private static bool IsSignedIn => Player.LoggedFaceBook == 1;

    /// <summary>
    /// The empty manager is not stored in _instance, so a call after the table has loaded still
    /// builds the real one.
    /// </summary>
    public static DailyQuestDataManager GetInstance()
    {
        var table = DailyQuestDataManagerCsv.instance;

        // A reply during start-up may ask for quests before the table is read; that must not leave the whole run without any.
        return table.LoadFinished() ? _instance ??= new(table.GetList().Values) : new([]);
    }

    /// <summary>
    /// The level must be above the opening level, not just equal to it.
    /// </summary>
    public static bool isNeedDailyPuzzle() =>
        Levels.IsOpenDailyPuzzle() && Player.MaxPlayLevel > WordGlobal.OpenDailyPuzzleLevel && HasTodaysPuzzle;

    public static bool isNeedDailySearch() => Player.MaxPlayLevel > WordGlobal.OpenDailySearchLevel;

    /// <summary>
    /// True means that the key is taken and the row may not join. Kinds 41 and 42 both have the key
    /// 4, so one shuts out the other.
    /// </summary>
    public static bool IsExclusive(int key, QuestRows contrastlist) => contrastlist.Values.Any(row => row.GetExclusiveKey() == key);

    /// <summary>The id of a drawn row that may join <paramref name="contrastlist"/>, or 0 when there is none.</summary>
    public static int GetRandomItem(QuestRows rdList, QuestRows contrastlist)
    {
        // Rows of weight 0 are dropped first, so they can never be drawn.
        var candidates =
            rdList.Values.Where(row => row.Rate > 0 && SuitsPlayer(row) && !IsExclusive(row.GetExclusiveKey(), contrastlist)).ToList();
        // The weights are listed in the order of the candidates, so the drawn index points back to
        // the right row. Since 0 means no row, a row in the pool needs another id.
        return candidates.Count == 0 ? 0 : candidates[WordGlobal.DrawByWeight([.. candidates.Select(row => row.Rate)])].ID;
    }

    /// <summary>A draw that reports an empty place. A draw fails only for want of candidates, so it is not repeated.</summary>
    public static int GetRealRandomItem(QuestRows rdList, QuestRows contrastlist)
    {
        var id = GetRandomItem(rdList, contrastlist);
        if (id == 0)
        {
            Log.Info("DailyQuestDataManager 随机任务超过200次，可能是随机不到任务，需要检查此处代码");
        }

        return id;
    }

    public QuestRows GetNoPayList() => FillUp(GetCurrentNoPayCommonList(), NoPayRandomList);

    public QuestRows GetPayList() => FillUp(GetCurrentPayCommonList(), PayRandomList);

    public QuestRows GetCurrentNoPayCommonList() => Available(NoPayCommonList);

    public QuestRows GetCurrentPayCommonList() => Available(PayCommonList);

    /// <summary>
    /// Tests row ids, unlike SuitsPlayer, which tests kinds. The result is a new dictionary, so
    /// FillUp can add to it without changing the stored common rows.
    /// </summary>
    private static QuestRows Available(QuestRows common) => new(common.Where(row =>
        !(QuestId.IsSignIn(row.Key) && IsSignedIn)
        && (!QuestId.IsPuzzle(row.Key) || isNeedDailyPuzzle())
        && (!QuestId.IsWordSearch(row.Key) || isNeedDailySearch())));

    private static QuestRows FillUp(QuestRows list, QuestRows pool)
    {
        // The count is read once, so this limits the attempts: two common rows leave two draws. A
        // failed draw leaves its place empty, and with four or more common rows there is no draw
        // and none is cut.
        for (var place = list.Count; place < QuestsPerDay; place++)
        {
            if (GetRealRandomItem(pool, list) is not 0 and var id)
            {
                // The row joins at once, so the next draw sees its key and passes over rows that
                // share it.
                list[id] = pool[id];
            }
        }

        return list;
    }

    /// <summary>
    /// Decides whether a row may enter the draw now. At level 126 the quest that counts levels
    /// fits, at 127 the score quest. Kind merges the bonus-word bands, so the inner switch goes
    /// back to RequireType to tell them apart. Kinds without a case fit everyone.
    /// </summary>
    private static bool SuitsPlayer(DailyQuestDataCsv row)
    {
        var level = Player.MaxPlayLevel;
        return row.Kind switch
        {
            DailyQuestType.CompleteNewLevel => level <= LastLevelQuestLevel,
            DailyQuestType.CollectScore => level > LastLevelQuestLevel,
            DailyQuestType.BlindFB => !IsSignedIn,
            DailyQuestType.CollectBonusWord => row.RequireType switch
            {
                DailyQuestDataCsv.MiddleBonusKind => level is >= MiddleBonusFrom and <= MiddleBonusTo,
                DailyQuestDataCsv.LateBonusKind => level > MiddleBonusTo,
                _ => level <= MiddleBonusFrom,
            },
            DailyQuestType.CollectDPStar => isNeedDailyPuzzle(),
            DailyQuestType.UnlockNewChapter => MapDataManager.instance.isNeedQuest60(level),
            DailyQuestType.WordSearch_num => isNeedDailySearch(),
            _ => true,
        };
    }
}
