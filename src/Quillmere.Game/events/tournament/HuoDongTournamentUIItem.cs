/*
 * Fills one leaderboard entry and, when it is the player's own, keeps it in view while the list
 * scrolls. Init has to come first: it stores the window, whose row this is and its height in the
 * list, which the later steps read. From then on LateUpdate calls UpdatePos, which moves the
 * player's row between the scrolling list and the pinned slot and has LeaderboardLayout cut the
 * list to match. The static isMyChangeName tells the row to read the player's name again from
 * PlayerInfo.
 */
namespace Quillmere.Game;

/// <summary>One row of the leaderboard. The player's own stays in sight, and opens the name dialog.</summary>
public sealed class HuoDongTournamentUIItem : Behaviour
{
    private const string AvatarPrefix = "Image/HuoDong/Tournament_head_";
    private const int LongestAvatarId = 3;
    private const float NameTipDelay = 0.1f;

    /// <summary>The server has accepted a new name.</summary>
    public static bool isMyChangeName;

    public Box bg_img = null!;
    public Tone my_bgTone = Tone.Gold;
    public Label otherNum_num = null!;
    public Image RankNumIcon = null!;
    public Sprite[] rankIcons = [];
    public Label name_txt = null!;
    public Node edit_go = null!;
    public Node jiangbei_bg = null!;
    public Label jiangbei_num_txt = null!;
    public RankPrize prize = null!;
    public Image head_icon = null!;
    public Box head_up_img = null!;
    public Node vip_go = null!;

    private HuoDongTournamentUI hdtui = null!;
    private bool isMyRank;

    /// <summary>The row's height in the list; null for a player who is not on it.</summary>
    private float? inRectPosY;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static HuoDongTournamentSaveData Record => Player.GetHuoDongTournamentSaveData();

    public void Init(HuoDongTournamentUI window, TournamentInfoData data, bool isMine, float? listY)
    {
        (hdtui, isMyRank, inRectPosY) = (window, isMine, listY);
        name_txt.Text = data.name;
        vip_go.SetActive(data.Vip == 1);
        head_up_img.Color = data.Vip == 1 ? WordGlobal.ChangeStringToColor("#fec02a") : Color.White;
        ShowRank(data.rankNum);
        ShowCups(data.cupNum);
        ShowAvatar(data.fbid);
        prize.Show(data.rankNum);
        Node.Require<Button>().Configured(row => row.Dips = row.ShowsHand = isMine);
        if (isMine)
        {
            my_bgTone.ApplyTo(bg_img);
            edit_go.SetActive(true);
            // Replaces the name from data, set above, with the one stored for the player.
            ShowMyName();
            UpdatePos();
            After(NameTipDelay, UpdateTutorial);
        }
    }

    /// <summary>Pins the player's row to the foot of the list while its own place lies below that.</summary>
    public void UpdatePos()
    {
        // Other players' rows are never moved here, and the player's own holds still while the
        // name tip is up.
        if (!isMyRank || HuoDongTournamentTutorial04.isShow)
        {
            return;
        }

        var (list, slot) = (hdtui.content_rectTran, hdtui.myItem_rectTran);
        // The two heights are compared on the canvas because list and slot are different parents.
        // A null height fails the pattern and so pins the row; a place level with the slot still
        // counts as in the list.
        if (inRectPosY is { } y && list.ToCanvas(new(0, y)).Y >= slot.CanvasPosition.Y)
        {
            MoveInto(list, y);
        }
        else
        {
            MoveInto(slot, 0);
        }
    }

    public void UpdateTutorial()
    {
        if (Record.IsNameTipDue())
        {
            HuoDongTournamentTutorial04.tran_name = Node.Name;
            EventRoutes.OpenPopUp(HuoDongTournamentTutorial04.Path);
            Record.SetTutorial04();
        }
    }

    public void BtnClick()
    {
        if (isMyRank)
        {
            EventRoutes.OpenPopUp(HuoDongTournamentChangeName.Path);
            HuoDongTournamentTutorial04.isHide = true;
        }
    }

    protected override void LateUpdate()
    {
        UpdatePos();
        // isMyRank is tested first, so that another player's row cannot take the signal before the
        // player's own sees it.
        if (isMyRank && Signals.Take(ref isMyChangeName))
        {
            ShowMyName();
        }
    }

    private void MoveInto(Node parent, float y)
    {
        // This runs every frame, so the node is moved only when its parent changes. A new y under
        // the same parent therefore has no effect.
        if (Node.Parent != parent)
        {
            Node.Under(parent).At(Anchor.Top, 0, y);
        }

        LeaderboardLayout.EndListAbovePinnedRow(hdtui, isPinned: parent == hdtui.myItem_rectTran);
    }

    private void ShowMyName() => name_txt.Text = Player.PlayerName == "" ? WordGlobal.ReadText(TextId.TournamentYou) : Player.PlayerName;

    private void ShowRank(int rank)
    {
        // Ranks count from 1: rank 1 takes icon 0, while rank 4 finds none and is written as a
        // number. Rank 0 asks for index -1, which also gives null, and shows the unranked text if
        // HuoDongItemAmount is above 0.
        RankNumIcon.Sprite = rankIcons.ElementAtOrDefault(rank - 1);
        otherNum_num.Text = RankNumIcon.Sprite is not null ? ""
            : rank > 0 ? rank.ToString()
            : Record.HuoDongItemAmount > 0 ? HuoDongTournamentSaveData.Unranked
            : "";
    }

    private void ShowCups(int cups)
    {
        (jiangbei_bg.Width, jiangbei_num_txt.AnchoredX) = LeaderboardLayout.CupPlate(cups);
        jiangbei_num_txt.Text = cups.ToString();
    }

    /// <summary>A short id is the number of a built-in avatar, a long one a profile with a picture.</summary>
    private void ShowAvatar(string id)
    {
        var isProfile = id.Length > LongestAvatarId;
        // Picture numbers are one above the ids and padded to two digits, so id 3 looks for
        // Tournament_head_04. An empty or non-numeric short id gives null and falls back to the
        // default picture.
        var builtIn = !isProfile && int.TryParse(id, out var number) ? Art.Find($"{AvatarPrefix}{number + 1:00}") : null;
        head_icon.Sprite = builtIn ?? Art.Get(AvatarPrefix + "default");
        if (isProfile)
        {
            WordGlobal.LoadFBHeadIcon(id, head_icon);
        }
    }
}
