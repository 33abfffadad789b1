/*
 * Plays the award as a chain of steps that the screen's Update drives frame by frame once the
 * opening is over. BeginAward sets the starting count and the first step, and UpdateAnim runs the
 * current one. Steps that must wait for a tween or a coroutine pass through Await, which sets the
 * next step afterwards. EndAnim closes the chain. The star counts, the new piece and the coins are
 * on record beforehand, so the steps change what is seen, not what the player owns.
 */
namespace Quillmere.Game;

// The award after a win: the stars fly into the bar, a full bar brings a piece, and the ninth piece finishes the picture.
public sealed partial class DPCollectPicUIScript
{
    private const float PauseBeforeStar = 0.5f;
    private const float StarFlightSeconds = 0.4f;
    private const float LandedStarScale = 0.7f;
    private const float FlightSeconds = 1;
    private const float PopSeconds = 0.2f;
    private const float PopScale = 1.2f;
    private const float PieceMoveSeconds = 0.5f;
    private const float SeamFadeSeconds = 1;
    /// <summary>
    /// Counted from the start of the seam fade, not its end: with a fade of 1 second, 1 second
    /// remains after Celebrate.
    /// </summary>
    private const float AdmireSeconds = 2;
    private const float CountUpDelay = 1;
    private const float CountUpSeconds = 0.25f;

    public Node NextPieceIcon = null!;
    public Node other_eff_go = null!;
    public Node eff_go = null!;
    public Node puzzleTempParent_tran = null!;
    public Image up_fly_img = null!;
    public Node btnCol_tran = null!;

    private Node eff_PuzzleGet_go = null!;
    private Node eff_BigPuzzleGet_go = null!;
    private Node eff_TuoWei_rectTran = null!;

    /// <summary>The piece that is still to be shown arriving, or -1.</summary>
    private int thisOnePuzzle_Idx = NoPiece;

    /// <summary>The picture's coins, which this screen is to count in.</summary>
    private UnshownCoins? _pictureCoins;

    /// <summary>An <see cref="AwardStep"/>.</summary>
    private int anim_index = AwardStep.Idle;
    private float anim_waitTime;
    /// <summary>
    /// The index in TodaysStars of the next star to fly.
    /// </summary>
    private int flyStar_num;

    /// <summary>The month's stars that the bar has counted so far.</summary>
    private int anim_cur_num;

    /// <summary>
    /// Must run before BeginAward, whose steps use these nodes. A repeated call keeps the nodes
    /// that exist.
    /// </summary>
    public void InitEff()
    {
        eff_PuzzleGet_go ??= Effect(PuzzleEffects.PieceAppears, other_eff_go).Hidden();
        eff_BigPuzzleGet_go ??= Effect(PuzzleEffects.WholePicture, other_eff_go).Hidden();
        eff_TuoWei_rectTran ??= Effect(PuzzleEffects.Trail, other_eff_go).Hidden();
    }

    /// <summary>
    /// The clock restarts with the step, so a timed step measures from its own start.
    /// </summary>
    public void SetAnimIndex(int idx) => (anim_index, anim_waitTime) = (idx, 0);

    public void UpdateAnim()
    {
        anim_waitTime += GameTime.Delta;
        switch (anim_index)
        {
            case AwardStep.Pause when anim_waitTime > PauseBeforeStar:
                SetAnimIndex(AwardStep.FlyStar);
                break;
            case AwardStep.FlyStar:
                FlyNextStar();
                break;
            case AwardStep.CountStar:
                CountStar();
                break;
            case AwardStep.PopProgress:
                Await(Wait.For(Pop(jindu_tran)), then: AwardStep.SendTrail);
                break;
            case AwardStep.SendTrail:
                Await(Wait.For(Run(SendTrail())), then: AwardStep.PlacePiece);
                break;
            case AwardStep.PlacePiece:
                Await(Wait.For(Run(PlacePiece())), then: AwardStep.MoveOn);
                break;
            case AwardStep.MoveOn:
                SetJinDu(anim_cur_num, isCheckZero: true);
                // The new piece joined the list when the award was set up, so a ninth one already
                // counts here. Stars still waiting then do not fly, and EndAnim hides them.
                SetAnimIndex(HasEveryPiece ? AwardStep.FadeSeams : AwardStep.FlyStar);
                break;
            case AwardStep.FadeSeams:
                up_line_img.FadeTo(0, SeamFadeSeconds).OnComplete(Celebrate);
                SetAnimIndex(AwardStep.Admire);
                break;
            case AwardStep.Admire when anim_waitTime > AdmireSeconds:
                SetAnimIndex(AwardStep.HangPicture);
                break;
            case AwardStep.HangPicture:
                // HangPicture itself ends in EndAnim, which has already set Idle by the time this
                // sets it again.
                Await(Wait.For(Run(HangPicture())), then: AwardStep.Idle);
                break;
        }
    }

    /// <summary>Marks a piece as the one that this showing brings in.</summary>
    public void SetGetPuzzleIdx(int get_idx)
    {
        Log.Info("The award brings piece " + get_idx);
        thisOnePuzzle_Idx = get_idx;
        // HasEveryPiece goes by the length of the list, so an index entered twice would complete
        // the picture one piece early.
        if (!PlayerInfo_PuzzleList.Contains(get_idx))
        {
            PlayerInfo_PuzzleList.Add(get_idx);
        }
    }

    /// <summary>Marks any missing piece to be brought in, for show only.</summary>
    public void GetOnePuzzle()
    {
        // The pattern needs at least one entry, so nothing is picked when no piece is missing.
        if (Enumerable.Range(0, Jigsaw.Pieces).Except(PlayerInfo_PuzzleList).ToList() is [_, ..] missing)
        {
            SetGetPuzzleIdx(missing[Rng.Range(0, missing.Count)]);
        }
    }

    /// <summary>Leaves the screen as the records have it, whatever the award has shown, and brings in the Next button.</summary>
    public void EndAnim()
    {
        SetAnimIndex(AwardStep.Idle);
        Array.ForEach(stars_rectTran, star => star.SetActive(false));
        // This also reveals a new piece whose arrival was not played; an index without a widget is
        // passed over.
        PlayerInfo_PuzzleList.ForEach(piece => puzzle_items.ElementAtOrDefault(piece)?.Show(true));
        ShowWhetherComplete();
        // Does nothing if Celebrate has already counted the coins in.
        CountUpPictureCoins();

        DownDay_rectTran.SlideYTo(DPCollectPicUILayout.TodayShownY, SlideSeconds);
        if (Player.ShowTutorialDailyPuzzleFinish == 0)
        {
            Player.ShowTutorialDailyPuzzleFinish = 1;
            UIManager.Instance.LoadMainUI(TutorialDailyPuzzleFinish.Path, isPop: true);
        }
    }

    /// <summary>
    /// Both positions are read at the call, so the path does not follow a target that moves later.
    /// </summary>
    private static Wait Fly(Node node, Node target, float seconds) =>
        Wait.For(node.MoveAlong(WordGlobal.CountCirclePoints(node.Position, target.Position), seconds));

    /// <summary>
    /// Two loops make one swell to 1.2 and back, 0.4 seconds in all.
    /// </summary>
    private static Tween Pop(Node node) => node.ScaleTo(PopScale, PopSeconds).Looped(2, yoyo: true);

    private static Node Effect(string path, Node parent) => ResourceLoadManager.GetInstance().LoadUI(path, parent);

    /// <summary>
    /// The month's total already includes today's stars, so they are taken off first and counted
    /// back one by one. With 12 in the month and 3 today, the bar starts at 9 and ends at 12.
    /// </summary>
    private void BeginAward(DailyPuzzleMonthDataItem month)
    {
        (anim_cur_num, flyStar_num) = (month.StarNum - Player.GetDailyPuzzleItem().Stars, 0);
        SetJinDu(anim_cur_num, isCheckZero: true);
        if (PictureCoins is { IsPending: true } coins)
        {
            coins.HandTo(Node);
            _pictureCoins = coins;
        }

        if (NEW_PUZZLEIDX != NoPiece)
        {
            // Init has by now built the picture without this piece, so its widget exists but is
            // hidden, and the progress bar still shows even if the piece is the ninth.
            SetGetPuzzleIdx(NEW_PUZZLEIDX);
        }

        if (TodaysStars.Any())
        {
            SetAnimIndex(AwardStep.Pause);
        }
        else
        {
            EndAnim();
        }
    }

    private void Await(Wait show, int then)
    {
        // The number after a waiting step must have no case in UpdateAnim; otherwise the next
        // frame would run a step while the show is still playing.
        SetAnimIndex(anim_index + 1);
        Run(MoveOnAfterwards());

        IEnumerable<Wait> MoveOnAfterwards()
        {
            yield return show;
            SetAnimIndex(then);
        }
    }

    private void FlyNextStar()
    {
        // A full bar brings in its piece before another star flies. The star index advances only
        // in the branch for a bar that is not full, so no star is skipped meanwhile.
        if (_progress.IsFull && thisOnePuzzle_Idx != NoPiece)
        {
            SetAnimIndex(AwardStep.PopProgress);
        }
        else if (!_progress.IsFull && TodaysStars.ElementAtOrDefault(flyStar_num++) is { } star)
        {
            star.ScaleTo(LandedStarScale, StarFlightSeconds).OnComplete(() => star.SetActive(false));
            Await(Fly(star, jindu_text, StarFlightSeconds), then: AwardStep.CountStar);
        }
        else
        {
            EndAnim();
        }
    }

    private void CountStar()
    {
        SetAnimIndex(AwardStep.Pause);
        SetJinDu(++anim_cur_num, isCheckZero: false);
        AudioControl.Play(audio => audio.SF_GetScore);
        Effects.PlayOnce(Effects.Burst(radius: 90), eff_go, jindu_text.Position);
        // A full bar gets no small pop here, since PopProgress swells the whole panel instead.
        if (!_progress.IsFull)
        {
            Pop(jindu_text);
        }
    }

    private IEnumerable<Wait> SendTrail()
    {
        eff_TuoWei_rectTran.Position = NextPieceIcon.Position;
        eff_TuoWei_rectTran.SetActive(true);
        yield return Fly(eff_TuoWei_rectTran, other_eff_go, FlightSeconds);
        eff_TuoWei_rectTran.SetActive(false);
        // Stays on beyond this step, until PlacePiece has grown the piece.
        eff_PuzzleGet_go.SetActive(true);
        AudioControl.Play(audio => audio.SF_DailyGift);
    }

    private IEnumerable<Wait> PlacePiece()
    {
        var (index, piece) = (thisOnePuzzle_Idx, puzzle_items[thisOnePuzzle_Idx]);
        // Cleared at once, so that FlyNextStar does not bring the same piece in again.
        thisOnePuzzle_Idx = NoPiece;

        // The widget turns about the middle of the picture, so this offset keeps the growing piece itself there.
        piece.Node.Under(puzzleTempParent_tran).Scaled(0);
        piece.IsLoose = true;
        piece.Show(true);
        // For a piece centred at (100, 0), the widget goes to (-120, 0): 100 times 1.2, less 120,
        // is 0.
        piece.Node.SlideTo(-PopScale * piece.my_centerPos, PieceMoveSeconds).Eased(Ease.OutBounce);
        yield return Wait.For(piece.Node.ScaleTo(PopScale, PieceMoveSeconds).Eased(Ease.OutBounce));
        eff_PuzzleGet_go.SetActive(false);
        yield return Wait.For(piece.Node.SlideTo(Vector2.Zero, PieceMoveSeconds));

        Effect(PuzzleEffects.Glint(index), puzzleTempParent_tran);
        AudioControl.Play(audio => audio.SF_ItemFlash);
        yield return Wait.For(piece.Node.ScaleTo(1, PieceMoveSeconds).Eased(Ease.OutElastic));
        piece.IsLoose = false;
        // Back among the other pieces, where CreatePuzzleItems clears them together.
        piece.Node.SetParent(puzzle_itemsParent);
    }

    private void Celebrate()
    {
        CountUpPictureCoins();
        eff_BigPuzzleGet_go.SetActive(true);
        Effect(PuzzleEffects.GrandPrize, eff_go);
        AudioControl.Play(audio => audio.SF_LuckyDrawWin);
    }

    private IEnumerable<Wait> HangPicture()
    {
        up_fly_img.SetActive(true);
        // Shrinks over the same time as the flight, so the picture vanishes as it reaches the
        // gallery button.
        up_fly_img.ScaleTo(0, FlightSeconds);
        yield return Fly(up_fly_img, btnCol_tran, FlightSeconds);
        up_fly_img.SetActive(false);
        btnCol_tran.Bump();
        EndAnim();
    }

    /// <summary>Only for show, and once: the coins were credited with the last piece.</summary>
    private void CountUpPictureCoins()
    {
        if (_pictureCoins is { } coins)
        {
            // Cleared before the showing, because Celebrate and EndAnim both come here in a
            // completed award.
            _pictureCoins = null;
            gold_script.ShowArriving(coins, CountUpDelay, countSeconds: CountUpSeconds);
        }
    }
}
