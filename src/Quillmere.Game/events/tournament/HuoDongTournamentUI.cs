namespace Quillmere.Game;

/// <summary>The leaderboard: the way to play while cups count, and the player's result afterwards.</summary>
public sealed class HuoDongTournamentUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongTournamentUI";

    /// <summary>The ranking has been asked for; any reply ends the wait.</summary>
    public static bool isWaitNetInfo;

    public Label time_txt = null!;
    public Label des_txt = null!;
    public Label rank_txt = null!;
    public Node BtnPlay_go = null!;
    public Node finished_go = null!;
    public Label finished_rankNumTxt = null!;
    public Node reward_go = null!;
    public RankPrize finished_prize = null!;
    public Node content_rectTran = null!;

    /// <summary>Clips the list; it ends above the pinned row while that shows.</summary>
    public Node view_rectTran = null!;

    /// <summary>Where the player's own row stays while its place is out of sight below.</summary>
    public Node myItem_rectTran = null!;

    public Template item_go = null!;
    public Node JiaZai_go = null!;
    public Node empty_go = null!;

    private bool isInit;
    private int _shownSeconds;

    /// <summary>There is no highest level to play, and the tournament's own levels stand in.</summary>
    public static bool HasFinishedMap => Player.MaxPlayLevel > MapDataManager.instance.GetMaxLevel();

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static HuoDongTournamentSaveData Record => Player.GetHuoDongTournamentSaveData();

    public static string Countdown(int seconds) => WordGlobal.ChangeTimeToNormalSpecial(seconds, 0);

    public void GetInfo()
    {
        (isWaitNetInfo, isInit) = (true, false);
        WordFaceBook.Instance.GetTournamentData();
    }

    public void Init()
    {
        isInit = true;
        ShowStanding();
        InitItems();
    }

    public void InitItems()
    {
        var ranking = WordGlobal.TournamentInfoList;
        var mine = ranking.Find(data => data.rankNum > 0 && data.rankNum == Record.MyRank);

        // A row that is always pinned needs room, or it would cover the last of the others.
        content_rectTran.Height = LeaderboardLayout.HeightOf(rows: ranking.Count + (mine is null ? 1 : 0));
        foreach (var data in ranking)
        {
            AddRow(data, data == mine, LeaderboardLayout.RowY(data.rankNum));
        }

        if (mine is null)
        {
            AddRow(UnlistedPlayer(), isMine: true, listY: null);
        }

        empty_go.SetActive(ranking.Count == 0);
    }

    public void UpdateTime()
    {
        var seconds = WordGlobal.GetHuoDongTournamentTimeLeft();
        if (seconds <= 0 || seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        var playSeconds = seconds - WordGlobal.HuoDongTournamentFinishtTime;
        BtnPlay_go.SetActive(playSeconds > 0);
        finished_go.SetActive(playSeconds <= 0);
        (time_txt.Text, des_txt.Text) = playSeconds > 0
            ? (Countdown(playSeconds), WordGlobal.ReadText(TextId.TournamentRules))
            : (WordGlobal.ReadText(TextId.TournamentOver), Caption.Format(TextId.TournamentClosesIn, Countdown(seconds)));
    }

    public void BtnCloseClick() => Node.Destroy();

    public void BtnPlayClick()
    {
        if (MainUIScript.Instance is not { } level)
        {
            AudioControl.Play(audio => audio.SF_EnterLevel);
            PlayLevel();
        }
        else if (level.isShowResult())
        {
            MainResultScript.isTournamentNext = true;
        }

        Node.Destroy();
    }

    /// <summary>Opens the highest level, or a drawn one for a player who has finished the map.</summary>
    public static void PlayLevel()
    {
        if (HasFinishedMap)
        {
            LevelMapUIScript.Instance.Live()?.HideLevelMapUI();
            UIManager.Instance.LoadMainUI(UIManager.Path_MainUI, type: UIManager.MainUIType.Type_HDTournament);
        }
        else
        {
            EventRoutes.PlayHighest();
        }
    }

    protected override void OnFirstFrame()
    {
        ShowStanding();
        GetInfo();
    }

    protected override void Update()
    {
        JiaZai_go.SetActive(isWaitNetInfo);
        if (!isWaitNetInfo && !isInit)
        {
            Init();
        }

        UpdateTime();
    }

    private static TournamentInfoData UnlistedPlayer() => new()
    {
        uuid = Player.UUID,
        fbid = Player.FaceBookID == "" ? "1" : Player.FaceBookID,
        name = Player.PlayerName,
        cupNum = Record.MyCups,
        rankNum = Record.MyRank,
        Vip = Player.GetPlayerOtherInfoSaveData().HalfPayAllFirstLettersTimeStamp > 0 ? 1 : 0,
    };

    private void ShowStanding()
    {
        rank_txt.Text = finished_rankNumTxt.Text = Record.GetMyRankNum();
        finished_prize.Show(Record.MyRank);
        reward_go.SetActive(finished_prize.ActiveSelf);
    }

    private void AddRow(TournamentInfoData data, bool isMine, float? listY)
    {
        var row = item_go.Instantiate(content_rectTran).Named($"Item_{data.rankNum}{(isMine ? "_my" : "")}").At(Anchor.Top, 0, listY ?? 0);
        row.Require<HuoDongTournamentUIItem>().Init(this, data, isMine, listY);
    }
}
