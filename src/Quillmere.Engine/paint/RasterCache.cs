using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// The pixels of the sprites, one picture per size in use. Beyond a budget, those unused for longest go. Several threads may
/// get pictures at once, but none while the main thread drops some.
/// </summary>
internal static class RasterCache
{
    private const int ScreensKept = 8;
    private const int BytesPerPixel = 4;

    private static readonly Dictionary<Sprite, List<Raster>> Rasters = [];
    private static readonly Lock Gate = new();
    private static long _bytes;
    private static long _paint;

    /// <summary>The bytes of pictures worth keeping for a canvas of so many pixels.</summary>
    public static long BudgetFor(SKSize pixels) => (long)(pixels.Width * pixels.Height) * BytesPerPixel * ScreensKept;

    public static SKImage? Find(Sprite sprite, float scale)
    {
        lock (Gate)
        {
            foreach (var raster in CollectionsMarshal.AsSpan(Rasters.GetValueOrDefault(sprite)))
            {
                if (raster.Scale >= scale * 0.98f && raster.Scale <= scale * 1.3f)
                {
                    raster.LastUse = _paint;
                    return raster.Image;
                }
            }

            return null;
        }
    }

    public static SKImage Get(Sprite sprite, float scale)
    {
        if (Find(sprite, scale) is { } known)
        {
            return known;
        }

        lock (Gate)
        {
            // A second size means that the picture is changing size, so leave it room to grow.
            scale = Rasters.ContainsKey(sprite) ? sprite.LimitScale(scale * 1.15f) : scale;
        }

        var image = sprite.Rasterise(scale);
        lock (Gate)
        {
            (CollectionsMarshal.GetValueRefOrAddDefault(Rasters, sprite, out _) ??= []).Add(new(scale, image) { LastUse = _paint });
            _bytes += image.Info.BytesSize;
        }

        return image;
    }

    /// <summary>For a sprite that will not be painted again.</summary>
    public static void Forget(Sprite sprite) => Rasters.GetValueOrDefault(sprite)?.ToList().ForEach(raster => Drop(sprite, raster));

    /// <summary>Called after each paint. What that paint used always stays.</summary>
    public static void Trim(long budget)
    {
        if (_bytes > budget)
        {
            var unused = Rasters.SelectMany(pair => pair.Value.Select(raster => (pair.Key, raster)))
                .Where(pair => pair.raster.LastUse < _paint).OrderBy(pair => pair.raster.LastUse).ToList();
            foreach (var (sprite, raster) in unused.TakeWhile(_ => _bytes > budget * 3 / 4))
            {
                Drop(sprite, raster);
            }
        }

        _paint++;
    }

    /// <summary>Keeps only what the last paint used.</summary>
    public static void DropUnused()
    {
        foreach (var (sprite, rasters) in Rasters.ToList())
        {
            rasters.FindAll(raster => raster.LastUse < _paint - 1).ForEach(raster => Drop(sprite, raster));
        }
    }

    private static void Drop(Sprite sprite, Raster raster)
    {
        _bytes -= raster.Image.Info.BytesSize;
        raster.Image.Dispose();
        Rasters[sprite].Remove(raster);
        if (Rasters[sprite].Count == 0)
        {
            Rasters.Remove(sprite);
        }
    }

    private sealed class Raster(float scale, SKImage image)
    {
        public float Scale => scale;
        public SKImage Image => image;
        public long LastUse { get; set; }
    }
}
