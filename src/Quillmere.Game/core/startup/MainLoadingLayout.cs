namespace Quillmere.Game;

// PENDING(core): the emblem, the name and the finish
internal static class MainLoadingLayout
{
    public static Node Build(MainLoading ui) => Kit.Screen(Art.Get("Image/Scenery/loading"),
        ui.m_Slider = Kit.ProgressBar(520).At(0, -420),
        ui.m_Txt = Kit.Light(size: 28, width: 620).At(0, -490));
}
