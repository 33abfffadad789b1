using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>The player's progress in the daily word search: today's levels and chests, the pens, and the tutorials.</summary>
public sealed class WordSearchSaveData
{
    public const string box01 = "3_25";
    public const string box02 = "3_50&4_1";
    public const int LevelsPerChapter = 5;

    private const int RewardLogIndex = 5;

    // The prices and the extra time are fixed: a record that names others was not written by play.
    private const int HintPrice = 100;
    private const int ExtraSeconds = 60;
    private const int ExtraTimePrice = 100;

    [Count] public int word4Index;
    [Count] public int word5Index;
    [Count] public int word6Index;
    [Count] public int word7Index;

    /// <summary>Hint pens owned.</summary>
    [Count] public int GuideItemAmount = 1;

    /// <summary>What a hint costs when no pen is left.</summary>
    [Range(HintPrice, HintPrice)] public int GuideItemGoldNum = HintPrice;
    [Range(ExtraSeconds, ExtraSeconds)] public int Timeout_addTime = ExtraSeconds;
    [Range(ExtraTimePrice, ExtraTimePrice)] public int Timeout_needGoldNum = ExtraTimePrice;
    [Count] public int LastPlayDay;

    /// <summary>Levels finished on <see cref="LastPlayDay"/>; read it through <see cref="GetCurPlayLevel"/>.</summary>
    [Range(0, WordGlobal.WordSearchMaxLevel)] public int CurPlayLevel;

    /// <summary>A <see cref="ChestState"/> for each chest of the day.</summary>
    [Range(ChestState.Ahead, ChestState.Shown)] public int[] GetBoxArr = [];

    /// <summary>A <see cref="WordSearchStep"/>.</summary>
    [Range(WordSearchStep.MapButton, WordSearchStep.Finished)] public int Tutorial01;

    /// <summary>1 once the pen has been pointed out.</summary>
    [Flag] public int Tutorial02;

    public static WordSearchSaveData Current => PlayerInfo.Instance.GetWordSearchSaveData();

    /// <summary>Every second chest, counted from 0, is a large one.</summary>
    public static bool IsLargeChest(int index) => index % 2 == 1;

    public static string[] RewardsOfChest(int index) => RewardItem.Split(IsLargeChest(index) ? box02 : box01);

    public int GetMaxChapterNum() => WordGlobal.WordSearchMaxLevel / LevelsPerChapter;

    /// <summary>Levels finished today. The first call on a new day starts that day afresh.</summary>
    public int GetCurPlayLevel()
    {
        if (GetBoxArr.Length < GetMaxChapterNum())
        {
            GetBoxArr = new int[GetMaxChapterNum()];
        }

        if (LastPlayDay != WordGlobal.Today_DayNum)
        {
            Log.Info($"today_dayNum:{WordGlobal.Today_DayNum} LastPlayDay:{LastPlayDay}");
            CurPlayLevel = 0;
            GetBoxArr = new int[GetMaxChapterNum()];
            SetLastPlayDay(WordGlobal.Today_DayNum);
        }

        return CurPlayLevel;
    }

    public void SetLastPlayDay(int day_num) => Store(out LastPlayDay, day_num);

    /// <summary>
    /// Makes a new record, in place of one that could not be read, give nothing that may have been had: today's levels count as
    /// played with their chests paid, and the first pen, which the tutorial points out, as used.
    /// </summary>
    public void SpendToday()
    {
        (LastPlayDay, CurPlayLevel) = (WordGlobal.Today_DayNum, WordGlobal.WordSearchMaxLevel);
        GetBoxArr = [.. Enumerable.Repeat(ChestState.Shown, GetMaxChapterNum())];
        (GuideItemAmount, Tutorial01, Tutorial02) = (0, WordSearchStep.Finished, 1);
    }

    /// <summary>Records a finished level and grants the chests that are due.</summary>
    /// <returns>The number, from 1, of the last chest granted; 0 for none.</returns>
    public int AddLevel()
    {
        CurPlayLevel = Math.Min(GetCurPlayLevel() + 1, WordGlobal.WordSearchMaxLevel);
        var granted = 0;
        for (var chest = 1; chest * LevelsPerChapter <= CurPlayLevel; chest++)
        {
            if (GetBoxArr[chest - 1] == ChestState.Ahead)
            {
                Grant(granted = chest);
            }
        }

        PlayerInfo.Instance.GetDailyQuestSaveData().WordSearch_num++;
        HuoDongWordSearchUI.isUpdateUI = true;
        Save();
        return granted;
    }

    /// <summary>Sets the state of a chest, numbered from 1.</summary>
    public void SetBox(int type, int valu, int isSave = 0)
    {
        GetBoxArr[type - 1] = valu;
        if (isSave == 1)
        {
            Save();
        }
    }

    /// <summary>Marks the granted chests as shown.</summary>
    public void SetBox3()
    {
        if (GetBoxArr.Contains(ChestState.Granted))
        {
            GetBoxArr.AsSpan().Replace(ChestState.Granted, ChestState.Shown);
            Save();
        }
    }

    public bool isAllComplete() => GetCurPlayLevel() > 0 && GetBoxArr[^1] == ChestState.Shown;

    public void AddGuideItemAmount(int num)
    {
        Log.Info("AddGuideItemAmount num:" + num);
        Store(out GuideItemAmount, (int)ValueRange.Of<WordSearchSaveData>(nameof(GuideItemAmount)).Add(GuideItemAmount, num));
    }

    public void SetTutorial(int type) => Store(out Tutorial01, type);

    public void SetTutorial02(int type) => Store(out Tutorial02, type);

    private static void Save() => PlayerInfo.Instance.SaveWordSearchSaveData();

    private static void Store(out int field, int value)
    {
        field = value;
        Save();
    }

    private void Grant(int chest)
    {
        SetBox(chest, ChestState.Reached);
        foreach (var reward in RewardsOfChest(chest - 1))
        {
            PlayerInfo.Instance.AddItemByStr(reward, RewardLogIndex);
        }

        SetBox(chest, ChestState.Granted);
    }
}

public static class ChestState
{
    public const int Ahead = 0;
    public const int Reached = 1;
    public const int Granted = 2;

    /// <summary>The map draws it open.</summary>
    public const int Shown = 3;
}

/// <summary>What the word search's tutorial points at.</summary>
public static class WordSearchStep
{
    public const int MapButton = 0;
    public const int FirstPoint = 1;
    public const int FirstWord = 2;
    public const int Rules = 3;
    public const int Finished = 4;
}
