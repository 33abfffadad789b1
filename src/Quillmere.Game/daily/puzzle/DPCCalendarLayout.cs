/*
 * Builds the calendar window and the cells of its day grid. The template method fills the fields
 * of DPCCalendarUI as it creates their nodes; DPCCalendarUI later calls Cell for each place and
 * puts the results under Days_tran. Headings and cells share X, which keeps them aligned.
 */
namespace Quillmere.Game;

internal static class DPCCalendarLayout
{
    private const float Pitch = 90;

    [Template(DPCCalendarUI.Path)]
    private static Node Build(DPCCalendarUI ui) => Kit.Overlay(
        Kit.Shade(),
        Kit.Window(TextId.DailyPuzzle, height: 790, ui.BtnClose, width: 676, content:
        [
            ui.Previous = Kit.GlyphButton("back", ui.LeftClick).Named("Previous").At(-200, 292),
            ui.Month_text = Kit.Heading(size: 42, width: 300).At(0, 292),
            ui.Next = Kit.GlyphButton("forward", ui.RightClick).Named("Next").At(200, 292),
            .. WordGlobal.ReadText(TextId.WeekdayInitials).Split(' ')
                .Select((initial, column) => Kit.Text(initial, 26, Theme.Teal).At(X(column), 212)),
            (ui.Days_tran = Node.Group("Days")).At(0, 10),
        ])).Having(new BackKey());

    /// <summary>The cell at a place of the grid, counted row by row from the top left.</summary>
    public static DPCCalendarDayItem Cell(int index)
    {
        // Index 9 gives row 1, column 2, so the cell stands at x -90 and y 40; each further row
        // lies 90 lower.
        var (row, column) = Math.DivRem(index, DPCCalendarUI.DaysPerWeek);
        Template.Wire<DPCCalendarDayItem>(Day, out var cell).Named("day_" + index).At(X(column), 130 - (row * Pitch));
        return cell;
    }

    /// <summary>
    /// Centres seven columns on 0: column 0 is at -270, column 3 at 0 and column 6 at 270. Another
    /// Pitch needs another offset, three times its size.
    /// </summary>
    private static float X(int column) => (column * Pitch) - 270;

    private static Node Day(DPCCalendarDayItem cell) => Node.Group(
        cell.Card = Kit.Card(82, 80).Configured(card => card.Radius = 18),
        cell.bg_img = Kit.Raised(Tone.Teal, 82, 80, radius: 18, lip: 4),
        cell.day_num_text = Kit.Text("", 30, Theme.Ink).At(0, 14),
        Node.Group(cell.Stars = [Star(-23), Star(0), Star(23)]));

    private static Image Star(float x) => Kit.Glyph("star", 24).At(x, -20);
}
