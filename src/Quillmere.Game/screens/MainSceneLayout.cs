/*
 * Builds the main scene's root: three manager nodes, then the UIManager canvas, whose map
 * background and pop-up layers are assigned here for UIManager to load screens into.
 */
namespace Quillmere.Game;

public static class MainSceneLayout
{
    public static Node Build() => Kit.Overlay(
        new Node("ThreadManager").Having(new ThreadManager()),
        new Node("BackKeyManager").Having(new BackKeyManager()),
        new Node("PayManager").Having(new PayManager()),
        Template.Wire<UIManager>(ui => Kit.Overlay(
            ui.LevelMapBgCanvas = Kit.Overlay().Named("LevelMapBgCanvas").Sorted(Layer.MapBackground),
            ui.PopRoot = Kit.Overlay().Named("PopRoot").Sorted(Layer.PopUps)).Named("Canvas"))).Named("MainScene");
}
