/*
 * Renders one scenery to an image by laying passes over one another on a single surface, farthest
 * first. Paint makes the surface, builds a painter that lives for that one picture, runs PaintAll
 * and returns a snapshot. PaintAll must move the canvas to the horizon before its first pass,
 * because the passes measure in units from there. Motifs go in between the passes, layer by layer,
 * so the order of calls decides what covers what.
 */
using SkiaSharp;

namespace Quillmere.Game;

/// <summary>Paints a scenery from back to front. Every picture is <see cref="Width"/> units wide, whatever its size in pixels.</summary>
public sealed partial class SceneryPainter
{
    public const float Width = 720;

    private readonly Scenery scenery;
    private readonly SceneryPalette palette;
    private readonly SKSurface surface;
    private readonly SKImageInfo size;
    private readonly float pixelsPerUnit;

    /// <summary>The heights of the picture above and below the horizon, which is the painter's y = 0.</summary>
    private readonly float skyHeight, waterDepth;

    private SceneryPainter(Scenery scenery, SKSurface surface, SKImageInfo size)
    {
        this.scenery = scenery;
        this.surface = surface;
        this.size = size;
        palette = scenery.Palette;
        pixelsPerUnit = size.Width / Width;
        // Rounding in pixels before going back to units puts the horizon on a whole pixel row. At
        // 1080 by 1920 with a horizon of 0.6, that is row 1152, or 768 units at 1.5 pixels each,
        // which leaves 512 units of water.
        skyHeight = MathF.Round(size.Height * scenery.Horizon) / pixelsPerUnit;
        waterDepth = size.Height / pixelsPerUnit - skyHeight;
    }

    public static SKImage Paint(Scenery scenery, int width, int height)
    {
        var size = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        new SceneryPainter(scenery, surface, size).PaintAll();
        return surface.Snapshot();
    }

    private void PaintAll()
    {
        MoveToHorizon(surface.Canvas);
        PaintSky(NewEasel(1));
        PaintMotifs(MotifLayer.Sky, 0);
        PaintClouds(NewEasel(2));
        PaintLand(NewEasel(3));
        PaintTreeline(NewEasel(4));
        PaintMotifs(MotifLayer.Land, 0);
        PaintWater(NewEasel(5));
        PaintMotifs(MotifLayer.Water, 0);
        PaintMotifs(MotifLayer.Air, 0);
        PaintShore(NewEasel(6));
        // Shore motifs count y from the bottom edge of the picture and canopy motifs from its top
        // edge; the other layers count from the horizon.
        PaintMotifs(MotifLayer.Shore, waterDepth);
        PaintMotifs(MotifLayer.Canopy, -skyHeight);
    }

    /// <summary>Each pass rolls its own dice, so that changing the clouds leaves the mountains as they were.</summary>
    private Easel NewEasel(int pass, SKCanvas? canvas = null) =>
        new(canvas ?? surface.Canvas, scenery, scenery.Seed * 7919 + pass * 104729);

    private void MoveToHorizon(SKCanvas canvas)
    {
        // Scaling comes first because skyHeight is in units; the other way round it would move the
        // canvas by that many pixels.
        canvas.Scale(pixelsPerUnit);
        canvas.Translate(0, skyHeight);
    }

    private void PaintMotifs(MotifLayer layer, float originY)
    {
        foreach (var motif in scenery.Motifs.Where(motif => motif.Layer == layer))
        {
            // The dice hang on the motif's own place, not on its index, so adding another motif
            // leaves this one as it was. X 100 and Y -20 give pass 40.
            var pass = (int)(motif.X + 3 * motif.Y);
            if (layer == MotifLayer.Water)
            {
                // The figure is first painted alone on a sheet of the same size and transform,
                // with the same pass, so its reflection matches it. The figure itself is painted
                // afterwards and lies over the reflection.
                using var sheet = SKSurface.Create(size);
                MoveToHorizon(sheet.Canvas);
                NewEasel(pass, sheet.Canvas).Place(motif.Figure, motif.X, motif.Y, motif.Scale);
                using var figure = sheet.Snapshot();
                Reflect(figure, motif.Y, depth: 260, strength: 0.5f);
            }

            NewEasel(pass).Place(motif.Figure, motif.X, originY + motif.Y, motif.Scale);
        }
    }
}
