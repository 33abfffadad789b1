namespace Quillmere.Testing;

// The daily puzzle and the daily quests.
public sealed partial class Harness
{
    public DailyQuestSaveDataManager Quests => Player.GetDailyQuestSaveData();

    /// <summary>Replaces the day's draw with these rows of the quest table, and zeroes the counters.</summary>
    public void GiveQuests(params int[] ids)
    {
        Quests.RefreshData();
        Quests.QuestList = [.. ids.Select(id => new DailyQuestSaveData { ID = id })];
        Player.SetDailyQuestSaveData();
    }

    /// <summary>Enters today's puzzle from the map.</summary>
    public void OpenDailyPuzzle()
    {
        Tap("DailyPuzzleBtn");
        WaitForLevel();
    }

    /// <summary>Solves the open puzzle, and returns as the month's picture opens. Following the butterfly earns the stars.</summary>
    public void SolveDailyPuzzle()
    {
        while (!Level.isShowResult() && WordsLeft is [var first, ..] left)
        {
            Swipe(Level._curButterInWordItem?.Word is { } perch && left.Contains(perch) ? perch : first, thenWait: 2);
            if (WordsLeft.SequenceEqual(left))
            {
                throw new HarnessException($"No word was accepted. {Describe()}");
            }
        }

        WaitFor("DPCollectPicUI");
    }

    /// <summary>Sits through the stars, the piece and the picture, until the Next button is in.</summary>
    public void WatchAward() => WaitUntil(() => CanTap("DPCollectPicUI/Next") || IsShowing("TutorialDailyPuzzleFinish"));
}
