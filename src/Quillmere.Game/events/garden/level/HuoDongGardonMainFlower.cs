namespace Quillmere.Game;

/// <summary>A flower on the garden's timer. If it lives to the end of the level, it flies into the garden's window.</summary>
public sealed class HuoDongGardonMainFlower : Behaviour
{
    public const int Alive = 0;
    public const int Wilted = 1;
    public const string ReviveClip = "huanyuan";
    public const string WiltClip = "xiaoshi";

    private const float ShowDelay = 2.5f;
    private const float GatherSeconds = 0.8f;
    private const float GlowDelay = 0.2f;
    private const float GlowScale = 1.6f;
    private const float ScaleSeconds = 0.3f;
    private const float TurnSeconds = 0.5f;
    private const float LandSeconds = 0.5f;

    public ClipPlayer flower_img = null!;
    public Image head = null!;
    public Node flower_eff_fly = null!;
    public Node flower_eff_tx = null!;
    public Node flower_eff_shouji = null!;

    private HuoDongGardonMainUI hdgm = null!;
    private float delay_showTime;

    public int State { get; private set; }

    /// <summary>Readies the flower for a new level, in the colours of that stage.</summary>
    public void SetColor(int color_type, HuoDongGardonMainUI hdgm)
    {
        this.hdgm = hdgm;
        StopRoutines();
        Node.Scaled(1).KillTweens();
        head.Sprite = GardenArt.Flower(color_type);
        delay_showTime = ShowDelay;
        Vanish();
        flower_eff_shouji.SetActive(false);
    }

    public void SetState(int state, bool isInit)
    {
        if (isInit || state != State)
        {
            State = state;
            flower_img.Play(state == Alive ? ReviveClip : WiltClip);
        }
    }

    /// <summary>Flies to a world position, and from there to the garden when its turn comes.</summary>
    public void ShowAnim(Vector2 end_pos, int count_index) => Run(Fly(end_pos, count_index));

    protected override void Update()
    {
        if (Signals.RunsOut(ref delay_showTime))
        {
            flower_img.Node.SetActive(true);
            flower_img.Play(State == Alive ? ReviveClip : WiltClip);
        }
    }

    private IEnumerable<Wait> Fly(Vector2 gatherAt, int place)
    {
        flower_eff_fly.SetActive(true);
        var gathering = Node.ArcTo(gatherAt, GatherSeconds);
        yield return Wait.Seconds(GlowDelay);

        flower_eff_tx.SetActive(true);
        Node.ScaleTo(GlowScale, ScaleSeconds);
        hdgm.ShowFullEffWhite();
        yield return Wait.For(gathering);
        yield return Wait.Seconds((place + 1) * TurnSeconds);

        // The window may still be waiting behind another pop-up.
        var beds = HuoDongGardonUI.ShuiDiFlyPos;
        yield return Wait.Until(() => beds.Count > 0);
        Node.ScaleTo(1, ScaleSeconds);
        yield return Wait.For(Node.ArcTo(beds[Math.Min(place, beds.Count - 1)], LandSeconds));

        Vanish();
        flower_eff_shouji.SetActive(true);
        HuoDongGardonUI.LandedFlowers++;
        AudioControl.Play(audio => audio.SF_HuoDongGardonList[0]);
    }

    private void Vanish()
    {
        flower_img.Node.SetActive(false);
        flower_eff_fly.SetActive(false);
        flower_eff_tx.SetActive(false);
    }
}
