/*
 * Builds the node tree of the level tool's screen and, in the same pass, fills the control fields
 * of the LevToolsUIScript it is given. LevToolsUIScript.Open hands Build to Template.Wire, and the
 * buttons call back into that script. Later the script comes back for Cell and Line when it draws
 * a level or a log entry, and takes its measures from LogWidth and GridSide.
 */
namespace Quillmere.Tools;

internal static class LevToolsLayout
{
    public const float LogWidth = 648;
    /// <summary>
    /// Show divides this by the height of the grid's box to get its scale: a height of 720 gives
    /// 400 / 720, about 0.56, which just fills the plate.
    /// </summary>
    public const float GridSide = 400;

    private const float ButtonHeight = 56;
    private const float SummaryWidth = 256;

    /// <summary>
    /// The script's control fields start as null, so each has to be assigned within this
    /// expression. The grid's single column and unit cells only hold the place until Show sets the
    /// real ones.
    /// </summary>
    public static Node Build(LevToolsUIScript ui) => Kit.Overlay(
        new Box { Color = Theme.Paper }.Stretched(),
        Kit.Column(gap: 16,
        [
            Kit.Row(gap: 14,
                Kit.Heading(LevToolsText.Title, width: 200),
                Kit.GlyphButton("back", ui.BtnPreLevelClick, 58).Named("Previous"),
                Kit.Field(out ui.m_TxtLevel, LevToolsText.Level, 160, 60).Named("LevelField"),
                Kit.GlyphButton("forward", ui.BtnNextLevelClick, 58).Named("Next"),
                Kit.Button(Tone.Teal, LevToolsText.Show, ui.BtnShowLevel, 150, ButtonHeight)),
            Kit.Row(gap: 10,
                Kit.Plate(GridSide, GridSide, Theme.Ink, radius: 24)
                    .With(ui.m_TfItemRoot = new Grid(1, Vector2.One, new(LevToolsUIScript.CellGap))
                        .Named("LevelGrid").Scaled(GridSide / LevToolsUIScript.GridRoom)),
                Kit.Well(SummaryWidth + 24, GridSide).With(
                    Kit.List(SummaryWidth, GridSide - 16, out var summary)
                        .Configured(_ => summary.With(ui.m_TxtLevelInfo = Line("", SummaryWidth))))),
            Buttons(Tone.Teal,
                (LevToolsText.LayOutAgain, ui.BtnReCalClick),
                (LevToolsText.Transpose, ui.ExchangeRowCol), (LevToolsText.Encrypt, ui.ReCal)),
            Kit.Row(gap: 12,
                Kit.Field(out ui.m_TxtMinLevel, LevToolsText.First, 222, 60).Named("FirstField"),
                Kit.Field(out ui.m_TxtMaxLevel, LevToolsText.Last, 222, 60).Named("LastField"),
                ToolButton(Tone.Go, LevToolsText.LayOutRange, ui.BtnHVSetClick)),
            Buttons(Tone.Quiet,
                (LevToolsText.CheckBonus, ui.CheckAllWord), (LevToolsText.CheckWords, ui.CheckAllLevelRepateWord),
                (LevToolsText.CheckFile, ui.CheckBonusError)),
            Kit.Row(gap: 12,
                ToolButton(Tone.Quiet, LevToolsText.CheckMeanings, ui.BtnCheckWordIsMean),
                ToolButton(Tone.Teal, LevToolsText.EditBonus, ui.BtnEditBonus)),
            new Grid(2, new(340, 60)).With(
                Option(LevToolsText.Daily, out ui.m_ToggleDaily, "Daily"),
                Option(LevToolsText.FitPanel, out ui.m_ToggleFitPanel, "FitPanel", isOn: true),
                Option(LevToolsText.BonusOfThisLevel, out ui.m_TogCurrentLvl, "BonusOfThisLevel"),
                Option(LevToolsText.Squarest, out ui.m_Toggle, "Squarest", isOn: true)),
            Kit.Well(690, 310).With(ui.LogView = Kit.List(LogWidth, 294, out ui.LogLines, gap: 2)),
        ]));

    /// <summary>
    /// An empty square still takes a node: Show passes the rows as one flat sequence, so a gap
    /// would shift the letters after it.
    /// </summary>
    public static Node Cell(string letter, float side) => letter == Crossword.Empty ? new Node() : Kit.Tile(letter, side, Tone.Paper);

    public static Label Line(string text, float width, bool isFailure = false) =>
        Kit.Text(text, 20, isFailure ? Tone.Coral.Lip : Theme.Ink, width).Configured(label => label.Alignment = Anchor.TopLeft);

    /// <summary>
    /// Three buttons of 222 and two gaps of 12 make 690, the width of the log's well.
    /// </summary>
    private static Row Buttons(Tone tone, params (int Caption, Action Clicked)[] buttons) =>
        Kit.Row(gap: 12, buttons.Select(button => ToolButton(tone, button.Caption, button.Clicked)));

    private static PillButton ToolButton(Tone tone, int caption, Action clicked) => Kit.Button(tone, caption, clicked, 222, ButtonHeight);

    /// <summary>
    /// The toggle gets no handler, as its state is read when an operation runs. FitPanel and
    /// Squarest both start on, and NextOptions asks FitPanel first, so Squarest counts only while
    /// that is off.
    /// </summary>
    private static Node Option(int caption, out Toggle toggle, string name, bool isOn = false) => Node.Group(
        toggle = Kit.Switch().Named(name).Scaled(0.8f).At(Anchor.Left, 56, 0).Configured(self => self.IsOn = isOn),
        Kit.Heading(caption, 24).Aligned(Anchor.Left).At(Anchor.Left, 114, 0));
}
