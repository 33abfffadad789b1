/*
 * Builds the settings dialog and hands its switches and labels to SettingUIScript, whose methods
 * the buttons call. Optional parts, the upload notice and the page links, are decided once at
 * build time, and the dialog's height is worked out from the same decisions. Captions and switch
 * positions that depend on the player's state are filled in by the script's OnFirstFrame.
 */
namespace Quillmere.Game;

internal static class SettingLayout
{
    private const float RowWidth = 540;
    private const float LinksHeight = 60;

    [Template(SettingUIScript.Path)]
    private static Node Build(SettingUIScript ui)
    {
        // One set page is enough to need the row.
        var hasLinks = OutsideLink.Privacy.IsSet || OutsideLink.Terms.IsSet;
        // Built without a caption, as the sign-in state decides it in OnFirstFrame; the same goes
        // for the back button.
        var account = Kit.Button(Tone.Go, "", ui.BtnFaceBookCLick, RowWidth, icon: "profile").Named("Account");
        var back = Kit.Button(Tone.Coral, "", ui.BtnBackClick, RowWidth).Named("Back");
        (ui.FaceBookText, ui.BackText) = (account.Label, back.Label);
        // Null unless uploads are failing, in which case the height below must grow too.
        var uploadNotice = UploadNoticeLayout.BuildIfFailing(RowWidth);
        // With links and a notice this comes to 850 + 60 + 174 = 1084. A new row in the column
        // needs its own share here.
        var height = 850 + (hasLinks ? LinksHeight : 0) + (uploadNotice == null ? 0 : UploadNoticeLayout.Room);
        return Kit.Dialog(TextId.SettingsTitle, height, ui.BtnCloseClick,
        [
            Kit.Column(gap: 24,
                Kit.Card(RowWidth, 312).With(
                    Option("music", TextId.SettingsMusic, ui.MusicTrans = Switch(ui.BtnMusicClick).Named("Music")).At(0, 100),
                    Divider().At(0, 50),
                    Option("sound", TextId.SettingsSound, ui.SoundTrans = Switch(ui.BtnSoundClick).Named("Sound")),
                    Divider().At(0, -50),
                    Option("bell", TextId.SettingsReminders, ui.NotiTrans = Switch(ui.BtnNotificationClick).Named("Reminders"))
                        .At(0, -100)),
                account,
                uploadNotice,
                Kit.Row(gap: 20,
                    Kit.Button(Tone.Teal, TextId.HowToPlay, ui.BtnHowtoplayClick, height: 80).Named("Help"),
                    Kit.Button(Tone.Teal, TextId.ContactUs, ui.BtnContactUsClick, height: 80).Named("Contact")),
                back,
                hasLinks ? Links(ui) : null,
                new Button(ui.BtnVersionClick) { Dips = false, ShowsHand = false }.Named("Version")
                    .Sized(260, 40).With(ui.VersionText = Kit.Note()))
                .Pivoted(Anchor.Top).At(Anchor.Top, 0, -84),
        ]).Having(new BackKey());
    }

    private static Row Links(SettingUIScript ui) => Kit.Row(gap: 24,
        OutsideLink.Privacy.IsSet ? Kit.Link(TextId.SettingsPrivacy, ui.BtnPrivacyClick, size: 24).Named("Privacy") : null,
        OutsideLink.Terms.IsSet ? Kit.Link(TextId.SettingsTerms, ui.BtnTermsClick, size: 24).Named("Terms") : null);

    private static Node Option(string glyph, Caption name, Toggle toggle) => Node.Group(
        Kit.Disc(68, Theme.Cream).At(Anchor.Left, 58, 0).With(Kit.Glyph(glyph, 38, Theme.Teal)),
        Kit.Heading(name, 34).Aligned(Anchor.Left).At(Anchor.Left, 112, 0),
        toggle.At(Anchor.Right, -78, 0)).Sized(RowWidth, 100);

    /// <summary>
    /// Drops the new value, because the click handlers read it from the toggle itself.
    /// </summary>
    private static Toggle Switch(Action flipped) => Kit.Switch(_ => flipped());

    /// <summary>
    /// 48 narrower than the card, which leaves 24 free on either side.
    /// </summary>
    private static Box Divider() => Kit.Plate(RowWidth - 48, 2, Theme.Sand.WithAlpha(0.6f));
}
