/*
 * Builds the simulator's window and fills the public fields of ProbabilityCalcutionUI on the way:
 * the templates by assignment, the inputs and lists through out arguments. The buttons call that
 * class's click methods directly.
 */
namespace Quillmere.Tools;

public static class ProbabilityLayout
{
    public static Node Build() => Template.Wire<ProbabilityCalcutionUI>(ui =>
    {
        ui.ItemPrefab = new(() => Kit.Field(out _, ToolText.ItemExample, 250, 64).Named("Item"));
        // OnStartBtnClick instantiates this template as a Label, so the builder has to yield one.
        ui.TextPrefab = new(() => Kit.Body(width: 250, height: 64, size: 28));
        return Kit.Screen(Art.Get("Image/LevelMap/bg_default"), Kit.Window(ToolText.Simulator, height: 1080, App.Quit,
        [
            Kit.Row(20,
                Kit.Field(out ui.CountInput, ToolText.ItemCount, 340).Named("Count"),
                Kit.Button(Tone.Teal, TextId.Ok, ui.OnConfirmClick, 200, 72).Named("Confirm")).At(0, 410),
            Kit.Row(20,
                Kit.Field(out ui.CysNumInput, ToolText.DrawCount, 340).Named("Draws"),
                Kit.Button(Tone.Go, ToolText.Start, ui.OnStartBtnClick, 200, 72).Named("Start")).At(0, 310),
            Pane(ToolText.Weights, out ui.ItemsContent).At(-145, -150),
            Pane(ToolText.Hits, out ui.TextContent).At(145, -150),
        ])).Named(nameof(ProbabilityCalcutionUI));
    });

    private static Box Pane(Caption title, out Node content)
    {
        var pane = Kit.Well(274, 700).With(Kit.Note(title).At(Anchor.Top, 0, 28), Kit.List(274, 690, out var rows, gap: 10));
        // The caller gets the inner list, not the pane, so clearing its children leaves the title
        // in place.
        content = rows;
        return pane;
    }
}
