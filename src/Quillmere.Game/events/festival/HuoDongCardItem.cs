/*
 * Runs a card from closed to claimed. A click asks HuoDongUI to open the card, which draws, saves
 * and pays an ordinary reward at once; the coroutine Open then only plays the reveal. OnCollect
 * puts the card back and tells the window, which frees the other cards and opens the grand prize
 * if it is owed. Init must come first, as it supplies the window, index and home position.
 */
namespace Quillmere.Game;

/// <summary>One card of the festival's board. It is drawn at its open size, and rests at a quarter of that.</summary>
public sealed class HuoDongCardItem : Behaviour
{
    public const string StandClip = "Card_stand";
    public const string TurnClip = "Card_get";
    public const string BreatheClip = "Card_huxi";
    public const float RestingScale = 0.25f;

    private const float RiseSeconds = 0.3f;
    /// <summary>
    /// Longer than the turn clip's 0.75 seconds, so the prize shows after the card has settled.
    /// </summary>
    private const float TurnSeconds = 1;
    private const float ReturnSeconds = 0.5f;

    public Node pos_rect = null!;
    public Box up_go = null!;
    public Image up_img = null!;
    public Node back_go = null!;
    public Node back_desgo = null!;
    public Node back_collectBtn = null!;
    public HuoDongRewardItem item = null!;
    public Node huanrao_go = null!;
    public Node BigRewardDes = null!;
    public ClipPlayer anim = null!;

    /// <summary>The colours and the picture of each place's card.</summary>
    public (Tone Tone, Sprite Picture)[] faces = [];

    private HuoDongUI hdui = null!;
    private int idx;
    private Vector2 base_pos;

    /// <summary>What the card shows; "" while it is closed.</summary>
    private string open_str = "";

    public static Sprite BigRewardSprite => Art.Get("Image/HuoDong/Christmas_rewardItem");

    /// <summary>
    /// Call it once the card is in its place, since the current position is kept as the one to
    /// return to.
    /// </summary>
    public void Init(HuoDongUI hdui, int idx)
    {
        (this.hdui, this.idx, base_pos) = (hdui, idx, Node.AnchoredPosition);
        faces[idx].Tone.ApplyTo(up_go);
        up_img.Sprite = faces[idx].Picture;
        // A card opened on an earlier visit appears already turned and claimed, without animation.
        if (PlayerInfo.Instance.GetHuoDongSaveData().CardAt(idx) is not "" and var shown)
        {
            SetItem(shown);
            ShowOpenSide();
            back_desgo.SetActive(true);
        }
    }

    /// <summary>
    /// A filled open_str also stops further clicks from opening the card again.
    /// </summary>
    public void SetItem(string itemStr)
    {
        open_str = itemStr;
        if (itemStr == HuoDongSaveData.BigReward)
        {
            item.Show(BigRewardSprite);
        }
        else
        {
            item.Show(itemStr, "+");
        }
    }

    public void ShowOpenSide()
    {
        up_go.SetActive(false);
        back_go.SetActive(true);
    }

    public void OnClick()
    {
        // OpenCard stands last because it spends lanterns; the cheaper checks must pass first.
        if (open_str == "" && !hdui.IsCardOpen && hdui.OpenCard(idx) is { } shown)
        {
            SetItem(shown);
            Run(Open());
        }
    }

    /// <summary>
    /// Pays nothing, as the reward was settled on opening. ShowPrize(false) also hides the collect
    /// button.
    /// </summary>
    public void OnCollect()
    {
        Log.Info("Collect");
        AudioControl.Play(audio => audio.SF_GetCoin);
        Node.SlideTo(base_pos, ReturnSeconds);
        pos_rect.ScaleTo(RestingScale, ReturnSeconds);
        ShowPrize(false);
        back_desgo.SetActive(true);
        hdui.CardCollected();
    }

    public void HuXi(int idx)
    {
        if (idx == this.idx)
        {
            anim.Play(BreatheClip);
        }
    }

    private IEnumerable<Wait> Open()
    {
        anim.Play(StandClip);
        // Runs after the window has raised its shade, so the card ends up above it.
        Node.MoveToFront();
        Node.SlideTo(Vector2.Zero, RiseSeconds);
        yield return Wait.For(pos_rect.ScaleTo(1, RiseSeconds));
        anim.Play(TurnClip);
        AudioControl.Play(audio => audio.SF_DailyGift);
        yield return Wait.Seconds(TurnSeconds);
        ShowPrize(true);
    }

    private void ShowPrize(bool isShown)
    {
        huanrao_go.SetActive(isShown);
        back_collectBtn.SetActive(isShown);
        BigRewardDes.SetActive(isShown && open_str == HuoDongSaveData.BigReward);
    }
}
