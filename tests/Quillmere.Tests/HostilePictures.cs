using SkiaSharp;

namespace Quillmere.Tests;

/// <summary>Pictures as a hostile server would send them.</summary>
public static class HostilePictures
{
    /// <summary>A small JPEG whose header claims a size of its own: a decoder would make room for all of it.</summary>
    public static byte[] Claiming(int width, int height)
    {
        var jpeg = Encoded(SKEncodedImageFormat.Jpeg, 16, 16, (_, _) => SKColors.Teal);
        var frame = jpeg.AsSpan().IndexOf([(byte)0xff, (byte)0xc0]);
        jpeg[frame + 5] = (byte)(height >> 8);
        jpeg[frame + 6] = (byte)height;
        jpeg[frame + 7] = (byte)(width >> 8);
        jpeg[frame + 8] = (byte)width;
        return jpeg;
    }

    /// <summary>A picture whose every pixel is coloured by its place, y downward.</summary>
    public static byte[] Encoded(SKEncodedImageFormat format, int width, int height, Func<int, int, SKColor> colour)
    {
        using var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bitmap.SetPixel(x, y, colour(x, y));
            }
        }

        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }
}
