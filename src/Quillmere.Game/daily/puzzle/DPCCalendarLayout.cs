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
            .. WordGlobal.ReadText(TextId.WeekdayInitials).Split(' ').Select((initial, column) => Kit.Text(initial, 26, Theme.Teal).At(X(column), 212)),
            Node.Group("Days", Enumerable.Range(0, DPCCalendarUI.total_dayNum).Select(index => Cell(ui, index))).At(0, 10),
        ])).Having(new BackKey());

    private static float X(int column) => (column * Pitch) - 270;

    private static Node Cell(DPCCalendarUI ui, int index)
    {
        var node = Template.Wire<DPCCalendarDayItem>(Day, out var cell);
        ui.day_item_list.Add(cell);
        return node.Named("day_" + index).At(X(index % DPCCalendarUI.DaysPerWeek), 130 - (index / DPCCalendarUI.DaysPerWeek * Pitch));
    }

    private static Node Day(DPCCalendarDayItem cell) => Node.Group(
        cell.Card = Kit.Card(82, 80).Configured(card => card.Radius = 18),
        cell.bg_img = Kit.Raised(Tone.Teal, 82, 80, radius: 18, lip: 4),
        cell.day_num_text = Kit.Text("", 30, Theme.Ink).At(0, 14),
        Node.Group(cell.Stars = [Star(-23), Star(0), Star(23)]));

    private static Image Star(float x) => Kit.Glyph("star", 24).At(x, -20);
}
