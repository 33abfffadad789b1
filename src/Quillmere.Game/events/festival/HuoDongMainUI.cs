namespace Quillmere.Game;

/// <summary>
/// The festival's lantern on the level's grid. It sits on a hidden cell of the longest word and hops on with every other word found.
/// A word through its cell collects it; when it runs out of cells it drifts away.
/// </summary>
public sealed class HuoDongMainUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongMainUI";
    public const string StandClip = "Easter_eggs_stand";
    public const string JumpClip = "Easter_eggs_jump";
    public const string LostClip = "Easter_eggs_get";
    public const float FlightSeconds = 1.23f;
    public const float LostSeconds = 1.6f;

    private const float PlacingDelay = 0.2f;
    private const float GrowSeconds = 0.5f;
    private const float HopDelay = 0.1f;
    private const float CollectDelay = 0.2f;
    private const float RaysSeconds = 1.5f;
    private const int AppearSound = 0;
    private const int HopSound = 1;
    private const int CollectSound = 2;

    /// <summary>The scale of the grid's cells.</summary>
    public static float wordItemSize = 1;

    public HuoDongItemSp itemsp = null!;

    /// <summary>The lantern's picture. It is active for as long as the lantern is in play.</summary>
    public Node icon_go = null!;

    public ClipPlayer anim = null!;
    public Particles trail = null!;

    /// <summary>The sparkle of a lantern at rest.</summary>
    public Node xuehua02_go = null!;

    /// <summary>The rays around a lantern that has been collected.</summary>
    public Node eggs_eff_tuowei = null!;

    /// <summary>The burst of a landing.</summary>
    public Node endMove_go = null!;

    /// <summary>Seconds to wait before the next check.</summary>
    public float flyUpDelayTime;

    /// <summary>A word of the grid has just been found.</summary>
    public bool isCheckCompleteWord;

    /// <summary>For debugging: forces a hop.</summary>
    public bool isTest;

    private List<ItemScript> wordItemScripts = [];
    private int curItemScript_idx;
    private int CompleteWord_count;
    private bool isUpdateCheck;
    private Tween? _flight;

    /// <summary>The picture of the lantern, wherever it is shown.</summary>
    public static Sprite ItemSprite => Art.Get("Image/HuoDong/Christmas_snowicon");

    /// <summary>The word that carries the lantern.</summary>
    public CrossWordItem? crossWordItem { get; private set; }

    /// <summary>The cell that the lantern sits on or is hopping to; null before it is placed and after it has gone.</summary>
    public ItemScript? curItemScript { get => field.Live(); private set; }

    /// <summary>The lantern is on its way to the counter.</summary>
    public bool isGetItemFlyAnim { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;
    private static HuoDongSaveData Record => Player.GetHuoDongSaveData();
    private static MainUIScript Level => MainUIScript.Instance!;

    /// <summary>The first of the longest words, leaving out the money word.</summary>
    public static CrossWordItem? CarryingWord(WordListItem level) =>
        level.WordList.Where(word => word.Word != level.MoneyWord).MaxBy(word => word.Word.Length);

    public static IEnumerable<Wait> ShowEff(Node effect, float seconds)
    {
        effect.SetActive(true);
        yield return Wait.Seconds(seconds);
        effect.SetActive(false);
    }

    public void Show(bool isShow)
    {
        Log.Info("HuoDongMainUI Show:" + isShow);
        Node.SetActive(isShow);
        icon_go.SetActive(isShow);
    }

    public void Init(WordListItem item)
    {
        Reset();
        crossWordItem = CarryingWord(item);
        Show(crossWordItem is not null);
        if (crossWordItem is null)
        {
            return;
        }

        wordItemScripts = [.. crossWordItem.Cells.Select(Level.CellView).OfType<ItemScript>()];
        CompleteWord_count = Level.currentWordList.Count;
        curItemScript_idx = Math.Max(-1, Record.HuoDongItemPosIdx);
        itemsp.Node.UniformScale = 0;
        Rest();
        PlaySound(AppearSound);
        After(PlacingDelay, Place);
    }

    public void Check() => isUpdateCheck = true;

    /// <summary>Moves the lantern to the next hidden cell of its word, or loses it.</summary>
    public void GotoNext(bool isAnim)
    {
        curItemScript_idx = curItemScript_idx < wordItemScripts.Count
            ? wordItemScripts.FindIndex(curItemScript_idx + 1, cell => cell.imgState == ItemScript.EmptySlot)
            : -1;
        if (curItemScript_idx < 0)
        {
            Lose();
            return;
        }

        var next = curItemScript = wordItemScripts[curItemScript_idx];
        Record.SetHuoDongItemPosIdx(curItemScript_idx - 1);
        if (isAnim)
        {
            TakeOff(HopSound);
            _flight = itemsp.Node.MoveAlong(WordGlobal.CountCirclePoints(itemsp.Node.Position, next.Node.Position), FlightSeconds)
                .Delayed(HopDelay).OnComplete(Land);
        }
    }

    public void UpdateCheck()
    {
        if (flyUpDelayTime > 0)
        {
            flyUpDelayTime -= GameTime.Delta;
            return;
        }

        if (curItemScript is not { } cell || !Signals.Take(ref isUpdateCheck))
        {
            return;
        }

        if (Level.CheckOneWordCompleted(cell.Place.Row, cell.Place.Col))
        {
            Collect();
        }
        else if (isCheckCompleteWord && Level.currentWordList.Count > CompleteWord_count)
        {
            (CompleteWord_count, isCheckCompleteWord) = (Level.currentWordList.Count, false);
            GotoNext(isAnim: true);
        }
        else if (cell.imgState == ItemScript.LetterShown)
        {
            GotoNext(isAnim: true);
        }
    }

    protected override void Update()
    {
        if (Signals.Take(ref isTest) && curItemScript is not null)
        {
            GotoNext(isAnim: true);
        }

        UpdateCheck();
    }

    // A resting lantern rides its cell, as the grid slides in and out.
    protected override void LateUpdate()
    {
        if (curItemScript is { } cell && _flight is not { IsAlive: true })
        {
            itemsp.Node.Position = cell.Node.Position;
        }
    }

    protected override void OnDisabled() => Reset();

    private static void PlaySound(int index) => AudioControl.Play(audio => audio.SF_HuoDongList[index]);

    private void Reset()
    {
        Deliver();
        Cancel();
        StopRoutines();
        eggs_eff_tuowei.SetActive(false);
        itemsp.Node.KillTweens();
        (curItemScript, isUpdateCheck) = (null, false);
    }

    private void Place()
    {
        itemsp.Node.ScaleTo(wordItemSize, GrowSeconds).Eased(Ease.OutBack);
        GotoNext(isAnim: false);
    }

    private void Rest()
    {
        anim.Play(StandClip);
        xuehua02_go.SetActive(true);
        trail.Rate = 0;
    }

    private void TakeOff(int sound)
    {
        const float sparksPerSecond = 40;
        _flight?.Kill();
        anim.Play(JumpClip);
        xuehua02_go.SetActive(false);
        trail.Rate = sparksPerSecond;
        PlaySound(sound);
    }

    private void Land()
    {
        Rest();
        endMove_go.Replay();
    }

    private void Collect()
    {
        if (Record.GetItemMaxLevel >= Player.MaxPlayLevel)
        {
            return;
        }

        // Counted as it leaves the grid, in the same save as the level that can no longer carry it.
        LeaveGrid();
        Record.AddItemAmount();
        isGetItemFlyAnim = true;
        TakeOff(CollectSound);
        Run(ShowEff(eggs_eff_tuowei, RaysSeconds));
        _flight = itemsp.Node.MoveTo(Level.huodong_flyPos, FlightSeconds).Delayed(CollectDelay).OnComplete(() =>
        {
            Deliver();
            Land();
            xuehua02_go.SetActive(false);
            icon_go.SetActive(false);
            Level.huodong_effgo.Replay();
        });
    }

    /// <summary>A collected lantern arrives, or anything cuts its flight short.</summary>
    private void Deliver()
    {
        if (isGetItemFlyAnim)
        {
            isGetItemFlyAnim = false;
            Record.OfferCardsIfDue();
        }
    }

    private void Lose()
    {
        Log.Info("The festival's item is lost.");
        LeaveGrid();
        _flight?.Kill();
        Land();
        xuehua02_go.SetActive(false);
        anim.Play(LostClip);
        After(LostSeconds, () => icon_go.SetActive(false));
    }

    private void LeaveGrid()
    {
        curItemScript = null;
        Record.SetMaxLevel(Player.MaxPlayLevel);
        Record.SetHuoDongItemPosIdx(-1);
    }
}
