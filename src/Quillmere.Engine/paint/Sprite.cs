using SkiaSharp;
using Svg.Skia;

namespace Quillmere.Engine;

/// <summary>A picture of any resolution: SVG, PNG, JPG or drawn by code. It is decoded when first needed.</summary>
public sealed class Sprite
{
    private const float MaxRasterSide = 4096;

    /// <summary>
    /// The most pixels that a picture from outside may have: no raster is larger, so a picture past it would be decoded
    /// only to be shrunk, at a cost of seconds and gigabytes.
    /// </summary>
    public const long MostPixels = (long)MaxRasterSide * (long)MaxRasterSide;
    private const float BlurredSide = 160;
    private const float MostSurplus = 1.6f;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lazy<Source> _source;

    private Sprite(string name, Func<Source> load) => (Name, _source) = (name, new(load));

    /// <summary>What an undecodable picture becomes: 8 x 8 and transparent.</summary>
    public static Sprite Placeholder { get; } = new("placeholder", () => Source.Broken);

    public string Name { get; }

    /// <summary>The natural size: pixels for a bitmap, units for the others.</summary>
    public Vector2 Size => _source.Value.Size;

    /// <summary>A small, heavily blurred copy, cheap to stretch over a screen.</summary>
    public Sprite Blurred =>
        field ??= new(Name + " blurred", () => new(Size, DrawBlurred, BlurredSide / Math.Max(Size.X, Size.Y), IsOpaque));

    internal bool IsOpaque => _source.Value.IsOpaque;

    public static Sprite FromFile(string name, string file) => new(name, () => Decode(name, File.ReadAllBytes(file)));

    public static Sprite FromBytes(string name, byte[] bytes) => new(name, () => Decode(name, bytes));

    /// <summary>
    /// A picture from a server or a download, or null when it has more than <see cref="MostPixels"/>: its header tells, before
    /// anything is decoded. Data that is no picture at all comes out as <see cref="Placeholder"/> does.
    /// </summary>
    public static Sprite? FromOutside(string name, byte[] bytes)
    {
        using (var codec = SKCodec.Create(new MemoryStream(bytes)))
        {
            if (codec is { Info: var info } && (long)info.Width * info.Height > MostPixels)
            {
                Log.Warn($"The picture {name} is refused: {info.Width} x {info.Height} is past {MostPixels} pixels.");
                return null;
            }
        }

        return FromBytes(name, bytes);
    }

    /// <summary>A picture painted by code, y downward from its top left corner. Any thread may be asked to paint it.</summary>
    public static Sprite Drawn(string name, float width, float height, Action<SKCanvas> draw) =>
        new(name, () => new(new(width, height), draw));

    /// <summary>A part of the picture, from its top left corner, clamped to it.</summary>
    public Sprite Cropped(float left, float top, float width, float height) => new(Name, () =>
    {
        var size = Vector2.Max(Vector2.One, Vector2.Min(new(width, height), Size - new Vector2(left, top)));
        return _source.Value with
        {
            Size = size,
            Pixels = null,
            Draw = canvas =>
            {
                canvas.Translate(-left, -top);
                _source.Value.Draw(canvas);
            },
        };
    });

    /// <summary>
    /// A part of a bitmap, from its top left corner, decoded once and kept alone: of a large picture of which little shows,
    /// painting then costs only that part. Any other picture is cropped as <see cref="Cropped"/> does.
    /// </summary>
    public Sprite CroppedOnce(int left, int top, int width, int height)
    {
        if (_source.Value.Pixels is not { } decode)
        {
            return Cropped(left, top, width, height);
        }

        var part = new Lazy<SKImage?>(() =>
        {
            // A copy of its own, so that the whole picture's pixels can go.
            using var whole = decode(1);
            using var subset = new SKBitmap();
            if (whole is null || !whole.ExtractSubset(subset, SKRectI.Create(left, top, width, height)))
            {
                return null;
            }

            using var copy = subset.Copy();
            copy.SetImmutable();
            return SKImage.FromBitmap(copy);
        });
        return new(Name, () =>
        {
            var size = Vector2.Max(Vector2.One, Vector2.Min(new(width, height), Size - new Vector2(left, top)));
            return _source.Value with
            {
                Size = size,
                Pixels = null,
                Draw = canvas =>
                {
                    if (part.Value is { } image)
                    {
                        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Smooth);
                    }
                },
            };
        });
    }

    /// <summary>The picture cut to the shape of another, which is stretched over it.</summary>
    public Sprite Masked(Sprite mask) => new(Name, () => _source.Value with
    {
        Draw = canvas =>
        {
            canvas.Save();
            _source.Value.Draw(canvas);
            canvas.Restore();
            using var keepInside = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.SaveLayer(keepInside);
            canvas.Scale(Size.X / mask.Size.X, Size.Y / mask.Size.Y);
            mask._source.Value.Draw(canvas);
            canvas.Restore();
        },
        IsOpaque = false,
        Pixels = null,
    });

    /// <summary>Pixels for drawing at this many device pixels per natural unit. The cache owns them: do not keep or dispose them.</summary>
    public SKImage Raster(float scale) => RasterCache.Get(this, LimitScale(scale));

    public override string ToString() => Name;

    internal float LimitScale(float scale) =>
        Math.Min(Math.Max(scale, 0.02f), Math.Min(_source.Value.MaxScale, MaxRasterSide / Math.Max(Size.X, Size.Y)));

    internal SKImage Rasterise(float scale)
    {
        // Decoded pixels of about the right size will do as they are: painting scales them anyway.
        using var decoded = _source.Value.Pixels?.Invoke(scale);
        if (decoded is not null && decoded.Width <= Size.X * scale * MostSurplus)
        {
            return SKImage.FromBitmap(decoded);
        }

        var (width, height) = (SideOf(Size.X * scale), SideOf(Size.Y * scale));
        var alpha = _source.Value.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        if (decoded is null)
        {
            _source.Value.Draw(surface.Canvas);
        }
        else
        {
            DrawBitmap(surface.Canvas, decoded, Size);
        }

        return surface.Snapshot();
    }

    /// <summary>Never a power of two, for which a software driver would stop to compile each of its programs once more.</summary>
    private static int SideOf(float pixels) => Math.Max(3, (int)MathF.Round(pixels)) is var side && int.IsPow2(side) ? side + 1 : side;

    private static Source Decode(string name, byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec is null)
        {
            return DecodeSvg(name, bytes);
        }

        var size = new Vector2(codec.Info.Width, codec.Info.Height);
        return new(size, Draw, MaxScale: 1, codec.Info.IsOpaque, scale => DecodeBitmap(bytes, scale));

        void Draw(SKCanvas canvas)
        {
            using var bitmap = DecodeBitmap(bytes, canvas.TotalMatrix.ScaleX);
            DrawBitmap(canvas, bitmap, size);
        }
    }

    private static Source DecodeSvg(string name, byte[] bytes)
    {
        try
        {
            using var svg = new SKSvg();
            if (bytes.AsSpan().IndexOf("<svg"u8) >= 0 && svg.Load(new MemoryStream(bytes)) is { CullRect: var bounds } loaded)
            {
                // A copy of the picture, so that the far larger document can go.
                using var recorder = new SKPictureRecorder();
                recorder.BeginRecording(bounds).DrawPicture(loaded);
                var picture = recorder.EndRecording();

                // A drawing that is all haze says so, and is stretched rather than drawn anew at every size.
                var isHaze = bytes.AsSpan().IndexOf("image-rendering=\"optimizeSpeed\""u8) >= 0;
                return new(new(bounds.Width, bounds.Height), canvas => canvas.DrawPicture(picture), MaxScale: isHaze ? 1 : float.MaxValue);
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warn($"The picture {name} is not sound SVG: {exception.Message}");
        }

        return Source.Broken;
    }

    /// <summary>Only the encoded bytes are kept. A JPG decodes straight to about the size wanted, which is far quicker.</summary>
    private static SKBitmap? DecodeBitmap(byte[] bytes, float scale)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        var size = codec.GetScaledDimensions(Math.Min(1, MathF.Ceiling(scale * 8 - 0.01f) / 8));
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var bitmap = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
        bitmap?.SetImmutable();
        return bitmap;
    }

    private static void DrawBitmap(SKCanvas canvas, SKBitmap? bitmap, Vector2 size)
    {
        if (bitmap is not null)
        {
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Smooth);
        }
    }

    private void DrawBlurred(SKCanvas canvas)
    {
        var sigma = Math.Max(Size.X, Size.Y) / 70;
        var bounds = SKRect.Create(Size.X, Size.Y);
        using var sharp = Rasterise(LimitScale(canvas.TotalMatrix.ScaleX));
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, bounds);
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.DrawImage(sharp, bounds, Smooth, paint);
    }

    private sealed record Source(
        Vector2 Size, Action<SKCanvas> Draw, float MaxScale = float.MaxValue, bool IsOpaque = false, Func<float, SKBitmap?>? Pixels = null)
    {
        public static readonly Source Broken = new(new(8, 8), static _ => { }, MaxScale: 1);
    }
}
