/*
 * Lays out the dialog that invites the player to sign in, with its buttons wired to
 * FaceBookLoginUIScript.
 */
namespace Quillmere.Game;

internal static class FaceBookLoginLayout
{
    /// <summary>
    /// The amount shown is read from WordFaceBook.FirstBindingCoins, so the text follows that
    /// constant. This layout keeps no node in the script, as nothing is changed later.
    /// </summary>
    [Template(FaceBookLoginUIScript.Path)]
    private static Node Build(FaceBookLoginUIScript ui) => Kit.Dialog(TextId.InviteTitle, height: 760, ui.BtnCloseClick,
    [
        Effects.Rays(300).At(0, 180),
        Kit.Icon("cloud", 210).At(-44, 196),
        Kit.Icon("coins_3", 130).At(112, 140),
        Kit.Medallion(Kit.Icon("profile"), 104).At(-130, 124),
        Kit.Body(TextId.InviteText, height: 130, size: 30).At(0, -24),
        Kit.Well(440, 80).At(0, -146).With(
            Kit.Row(
                gap: 22, Kit.Heading(TextId.InviteReward, 28), Kit.Amount("coin", out _, $"+{WordFaceBook.FirstBindingCoins}", size: 36))),
        Kit.Button(Tone.Go, TextId.SettingsSignIn, ui.BtnFBClick, width: 340).Named("SignIn").At(0, -276),
    ]).Having(new BackKey());
}
