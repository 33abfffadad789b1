/*
 * Builds the nodes that the map loads by template path: level points, the player's marker, chapter
 * icons, bursts and the closing panel. A builder assigns the parts it makes to the fields of the
 * script it receives, and that script later shows, hides or animates them. Stone is shared by the
 * points and the marker, so a change to it alters both.
 */
namespace Quillmere.Game;

/// <summary>What stands on the map's path.</summary>
internal static class SectionLayouts
{
    private static readonly Tone Unreached = new(Theme.Paper, Color.Hex(0xf1ead9), Color.Hex(0xbfb9a8), Color.Hex(0x7484a0));

    /// <summary>
    /// Pivoted at its top, so it extends 640 downward from where it is placed.
    /// </summary>
    [Template("UI/LevelMap/ComingSoonItem")]
    public static Node ComingSoon() => Node.Group("ComingSoonItem",
        Effects.Glow(420).At(0, 30),
        Kit.Icon("map", 120).At(-136, -16).Rotated(12),
        Kit.Icon("book", 112).At(138, -18).Rotated(-10),
        Kit.Picture("Image/Brand/guide_cheer", 165, 220).At(0, 30),
        Kit.Panel(420, 150, radius: 34).At(0, -130).With(
            Kit.Heading(TextId.MapComingSoon, 38, width: 380).At(0, 30),
            Kit.Note(TextId.MapComingSoonNote, width: 380).At(0, -28))).Sized(Canvas.Width, 640).Pivoted(Anchor.Top);

    [Template(PointItem.Path)]
    private static Node Point(PointItem ui)
    {
        // The locked stone is 70 wide against 80 for the unlocked one, which covers it when both
        // are active during an unlock.
        ui.Locked = Stone(Unreached, 70, out var lockedNumber, ring: 0);
        ui.UnLocked = Stone(Tone.Gold, 80, out var number, ring: 4);
        // Both labels go in the array because SetData writes the number to each look.
        ui.Level = [lockedNumber, number];
        return new Button(ui.OnItemClick).Sized(92).With(
            ui.Locked,
            ui.UnLocked,
            ui.CoinIcon = Kit.Icon("coins_2", 58).Named("Coins").At(38, 30).Hidden(),
            ui.hd_iconImg = Kit.Picture(PointItem.FestivalMark, 50).Named("Festival").At(34, 32).Hidden());
    }

    [Template(LevelSelItem.Path)]
    private static Node Marker(LevelSelItem ui)
    {
        var glow = Effects.Glow(290).Animated(Motion.Pulse);
        // The ring grows and fades out within 1.3 seconds of a 2 second loop, leaving 0.7 seconds
        // of pause between ripples.
        var ripple = Kit.Picture(Art.Effect("ring"), 190)
            .Animated(ring =>
                new Clip("Ripple").Scale(ring, (0, 0.55f), (1.3f, 1)).Opacity(ring, (0, 0.9f), (1.3f, 0)).Lasting(2).Looping());
        var play = Kit.Raised(Tone.Go, 104, 36, lip: 4).At(0, -54).With(Kit.Light(TextId.MapPlay, 24)).Animated(Motion.Pulse);
        var portrait = Node.Group("Portrait",
            Kit.Disc(52, Color.White).Configured(disc => disc.Shadow = 4),
            Node.Group(ui.HeadIcon = Kit.Icon("profile", 46)).Sized(46).Clipped(23),
            ui.vip_go = Kit.Icon("crown", 38).Named("Vip").At(-14, 30).Rotated(24).Hidden()).At(-54, 42);
        // Hidden to begin with, so the marker has its unlocked look unless LockedItem is called.
        ui.lock_go = Stone(Unreached, 70, out var lockedNumber, ring: 0).Hidden();
        ui.unlockImg = Stone(Tone.Coral, 114, out var number, ring: 6);
        ui.CurLevel = [lockedNumber.Scaled(0.8f), number.Scaled(0.85f).Shadowed()];
        // LockedItem switches these off and FinishUnlocking brings them back; a new part that
        // belongs only to the unlocked look must be added here too.
        ui.other_gos = [glow, ripple, play, portrait];
        return new Button(ui.OnItemClick).Sized(130, 150).With(glow, ripple, ui.lock_go, ui.unlockImg, play, portrait);
    }

    [Template(LinkIconItem.Path)]
    private static Node Link(LinkIconItem ui)
    {
        // The plate's resting height, where the bounce also has to end, as the plate of a big
        // chapter stays visible.
        const float nameY = -72;
        const float hop = 25;
        var plate = ui.ChapterNameBg = Kit.Raised(Tone.Paper, 216, 46, lip: 4).Configured(box => box.Shadow = 4).At(0, nameY)
            .With(ui.ChapterName = Kit.Heading(size: 25, width: 196));
        // The bounce moves the plate from about -63.7 to -80.3 and back to -72. The peek settles
        // at -72 by 0.7 seconds, then rises to -47 as it fades to nothing at 1.4.
        ui.NameClips = new ClipPlayer(
            new Clip(LinkIconItem.BounceClip).Scale(plate, (0, 0.8f), (0.7f, 1))
                .Y(plate, (0, nameY + hop / 3), (0.7f, nameY - hop / 3), (1.4f, nameY)),
            new Clip(LinkIconItem.PeekClip).Opacity(plate, (0.7f, 1), (1.4f, 0))
                .Y(plate, (0, nameY + hop / 3), (0.7f, nameY), (1.4f, nameY + hop)));
        return new Button(ui.OnItemClick).Sized(150).At(Anchor.Top, 0, 0).Having(ui.NameClips).With(
            ui.IconBg_BigChapter = Kit.Raised(Tone.Gold, 144, 144).Configured(box => (box.Shadow, box.Border) = (8, 4)),
            ui.IconBg_Small = Kit.Raised(Tone.Paper, 130, 130).Configured(box => box.Shadow = 8),
            Node.Group(ui.Icon = Kit.Picture((Sprite?)null, 118)).Sized(116).Clipped(58),
            ui.Locked = Kit.Disc(116, Theme.Ink.WithAlpha(0.45f)).Named("Lock").With(Kit.Icon("lock", 56)),
            plate);
    }

    /// <summary>
    /// UnlockableItem loads the bursts by these paths and destroys them after one second, so a
    /// longer effect would be cut off.
    /// </summary>
    [Template(UnlockableItem.SmallEffect)]
    private static Node SmallBurst() => Node.Group(Effects.Ripple(190), Effects.Burst(80, 14));

    [Template(UnlockableItem.BigEffect)]
    private static Node BigBurst() => Node.Group(Effects.Ripple(320), Effects.Burst(150, 26));

    /// <summary>
    /// The text scales with the stone: size 80 gives 38.4 high text in a width of 75.2. The label
    /// is handed out so that the caller can store it for its script.
    /// </summary>
    private static Box Stone(Tone tone, float size, out Label number, float ring) =>
        Kit.Raised(tone, size, size, lip: 4).Configured(box => (box.Border, box.Shadow) = (ring, 3))
            .With(number = Kit.Text("", size * 0.48f, tone.Text, width: size * 0.94f).OnOneLine());
}
