namespace Quillmere.Game;

internal static class WaitingLayouts
{
    /// <summary>Longer than the celebration at the end of a level, which is also spent behind this block.</summary>
    private const float SpinnerDelay = 2.5f;

    [Template(NetWaiting.Path)]
    private static Node Network(NetWaiting ui) => Kit.Overlay(
        Holder(Kit.Spinner().Animated(Motion.Spin(1)))
            .Animated(holder => new Clip("Appear").Opacity(holder, (SpinnerDelay, 0), (SpinnerDelay + 0.3f, 1)))).Blocking();

    [Template(WaitLoadingUI.Path)]
    private static Node General(WaitLoadingUI ui) => Kit.Overlay(
        ui.BgImg = Kit.Shade(strength: 0.6f),
        Holder(ui.img = Kit.Spinner())).Blocking();

    private static Box Holder(Node spinner) => Kit.Plate(150, 150, Theme.Ink.WithAlpha(0.85f), radius: 36).With(spinner);
}
