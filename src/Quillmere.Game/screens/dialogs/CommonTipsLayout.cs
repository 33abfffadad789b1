/*
 * Builds the claim dialog and hands its parts to CommonTipsScript, whose ShowUI then sets the
 * picture, the texts and whether the close button shows.
 */
namespace Quillmere.Game;

internal static class CommonTipsLayout
{
    [Template(CommonTipsScript.Path)]
    private static Node Build(CommonTipsScript ui)
    {
        // Order matters: ShowClaimUI and ShowEarnedCoins ask for index 0, the coins, which is also
        // the starting picture.
        ui.m_Icons = [Art.Icon("coins_3"), Art.Icon("video"), Art.Icon("gift")];
        return Kit.Dialog(TextId.RewardTitle, height: 620, close: null,
        [
            Effects.Rays(400).At(0, 110),
            ui.m_ImgIcon = Kit.Picture(ui.m_Icons[0], 270, 216).At(0, 110),
            Effects.Sparkles(320, 220, color: Theme.Gold).At(0, 110),
            ui.m_TxtTitle = Kit.Body(height: 110, size: 36).At(0, -80),
            ui.m_ObjConfirmBtn = Kit.Button(Tone.Go, TextId.Claim, ui.BtnConfirmClick, width: 320).Named("Confirm").At(0, -210),
            ui.m_ObjCloseBtn = Kit.CloseButton(ui.BtnCloseClick),
        ]).Having(new BackKey(ui.BackKeyPressed));
    }
}
