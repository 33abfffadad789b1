/*
 * Runs the wheel screen from opening to payout. Init fills the sectors from the table, and
 * ShowStartAnim uncovers them before the player may buy. Checkout calls StartDraw once the
 * purchase is granted; it draws the prize, credits it and turns the wheel to a stop that is
 * already decided. EndDraw then shows the result and lets the coins arrive. Two flags guard the
 * input: isStartAnim holds back buying during the opening, and _isPause allows closing only while
 * the wheel stands.
 */
namespace Quillmere.Game;

/// <summary>The lucky wheel: one bought spin a day, which always wins coins.</summary>
public sealed class LuckyDrawUI : Behaviour
{
    public const string Path = "UI/LuckyDraw/LuckyDrawUI";
    public const float SectorDegrees = 360f / Sectors;

    private const int Sectors = LuckyDrawDataManagerCsv.Sectors;
    /// <summary>
    /// The middle of the first sector on an unturned face: half a sector, 15 degrees, past the top
    /// at 90.
    /// </summary>
    private const float FirstSectorDegrees = 105;
    private const float PointerDegrees = 90;
    private const int FullTurns = 5;
    private const float SpinSeconds = 10;
    private const float OpeningStepSeconds = 0.1f;
    private const float PrizeDelaySeconds = 0.5f;
    private const int TestDraws = 10000;

    /// <summary>Raise to close the screen, unless the wheel is turning.</summary>
    public static bool isHide;

    /// <summary>Raise to have the odds tried out and written to the log.</summary>
    public bool isTest;

    public Node round_tran = null!;
    public Template round_Itemgo = null!;

    /// <summary>Darkens the wheel: all of it at first, and all but the prize in the end.</summary>
    public Image round_upImg = null!;

    public Node EndEff_tran = null!;
    public Node jiantou_tran = null!;
    public WheelLamps Lamps = null!;
    public Node NetWaiting_go = null!;
    public PillButton PlayBtn_go = null!;
    public Button CloseBtn_go = null!;
    public Button LeaveBtn = null!;
    public Label des_txt = null!;
    public GoldScript gold_script = null!;
    public Node goldFly_pos = null!;

    private Checkout _checkout = null!;
    /// <summary>
    /// True while the wheel stands still, which is when the screen may be closed.
    /// </summary>
    private bool _isPause = true;

    /// <summary>The prize, credited as the wheel starts and shown arriving once it stops.</summary>
    private UnshownCoins? _prize;
    private bool isStartAnim = true;

    public enum Odds
    {
        /// <summary>Those of a first spin until the player has bought one.</summary>
        ByHistory,
        FirstWeight,
        NormalWeight,
    }

    private static LuckyDrawDataManagerCsv Table => LuckyDrawDataManagerCsv.instance;

    private static PlayerOtherInfo History => PlayerInfo.Instance.GetPlayerOtherInfoSaveData();

    /// <summary>The spin on sale; none while the table could not pay it out.</summary>
    private static OfferItem? Offer => Table.IsSound ? OfferItem.OfProduct(OfferItem.SpinProduct) : null;

    /// <summary>Draws a sector by its weight, and gives its id.</summary>
    public static int GetRotNum(Odds type)
    {
        // ByHistory reads the number of spins bought so far, so a draw must come before
        // SetBoughtLuckyDraw, or a first spin would use the later weights.
        var isFirstSpin = type == Odds.FirstWeight || (type == Odds.ByHistory && History.LuckyDrawBuyTimes <= 0);
        return Table.all_datas[WordGlobal.DrawByWeight(Table.all_datas.ConvertAll(row => isFirstSpin ? row.first_weight : row.weight))].id;
    }

    public void BtnPlayClick()
    {
        // The order matters: during the opening no network toast appears, and the event is logged
        // only if a purchase really starts. Buy also refuses a missing offer or a second purchase.
        if (!isStartAnim && Checkout.CheckNetwork() && _checkout.Buy(Offer))
        {
            WordGlobal.LogEvent("LuckDraw_Spin");
        }
    }

    public void BtnCloseClick()
    {
        if (_isPause)
        {
            Node.Destroy();
        }
    }

    protected override void OnCreated() => Init();

    protected override void OnFirstFrame() => Run(ShowStartAnim());

    protected override void Update()
    {
        if (Signals.Take(ref isTest))
        {
            TestRotNum(Odds.FirstWeight);
            TestRotNum(Odds.NormalWeight);
        }

        if (Signals.Take(ref isHide))
        {
            BtnCloseClick();
        }
    }

    /// <summary>
    /// Takes a sector counted from 0, so callers with an id subtract 1: id 4 gives 105 + 3 * 30 =
    /// 195 degrees.
    /// </summary>
    private static float AngleOf(int sector) => FirstSectorDegrees + sector * SectorDegrees;

    private static void TestRotNum(Odds weights)
    {
        var rule = new string('=', 36);
        Log.Warn(rule + weights + rule);
        // A table that is not sound gets no draws, as its weights and ids could not be relied on
        // here.
        foreach (var (id, count) in Enumerable.Range(0, Table.IsSound ? TestDraws : 0).CountBy(_ => GetRotNum(weights)))
        {
            Log.Warn($"key:{id} price:{Table.all_datas[id - 1].price} val:{count}");
        }
    }

    private void Init()
    {
        // The flag is static, so a request left from before this screen opened would otherwise
        // close it at once.
        isHide = false;
        WordGlobal.LogEvent("LuckDraw_Open");
        _checkout = Node.Attach(new Checkout(NetWaiting_go, completed: StartDraw));
        PlayBtn_go.Interactable = false;
        if (Offer is { } offer)
        {
            PlayBtn_go.Text = $"{WordGlobal.ReadText(TextId.Spin)} {WordGlobal.ReadText(TextId.SpinFor)} {OfferLook.Price(offer)}";
        }
        else
        {
            des_txt.Text = WordGlobal.ReadText(TextId.OfferMissing);
        }

        // Take keeps surplus rows of an unsound table from being laid over the first sectors.
        foreach (var (index, row) in Table.all_datas.Take(Sectors).Index())
        {
            round_Itemgo.Instantiate(round_tran).Named($"item{index}").Rotated(AngleOf(index)).Require<LuckyDrawRoundItem>().ShowText(row);
        }
    }

    /// <summary>Uncovers the wheel sector by sector, lighting a lamp for each.</summary>
    private IEnumerable<Wait> ShowStartAnim()
    {
        Lamps.SetLightState(WheelLamps.Mode.Off);
        for (var lit = 1; lit <= Sectors; lit++)
        {
            yield return Wait.Seconds(OpeningStepSeconds);
            // The third step leaves 1 - 3/12 = 0.75 of the cover and lights lamp index 2, which
            // stands at the edge just uncovered.
            round_upImg.FillAmount = 1 - (float)lit / Sectors;
            Lamps.SwitchOn(lit - 1);
        }

        yield return Wait.Seconds(2 * OpeningStepSeconds);
        ResetEndEff();
        Lamps.SetLightState(WheelLamps.Mode.Ready);
        isStartAnim = false;
        PlayBtn_go.Interactable = Offer is not null;
    }

    private void ResetEndEff() => round_upImg.FillAmount = 0;

    // The prize is credited before the wheel turns, so that leaving the game cannot lose it.
    private void StartDraw()
    {
        // Set first, so that no close request can destroy the screen during the spin. Checkout has
        // hidden the mask before calling this, so it is shown again below to block the screen
        // until EndDraw.
        _isPause = false;
        ResetEndEff();
        PlayBtn_go.SetActive(false);
        LeaveBtn.SetActive(false);
        NetWaiting_go.SetActive(true);

        var prize = Table.all_datas[GetRotNum(Odds.ByHistory) - 1];
        // Brings the middle of the prize's sector under the pointer after five extra turns. For id
        // 4 it is 90 - 195 - 1800 = -1905, and 195 - 1905 = -1710 is the same direction as 90.
        var target = PointerDegrees - AngleOf(prize.id - 1) - 360 * FullTurns;
        Log.Info($"The wheel turns to {target} degrees for sector {prize.id}.");
        _prize = GoldScript.KeepUnshown(() => PlayerInfo.Instance.AddGold(prize.price, CoinSource.LuckyDraw), Node);
        History.SetBoughtLuckyDraw();
        WordFaceBook.Instance.UpdateTrackTaskEvent("LuckyDrawSpin", prize.price.ToString());
        WordGlobal.LogEvent("LuckDraw_Run");

        Lamps.SetLightState(WheelLamps.Mode.On);
        round_tran.RotateTo(target, SpinSeconds).Eased(Ease.OutCubic).OnUpdate(FlickPointer).OnComplete(() => EndDraw(prize.price));
    }

    /// <summary>Each passing peg pushes the pointer aside.</summary>
    private void FlickPointer()
    {
        const float reach = 6;
        // Sector borders pass the pointer at multiples of 30 degrees. At 3 degrees from one the
        // pointer leans 22 * 0.5 = 11 degrees; from 6 on it is upright, as at each stop, which
        // lies 15 from a border.
        var toPeg = MathF.Abs(float.Ieee754Remainder(round_tran.Rotation, SectorDegrees));
        jiantou_tran.Rotation = 22 * Maths.Clamp01(1 - toPeg / reach);
    }

    private void EndDraw(int coins)
    {
        _isPause = true;
        // Leaves a gap of one sector in the cover. Turning it back by 15 degrees centres that gap
        // under the pointer, where the prize has stopped.
        round_upImg.Rotation = -SectorDegrees / 2;
        round_upImg.FillAmount = 1 - 1f / Sectors;
        EndEff_tran.SetActive(true);
        CloseBtn_go.SetActive(true);
        NetWaiting_go.SetActive(false);
        des_txt.Text = Caption.Format(TextId.SpinWon, coins.ToString("N0"));
        Lamps.SetLightState(WheelLamps.Mode.Won);
        AudioControl.Play(audio => audio.SF_LuckyDrawWin);
        After(PrizeDelaySeconds, () =>
        {
            GoldScript.ShowArriving(_prize, goldFly_pos.Position, gold_script);
            LevelMapUIScript.Instance.Live()?.SetAddGoldState(false);
        });
    }
}
