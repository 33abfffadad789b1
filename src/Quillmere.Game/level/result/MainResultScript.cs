/*
 * Records a level as passed, then presents the result. OnCreated does the lasting work first: it
 * captures the level, moves the player on, credits the chest and flushes, so the animations only
 * show what is already saved. SetContent starts UpScore, which counts the score up and ends by
 * calling ShowNextButton and ShowBox. Those two set fields that Update polls each frame to lay out
 * the buttons, fill the chapter's bar and open the chest.
 */
namespace Quillmere.Game;

/// <summary>The reward after a level. This file: its opening, the score's count-up and the chapter's progress.</summary>
public sealed partial class MainResultScript : Behaviour
{
    public const string Path = "UI/Main/Result";
    public const string ChestOpens = "Open";

    /// <summary>Every level up to this one is reported; after it, only the last of each chapter.</summary>
    private const int LastReportedLevel = 54;
    /// <summary>
    /// Fifteen steps over half a second make one step every thirtieth of a second.
    /// </summary>
    private const int CountUpSteps = 15;
    private const float CountUpTime = 0.5f;
    private const float PopTime = 0.2f;
    private const float ScoreWidthPerDigit = 20;
    private const float ScoreBaseWidth = 145;

    public Node congratulation = null!;
    public Label title_txt02 = null!;
    public Node score_bg = null!;
    public Label score_txt = null!;
    public Node Box_go = null!;
    public Node BoxOpen_go = null!;
    public Node BoxEff_go = null!;
    public Node guang_go = null!;
    public Node m_Gold_Lv18 = null!;
    public Node JinDu_go = null!;
    public Label JinDu_name = null!;
    public Label JinDu_txt = null!;
    public Slider JinDu_img = null!;
    public Node BtnAA_rect = null!;

    private MainUIScript _level = null!;
    private MapDataCsv _tmpMapData = null!;
    /// <summary>
    /// The level just passed, read before CurrentLevel moves on; use this, not Player.CurrentLevel,
    /// for anything about the result.
    /// </summary>
    private int _tmpLevel;
    private bool _wasReplay;
    private bool isOldLevel;
    /// <summary>
    /// Set when the chest has unfolded, and cleared when the bar reaches its new place.
    /// </summary>
    private bool isAddJinDu;
    private bool isBoxGetGold;
    /// <summary>
    /// True once the chest has opened. ShowVideoCallBack passes it to the level, and
    /// ShowAddGoldAnim uses it to send a first win's coins to the map.
    /// </summary>
    private bool isBackLevelMap;
    private float showGold_time;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static bool IsTournament => UIManager.CurMainUIType == UIManager.MainUIType.Type_HDTournament;

    private int LevelsInChapter => _tmpMapData.LevelEndNum - _tmpMapData.LevelStartNum + 1;

    /// <summary>
    /// Counts from one: in a chapter of levels 11 to 20, level 13 is in place 3 of 10. The cap
    /// keeps the bar from passing full.
    /// </summary>
    private int PlaceInChapter => Math.Min(_tmpLevel - _tmpMapData.LevelStartNum + 1, LevelsInChapter);

    private bool IsChapterEnd => _tmpLevel == _tmpMapData.LevelEndNum;

    /// <summary>The first win of a chapter's last level: its chest pays, and a video may double it.</summary>
    private bool HasChapterOffer => IsChapterEnd && !_wasReplay && !IsTournament;

    /// <summary>Opens the screen over the level. It waits for <see cref="SetContent"/>.</summary>
    public static MainResultScript Open() =>
        UIManager.Instance.LoadMainUI(Path, isPop: true, popIndex: PopIndex.AtOnce).Sorted(Layer.Result).Require<MainResultScript>();

    /// <summary>Starts the show. The player's total already holds the level's <paramref name="score"/>.</summary>
    public void SetContent(int score) => Run(UpScore(Math.Max(score, 0)));

    public void SetScore(long score)
    {
        score_txt.Text = score.ToString();
        // The background grows with the digits: 1234 gives 20 * 4 + 145 = 225.
        score_bg.Width = ScoreWidthPerDigit * score_txt.Text.Length + ScoreBaseWidth;
        score_bg.SetActive(true);
    }

    public void BtnAA() => _level.BtnAAClick();

    /// <summary>
    /// The order matters. The replay flag, level and chapter are read before CurrentLevel changes,
    /// and CountPassedLevel and HasChapterOffer depend on them. The flush comes after the count and
    /// the credit, so both are in what it writes.
    /// </summary>
    protected override void OnCreated()
    {
        _level = MainUIScript.Instance!;
        _wasReplay = _level.isRePlay;
        _tmpLevel = Player.CurrentLevel;
        _tmpMapData = MapDataManager.instance.GetMapData(_tmpLevel) ?? MapDataManager.nullData;
        isOldLevel = _tmpLevel != Player.MaxPlayLevel;
        if (!_wasReplay && (_tmpLevel <= LastReportedLevel || IsChapterEnd))
        {
            WordGlobal.LogEvent("PassLevel" + _tmpLevel);
        }

        var isCommon = UIManager.CurMainUIType == UIManager.MainUIType.Type_Common;
        // Only map play advances CurrentLevel; in other modes the button says continue instead of
        // naming the next level.
        if (isCommon)
        {
            Player.CurrentLevel++;
        }

        CountPassedLevel();
        if (HasChapterOffer)
        {
            // Paid before any button is pressed. When MoveOnWith later asks for the same 25,
            // Credit finds nothing left to pay and only the flight of coins is shown.
            Credit(ChapterCoins);
        }

        _nextCaption = isCommon ? Caption.Format(TextId.ResultNextLevel, _tmpLevel + 1) : WordGlobal.ReadText(TextId.ResultContinue);
        Prefs.Flush();

        // The server's copy follows the level as it is passed, for a player who quits here.
        WordFaceBook.Instance.UpdateUserdataMill();
    }

    protected override void OnFirstFrame()
    {
        AdsManager.Instance.ShowBannerAD();
        // Counted before ShowNextButton and NextLevel ask whether an interstitial is due: after
        // one has reset the count to 0, the second result makes it due again.
        ResultsSinceAd++;
        ResourceLoadManager.GetInstance().HideNetWaiting();
        WordGlobal.ResetTopPos(BtnAA_rect);
        SetUpTournament();
        ShowTitle();
    }

    protected override void Update()
    {
        // Set when a chapter's video starts, which freezes the buttons, the bar and the tournament
        // block alike.
        if (_stopUpdate)
        {
            return;
        }

        // Comes before UpdateShowBtnType, so that the NextAlone set by ShowNextButton becomes
        // VideoAndNext in time and the buttons pop up once, not twice.
        ChooseButtons();
        if (!FlyCups())
        {
            UpdateShowBtnType();
            UpdateJinDu();
            UpdateShowGold();
            UpdateHuXi();
        }

        UpdateTournament();
    }

    /// <summary>
    /// Opens a node from the given scale to full size. Vector2.UnitX starts it at full width and no
    /// height, UnitY the other way round. Tweens still running are killed first, or they would
    /// fight over the scale.
    /// </summary>
    private static Tween Unfold(Node node, Vector2 from, float delay)
    {
        node.KillTweens();
        node.Scale = from;
        node.SetActive(true);
        return node.ScaleTo(1, PopTime).Delayed(delay).Eased(Ease.OutBack);
    }

    private void ShowTitle() => title_txt02.Text = Caption.Format(TextId.ResultLevelComplete, _tmpLevel);

    private IEnumerable<Wait> UpScore(int add)
    {
        congratulation.SetActive(true);
        yield return Wait.Seconds(0.2f);
        if (!IsTournament)
        {
            Unfold(title_txt02, Vector2.UnitX, 0);
        }

        yield return Wait.Seconds(0.25f);
        var total = Player.Score;
        // The total already includes this level, so the count starts from what the player had
        // before it.
        var shown = total - add;
        SetScore(shown);
        yield return Wait.Seconds(0.2f);
        if (add > 0)
        {
            AudioControl.Play(audio => audio.SF_GetScore);
            for (var step = 0; step < CountUpSteps; step++)
            {
                yield return Wait.Seconds(CountUpTime / CountUpSteps);
                // For 100 points each step adds 6, reaching 90 after fifteen, and the SetScore
                // after the loop supplies the last 10. For 5 points the minimum step of 1 arrives
                // early, and the cap holds it at the total.
                SetScore(shown = Math.Min(shown + Math.Max(1, add / CountUpSteps), total));
            }

            SetScore(total);
            score_bg.Bump();
        }

        yield return Wait.Seconds(0.1f);
        // No wait separates these two calls, so isBoxGetGold is set before the next Update picks
        // the buttons' delay.
        ShowNextButton();
        ShowBox();
    }

    private void ShowBox()
    {
        if (IsTournament)
        {
            Unfold(CenterBlock.Node, Vector2.UnitY, 0.2f);
            return;
        }

        JinDu_name.Text = _tmpMapData.GetChapterName();
        // An earlier level gains no progress, so its place and the open chest appear at once,
        // without animation.
        if (isOldLevel)
        {
            ShowProgress(PlaceInChapter);
            Array.ForEach([BoxOpen_go, guang_go, JinDu_go], part => part.SetActive(true));
            return;
        }

        // Starts one level short so that the bar is seen to gain this one: place 3 of 10 opens at
        // 2/10 and fills to 3/10.
        ShowProgress(PlaceInChapter - 1);
        isBoxGetGold = PlaceInChapter == LevelsInChapter;
        Unfold(JinDu_go, Vector2.UnitY, 0.2f);
        Unfold(BoxEff_go, Vector2.Zero, 0.3f).OnComplete(() => isAddJinDu = true);
        if (!isBoxGetGold)
        {
            Unfold(guang_go, Vector2.Zero, 0.3f);
        }
    }

    private void ShowProgress(int levelsDone)
    {
        JinDu_txt.Text = $"{levelsDone}/{LevelsInChapter}";
        // Without the cast, integer division would leave the bar empty until the chapter is
        // complete.
        JinDu_img.Value = (float)levelsDone / LevelsInChapter;
    }

    private void UpdateJinDu()
    {
        if (!isAddJinDu)
        {
            return;
        }

        // The bar fills at its whole length per second, so one level of ten takes about a tenth of
        // a second.
        var fill = JinDu_img.Value + GameTime.Delta;
        if (fill < (float)PlaceInChapter / LevelsInChapter)
        {
            JinDu_img.Value = fill;
            return;
        }

        isAddJinDu = false;
        // Sets the exact value, as the last frame's step would usually overshoot, and brings the
        // text up to date.
        ShowProgress(PlaceInChapter);
        JinDu_txt.Bump(1.35f);
        if (isBoxGetGold)
        {
            (showGold_time, isBackLevelMap) = (0.5f, true);
            BoxEff_go.Require<ClipPlayer>().Play(ChestOpens);
        }
    }

    private void UpdateShowGold()
    {
        // Half a second after the chest's clip starts, its coins appear with their sound. This is
        // display only; OnCreated has credited them where they are due.
        if (Signals.RunsOut(ref showGold_time))
        {
            m_Gold_Lv18.SetActive(true);
            AudioControl.Play(audio => audio.SF_DailyGift);
        }
    }
}
