using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>The player's progress in the festival: the lanterns in hand, the level that carries the next one, and the cards.</summary>
public sealed class HuoDongSaveData : EventRecord
{
    public const int PerRewardItemNum = 5;
    public const int CardCount = 9;

    /// <summary>What the card with the grand prize shows in place of a reward string.</summary>
    public const string BigReward = "BigReward";

    private const int LevelsBetweenItems = 3;
    private const int CardRewardSource = 8;

    private static readonly string[] ItemArr = ["3_5", "3_10", "3_15", "3_20", "3_30", "3_50", "1_1001_1", "1_1002_1", "1_1003_1"];
    private static readonly int[] WeightArr = [40, 10, 10, 10, 6, 2, 10, 10, 2];

    /// <summary>The amount that the window's bar shows; it follows the real one.</summary>
    public float HuoDongItemAmount_AnimNum;

    /// <summary>One less than the lantern's place in its word.</summary>
    [Range(-1, int.MaxValue)] public int HuoDongItemPosIdx = -1;

    /// <summary>The highest level when a lantern was last collected or lost. Only levels above it carry one.</summary>
    [Count] public int GetItemMaxLevel;

    /// <summary>1 once the grand prize has been paid.</summary>
    [Flag] public int GetRewardState;

    [Flag] public int Tutorial01;
    [Flag] public int Tutorial02;

    /// <summary>A level that was half played when the festival began, and so carries nothing.</summary>
    [Count] public int NoUseLevel;

    public string[] card_gotItem = ClosedCards();
    public string last_openCard = "";
    [Count] public int NextHaveLevel;

    public override EventDataCsv? GetEventData() => EventDataManagerCsv.instance.GetDataById(HuoDongID);

    /// <summary>The festival is on, offered to this player, and its grand prize is still to be won.</summary>
    public bool IsRunning() => WordGlobal.GetHuoDongTimeLeft() > 0 && HuoDongID > 0 && GetRewardState == 0;

    public override void InitHuoDongID()
    {
        HuoDongID = EventDataManagerCsv.IdForPlayer(EventType.Festival);
        (HuoDongItemAmount, HuoDongItemAmount_AnimNum, HuoDongItemPosIdx, GetRewardState) = (0, 0, -1, 0);
        (card_gotItem, last_openCard) = (ClosedCards(), "");
        GetItemMaxLevel = Player.MaxPlayLevel - 1;
        NoUseLevel = HalfPlayedLevel();
        if (GetEventData() is { } row)
        {
            NextHaveLevel = Math.Max(row.startlv, Player.MaxPlayLevel + (NoUseLevel == 0 ? 0 : LevelsBetweenItems));
            WordGlobal.HuoDongRefreshLevelMapIconIndex++;
        }

        Save();
    }

    public bool IsUseLevel(int level) => level != NoUseLevel && level == NextHaveLevel;

    public bool isShowIconInLevelMapLevels(int level) => level == NextHaveLevel && IsRunning();

    public void RefreshNextHaveLevel(bool isSave)
    {
        NextHaveLevel = Player.MaxPlayLevel + LevelsBetweenItems;
        if (isSave)
        {
            Save();
        }
    }

    /// <summary>A carrying level that was won without its lantern, as when offline, hands it on; else no other would ever come.</summary>
    public void CatchUp()
    {
        if (NextHaveLevel < Player.MaxPlayLevel)
        {
            NextHaveLevel = Player.MaxPlayLevel;
            SetHuoDongItemPosIdx(-1);
        }
    }

    public void SetMaxLevel(int level)
    {
        GetItemMaxLevel = level;
        RefreshNextHaveLevel(isSave: true);
    }

    public void SetHuoDongItemPosIdx(int idx) => Store(out HuoDongItemPosIdx, idx);

    public void SetRewardState(int state) => Store(out GetRewardState, state);

    public void SetTutorial01(int value) => Store(out Tutorial01, value);

    public void SetTutorial02(int value) => Store(out Tutorial02, value);

    public void AddItemAmount() => Store(out HuoDongItemAmount, HuoDongItemAmount + 1);

    /// <summary>Asks for the cards when the lanterns that have arrived make a whole number of them.</summary>
    public void OfferCardsIfDue()
    {
        if (HuoDongItemAmount % PerRewardItemNum == 0 && GetEventData() is not null)
        {
            MainUIScript.Instance?.SetShowHuoDongUI();
        }
    }

    /// <summary>What a card showed; "" while it is closed.</summary>
    public string CardAt(int idx) => card_gotItem.ElementAtOrDefault(idx) ?? "";

    public bool IsBigRewardOwed() => GetRewardState == 0 && card_gotItem.Contains(BigReward);

    /// <summary>Spends lanterns on a card and pays what it shows, except the grand prize. Null when there are too few.</summary>
    public string? OpenCard(int idx)
    {
        if (HuoDongItemAmount < PerRewardItemNum)
        {
            return null;
        }

        HuoDongItemAmount -= PerRewardItemNum;
        var highestWinningRoll = card_gotItem.Count(card => card != "") switch { < 5 => -1, 5 => 30, 6 => 50, _ => 100 };
        var shown = Rng.Range(0, 100) <= highestWinningRoll ? BigReward : GetItemStr();
        card_gotItem = [.. Enumerable.Range(0, CardCount).Select(card => card == idx ? shown : CardAt(card))];
        Store(out last_openCard, shown);
        if (shown != BigReward)
        {
            Player.AddItemByStr(shown, CardRewardSource);
        }

        return shown;
    }

    /// <summary>Draws a card's reward, never the same as the last card's.</summary>
    public string GetItemStr()
    {
        int index;
        do
        {
            index = WordGlobal.DrawByWeight(WeightArr);
        }
        while (ItemArr[index] == last_openCard);

        Log.Info($"item_str:{ItemArr[index]} weight_levelIdx:{index}");
        return ItemArr[index];
    }

    protected override void MarkAllPaid() => GetRewardState = 1;

    protected override void Save() => Player.SaveHuoDongSaveData();

    private static string[] ClosedCards() => [.. Enumerable.Repeat("", CardCount)];

    private static int HalfPlayedLevel() =>
        GameSaveData.Read(Player.GameSaveDatas) is { } save
        && save.Grid.Any(row => row.Any(cell => cell is not (Cell.None or Cell.Hidden or Cell.Reserved)))
            ? save.Level
            : 0;
}
