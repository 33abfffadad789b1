/*
 * Builds the tool and hint buttons beside the wheel and the bonus and quest buttons in the lower
 * corners, and stores them in the fields of MainUIScript. The wheel's buttons become children of
 * the "Bottom" group and move with it. The corner buttons hang on the screen's root, so MakeRoom
 * has to lift them separately. Clips are only prepared here, and other code plays them by name.
 */
namespace Quillmere.Game;

// The round buttons on both sides of the wheel.
internal static partial class MainUILayout
{
    /// <summary>
    /// Distance of both button columns from the middle. The corner buttons derive their x from it,
    /// so they stay in line with the columns.
    /// </summary>
    private const float SideX = 296;
    private const float UpperY = 150;
    private const float LowerY = -18;

    /// <summary>The two corner buttons share this x, and their anchors put them on opposite sides.</summary>
    private const float CornerX = (Canvas.Width / 2) - SideX;

    private static Node[] WheelButtons(MainUIScript ui) =>
    [
        ui.m_ObjBtnAA = Kit.GlyphButton("book", ui.BtnAAClick, 66, Theme.Teal).Named("Definitions").At(-SideX, 250),
        ui.m_ObjBtnRandomLetter = Kit.GlyphButton("shuffle", ui.ReInitLetter, 88, Theme.Teal).Named("Shuffle").At(-SideX, UpperY),
        ui.m_ObjBtnCellTipsClick = HintButton("target", MainBtnsType.TipsClick, ui.BtnCellTipsClick).Named("Pick").At(-SideX, LowerY)
            .Configured(button => (ui.m_ObjBtnTipsLight = new Node("Light").Under(button)).MoveToBack()),
        ui.m_ObjBtnTipsClick = HintButton("bulb", MainBtnsType.Tips, ui.BtnTipsClick)
            .Named("Bulb").At(SideX, UpperY).With(HalfPriceTip(ui)),
        ui.m_ObjBtnFirstLetter = HintButton("bolt", MainBtnsType.AllFirstLetters, ui.BtnAllFirstLetters)
            .Named("Lightning").At(SideX, LowerY),
    ];

    /// <summary>
    /// The badge behaviour sits on the button itself, where UpdateIdleNudge looks it up with
    /// Require. It gets both a price tag and a count, and BtnsType tells it which hint it stands
    /// for.
    /// </summary>
    private static Button HintButton(string icon, MainBtnsType hint, Action clicked)
    {
        var badge = new BtnNumberPriceSet { BtnsType = hint };
        var button = Kit.IconButton(icon, clicked).With(
            badge.m_ObjPrice = Kit.PriceTag(out badge.m_TxtPrice),
            badge.m_ObjNumber = Kit.Badge(out badge.m_TxtCount));
        var picture = button.Child("Icon")!;
        // The scale acts on the whole button but the swing only on its icon, so price and count
        // stay upright. "RemindExit" has a single key for each track, which brings both back to
        // rest within 0.1 seconds.
        badge.m_BtnAni = new ClipPlayer(
            new Clip("Remind2")
                .Scale(button, (0, 1), (0.2f, 1.18f), (1.2f, 1.18f), (1.5f, 1))
                .Rotate(picture, (0.2f, 0), (0.3f, 18), (0.5f, -18), (0.7f, 14), (0.9f, -10), (1.1f, 0)),
            new Clip("RemindExit").Scale(button, (0.1f, 1)).Rotate(picture, (0.1f, 0)));
        return button.Having(badge, badge.m_BtnAni);
    }

    /// <summary>
    /// Starts hidden. UpdateHalfPay shows it while the half price lasts and writes the time left on
    /// the plate.
    /// </summary>
    private static Node HalfPriceTip(MainUIScript ui) => ui.tipsHalfPay = Node.Group("HalfPrice",
        Kit.Icon("half_price", 44).At(-40, 30),
        Kit.Plate(108, 28, Theme.Coral).At(0, -85).With(ui.tipsHalfPay_txt = Kit.Text("", 20, Color.White, 100).OnOneLine())).Hidden();

    private static Button BonusButton(MainUIScript ui)
    {
        // Anchored to the left edge, the button lands at CornerX - Canvas.Width / 2 = -296 from
        // the middle, under the left column.
        var button = ui.m_ObjBtnBonus = Kit.IconButton("jar", ui.BtnBonusClick).Named("Bonus")
            .At(Anchor.Left, CornerX, CornerButtonsY);
        (ui.m_ObjBonusFull = Attention().Under(button)).MoveToBack();
        button.With(Kit.Badge(out ui.BonusNum_txt), ui.m_ObjNo3WordBonus = Kit.Tag(out _, "4+", width: 52).Hidden());
        var jar = button.Child("Icon")!;
        return button.Having(
            ui.BonusAnim = new ClipPlayer(GridLayouts.Shake("stars_move", jar).Scale(jar, (0, 1), (0.12f, 1.3f), (0.45f, 1))));
    }

    private static Button QuestButton(MainUIScript ui)
    {
        // The anchor lies 2 × 296 = 592 from the left edge. Adding CornerX gives Canvas.Width / 2
        // + 296, which is 296 right of the middle, the mirror image of the bonus button.
        var anchor = new Vector2(2 * SideX / Canvas.Width, 0.5f);
        var button = ui.DailyQuestBtn = Kit.IconButton("quest", ui.BtnDailyQuestClick).Named("DailyQuestBtn")
            .At(anchor, CornerX, CornerButtonsY);
        (ui.DailyQuestBtnEffect = Attention().Under(button)).MoveToBack();
        // Loops until UpdateDailyQuestButton finishes it, when no quest is left to claim.
        ui.DailyQuestBtnAni = new ClipPlayer(new Clip("Ready").Scale(button, (0, 1), (0.5f, 1.1f), (1, 1)).Looping());
        return SideButtonsLayout.WithQuestBadge(button).Having(ui.DailyQuestBtnAni);
    }

    /// <summary>What shines behind a button that has something to claim.</summary>
    private static Node Attention() => Node.Group("Attention", Effects.Rays(170), Effects.Sparkles(120, 120, rate: 3)).Hidden();
}
