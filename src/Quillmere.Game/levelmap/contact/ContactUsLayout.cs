/*
 * Lays out the feedback form and the question asked before it is discarded. Each template stores
 * the parts its script needs and wires the buttons to that script's methods.
 */
namespace Quillmere.Game;

internal static class ContactUsLayout
{
    private const float FieldWidth = 548;
    /// <summary>
    /// Limits the name and mail fields; the message field gets no limit here.
    /// </summary>
    private const int LongestLine = 120;

    /// <summary>
    /// The back key takes the same way as the close button, so it too opens the question instead of
    /// dropping the text. MailTips starts hidden and is shown by BtnSendClick.
    /// </summary>
    [Template(ContactUsUIScript.Path)]
    private static Node Form(ContactUsUIScript ui) => Kit.Dialog(TextId.ContactUs, height: 900, ui.BtnCloseClick,
    [
        Kit.Row(gap: 18, Kit.Medallion(Kit.Icon("mail"), 84), Kit.Heading(TextId.FeedbackIntro, 32)).At(0, 336),
        Kit.Field(out ui.ifContent, TextId.FeedbackMessage, FieldWidth, height: 300, multiline: true).Named("Message").At(0, 124),
        Kit.Field(out ui.ifName, TextId.FeedbackName, FieldWidth)
            .Named("Name").At(0, -84).Configured(_ => ui.ifName.MaxLength = LongestLine),
        Kit.Field(out ui.ifMail, TextId.FeedbackMail, FieldWidth)
            .Named("Mail").At(0, -180).Configured(_ => ui.ifMail.MaxLength = LongestLine),
        ui.MailTips = Kit.Text(TextId.FeedbackMailMissing, 24, Tone.Coral.Lip).Named("MailTips").At(0, -250).Hidden(),
        ui.SendBtn = Kit.Button(Tone.Go, TextId.FeedbackSend, ui.BtnSendClick, width: 320).Named("Send").At(0, -346),
    ]).Having(new BackKey(ui.BtnCloseClick));

    /// <summary>
    /// With close set to null, no close action is passed to the dialog, and Cancel and Confirm
    /// carry the two answers.
    /// </summary>
    [Template(ContactUsConfirmUIScript.Path)]
    private static Node Question(ContactUsConfirmUIScript ui) => Kit.Dialog(title: "", height: 450, close: null,
    [
        Kit.Medallion(Kit.Icon("pen"), 110).At(0, 136),
        Kit.Body(TextId.FeedbackDiscardQuestion, height: 110, size: 34).At(0, 10),
        Kit.Row(gap: 28,
            Kit.Button(Tone.Quiet, TextId.FeedbackKeep, ui.BtnCancelClick, width: 250).Named("Cancel"),
            Kit.Button(Tone.Coral, TextId.FeedbackDiscard, ui.BtnConfirmClick, width: 250).Named("Confirm")).At(0, -126),
    ]).Having(new BackKey());
}
