/*
 * Shows one quest with its reward and progress, and acts on its two buttons. SetData must run
 * first, since it stores the row that the progress bar and both click handlers read. Go closes the
 * window and leads to the place where the quest's kind is advanced. Claim closes it too, then
 * checks the saved record again before it marks the quest and opens the reward window.
 */
namespace Quillmere.Game;

/// <summary>One row of the quest window.</summary>
public sealed class DailyQuestItem : Behaviour
{
    public const string Path = "UI/DailyQuestItem";

    private const int VideoCoins = 25;

    public Image QuestIcon = null!;
    public Label QuestText = null!;
    public Label RewardText = null!;
    public Node GoBtn = null!;
    public Node ClaimBtn = null!;
    public Node AlreadyGetIcon = null!;
    public Slider Progressbar = null!;
    public Label BarNumText = null!;

    private DailyQuestDataCsv DQDC = null!;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static DailyQuestSaveDataManager Record => Player.GetDailyQuestSaveData();

    /// <summary>
    /// The cast comes before the division; with whole numbers 1 of 3 would give 0.
    /// </summary>
    public static float GetAmountFloat(int numerator, int denominator) => (float)numerator / denominator;

    public static void GoToUpdateVersion() => OutsideLink.StorePage.Open();

    public static void BtnPuzzleGoClick() => DailyRoutes.GoToPuzzle();

    public static void BtnWordSearchGoClick() => DailyRoutes.GoToWordSearch();

    // The answer comes when the row is long gone.
    public static void BtnWatchVideoClick() => AdsManager.WatchVideo(UIManager.Instance, nameof(DailyQuestItem), WatchVideoEvent);

    public static void WatchVideoEvent(bool ret)
    {
        if (ret)
        {
            AdsManager.OfferVideoCoins(CounterSource.QuestVideo, VideoCoins, TextId.VideoInvitation);
        }
    }

    /// <summary>
    /// The state s picks which of the Go button, Claim button and check mark is shown; they share
    /// one place in the layout.
    /// </summary>
    public void SetData(DailyQuestDataCsv dc, int s)
    {
        DQDC = dc;
        GoBtn.SetActive(s == DailyQuestSaveData.InProgress);
        ClaimBtn.SetActive(s == DailyQuestSaveData.Claimable);
        AlreadyGetIcon.SetActive(s == DailyQuestSaveData.Claimed);
        QuestIcon.Sprite = dc.Icon;
        QuestText.Text = dc.Describe();
        // FinishQuestNum counts finished stages, so adding 1 gives the current one. Without a
        // record for the quest, the first stage's reward is shown.
        RewardText.Text =
            (Record.GetDataByID(dc.ID) is { } quest ? quest.RewardOfStage(quest.FinishQuestNum + 1) : dc.RewardNum).ToString();
        // The sign-in quest has no counter here: the login flag itself serves as its progress. A
        // missing counter shows as 0.
        SetTextAndBar(dc.Kind == DailyQuestType.BlindFB ? Player.LoggedFaceBook : Record.CounterOf(dc.Kind) ?? 0);
    }

    public void SetTextAndBar(int currentNum)
    {
        // At least 1, so the division below cannot be by zero. Progress is capped at the target: 7
        // of 5 shows as 5/5 with a full bar.
        var target = Math.Max(1, DQDC.CurrentTarget());
        var shown = Math.Min(currentNum, target);
        Progressbar.Value = GetAmountFloat(shown, target);
        BarNumText.Text = $"{shown}/{target}";
    }

    /// <summary>Takes the player to where the quest is advanced.</summary>
    public void BtnGoClick()
    {
        CloseWindow();
        switch (DQDC.Kind)
        {
            case DailyQuestType.WatchAD:
                BtnWatchVideoClick();
                break;
            case DailyQuestType.BlindFB:
                UIManager.Instance.FindOrOpen(FaceBookLoginUIScript.Path, isPop: true);
                break;
            case DailyQuestType.CollectDPStar:
                BtnPuzzleGoClick();
                break;
            case DailyQuestType.WordSearch_num:
                BtnWordSearchGoClick();
                break;
            // Other known kinds are advanced by playing levels. A kind outside the enum matches no
            // case, so the window just closes.
            case var kind when Enum.IsDefined(kind):
                DailyRoutes.GoToLevels();
                break;
        }
    }

    public void BtnClaimClick()
    {
        CloseWindow();

        // Past midnight the list is a new one, whose quest of the same id has not been earned.
        if (Record.Getlist().Find(quest => quest.ID == DQDC.ID) is { State: DailyQuestSaveData.Claimable } claimed)
        {
            // Marked as claimed before the grant, so a second claim no longer finds it claimable.
            claimed.SetState(DailyQuestSaveData.Claimed, isShowTaster: false);
            DailyQuestRewardUIScript.QuestID = claimed.ID;
            DailyQuestRewardUIScript.Open().Grant(claimed.GetQuestRewartNum());
        }

        // Saving and sending happen even when nothing was claimable.
        Player.SetDailyQuestSaveData();
        WordFaceBook.Instance.SendDailyQuestInfo();
    }

    private void CloseWindow() => Node.FindAbove<DailyQuestUIScript>()?.BtnCloseClick();
}
