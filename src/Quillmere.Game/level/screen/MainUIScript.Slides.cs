/*
 * Animates the level's parts into and out of view, and fits the screen to the banner and the
 * palette. InitUIAniPar records where the panels rest and has to run before MovePanels, which
 * reads those positions to slide them. The wheel, the garden's ring and the cells change scale
 * instead, through PopIn and Shrink. Build hides the panels with UIInAni(0) and ends in SlideIn,
 * which plays everything together or, in the garden, in the timed stages of UIInAniGardon.
 * UIOutAni is the way out, shared by the routines that leave a level.
 */
namespace Quillmere.Game;

// The chapter's colours, the room for the banner, and the panels sliding in and out.
public sealed partial class MainUIScript
{
    private const float InSeconds = 0.5f;
    private const float OutSeconds = 0.2f;
    private const float CellStagger = 0.2f;

    /// <summary>The garden's opening is playing.</summary>
    public bool isUInAnimGardon;

    /// <summary>Where each panel rests: the y of those at the top, the x of those at the sides.</summary>
    private readonly Dictionary<Node, float> _uiAniOldPoints = [];

    public LevelPalette Palette { get; private set; } = LevelPalette.Default;

    private IEnumerable<Node> SidePanels => m_UIAniLeftObj.Concat(m_UIAniRightObj);
    private IEnumerable<Node> AllPanels => m_UIAniTopObj.Concat(SidePanels);
    private Node? GardenRing => huodong_gardon_main.Live()?.round_tran;

    public Color GetCurrentLineColor() => Palette.Line;

    public Color GetCurrentTextColor() => Palette.Text;

    public Color GetCurrentDishTypeColor(bool isLetter) => isLetter ? Palette.DishLetter : Palette.Dish;

    public void InitShowBannerPos()
    {
        var hasBanner = WordGlobal.isMainUIShowBanner && WordGlobal.isNeedBanner;
        // MakeRoom is called in either case, with None standing for no banner, whereas
        // showBanner_bottomupy keeps its last value when there is none.
        var room = hasBanner ? BannerRoom.For(Canvas.Aspect) : BannerRoom.None;
        if (hasBanner)
        {
            WordGlobal.showBanner_bottomupy = room.Lift;
        }

        MainUILayout.MakeRoom(this, room);
    }

    /// <summary>0 puts every panel out of view at once; 1 slides them in.</summary>
    public void UIInAni(int state)
    {
        BtnVideoScript.UI_INOUT = 0;
        if (state == 0)
        {
            MovePanels(AllPanels, isIn: false, seconds: 0);
            // Also stops a shrink that UIOutAni may have left running on the wheel.
            m_UILetterRoot.Hidden().Scaled(1).KillTweens();
            return;
        }

        MovePanels(AllPanels, isIn: true, InSeconds);
        PopInWheel();
        PopInCells();
        if (HasButterfly)
        {
            ShowCurButterFly();
        }
    }

    public void UIOutAni(bool isDailyResult, bool isOutItemRoot)
    {
        if (cellTipsClick)
        {
            // Its shade would stay over whichever screen comes next.
            ClosePickMode();
        }

        BtnVideoScript.UI_INOUT = 1;
        // In the daily mode, or for a daily result, the top panels stay where they are.
        MovePanels(IsDaily || isDailyResult ? SidePanels : AllPanels, isIn: false, OutSeconds);
        Shrink(m_UILetterRoot);
        Shrink(GardenRing);
        huodong_sun_main.Live()?.SunItemOut();
        // FinishNullLetters first passes false to keep the letters on view, then true three
        // seconds later. A cell is gone after at most 0.2 + 0.2 = 0.4 seconds, within the half
        // second waited there.
        foreach (var cell in isOutItemRoot ? CellViews : [])
        {
            Shrink(cell.Node, Rng.Range(0, CellStagger));
            cell.HideButterFly();
        }
    }

    private static void PopIn(Node? node, float delay = 0)
    {
        node?.KillTweens();
        node?.SetActive(true);
        // The scale drops to 0 at once, so a node does not show at full size during its delay.
        // OutBack overshoots 1 slightly before settling.
        node?.Scaled(0).ScaleTo(1, InSeconds).Eased(Ease.OutBack).Delayed(delay);
    }

    private static void Shrink(Node? node, float delay = 0)
    {
        node?.KillTweens();
        node?.ScaleTo(0, OutSeconds).Delayed(delay);
    }

    private void ApplyPalette()
    {
        (m_ImgWordBG.Color, m_TxtCurrentWord.Color) = (Palette.Line, Palette.Text);
        // Keeps the wheel's present alpha, so recolouring does not change how visible it is.
        m_UILetterRoot.Color = Palette.Dish.WithAlpha(m_UILetterRoot.Alpha);
    }

    private void InitUIAniPar()
    {
        // Call this while the panels are at rest. After a slide out it would record the hidden
        // positions as the resting ones.
        foreach (var panel in AllPanels)
        {
            _uiAniOldPoints[panel] = m_UIAniTopObj.Contains(panel) ? panel.AnchoredY : panel.LocalPosition.X;
        }
    }

    private void MovePanels(IEnumerable<Node> panels, bool isIn, float seconds)
    {
        // A button that a coach mark has lifted may have gone with it.
        foreach (var panel in panels.Where(panel => panel != null))
        {
            // Throws for a panel that InitUIAniPar did not record.
            var rest = _uiAniOldPoints[panel];
            panel.KillTweens();
            var slide = m_UIAniTopObj.Contains(panel)
                ? panel.SlideYTo(isIn ? rest : MainUILayout.TopOutY, seconds)
                : Tween.Value(panel, panel.LocalPosition.X, isIn ? rest : float.CopySign(MainUILayout.SideOutX, rest), seconds,
                    x => panel.LocalPosition = panel.LocalPosition.WithX(x));
            // Completing the tween puts the panel in place within this call, not at a later
            // update.
            if (seconds == 0)
            {
                slide.Complete();
            }
        }
    }

    private void SlideIn()
    {
        if (IsGarden)
        {
            Run(UIInAniGardon());
        }
        else
        {
            UIInAni(1);
        }
    }

    /// <summary>The garden shows the grid and its timer first, and only then the wheel.</summary>
    private IEnumerable<Wait> UIInAniGardon()
    {
        // LeaveGardenLevel ignores the close button while this is set. ForgetLevel clears it too,
        // as stopping the routine midway would skip the last line.
        isUInAnimGardon = true;
        GardenRing?.Scaled(0).KillTweens();
        PopInCells();
        yield return Wait.Seconds(0.8f);
        // The addition binds before ??, so a time of 1 gives 1.3 seconds, and a missing timer
        // gives 0, without the extra 0.3.
        yield return Wait.Seconds(huodong_gardon_main.Live()?.ShowUIInTime(0) + 0.3f ?? 0);
        MovePanels(AllPanels, isIn: true, InSeconds);
        huodong_gardon_main.Live()?.ShowUIInTime(1);
        yield return Wait.Seconds(0.3f);
        PopInWheel();
        yield return Wait.Seconds(0.8f);
        isUInAnimGardon = false;
    }

    private void PopInWheel()
    {
        PopIn(m_UILetterRoot);
        // Outside the garden PopIn gets null and does nothing.
        PopIn(IsGarden ? GardenRing : null);
    }

    private void PopInCells()
    {
        foreach (var cell in CellViews)
        {
            // With the random delay the last cell is in after at most 0.7 seconds, inside the 0.8
            // that the garden waits.
            PopIn(cell.Node, Rng.Range(0, CellStagger));
        }
    }
}
