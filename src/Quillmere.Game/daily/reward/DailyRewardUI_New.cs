/*
 * Runs the daily gift window from its opening to its closing. OnFirstFrame brings the claim up to
 * date; a tap then reaches BtnClaimClick, which pays, marks the day and tells each box its part.
 * The chosen box calls back StartAnim, and GetAnim plays the opening and reveals the Collect
 * button. BtnCollectClick pays nothing more: it shows the coins arriving or the item pulsing, and
 * closes.
 */
namespace Quillmere.Game;

/// <summary>The login reward: one of three boxes a day. The reward is granted as a box is chosen; the rest is show.</summary>
public sealed class DailyRewardUI_New : Behaviour
{
    public const string Path = "UI/DailyRewardUI";

    private const int GiverIndex = 6;
    private const float Beat = 0.2f;
    private const float OpeningSeconds = 0.8f;
    private const float RisingSeconds = 0.5f;
    private const float ShownScale = 1.5f;
    private const float CollectedScale = 1.7f;
    private const float ClosingScale = 1.2f;
    private const float CloseAfterItem = 0.4f;
    private const float CloseAfterCoins = 0.5f;

    public static bool isShow;

    public Node main_rect = null!;
    public Label des_txt = null!;
    public DailyRewardUI_Box[] Boxes = [];
    public DailyRewardSlot Item_rect = null!;
    public Node light_tran = null!;
    public Button Collect_rect = null!;
    public Node CloseButton = null!;

    /// <summary>
    /// The coins in the opened box, or 0 for any other reward. GetAnim sets it before the Collect
    /// button appears, and BtnCollectClick picks its show and its wait by it.
    /// </summary>
    private int isGetGold;
    private bool _hasChosen;
    private bool _hasCollected;

    /// <summary>The coins of the box, until they are seen arriving.</summary>
    private UnshownCoins? _unshown;

    private static PlayerInfo Player => PlayerInfo.Instance;

    public void BtnClick01() => BtnClaimClick(1);

    public void BtnClick02() => BtnClaimClick(2);

    public void BtnClick03() => BtnClaimClick(3);

    /// <summary>Chooses a box, counted from 1.</summary>
    public void BtnClaimClick(int index)
    {
        // _hasChosen covers this window alone; a claim made before it opened is known only to
        // LoginReward.
        if (_hasChosen || LoginReward.IsClaimed)
        {
            return;
        }

        _hasChosen = true;
        // The day must be read before it is moved on below: day 1 gives the fixed first item,
        // other days one from GetDailyRewardItem.
        var item = Player.DailyRewardDayNew == 1 ? WordGlobal.DailyReward_FirstItem : WordGlobal.GetDailyRewardItem();
        _unshown = GoldScript.KeepUnshown(() => Player.AddItemByStr(item, GiverIndex), Node);
        LoginReward.MarkClaimed();
        Player.DailyRewardDayNew++;
        foreach (var box in Boxes)
        {
            // The index counts from 1, so 2 picks Boxes[1].
            box.GetReward(this, box == Boxes[index - 1] ? item : "");
        }
    }

    public void StartAnim(DailyRewardUI_Box box, string item_str) => Run(GetAnim(box, RewardItem.Parse(item_str)));

    public void BtnCollectClick()
    {
        if (_hasCollected)
        {
            return;
        }

        _hasCollected = true;
        WordGlobal.LogEvent("DailyReward_TapCollect");
        // The wait leaves time for the show that starts below: the item's pulse takes 0.1 + 0.2 =
        // 0.3 seconds of its 0.4.
        After(isGetGold > 0 ? CloseAfterCoins : CloseAfterItem, Hide);
        if (isGetGold == 0)
        {
            Item_rect.Node.ScaleTo(CollectedScale, Beat / 2).OnComplete(() => Item_rect.Node.ScaleTo(ShownScale, Beat));
        }
        else
        {
            GoldScript.ShowArriving(_unshown, Vector2.Zero);
        }
    }

    public void Hide()
    {
        isShow = false;
        // The window swells for 0.1 seconds and shrinks for 0.2, and only then is the node
        // destroyed; isShow is already false by that time.
        main_rect.ScaleTo(ClosingScale, Beat / 2).OnComplete(() => main_rect.ScaleTo(0, Beat).OnComplete(Node.Destroy));
    }

    protected override void OnFirstFrame()
    {
        isShow = true;
        // The reset must come first, since ChooseTier and the check of IsClaimed both read the
        // value that it may clear.
        LoginReward.ResetOnNewDay();
        LoginReward.ChooseTier();
        WordGlobal.LogEvent("DailyReward_Page");
        if (LoginReward.IsClaimed)
        {
            CloseButton.SetActive(true);
            des_txt.Text = WordGlobal.ReadText(TextId.DailyGiftTaken);
            Array.ForEach(Boxes, box => box.Rest());
        }
    }

    protected override void OnDestroyed()
    {
        // Hide clears this too, but the window can be destroyed without it.
        isShow = false;
    }

    private IEnumerable<Wait> GetAnim(DailyRewardUI_Box box, RewardItem reward)
    {
        des_txt.SetActive(false);
        box.Node.SlideXTo(0, Beat);
        // The slide and the growth start together and last equally long, so waiting for one covers
        // both.
        yield return Wait.For(box.Node.ScaleTo(1, Beat));

        des_txt.Text = WordGlobal.ReadText(TextId.DailyGiftOpened);
        des_txt.SetActive(true);
        box.PlayAnim();
        yield return Wait.Seconds(OpeningSeconds);

        isGetGold = reward.Kind == RewardKind.Coins ? reward.Count : 0;
        Item_rect.Show(reward);
        Item_rect.Node.SetActive(true);
        Item_rect.Node.SlideYTo(DailyRewardLayout.RisenY, Beat);
        yield return Wait.Seconds(RisingSeconds);

        // The boxes go only after the reward has had 0.5 seconds to rise out, so it does not
        // appear from nothing.
        Array.ForEach(Boxes, each => each.Node.SetActive(false));
        Item_rect.Node.SlideYTo(DailyRewardLayout.ShownY, Beat);
        yield return Wait.For(Item_rect.Node.ScaleTo(ShownScale, Beat));

        light_tran.SetActive(true);
        Item_rect.Amount.SetActive(true);
        // Scaled to 0 before it is shown, so that the button does not flash at full size before it
        // grows.
        Collect_rect.Scaled(0).SetActive(true);
        Collect_rect.ScaleTo(1, Beat).Eased(Ease.OutBack);
    }
}
