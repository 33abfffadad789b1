/*
 * Builds the node trees for the picture gallery, its thumbnails and the enlarged picture. Each
 * template method fills the fields of the behaviour it is given and ties that behaviour's click
 * methods to the nodes. The gallery starts with an empty content node of height 0; HeightOf and
 * PlaceOf give the size and positions for a three-column grid in it.
 */
namespace Quillmere.Game;

internal static class PictureGalleryLayouts
{
    private const int Columns = 3;
    private const float RowHeight = 180;
    private const float Pitch = 178;

    /// <summary>
    /// Rounds up to whole rows: 4 pictures give (4 + 2) / 3 = 2 rows and a height of 360, and none
    /// give 0.
    /// </summary>
    public static float HeightOf(int pictures) => RowHeight * ((pictures + Columns - 1) / Columns);

    /// <summary>
    /// Counts from 0, row by row, with y falling: picture 4 is in column 1 of row 1, at (272,
    /// -273).
    /// </summary>
    public static Vector2 PlaceOf(int picture) => new(94 + (picture % Columns * Pitch), -95 - (picture / Columns * Pitch));

    [Template(DPCollectAllPicsUI.Path)]
    private static Node Gallery(DPCollectAllPicsUI ui)
    {
        ui.picItem_go = Template.Of<DPCollectAllPicsItem>(Thumbnail);
        return Kit.Dialog(TextId.PictureGallery, height: 860, ui.BtnCloseClick,
        [
            Kit.Well(560, 744).At(0, -20),
            new ScrollView(ui.Content_rectTran = Node.Group("Pictures").Sized(544, 0)).Sized(544, 732).At(0, -20),
            ui.EmptyNote = Node.Group(
                Kit.Icon("picture", 220).At(0, 90),
                Kit.Note(TextId.NoPicturesYet, width: 440, size: 30).At(0, -120)),
        ]).Having(new BackKey());
    }

    private static Node Thumbnail(DPCollectAllPicsItem item) => Kit.Tappable(
        Kit.Card(164, 164).Configured(card => card.Radius = 20).With(
            Node.Group(item.icon_img = new Image().Sized(150)).Sized(150).Clipped(14),
            Kit.Tag(out item.day_text, width: 84).At(Anchor.Bottom, 0, 14)),
        item.OnClick).Named("Thumbnail").At(Anchor.TopLeft, 0, 0);

    /// <summary>
    /// The panel does not block input, so a tap on the picture reaches the shade behind it and runs
    /// Click too. It starts at scale 0 and stays invisible until it is scaled up.
    /// </summary>
    [Template(DPCollectBigPic.Path)]
    private static Node BigPicture(DPCollectBigPic ui) => Kit.Overlay(
        Kit.Shade(ui.Click),
        ui.main_tran = Kit.Panel(688, 688, radius: 36).Configured(panel => panel.BlocksInput = false).Scaled(0).With(
            Node.Group(ui.icon_img = new Image().Sized(652)).Sized(652).Clipped(22),
            Kit.Plate(240, 56, Theme.Ink).At(0, -400).With(Kit.Light(TextId.TapToClose, 28)))).Having(new BackKey());
}
