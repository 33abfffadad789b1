using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>The player's standing in the tournament.</summary>
public sealed class HuoDongTournamentSaveData : EventRecord
{
    // The values of GetRewardState.
    public const int Playing = 0;
    public const int RewardSettled = 1;
    public const int ResultSeen = 2;

    /// <summary>What stands for the rank of a player who is not on the leaderboard.</summary>
    public const string Unranked = "50+";

    private const int min_levelID = 500;
    private const int max_levelID = 4000;
    private const int ImplausibleCups = 100;

    // The places of the tips in PlayerOtherInfo.isHuoDongTournamentTutorialShow.
    private const int CupTip = 1;
    private const int ResultTip = 2;
    private const int NameTip = 3;

    // The rank and the cups are the server's, as it gives them.
    public int MyRank;

    /// <summary>The cups as the server counts them.</summary>
    public int MyCups;

    [Range(Playing, ResultSeen)] public int GetRewardState;
    [Flag] public int Tutorial01;
    [Flag] public int Tutorial02;
    [Flag] public int Tutorial03;
    [Flag] public int Tutorial04;

    private int[] reward_nums = [];

    /// <summary>A reply of the results has given the rank, which no cups change any more.</summary>
    private bool _isRankFinal;

    /// <summary>The final rank has been asked for, and no reply has come since.</summary>
    private bool _isFinalRankAsked;

    private static PlayerOtherInfo Other => Player.GetPlayerOtherInfoSaveData();

    /// <summary>The seconds in which cups still count; 0 or less in the result phase.</summary>
    public static int PlaySecondsLeft() => WordGlobal.GetHuoDongTournamentTimeLeft() - WordGlobal.HuoDongTournamentFinishtTime;

    public override void InitHuoDongID()
    {
        HuoDongID = EventDataManagerCsv.IdForPlayer(EventType.Tournament);
        HuoDongItemAmount = MyRank = MyCups = 0;
        Init();
        Save();
    }

    public override EventDataCsv? GetEventData() => HuoDongID > 0 ? EventDataManagerCsv.instance.GetDataById(HuoDongID) : null;

    public void Init() => reward_nums = GetEventData()?.Numbers ?? [];

    public int GetRewardItemByRank(int rank)
    {
        if (reward_nums.Length == 0)
        {
            Init();
        }

        return reward_nums.ElementAtOrDefault(rank - 1);
    }

    /// <summary>Draws a level for a player who has finished the map.</summary>
    public int GetCurLevelID()
    {
        var id = Rng.Range(min_levelID, max_levelID);
        Log.Info("tournament random_lv:" + id);
        return id;
    }

    public void AddItemAmount(int num)
    {
        Log.Info("Tournament add ItemAmount:" + num);
        if (num < ImplausibleCups)
        {
            Store(out HuoDongItemAmount, HuoDongItemAmount + num);
        }
    }

    /// <summary>
    /// Keeps the larger of this device's cups and the server's, for a round that the device could not tell from the last. Saved with
    /// the record's next save, once the tournament's clock runs.
    /// </summary>
    public void KeepCups(int serverCups) => HuoDongItemAmount = Math.Max(HuoDongItemAmount, serverCups);

    public string GetMyRankNum() => MyRank > 0 ? MyRank.ToString() : Unranked;

    /// <summary>Whether the reply that gave the rank was one of the results.</summary>
    public void HearRank(bool isFinal) => (_isRankFinal, _isFinalRankAsked) = (isFinal, false);

    /// <summary>
    /// Offers the rank's reward, or settles a rank that has none. A rank heard in the play may still change, so until a reply of
    /// the results has come this asks for one, once, and false says that the check is still to be made.
    /// </summary>
    public bool CheckShowRewardUI()
    {
        if (GetRewardState > Playing)
        {
            return true;
        }

        if (!_isRankFinal)
        {
            if (!_isFinalRankAsked)
            {
                _isFinalRankAsked = true;
                WordFaceBook.Instance.GetTournamentData();
            }

            return false;
        }

        if (GetRewardItemByRank(MyRank) > 0)
        {
            EventRoutes.OpenPopUp(HuoDongTournamentRewardUI.Path, PopIndex.Next);
        }
        else
        {
            Store(out GetRewardState, RewardSettled);
        }

        return true;
    }

    /// <summary>Pays the rank's reward, once.</summary>
    public void GetReward()
    {
        if (GetRewardState != Playing)
        {
            return;
        }

        Pay(GetRewardItemByRank(MyRank));
        Store(out GetRewardState, RewardSettled);
        WordFaceBook.Instance.GetTournamentData();
    }

    public void SetEndRewardState() => Store(out GetRewardState, ResultSeen);

    public void SetTutorial() => Store(out Tutorial01, 1);

    public bool IsCupTipDue() => IsTipDue(Tutorial02, CupTip);

    public bool IsResultTipDue() => IsTipDue(Tutorial03, ResultTip);

    public bool IsNameTipDue() => IsTipDue(Tutorial04, NameTip);

    public void SetTutorial02() => NoteTip(out Tutorial02, CupTip);

    public void SetTutorial03() => NoteTip(out Tutorial03, ResultTip);

    public void SetTutorial04() => NoteTip(out Tutorial04, NameTip);

    protected override void MarkAllPaid() => GetRewardState = ResultSeen;

    protected override void Save() => Player.SaveHuoDongTournamentSaveData();

    private static bool IsTipDue(int shown, int tip) => shown == 0 && PlaySecondsLeft() > 0 && !Other.isHuoDongTournamentTutorialShow[tip];

    private static void Pay(int coins)
    {
        var level = MainUIScript.Instance;
        if ((level?.goldCounter ?? LevelMapUIScript.Instance.Live()?.GoldItem).Live() is { } counter)
        {
            counter.ResetGold();
            counter.Receive(coins, Vector2.Zero, level is null ? CounterSource.TournamentOnMap : CounterSource.TournamentInLevel);
        }
        else
        {
            Player.AddGold(coins, CoinSource.Tournament);
        }
    }

    private void NoteTip(out int shown, int tip)
    {
        Other.SetHuoDongTournamentTutorialShow(tip);
        Store(out shown, 1);
    }
}
