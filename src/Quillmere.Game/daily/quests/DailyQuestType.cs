namespace Quillmere.Game;

/// <summary>What a quest asks for. The numbers are those of "daily quest.csv".</summary>
public enum DailyQuestType
{
    CompleteNewLevel = 10,
    WatchAD = 20,
    BlindFB = 30,

    /// <summary>Bonus words. The table's kinds 41 and 42 are the same quest for later levels.</summary>
    CollectBonusWord = 40,

    CollectDPStar = 50,
    UnlockNewChapter = 60,
    CompleteGood = 70,
    CompleteGreat = 71,
    CompleteExcellent = 72,
    CompleteAmazing = 73,
    CompleteUnbelievable = 74,
    CompleteOutstanding = 75,
    CollectScore = 80,
    WordSearch_num = 90,
}
