/*
 * Asks for the world ranking on the first frame and pages through the rows made from the reply.
 * CallbackWorldRank checks the reply and starts LoadObj, which creates the rows over several
 * frames and sets CurrentNum last. From then on Update lets TurnPage switch whole pages of
 * existing rows on and off. UIList, CurrentNum and the AnchoredY of WordTransRoot have to change
 * in step, or the wrong rows show. Closing withdraws the callback before the nodes are destroyed.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The world ranking. It shows two pages of rows at a time, and turns them as the player scrolls.</summary>
public sealed class RankUIScript : Behaviour
{
    public const string Path = "UI/RankUI";
    public const float itemHeight = 143;

    private const int WorldRanking = 1;
    private const int PageRows = 40;
    private const int RowsPerFrame = 100;
    /// <summary>
    /// The two limits lie further apart than a swap moves the list: just past 65 it lands near 25,
    /// still above 15, and just under 15 it lands near 55. One swap therefore doesn't set off the
    /// opposite one.
    /// </summary>
    private const int TurnForwardRow = 65;
    private const int TurnBackRow = 15;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    public Node WordTransRoot = null!;
    public Node FewPlayersNote = null!;
    public Node WoridRankTrans = null!;
    public Node TipsObj = null!;
    public Node m_ObjRank = null!;
    public Node m_ObjReward = null!;
    public Label RemainingTimeText = null!;
    public Label MyRankText = null!;

    /// <summary>The row just past the two pages that show, once the list has been turned; 0 until the rows are loaded.</summary>
    private int CurrentNum;

    public static RankUIScript? Instance { get; private set; }

    public List<RankUIIPlayerItem> UIList { get; } = [];

    /// <summary>The time until the next update, in whole hours or days, with the number and its unit in red.</summary>
    public static string RemainingTime(int seconds)
    {
        // Whole division drops the remainder, and less than an hour still counts as 1: 1200
        // seconds give 1 hour, 200000 give 2 days.
        var (count, unit) = seconds < SecondsPerDay
            ? (Math.Max(1, seconds / SecondsPerHour), TextId.RankHours)
            : (seconds / SecondsPerDay, TextId.RankDays);
        return $"{WordGlobal.ReadText(TextId.RankNextUpdate)} <color=#FF0000>{count} {WordGlobal.ReadText(unit)}</color>";
    }

    public void GetWorldRank()
    {
        NetMill.Send(
            "getrank", new JsonObject { ["uuid"] = PlayerInfo.Instance.EnsureUUID(), ["ranktype"] = WorldRanking }, CallbackWorldRank);
        WaitLoadingUI.ShowUI();
        WaitLoadingUI.instance?.SetUIBg(false);
    }

    public bool CallbackWorldRank(JsonNode? reply)
    {
        WaitLoadingUI.instance.Live()?.CloseUI();
        var rank = NetMill.IsAccepted(reply) ? reply.Get("world_rank") : null;
        // A reply that lacks one of the three values ends in the same panel as a missing network.
        if (rank.GetInt("next_update_time") is not { } seconds || rank.GetInt("myrank") is not { } myRank
            || rank.GetArray("ranklist") is not { } list)
        {
            ShowConnected(false);
            return false;
        }

        ShowConnected(true);
        RemainingTimeText.Text = RemainingTime(seconds);
        MyRankText.Text = $"{WordGlobal.ReadText(TextId.MyRank)} {myRank}";
        Run(LoadObj(list, myRank));
        return true;
    }

    public void CheckNetwork() => ShowConnected(Platform.Network.IsReachable);

    public void BtnRankClose()
    {
        NetMill.Withdraw(CallbackWorldRank);
        WaitLoadingUI.instance.Live()?.CloseUI();
        Node.Destroy();
    }

    public void BtnRewardClose() => BtnRankClose();

    public void BtnReward()
    {
        m_ObjReward.SetActive(true);
        m_ObjRank.SetActive(false);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        GetWorldRank();
        CheckNetwork();
    }

    protected override void Update()
    {
        // CurrentNum is 0 while LoadObj runs, so a half-built list isn't turned. Waiting for the
        // release keeps the list from jumping in mid-drag.
        if (CurrentNum > 0 && (Input.WasReleased || Input.Wheel != Vector2.Zero))
        {
            TurnPage();
        }
    }

    protected override void OnDestroyed()
    {
        NetMill.Withdraw(CallbackWorldRank);
        Instance = null;
    }

    private void ShowConnected(bool isConnected)
    {
        TipsObj.SetActive(!isConnected);
        WoridRankTrans.SetActive(isConnected);
    }

    private IEnumerable<Wait> LoadObj(JsonArray list, int myRank)
    {
        FewPlayersNote.SetActive(list.Count <= RankLayout.RowsAboveNote);
        foreach (var (index, entry) in list.Select(RankItemInfo.Read).Index())
        {
            if (entry is null)
            {
                Log.Warn($"Place {index + 1} of the ranking is malformed.");
                continue;
            }

            var row = ResourceLoadManager.GetInstance()
                .LoadUI(RankUIIPlayerItem.Path, WordTransRoot).Named($"{index}").Require<RankUIIPlayerItem>();
            if (index + 1 == myRank)
            {
                // Has to come before SetInfo, which may fetch the picture at once and by then must
                // know whether the row is the player's own.
                row.MarkAsOwn();
            }

            // Counts the rows made, not the places, so malformed entries don't shorten the first
            // two pages.
            row.SetInfo(index + 1, entry, isFriend: false, isShow: UIList.Count < 2 * PageRows);
            UIList.Add(row);

            // Index 0 already yields, so the first row comes alone and up to 100 follow per frame.
            if (index % RowsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }

        CurrentNum = PageRows;
    }

    /// <summary>Swaps the page that is out of view for the next one, and shifts the list so that the rows in view stay put.</summary>
    private void TurnPage()
    {
        var rowsAbove = WordTransRoot.AnchoredY / itemHeight;
        if (rowsAbove > TurnForwardRow && CurrentNum < UIList.Count)
        {
            ShowPage(CurrentNum, true);
            // The first turn, from 40 to 80, finds its page already showing and moves nothing. The
            // next shows rows 80 to 119, hides 0 to 39 and takes their 40 × 143 = 5720 off the
            // scroll position.
            if (CurrentNum >= 2 * PageRows)
            {
                ShowPage(CurrentNum - 2 * PageRows, false);
                WordTransRoot.AnchoredY -= PageRows * itemHeight;
            }

            CurrentNum += PageRows;
        }
        else if (rowsAbove < TurnBackRow && CurrentNum > 2 * PageRows)
        {
            // Lowered first, as both pages are counted from the new value: 120 becomes 80, rows 0
            // to 39 return and 80 to 119 go.
            CurrentNum -= PageRows;
            ShowPage(CurrentNum - 2 * PageRows, true);
            ShowPage(CurrentNum, false);
            WordTransRoot.AnchoredY += PageRows * itemHeight;
        }
    }

    private void ShowPage(int first, bool isShow)
    {
        foreach (var row in UIList.Skip(first).Take(PageRows))
        {
            row.Show(isShow);
        }
    }
}
