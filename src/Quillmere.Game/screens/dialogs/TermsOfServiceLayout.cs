/*
 * Builds the terms panel, with links for those settings whose address the platform can open. Other
 * layouts hold the panel, so it has no template path; HasLinks tells them whether at least one
 * link would appear. The links and the OK button act through the TermsOfServiceScript passed in.
 */
namespace Quillmere.Game;

public static class TermsOfServiceLayout
{
    /// <summary>Whether there are any terms to point to.</summary>
    public static bool HasLinks => Platform.Links.CanOpen(Settings.Get("TermsUrl")) || Platform.Links.CanOpen(Settings.Get("PrivacyUrl"));

    public static Node Build(TermsOfServiceScript ui) => Kit.Dialog(TextId.TermsOfService, height: 440, close: null,
    [
        Kit.Body(TextId.TermsNotice, height: 110, size: 30).At(0, 85),
        Kit.Row(gap: 16, Link(ui, TextId.TermsOfService, "TermsUrl"), Link(ui, TextId.PrivacyPolicy, "PrivacyUrl")).At(0, -10),
        Kit.Button(Tone.Go, TextId.Ok, ui.BtnAgree).Named("Agree").At(0, -125),
    ]);

    /// <summary>
    /// Gives null for an address that cannot be opened, so the row may hold two links, one or none.
    /// </summary>
    private static Button? Link(TermsOfServiceScript ui, int textId, string setting) =>
        Platform.Links.CanOpen(Settings.Get(setting)) ? Kit.Link(textId, () => ui.OpenUrl(Settings.Get(setting))) : null;
}
