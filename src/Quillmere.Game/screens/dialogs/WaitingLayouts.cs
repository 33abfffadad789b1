/*
 * Builds the two waiting overlays, both of which block input. The network spinner starts hidden
 * and turns by its own animation, while the general one is turned by WaitLoadingUI.Update through
 * img.
 */
namespace Quillmere.Game;

internal static class WaitingLayouts
{
    [Template(NetWaiting.Path)]
    private static Node Network(NetWaiting ui) =>
        Kit.Overlay(ui.Spinner = Holder(Kit.Spinner().Animated(Motion.Spin(1))).Named("Spinner").Hidden()).Blocking();

    [Template(WaitLoadingUI.Path)]
    private static Node General(WaitLoadingUI ui) => Kit.Overlay(
        ui.BgImg = Kit.Shade(strength: 0.6f),
        Holder(ui.img = Kit.Spinner())).Blocking();

    private static Box Holder(Node spinner) => Kit.Plate(150, 150, Theme.Ink.WithAlpha(0.85f), radius: 36).With(spinner);
}
