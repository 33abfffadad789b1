/*
 * Paints a profile picture from an id alone: Draw hashes the id, and separate bytes of the hash
 * choose the animal, sky, side of the sun, tilt and scarf. An instance wraps one canvas, on which
 * the layers go from back to front: scenery, body, head. The heads are built from Pair, which
 * mirrors a left half, and from the helpers Face, Eye, Oval, Fill and Line.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Quillmere.Server;

/// <summary>A profile picture: a lakeside animal whose kind, sky and scarf follow from the id.</summary>
internal sealed class Portrait(SKCanvas canvas)
{
    /// <summary>
    /// The shapes below use literal coordinates on a 200-pixel square, so changing this alone would
    /// not scale them.
    /// </summary>
    private const int Size = 200;
    private const int Middle = Size / 2;

    private const uint Ink = 0xff27364f;
    private const uint Paper = 0xfffff8ec;
    private const uint Teal = 0xff1f8fa3;
    private const uint Coral = 0xfff0654f;
    private const uint Gold = 0xffffc233;
    private const uint Leaf = 0xff4cb963;
    private const uint Plum = 0xff8a63d2;
    private const uint Rose = 0xfff7b1a6;
    /// <summary>
    /// The leading byte is alpha: 0x66 is 102 of 255, or 40% opaque, and the 0x26 of Shade is about
    /// 15%, so both tint what lies beneath.
    /// </summary>
    private const uint Blush = 0x66f0654f;
    private const uint Shade = 0x2627364f;

    /// <summary>
    /// Length and order of this table, Scarves and Animals decide which picture an id gets. A byte
    /// of 7 picks entry 2 of five skies, but would pick entry 1 of six.
    /// </summary>
    private static readonly (uint Top, uint Horizon, uint Ridge)[] Skies =
    [
        (0xff2aa7c9, 0xffc9f0dc, 0xff5fae9a),
        (0xff4a7fd0, 0xffffe2b8, 0xff8590c8),
        (0xff45357a, 0xffe58f8a, 0xff5a4488),
        (0xfff79d7c, 0xffffefb8, 0xffd9857c),
        (0xff1f3563, 0xff4fa6b5, 0xff25607d),
    ];

    private static readonly uint[] Scarves = [Teal, Coral, Gold, Leaf, Plum];

    /// <summary>
    /// The table is static and exists before any portrait, so each entry is handed the instance to
    /// draw on.
    /// </summary>
    private static readonly (uint Fur, Action<Portrait, uint> DrawHead)[] Animals =
    [
        (0xfff08a3c, (portrait, fur) => portrait.Fox(fur)),
        (0xffa9744f, (portrait, fur) => portrait.Bear(fur)),
        (0xfff1e6d6, (portrait, fur) => portrait.Rabbit(fur)),
        (0xffc99a62, (portrait, fur) => portrait.Owl(fur)),
        (0xff6cc96f, (portrait, fur) => portrait.Frog(fur)),
        (0xff9aa7bd, (portrait, fur) => portrait.Cat(fur)),
    ];

    /// <summary>The picture as a PNG of 200 x 200 pixels.</summary>
    public static byte[] Draw(string id)
    {
        // Unlike string.GetHashCode, which differs between processes, this gives an id the same
        // bytes after a restart.
        var dice = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        var portrait = new Portrait(surface.Canvas);
        var (fur, drawHead) = Animals[dice[0] % Animals.Length];

        portrait.Scenery(Skies[dice[1] % Skies.Length], sunX: dice[2] % 2 == 0 ? 30 : 170);
        // The remainder 0, 1 or 2 becomes -4, 0 or 4 degrees about the middle of the bottom edge.
        // The turn stays in force for body and head, so it must follow Scenery, or the horizon
        // would lean too.
        surface.Canvas.RotateDegrees(((dice[3] % 3) - 1) * 4, Middle, Size);
        portrait.Body(fur, Scarves[dice[4] % Scarves.Length]);
        drawHead(portrait, fur);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void Scenery((uint Top, uint Horizon, uint Ridge) sky, float sunX)
    {
        SKColor[] colors = [sky.Top, sky.Horizon];
        // The gradient ends at 150; Clamp carries the horizon colour on below that.
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 150), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        Oval(0x33fff8ec, sunX, 62, 26, 26);
        Oval(Paper, sunX, 62, 15, 15);
        Fill(sky.Ridge, "M0 132 Q20 108 44 128 T110 130 Q160 140 178 122 Q190 112 200 120 V200 H0 Z");
        // The ridge reaches the bottom edge, and this translucent veil lightens it from 160 down.
        Fill(0x66fff8ec, "M0 160 H200 V200 H0 Z");
        Line(0x99fff8ec, "M8 172 H28 M16 184 H30 M170 170 H190 M174 186 H186", 2);
    }

    private void Body(uint fur, uint scarf)
    {
        Oval(fur, Middle, 212, 60, 58);
        // Darkens the body, so that a head painted later in the plain fur colour stands out
        // against it.
        Oval(Shade, Middle, 212, 60, 58);
        Oval(Paper, Middle, 216, 32, 40);
        Line(scarf, "M62 156 Q100 180 138 156 M124 168 L130 196", 18);
        Line(Shade, "M66 152 Q100 174 134 152", 8);
    }

    private void Fox(uint fur)
    {
        // Ears come before the head, which covers their lower ends.
        Pair(() =>
        {
            Fill(fur, "M48 92 Q38 50 50 30 Q78 38 94 66 Z");
            Fill(Ink, "M57 74 Q52 56 56 44 Q70 50 78 64 Z");
        });
        Fill(fur, "M34 120 Q46 58 100 58 Q154 58 166 120 Q140 160 100 160 Q60 160 34 120 Z");
        // The cheek reaches 101, one past the middle, so it overlaps its mirror image, which
        // reaches 99, and no seam shows.
        Pair(() => Fill(Paper, "M34 120 Q74 100 101 136 V160 Q60 160 34 120 Z"));
        Face(eyeY: 106, noseY: 134, Ink);
    }

    private void Bear(uint fur)
    {
        Pair(() =>
        {
            Oval(fur, 58, 66, 20, 20);
            Oval(Rose, 58, 66, 10, 10);
        });
        Oval(fur, Middle, 108, 57, 52);
        Oval(Paper, Middle, 130, 25, 21);
        Face(eyeY: 102, noseY: 123, Ink);
    }

    private void Rabbit(uint fur)
    {
        Pair(() =>
        {
            Fill(fur, "M68 84 Q48 22 68 14 Q94 14 94 76 Z");
            Fill(Rose, "M76 72 Q62 32 70 26 Q84 30 85 70 Z");
        });
        Oval(fur, Middle, 114, 53, 46);
        Face(eyeY: 110, noseY: 126, Coral);
    }

    private void Cat(uint fur)
    {
        Pair(() =>
        {
            Fill(fur, "M46 98 Q40 58 50 40 Q74 46 90 68 Z");
            Fill(Rose, "M55 80 Q52 64 56 54 Q68 58 76 68 Z");
        });
        Oval(fur, Middle, 111, 58, 49);
        Oval(Paper, Middle, 134, 22, 17);
        // These stripes already hold both sides, so they are drawn outside Pair.
        Line(Shade, "M100 68 V84 M86 70 L88 81 M114 70 L112 81", 6);
        Pair(() => Line(Paper, "M62 128 L34 124 M63 136 L37 141", 2.5f));
        Face(eyeY: 108, noseY: 126, Coral);
    }

    private void Owl(uint fur)
    {
        Pair(() => Fill(fur, "M46 96 Q38 64 44 44 Q62 58 92 62 Z"));
        Oval(fur, Middle, 108, 58, 52);
        // Each disc reaches 2 past the middle (76 + 26 = 102), so the right one overlaps the left.
        // The beak follows to cover part of that join.
        Pair(() =>
        {
            Oval(Paper, 76, 106, 26, 27);
            Oval(Gold, 77, 106, 15, 15);
            Eye(77, 106, 10);
        });
        Fill(Coral, "M90 122 Q100 112 110 122 Q106 136 100 141 Q94 136 90 122 Z");
    }

    private void Frog(uint fur)
    {
        Oval(fur, Middle, 118, 62, 43);
        Pair(() =>
        {
            // The eye bumps top out at 54, above the head's 75, and so give the frog its outline.
            Oval(fur, 68, 78, 24, 24);
            Oval(Paper, 68, 77, 15, 15);
            Eye(70, 78, 9);
            Oval(Rose, 58, 124, 9, 6);
            Oval(Ink, 94, 108, 2, 2);
        });
        Line(Ink, "M74 124 Q100 146 126 124", 4);
    }

    private void Face(float eyeY, float noseY, uint nose)
    {
        Pair(() =>
        {
            Eye(77, eyeY, 7);
            Oval(Blush, 64, eyeY + 18, 9, 6);
            // The mouth's stem lies on the mirror axis and each pass adds one curl. Invariant
            // formatting keeps a decimal point in any culture, as a comma would separate numbers
            // in path data.
            Line(Ink, FormattableString.Invariant($"M100 {noseY} v7 q-5 8 -11 2"), 2.5f);
        });
        // Drawn after the mouth, to hide the top of its stem.
        Oval(nose, Middle, noseY, 7.5f, 5.5f);
    }

    private void Eye(float x, float y, float radius)
    {
        Oval(Ink, x, y, radius, radius * 1.1f);
        // The glint sits up and to the right, so inside Pair both glints lean towards the nose:
        // for the owl, at 80 and 120.
        Oval(Paper, x + (radius * 0.3f), y - (radius * 0.4f), radius / 3, radius / 3);
    }

    /// <summary>Draws something on the left, and its mirror image on the right.</summary>
    private void Pair(Action draw)
    {
        // The action runs twice, so it should do nothing but draw. The flip about the middle maps
        // x to 200 - x, combines with any tilt in force, and is undone by Restore.
        draw();
        canvas.Save();
        canvas.Scale(-1, 1, Middle, 0);
        draw();
        canvas.Restore();
    }

    private void Oval(uint color, float x, float y, float radiusX, float radiusY)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>
    /// Width 0 selects filling through the IsStroke test in Line; as a stroke, Skia would draw it
    /// as a hairline.
    /// </summary>
    private void Fill(uint color, string outline) => Line(color, outline, width: 0);

    private void Line(uint color, string outline, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = width > 0, StrokeWidth = width };
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }
}
