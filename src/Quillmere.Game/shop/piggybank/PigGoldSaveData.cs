using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>The piggy bank: its tier, its coins, how often it shows when full, and its discount. The public fields are stored.</summary>
public sealed partial class PigGoldSaveData
{
    /// <summary>A level drops in B x score / (A x words) coins.</summary>
    public const float A = 3.5f;
    public const float B = 144;

    private const int MostFullShowings = 3;
    private const int LevelsBetweenFullShowings = 3;

    public string productID = "";
    [Count] public int GoldNum;

    /// <summary>How often the full bank has been shown after levels.</summary>
    [Count] public int FullShowTime;

    /// <summary>The date number of the first full showing, later of the last new day; 0 before it.</summary>
    [Count] public int FullDayTime;

    [Count] public int BuySuccessTimes;

    /// <summary>Levels to go before the full bank shows again.</summary>
    [Count] public int ShowNextNum;

    /// <summary>The date number of the day on which it filled, later of the last cut; 0 while it is filling.</summary>
    [Count] public int ThisTimeFullTime;

    public string lastBuyProductID = "";
    [Count] public int openLevel = 14;

    /// <summary>When the discount ends, in seconds since the epoch; 0 for none.</summary>
    [Count] public long Discount_EndTimeSpame;

    public bool isNeedCheckDiscount;
    public string discountProductIDKey = "piggybanksale";
    public bool isFullNextDay;

    /// <summary>The score of the level that opened the screen; 0 when the map did.</summary>
    [JsonIgnore]
    public int CurrentLevelScore { get; set; }

    [JsonIgnore]
    public int CurrentLevelWordNum { get; set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static int Today => WordGlobal.GetDateNum(Clock.Now);

    public bool isOpen() => WordGlobal.isNeedPigGold && productID != "" && Player.MaxPlayLevel >= openLevel && GetOfferItem() is not null;

    public bool isFull() => GetOfferItem() is { } offer && GoldNum >= offer.Coins;

    /// <summary>Whether levels still show the bank today.</summary>
    public bool isShowUI() => FullShowTime < MostFullShowings;

    /// <summary>The upkeep: opens the bank, shows a full one again on a new day, and makes one that stays unbought cheaper.</summary>
    /// <param name="isNeedAddOne">A level has just been completed and is not counted yet.</param>
    public void OpenPig(bool isNeedAddOne)
    {
        if (Player.MaxPlayLevel + (isNeedAddOne ? 1 : 0) > openLevel && productID == "")
        {
            InitData();
        }

        if (GetOfferItem() is null)
        {
            return;
        }

        if (FullDayTime != 0 && Today > FullDayTime)
        {
            (ShowNextNum, FullShowTime, isFullNextDay, FullDayTime) = (1, 1, true, Today);
            Save();
        }

        CutOfferWhenStale();
    }

    /// <summary>Opens the bank's screen, unless it is full and it is not its turn, or its offer is missing.</summary>
    public bool ShowUI(int score, int word_num)
    {
        if (GetOfferItem() is null || (score >= 1 && isFull() && !TakeFullShowing()))
        {
            return false;
        }

        (CurrentLevelScore, CurrentLevelWordNum) = (Math.Max(score, 0), word_num);
        UIManager.Instance.LoadMainUI(PiggyBankUI.Path, isPop: true, popIndex: PopIndex.AtOnce);
        return true;
    }

    /// <summary>Starts an empty bank.</summary>
    public void InitData()
    {
        InitProductID();
        (GoldNum, FullShowTime, FullDayTime, ShowNextNum, ThisTimeFullTime) = (0, 0, 0, 0, 0);
        (Discount_EndTimeSpame, isFullNextDay, isNeedCheckDiscount) = (0, false, false);
        GetOfferItem(isChange: true);
        Save();
    }

    /// <summary>The coins that the last level drops in.</summary>
    public int GetCountGoldNum() => WordGlobal.PiggyBankTempAddGoldNum > 0 ? WordGlobal.PiggyBankTempAddGoldNum
        : CurrentLevelWordNum > 0 ? (int)(B * (CurrentLevelScore / (A * CurrentLevelWordNum)))
        : 0;

    public void AddGoldNum(int add_num)
    {
        if (GetOfferItem() is not { } offer)
        {
            return;
        }

        GoldNum = Math.Min(GoldNum + add_num, offer.Coins);
        if (GoldNum == offer.Coins && ThisTimeFullTime == 0)
        {
            ThisTimeFullTime = Today;
        }

        Save();
    }

    public void AddFullShowTime()
    {
        if (FullShowTime == 0)
        {
            (ShowNextNum, FullDayTime) = (LevelsBetweenFullShowings, Today);
        }

        FullShowTime++;
        Save();
    }

    public void AddBuyTimes()
    {
        BuySuccessTimes++;
        Save();
    }

    private static void Save() => Player.SavePigGoldSaveData();

    private bool TakeFullShowing()
    {
        if (ShowNextNum >= 1)
        {
            ShowNextNum--;
            Save();
            return false;
        }

        ShowNextNum = LevelsBetweenFullShowings;
        AddFullShowTime();
        if ((isFullNextDay || isNeedCheckDiscount || !isShowUI()) && Discount_EndTimeSpame == 0)
        {
            SetDiscount_EndTimeSpame();
        }

        return true;
    }
}
