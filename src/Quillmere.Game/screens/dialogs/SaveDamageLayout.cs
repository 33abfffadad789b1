namespace Quillmere.Game;

internal static class SaveDamageLayout
{
    [Template(SaveDamageUIScript.Path)]
    private static Node Build(SaveDamageUIScript ui) => Kit.Dialog(title: TextId.SaveDamagedTitle, height: 640, close: null,
    [
        Kit.Medallion(Kit.Glyph("shield", color: Theme.Teal)).At(0, 195),
        ui.Message = Kit.Body(width: 540, height: 130).At(0, 75),
        Kit.Note(TextId.SaveDamagedFolder, width: 540).At(0, -20),

        // A folder's path may be long and have no spaces; it breaks where it must, and shrinks before it would overflow.
        Kit.Well(560, 110).At(0, -105).With(ui.Folder = Kit.Text("", 26, Theme.Ink, 520, 90).Named("Folder")),
        Kit.Button(Tone.Go, TextId.Ok, ui.BtnCloseClick).Named("Close").At(0, -230),
    ]).Having(new BackKey());
}
