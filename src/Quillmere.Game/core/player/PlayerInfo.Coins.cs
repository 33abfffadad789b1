namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    private const int MaxVideosPerDay = 30;

    public SystemConfig systemConfig { get; set; } = new();

    /// <summary>The coin balance; <see cref="AddGold"/> changes it.</summary>
    public long Gold { get => _secret.GetLong(); private set => _secret.Set(value); }

    /// <summary>Whether another rewarded video may be shown today. Reading it starts a new day's count.</summary>
    public bool ShowRewardAD
    {
        get
        {
            var midnight = Clock.Now.Date.Ticks.ToString();
            if (RewardAdShowCountTime != midnight)
            {
                RewardAdShowCount = 0;
                RewardAdShowCountTime = midnight;
            }

            return RewardAdShowCount < MaxVideosPerDay;
        }
    }

    /// <summary>Adds to the balance, or replaces it, and reports the change under a <see cref="CoinSource"/>.</summary>
    public void AddGold(long value, int addIndex, bool isSetV = false)
    {
        Gold = isSetV ? value : Gold + value;
        var report = $"GoldEndV = {Gold}&value = {value}&addIndex = {addIndex}&isSetV = {isSetV}";
        Log.Info("AddGold log_str:" + report);
        WordFaceBook.Instance.UpdateTrackTaskEvent("Gold", report);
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
                TipsCount += count;
                break;
            case RewardKind.CellHint:
                ClickTipsCount += count;
                break;
            case RewardKind.FirstLetterHint:
                FirstTipsCount += count;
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
