/*
 * Builds the bonus word dialog and the buttons for its words. Build fills the fields of
 * BonusUIScript, whose SetContent then adds a Word button for each entry to the grid. Explanation
 * and claim button lie on the same spot, and SetContent shows one or the other.
 */
namespace Quillmere.Game;

internal static class BonusUILayout
{
    /// <summary>
    /// Three columns of 168 with two gaps of 12 make 528, exactly the width of the scroll view.
    /// </summary>
    private static readonly Vector2 WordSize = new(168, 58);

    public static Button Word(string word, Action clicked) => Kit.Tappable(
        Kit.Card(WordSize.X, WordSize.Y).With(Kit.Text(word, 28, Theme.Teal, WordSize.X - 20).OnOneLine()), clicked).Named(word);

    /// <summary>
    /// The script's close button is found by the name Close, so the dialog must keep a child of
    /// that name.
    /// </summary>
    [Template(BonusUIScript.Path)]
    private static Node Build(BonusUIScript ui) => Kit.Dialog(TextId.BonusTitle, height: 760, ui.BtnCloseClick,
    [
        ui.m_ObjWordsNote = Kit.Note(TextId.BonusFoundHere).At(0, 298),
        Kit.Well(564, 340).At(0, 100).With(
            new ScrollView(ui.m_TfRoot = new Grid(3, WordSize, new(12, 14)) { Padding = new(0, 12), Alignment = Anchor.TopLeft })
                .Sized(528, 332),
            ui.m_ObjNoWords = Node.Group(
                Kit.Icon("search", 120).At(0, 56), Kit.Note(TextId.BonusNoneYet, width: 440, size: 28).At(0, -66))),
        Kit.Card(564, 124).At(0, -156).With(
            Kit.Medallion(Kit.Icon("jar"), 96).At(-218, 0),
            ui.m_ImgProcess = Kit.ProgressBar(300, out ui.m_TxtProcess, height: 38).At(-4, 0),
            Kit.Amount("coin", out _, "+" + PlayerInfo.Instance.BonusGoldNumber, 34).At(210, 0)),
        ui.m_ObjExplanation = Kit.Body(Caption.Format(TextId.BonusExplanation, PlayerInfo.Instance.MaxBonusCount), size: 28).At(0, -292),
        ui.m_ObjBtnClaim = Kit.Button(Tone.Go, TextId.Claim, ui.BtnClaimClick, width: 300)
            .Named("Claim").At(0, -292).With(Effects.Shine(300, 88)),
    ]).Having(new BackKey()).Configured(dialog => ui.m_ObjBtnClose = dialog.Find("Close")!);
}
