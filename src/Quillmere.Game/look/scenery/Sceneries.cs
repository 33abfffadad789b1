/*
 * Lists the recipes that SceneryPainter turns into pictures, as plain data: a name, a seed, a
 * palette, a landform and woods, then the settings that differ from the defaults in Scenery. The
 * motifs are figures wrapped by placing functions with x, y and, mostly, a scale; a group of them
 * can be spread into a list from a helper property, or drawn as one figure. Chapters and Default
 * are computed properties, so each read builds new records. Within a layer the list order is the
 * painting order, so swapping two entries can change which one covers the other.
 */
using static Quillmere.Game.Figures;
using static Quillmere.Game.Flora;
using static Quillmere.Game.Motif;

namespace Quillmere.Game;

/// <summary>Every scenery of the game. <c>scripts/tools make-scenery</c> bakes them into pictures.</summary>
public static partial class Sceneries
{
    /// <summary>The sceneries of the level map; "maps.csv" names them as "bg_", "map_" and "icon_" + name.</summary>
    public static IReadOnlyList<Scenery> Chapters =>
    [
        new("dawn", 3, SceneryPalette.Dawn, Landform.SnowyPeaks, Woods.Pines)
        {
            // Heights here count from the waterline, so this sun stands 235 units above it, and
            // Focus sits 40 units to its left and 50 below. The light also shapes the land:
            // BelowLight gets 235 - 52 * 0.55 = 206.4 units of room, and 1 - 206.4 / 330 is about
            // 0.37, so land straight under this sun loses some 37 percent of its height. Moving
            // the light therefore moves a dip in the mountains too. Relief and Clouds are not set
            // here, so they keep 1 and 4. A radius of 0, as other entries use, means no disc, no
            // glints and no dip.
            Horizon = 0.57f, Light = (530, -235, 52), Focus = (490, -185),
            Motifs = [Afar(Birds, 330, -370), Afloat(Headland, 0, 46), Afloat(Headland, 720, 26, -0.62f)],
        },
        new("blossom", 8, SceneryPalette.Spring, Landform.SnowyPeaks, Woods.Leafy)
        {
            Light = (170, -300, 44), Focus = (380, -30), Clouds = 3,
            Motifs =
            [
                Afloat(Bridge, 370, 62, 0.85f), Afloat(Headland, 0, 64, 1.05f), Afloat(Headland, 720, 64, -1),
                Overhead(BlossomBough, 720, 190, -1), Overhead(BlossomBough, 0, 300, 0.65f),
            ],
        },
        new("heron", 14, SceneryPalette.Teal, Landform.Peaks, Woods.Pines)
        {
            Horizon = 0.5f, Light = (530, -320, 54), Focus = (560, 55), Relief = 0.92f,
            Motifs =
            [
                Afar(Birds, 250, -350), Afloat(Headland, 0, 40, 1.1f), Afloat(Heron, 625, 150, -1.05f), Afloat(Stones, 680, 160),
                Above(LilyPads, 120, 300, 0.7f),
            ],
        },
        new("jetty", 5, SceneryPalette.Sunset, Landform.Hills, Woods.Pines)
        {
            Light = (440, -150, 66), Focus = (380, -130), Clouds = 5,
            Motifs = [Afar(Birds, 540, -330), Afloat(Headland, 720, 30, -0.8f), Afloat(Jetty, 0, 104), Afloat(Rowboat, 345, 108, 0.9f)],
        },
        new("lanterns", 21, SceneryPalette.Violet, Landform.Pillars, Woods.Pines)
        {
            Light = (560, -440, 40), Focus = (500, -370), Clouds = 2, Relief = 0.85f,
            Motifs = [Afar(SkyLanterns, 360, -300), Afloat(Headland, 720, 36, -0.9f), .. LanternsOnTheWater],
        },
        new("birches", 6, SceneryPalette.Summer, Landform.Hills, Woods.Leafy)
        {
            Light = (470, -330, 46), Focus = (450, -40),
            Motifs =
            [
                Afloat(Islet(Cabin), 500, 44, 0.8f), Afloat(Ducks, 300, 96, 0.55f),
                Ashore(Birch, 34, -90, -1.2f), Ashore(Birch, 690, -70, -1.3f),
            ],
        },
        new("autumn", 11, SceneryPalette.Autumn, Landform.Peaks, Woods.Mixed)
        {
            Light = (190, -260, 50), Focus = (510, -30),
            Motifs =
            [
                Afar(Birds, 380, -390), Afloat(Headland, 0, 34, 0.85f), Afloat(Islet(Cabin), 530, 58, 1.05f),
                Overhead(LeafyBough, 720, 190, -0.9f),
            ],
        },
        new("snow", 4, SceneryPalette.Winter, Landform.SnowyPeaks, Woods.Pines)
        {
            Light = (560, -320, 42), Focus = (210, -40), Clouds = 3,
            Motifs = [Afloat(Headland, 720, 40, -1), Afloat(Islet(Cabin), 200, 60, 1.1f), Ashore(Pine, 690, -70, 2.6f)],
        },
        new("aurora", 9, SceneryPalette.Polar, Landform.SnowyPeaks, Woods.Pines)
        {
            Light = (360, 0, 0), Focus = (380, -290), Clouds = 0, Relief = 0.78f,
            Motifs = [Beyond(Aurora, 360, -380), Afloat(Headland, 0, 40), Afloat(Islet(Cabin), 580, 40, -0.65f)],
        },
        new("lighthouse", 2, SceneryPalette.Seaside, Landform.Sea, Woods.None)
        {
            Light = (250, -70, 56), Focus = (560, -105), Clouds = 5,
            Motifs =
            [
                Afar(Birds, 330, -280), Afloat(Sailboat(0xf0654f), 130, 36, 0.5f), Afloat(Lighthouse, 590, 62, 1.2f),
                Afloat(Stones, 660, 190),
            ],
        },
        new("lilies", 12, SceneryPalette.Pond, Landform.Hills, Woods.Leafy)
        {
            Horizon = 0.5f, Light = (450, -250, 50), Focus = (560, 20), Clouds = 3,
            Motifs =
            [
                Afloat(Headland, 720, 24, -0.8f), Above(LilyPads, 300, 80, 0.55f), Above(LilyPads, 590, 120, -0.95f),
                Above(LilyPads, 90, 190, 0.9f),
                Above(LilyPads, 620, 350, 1.1f), Above(LilyPads, 260, 450, -1.1f), Overhead(Willow, 0, -10),
            ],
        },
        new("waterfall", 17, SceneryPalette.Alpine, Landform.SnowyPeaks, Woods.Pines)
        {
            Light = (170, -470, 40), Focus = (450, -110), Relief = 1.2f,
            Motifs = [Afloat(Waterfall, 450, 26, 1.05f), Afloat(Headland, 0, 60, 0.9f), Afloat(Stones, 640, 150)],
        },
        new("windmill", 7, SceneryPalette.Meadow, Landform.Hills, Woods.Leafy)
        {
            Light = (160, -300, 48), Focus = (540, -75), Relief = 0.75f, Clouds = 5,
            Motifs = [Afar(Windmill, 190, -24, 0.45f), Afloat(Islet(Windmill), 540, 44, 1.15f), .. TulipBeds],
        },
        new("moonrise", 15, SceneryPalette.Midnight, Landform.Sea, Woods.None)
        {
            Light = (400, -170, 104), Focus = (380, -170), Clouds = 4, Relief = 1.5f,
            Motifs = [Afloat(Headland, 0, 30, 0.9f), Afloat(Sailboat(0xfff0d0), 330, 50, 0.9f), Afloat(Headland, 720, 60, -0.7f)],
        },
        new("balloons", 19, SceneryPalette.Peach, Landform.Peaks, Woods.Cypresses)
        {
            Light = (330, -170, 54), Focus = (540, -325), Relief = 0.8f,
            Motifs =
            [
                Afar(Mist, 360, -50), Afar(Balloon(0xf0654f, 0xfff3dc), 570, -350, 1.15f),
                Afar(Balloon(0x1f8fa3, 0xfff3dc), 130, -280, 0.7f),
                Afar(Balloon(0xffc233, 0xf0654f), 420, -250, 0.4f), Afar(Balloon(0x8d6be0, 0xffd9e6), 260, -440, 0.36f),
            ],
        },
        new("canyon", 23, SceneryPalette.Canyon, Landform.Mesas, Woods.None)
        {
            Light = (380, -330, 48), Focus = (380, -220), Relief = 1.25f, Clouds = 3,
            Motifs = [Afar(Birds, 520, -400), Afloat(Rowboat, 560, 70, 0.7f), Afloat(Stones, 70, 90, 1.5f)],
        },
        new("mist", 26, SceneryPalette.Haze, Landform.Pillars, Woods.Pines)
        {
            Light = (250, -380, 48), Focus = (470, -70), Clouds = 2, Relief = 1.15f,
            Motifs =
            [
                Afar(Mist, 360, -130), Afar(Mist, 340, -20), Afar(Birds, 430, -420), Afloat(Islet(), 150, 36, 0.55f),
                Afloat(Islet(), 560, 84, 0.95f),
                Afloat(Rowboat, 340, 80, 0.5f), Above(Mist, 360, 110),
            ],
        },
        new("palms", 28, SceneryPalette.Lagoon, Landform.Sea, Woods.None)
        {
            Light = (190, -330, 50), Focus = (520, -70), Clouds = 5, Relief = 1.4f,
            Motifs = [Afloat(Sailboat(0xffc233), 250, 24, 0.42f), Afloat(Islet(PalmGrove), 540, 56, 1.1f), Ashore(Palm, -10, -90, 2.1f)],
        },
        new("castle", 31, SceneryPalette.Twilight, Landform.Peaks, Woods.Pines)
        {
            Light = (190, -200, 50), Focus = (480, -80), Clouds = 3,
            Motifs = [Afloat(Headland, 0, 36, 0.8f), Afloat(Islet(Castle), 490, 50, 1.25f), Afloat(Swan, 130, 120, 0.45f)],
        },
        new("rainbow", 33, SceneryPalette.Shower, Landform.Hills, Woods.Mixed)
        {
            Light = (360, 0, 0), Focus = (200, -250), Clouds = 5, Relief = 0.85f,
            Motifs = [Beyond(Rainbow, 440, -30, 1.15f), Afloat(Headland, 0, 40), Afloat(Ducks, 640, 100, 0.7f)],
        },
        new("fireflies", 35, SceneryPalette.Marsh, Landform.Hills, Woods.Leafy)
        {
            Light = (250, -300, 46), Focus = (280, -255), Clouds = 2,
            Motifs =
            [
                Afloat(Headland, 0, 44, 1.15f), Afloat(Heron, 630, 120, -0.75f), Above(LilyPads, 100, 260, 0.8f), Above(Fireflies, 360, 20),
                Overhead(Willow, 720, -10, -1),
            ],
        },
        new("glacier", 37, SceneryPalette.Ice, Landform.SnowyPeaks, Woods.None)
        {
            Light = (360, -350, 42), Focus = (520, -10), Relief = 1.1f, Clouds = 3,
            Motifs =
            [
                Afloat(Iceberg, 310, 20, 0.4f), Afloat(Iceberg, 560, 76, 1.3f), Afloat(Iceberg, 80, 120, -0.8f),
                Afloat(Iceberg, 660, 280, -0.45f),
            ],
        },
        new("maple", 39, SceneryPalette.Crimson, Landform.Pillars, Woods.Leafy)
        {
            Light = (480, -290, 62), Focus = (370, -40), Clouds = 2,
            Motifs =
            [
                Afar(Mist, 360, -70), Afloat(Bridge, 350, 70, 0.9f), Afloat(Headland, 0, 72, 0.95f), Afloat(Headland, 720, 72, -1.05f),
                Overhead(LeafyBough, 0, 190),
            ],
        },
        new("regatta", 41, SceneryPalette.Noon, Landform.Sea, Woods.None)
        {
            Light = (580, -420, 44), Focus = (520, -20), Clouds = 6, Relief = 1.3f,
            Motifs =
            [
                Afar(Birds, 250, -260), Afloat(Sailboat(0x4cb963), 400, 16, 0.4f), Afloat(Sailboat(0x8d6be0), 270, 34, 0.6f),
                Afloat(Sailboat(0xffc233), 100, 70, 0.95f), Afloat(Sailboat(0xf0654f), 590, 96, 1.4f),
            ],
        },
        new("village", 43, SceneryPalette.Evening, Landform.Peaks, Woods.Pines)
        {
            Light = (160, -400, 36), Focus = (440, -60), Clouds = 3,
            Motifs = [Afloat(Village, 440, 22, 1.2f), Afloat(Headland, 0, 50, 0.8f), Afloat(Sailboat(0xf0654f), 640, 130, -0.7f)],
        },
        new("lavender", 45, SceneryPalette.Lavender, Landform.Hills, Woods.Cypresses)
        {
            Light = (520, -260, 56), Focus = (240, -50), Relief = 1.1f,
            Motifs = [Afar(Birds, 330, -350), Afloat(Islet(Castle), 210, 40, 0.75f), Afloat(Headland, 720, 56, -1)],
        },
        new("stag", 47, SceneryPalette.Gold, Landform.Peaks, Woods.Mixed)
        {
            Light = (400, -240, 58), Focus = (520, 10), Clouds = 2,
            Motifs = [Afar(Sunbeams, 400, -240), Afloat(Headland, 0, 60, 1.3f), Afloat(Stag, 580, 120, -1.05f)],
        },
        new("camp", 49, SceneryPalette.Starry, Landform.Peaks, Woods.Pines)
        {
            Light = (360, 0, 0), Focus = (510, -40), Clouds = 0, Relief = 0.85f,
            Motifs =
            [
                Beyond(MilkyWay, 380, -380), Beyond(ShootingStar, 130, -430), Afloat(Headland, 0, 36), Afloat(Islet(Camp), 530, 60, 1.1f),
            ],
        },
        new("swans", 51, SceneryPalette.Rose, Landform.Hills, Woods.Leafy)
        {
            Light = (330, -190, 62), Focus = (520, 0),
            Motifs = [Afar(Mist, 360, -16), Afloat(Headland, 0, 40, 1.1f), Afloat(Swan, 490, 76, -0.65f), Afloat(Swan, 610, 110, -0.95f)],
        },
        new("dunes", 53, SceneryPalette.Desert, Landform.Dunes, Woods.None)
        {
            Light = (470, -240, 68), Focus = (280, -90), Clouds = 1,
            Motifs = [Afar(Palm, 640, 0, -0.45f), Afar(Palm, 670, 0, 0.35f), Afloat(Islet(PalmGrove), 170, 44, 1.05f)],
        },
    ];

    /// <summary>Stands in for a chapter's pictures until they have been downloaded.</summary>
    public static Scenery Default => new("default", 57, SceneryPalette.Alpine, Landform.Peaks, Woods.Pines)
    {
        Motifs = [Afar(Birds, 260, -380), Afloat(Headland, 0, 40), Afloat(Islet(), 570, 46, 0.7f)],
    };

    /// <summary>
    /// Listed from far to near: y grows from 30 to 160 while the scale grows from 0.45 to 1.05, so
    /// lanterns farther down the water look closer, and a nearer one is painted over a farther one
    /// where they meet. Keep both rising together when adding a lantern, or the depth is lost. The
    /// x values jump from side to side so that the row does not read as a line. The group is spread
    /// in after the headland of its scenery, which puts the lanterns on top of it within their
    /// layer.
    /// </summary>
    private static Motif[] LanternsOnTheWater =>
    [
        Afloat(FloatingLantern, 300, 30, 0.45f), Afloat(FloatingLantern, 420, 48, 0.6f), Afloat(FloatingLantern, 170, 66, 0.7f),
        Afloat(FloatingLantern, 600, 110, 0.9f), Afloat(FloatingLantern, 70, 160, 1.05f),
    ];

    /// <summary>
    /// Eleven pairs of tulips, one of each pair at the left edge and one at the right. The places
    /// come from arithmetic on the index and not from random draws, so the beds are the same
    /// whatever the seed. The sequence is lazy and runs when the spread in the windmill scenery
    /// copies it into the motif array. More than 22 tulips would carry the beds further towards the
    /// middle, 19 units for each added pair.
    /// </summary>
    private static IEnumerable<Motif> TulipBeds => Enumerable.Range(0, 22).Select(index =>
    {
        // The division comes first and is a whole-number one, so both tulips of a pair get the
        // same distance: index 4 and 5 both give 8 + 2 * 19 = 46. Multiplying before dividing
        // would give 46 and 55 and break the symmetry. The distances run from 8 to 198.
        var fromEdge = 8 + index / 2 * 19;
        // Even indexes count from the left edge and odd ones from the right. The 0.3 slope sets
        // tulips lower the farther they stand from the edge, and the remainder scatters them by 0
        // to 33 units; 13 and 34 share no factor, so no two of the 22 get the same offset. Index 4
        // lands at x 46 and y -50 + 13.8 + 18 = -18.2, and its partner, index 5, at 46 from the
        // right edge and y -50 + 13.8 + 31 = -5.2.
        return Ashore(Tulip, index % 2 == 0 ? fromEdge : SceneryPainter.Width - fromEdge, -50 + fromEdge * 0.3f + index * 13 % 34, 1.05f);
    });

    /// <summary>
    /// Draws three palms around its own origin as a single figure. It is handed to Islet as a
    /// method, in the palms and dunes sceneries, so it must keep taking just an easel and must not
    /// assume where on the picture it stands. The small offsets are in the figure's own units and
    /// shrink or grow with the scale of the motif around it.
    /// </summary>
    private static void PalmGrove(Easel easel)
    {
        // The two side palms come first and are smaller, so that the middle one overlaps them. The
        // negative scale turns this palm the other way, which keeps the grove from looking like
        // copies of one tree.
        easel.Place(Palm, -24, 2, -0.75f);
        easel.Place(Palm, 46, 4, 0.6f);
        // Painted last to stand in front, at the scale Place uses when none is given.
        easel.Place(Palm, 0, 2);
    }
}
