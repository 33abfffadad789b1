/*
 * Builds the nodes of a grid cell, its coin and its last-word glow, and hands the parts to the
 * ItemScript or GoldItem that drives them. Cells are drawn at ItemScript._width and resized
 * afterwards by the script.
 */
namespace Quillmere.Game;

/// <summary>A cell of the grid, and the things that sit on one.</summary>
internal static class GridLayouts
{
    public static Node Cell(ItemScript ui)
    {
        var tile = ui.m_ObjImage = new Box { Name = "Tile" }.Sized(ItemScript._width).With(
            ui.m_ObjLight = new Box { Name = "Light", IsHollow = true, Border = 5, Color = Theme.Gold }.Stretched().Hidden()
                .Animated(light => new Clip("Beckon").Opacity(light, (0, 1), (0.6f, 0.35f), (1.2f, 1)).Looping()),
            ui.m_TxtLetter = Kit.Text("", 52, Theme.Ink).Named("Letter"));
        // ItemScript plays these clips by name, so the names must match. They move the tile, not
        // the button around it, so the cell's own position, where letters land, stays put.
        ui.m_ObjAni = new ClipPlayer(
            new Clip("LetterIN").Scale(tile, (0, 0.85f), (0.1f, 1.16f), (0.22f, 0.96f), (0.3f, 1)),
            new Clip("Victory").Y(tile, (0, 0), (0.2f, 22), (0.4f, 0), (0.55f, 10), (0.7f, 0)).Scale(tile, (0, 1), (0.2f, 1.1f), (0.4f, 1)),
            Shake("Sharp", tile),
            Shake("LoopSharp", tile).Lasting(1.2f).Looping());
        // The shake takes 0.45 s, so each 1.2 s loop ends with 0.75 s of rest.
        return new Button(ui.ItemClick) { Dips = false }.Sized(ItemScript._width).With(tile).Having(ui.m_ObjAni);
    }

    public static Clip Shake(string name, Node node) =>
        new Clip(name).Rotate(node, (0, 0), (0.06f, 11), (0.16f, -11), (0.26f, 8), (0.36f, -5), (0.45f, 0));

    [Template(GoldItem.TemplatePath)]
    private static Node Coin(GoldItem ui)
    {
        var coin = ui.img = Kit.Icon("coin", 88);
        // The clip sits on anim_go but squashes its sibling, the coin. The flipping thus begins
        // only when GoldItem shows anim_go after its delay, then repeats every 5 s.
        ui.anim_go = Node.Group(Effects.Burst(70, 8), Effects.Sparkles(80, 80, rate: 0.8f)).Hidden()
            .Animated(_ => new Clip("Flip").Squash(coin, (0, 1, 1), (0.15f, 0.15f, 1.2f), (0.32f, 1.15f, 1.15f), (0.45f, 1, 1))
                .Lasting(5).Looping());
        return Node.Group(coin, ui.anim_go);
    }

    /// <summary>
    /// Drawn for the template width; LoadEffect scales it to the actual tile.
    /// </summary>
    [Template("FX/" + ItemScript.LastWordEffect)]
    private static Node LastWordGlow() => Node.Group(
        Effects.Glow(150, Theme.Gold),
        new Box { IsHollow = true, Border = 5, Radius = 14, Color = Theme.Gold }.Sized(ItemScript._width + 4),
        Effects.Burst(48, 8))
        .Animated(glow => new Clip("Glow").Opacity(glow, (0, 0), (0.08f, 1), (0.24f, 1), (0.35f, 0)));
}
