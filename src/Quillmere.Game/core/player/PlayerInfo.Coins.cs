namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    /// <summary>Rewarded videos a day; a count that cannot be read is taken as this, so the day's limit stays used up.</summary>
    private const int MaxVideosPerDay = 30;

    public SystemConfig systemConfig { get; set; } = new();

    /// <summary>
    /// The coin balance; <see cref="AddGold"/> changes it. A damaged one, or one that no play reaches, is taken back from the save
    /// before, and logged.
    /// </summary>
    [Tally]
    public long Gold
    {
        get => _secret.GetLong(
            absent: 0,
            ValueRange.Of<PlayerInfo>(nameof(Gold)),
            this,
            static _ => 0,
            static (player, taken) => player.Report(taken, CoinSource.Recovered, isSetV: true));
        private set => _secret.Set(value);
    }

    /// <summary>Whether another rewarded video may be shown today. Reading it starts a new day's count.</summary>
    public bool ShowRewardAD
    {
        get
        {
            var midnight = Clock.Now.Date.Ticks.ToString();
            if (!IsTicks(RewardAdShowCountTime))
            {
                // Taken as today, once: a new count tomorrow, and not a second round of today's videos.
                Log.Warn($"The day of the video count \"{RewardAdShowCountTime}\" cannot be read; it is taken as today.");
                RewardAdShowCountTime = midnight;
            }
            else if (RewardAdShowCountTime != midnight)
            {
                RewardAdShowCount = 0;
                RewardAdShowCountTime = midnight;
            }

            return RewardAdShowCount < MaxVideosPerDay;
        }
    }

    /// <summary>
    /// Adds to the balance, or replaces it, and reports the change under a <see cref="CoinSource"/>. A balance that would fall below 0
    /// or rise past <see cref="ValueRange.Ceiling"/> is refused and logged, so that no credit ever wraps.
    /// </summary>
    public void AddGold(long value, int addIndex, bool isSetV = false)
    {
        var balance = isSetV ? value : (Int128)Gold + value;
        if (!ValueRange.Of<PlayerInfo>(nameof(Gold)).Holds((long)Int128.Clamp(balance, long.MinValue, long.MaxValue)))
        {
            Log.Warn($"A balance of {balance} coins (source {addIndex}) cannot be, so it is refused; {Gold} are kept.");
            return;
        }

        Gold = (long)balance;
        Report(value, addIndex, isSetV);
    }

    /// <summary>
    /// Adds the hints that a gift, a reward or a purchase gives. Each count is summed within its range and held at its top, so that
    /// no number of gifts can wrap it.
    /// </summary>
    public void AddHints(long bulbs = 0, long cellPicks = 0, long firstLetters = 0)
    {
        TipsCount = Added(TipsCount, bulbs, nameof(TipsCount));
        ClickTipsCount = Added(ClickTipsCount, cellPicks, nameof(ClickTipsCount));
        FirstTipsCount = Added(FirstTipsCount, firstLetters, nameof(FirstTipsCount));
    }

    /// <summary>Spends coins; when they are short, opens the shop instead and returns false.</summary>
    public bool DecGold(long num)
    {
        if (!TryDecGold(num))
        {
            return false;
        }

        AddGold(-num, CoinSource.Spend);
        return true;
    }

    /// <summary>Whether the balance covers a price. Spends nothing, but opens the shop when it does not.</summary>
    public bool TryDecGold(long num)
    {
        if (Gold >= num)
        {
            return true;
        }

        UIManager.Instance.FindOrOpen(UIManager.Path_ShopUI);
        return false;
    }

    private static int Added(int count, long more, string property) => (int)ValueRange.Of<PlayerInfo>(property).Add(count, more);

    private static bool IsTicks(string stamp) => stamp.Length == 0 || TicksAttribute.Holds(stamp);

    private void Report(long value, int addIndex, bool isSetV)
    {
        var report = $"GoldEndV = {Gold}&value = {value}&addIndex = {addIndex}&isSetV = {isSetV}";
        Log.Info("AddGold log_str:" + report);
        WordFaceBook.Instance.UpdateTrackTaskEvent("Gold", report);
    }

    /// <summary>Grants one reward string (see <see cref="RewardItem"/>); <paramref name="idx"/> only names the giver in the log.</summary>
    public void AddItemByStr(string itemStr, int idx = 0)
    {
        Log.Info($"Playerinfo addItemByStr:{itemStr} idx:{idx}");
        var (kind, count) = RewardItem.Parse(itemStr);
        switch (kind)
        {
            case RewardKind.Coins:
                AddGold(count, CoinSource.RewardString);
                break;
            case RewardKind.BulbHint:
                AddHints(bulbs: count);
                break;
            case RewardKind.CellHint:
                AddHints(cellPicks: count);
                break;
            case RewardKind.FirstLetterHint:
                AddHints(firstLetters: count);
                break;
            case RewardKind.HalfPriceBulb:
                GetPlayerOtherInfoSaveData().setgHalfPayFirstTipLastTime(count);
                break;
            case RewardKind.HalfPriceFirstLetter:
                GetPlayerOtherInfoSaveData().SetHalfPayAllFirstLetterTimeByS(count);
                break;
            case RewardKind.SearchPen:
                GetWordSearchSaveData().AddGuideItemAmount(count);
                break;
        }
    }
}
