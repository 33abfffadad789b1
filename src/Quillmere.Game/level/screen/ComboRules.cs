namespace Quillmere.Game;

/// <summary>The points for words that are found in a row.</summary>
public static class ComboRules
{
    /// <summary>The combo with the last praise of its own; longer ones earn the same.</summary>
    public const int LongestPraised = 7;

    private const int FirstPraiseQuestType = 70;

    public static int Bonus(int combo) => Math.Clamp(combo, 1, LongestPraised) - 1;

    /// <summary>
    /// The points that words completed together earn at once: one each, and the bonus of all but the last, which comes with its praise.
    /// </summary>
    public static int ImmediatePoints(int comboBefore, int words) =>
        words + Enumerable.Range(comboBefore + 1, Math.Max(0, words - 1)).Sum(Bonus);

    /// <summary>Counts a combo's praise towards today's quests, and gives the kind of quest that asks for it.</summary>
    public static int CountPraise(DailyQuestSaveDataManager quests, int combo)
    {
        _ = combo switch
        {
            2 => quests.Good_num++,
            3 => quests.Great_num++,
            4 => quests.Excellent_num++,
            5 => quests.Amazing_num++,
            6 => quests.Unbelievable_num++,
            _ => quests.Outstanding_num++,
        };
        return FirstPraiseQuestType + combo - 2;
    }
}
