/*
 * Builds scenery descriptions: name, seed, palette, landform, woods and the motifs to place; the
 * drawing happens later, when a motif's Figure is invoked. Features and MonthPictures create new
 * objects at each access, so a result used repeatedly is worth keeping. EventLevels copies entries
 * of Features under other names, and MonthPictures goes through Month for shared settings.
 * BackgroundOf turns a month's picture into a calmer one: it moves sky motifs to 1.35 times their
 * height, keeps land and water motifs scaled below 1.5 and drops those in the air, on the shore
 * and overhead.
 */
using static Quillmere.Game.Figures;
using static Quillmere.Game.Flora;
using static Quillmere.Game.Motif;

namespace Quillmere.Game;

public static partial class Sceneries
{
    /// <summary>The backgrounds of the screens away from the map, at "Image/Scenery/" + name.</summary>
    public static IReadOnlyList<Scenery> Features =>
    [
        new("loading", 61, SceneryPalette.Dawn with { Zenith = 0x2a7fb8, Water = 0x1f7d9c }, Landform.SnowyPeaks, Woods.Pines)
        {
            // Islet(Cabin) runs while the list is built and returns the figure to draw, whereas
            // Headland is passed as the method itself.
            Horizon = 0.62f, Light = (360, -170, 64), Relief = 0.95f,
            Motifs =
            [
                Afar(Birds, 520, -330), Afloat(Headland, 0, 44, 1.1f), Afloat(Islet(Cabin), 600, 44, -0.8f), Afloat(Heron, 120, 210, 0.9f),
            ],
        },
        new("daily", 62, SceneryPalette.Twilight, Landform.Hills, Woods.Pines)
        {
            Light = (500, -190, 54),
            Motifs = [Beyond(ShootingStar, 170, -470), Afloat(Headland, 0, 44), Afloat(Rowboat, 600, 90, 0.7f)],
        },
        new("festival", 63, SceneryPalette.Midnight with { Glow = 0xc98fa8 }, Landform.Peaks, Woods.Mixed)
        {
            // With rays reaching 80 units times the scale, the three bursts span X 70 to 230, 325
            // to 437 and 474 to 666, so their rays stay apart.
            Light = (360, 0, 0), Clouds = 0, Relief = 0.85f,
            Motifs =
            [
                Beyond(Fireworks, 150, -440), Beyond(Fireworks, 570, -480, 1.2f), Beyond(Fireworks, 381, -340, 0.7f),
                Afar(SkyLanterns, 360, -300), Afloat(Village, 330, 20, 1.1f), .. LanternsOnTheWater,
                Afloat(FloatingLantern, 682, 300, 1.2f), Afloat(FloatingLantern, 36, 340, 1.2f), Afloat(FloatingLantern, 250, 420, 1.5f),
            ],
        },
        new("garden", 64, SceneryPalette.Meadow with { Zenith = 0x218cac, Water = 0x2f9590 }, Landform.Hills, Woods.Leafy)
        {
            // Three of the EventLevels copy this entry, so a change to its light, relief or motifs
            // shows there too. The second headland stands at X 720 with a negative scale, which
            // makes it reach in from the right.
            Light = (200, -300, 50), Relief = 0.8f,
            Motifs =
            [
                Afloat(Headland, 0, 40), Afloat(Headland, 720, 50, -0.9f), Above(LilyPads, 620, 190, 0.8f), Above(LilyPads, 90, 240, -0.8f),
                .. TulipBeds,
            ],
        },
        new("sun", 65, SceneryPalette.Sunset with { Zenith = 0xd9683f, Sky = 0xf9ad58, Glow = 0xffe79a, Water = 0xb0584e }, Landform.Sea,
            Woods.None)
        {
            // The beams spring from their figure's origin, so the Sunbeams motif has to share its
            // X and Y with Light, here 360 and -120. September's picture pairs them in the same
            // way.
            Light = (360, -120, 92), Clouds = 3, Relief = 1.3f,
            Motifs =
            [
                Beyond(Sunbeams, 360, -120), Afar(Birds, 540, -320), Afloat(Islet(PalmGrove), 90, 50, 0.9f),
                Afloat(Sailboat(0xf0654f), 610, 50, -0.7f),
            ],
        },
        new("tournament", 66, SceneryPalette.Evening with { Zenith = 0x2a2a80, Sky = 0x6a5cb8 }, Landform.SnowyPeaks, Woods.Pines)
        {
            // The bursts end at about X 192 and start again at 530, which leaves the sky above the
            // castle at 360 free.
            Light = (360, 0, 0), Clouds = 2,
            Motifs = [Beyond(Fireworks, 120, -450, 0.9f), Beyond(Fireworks, 610, -470), Afloat(Islet(Castle), 360, 44, 1.3f)],
        },
        new("wordsearch", 67, SceneryPalette.Pond, Landform.Peaks, Woods.Mixed)
        {
            Motifs = [Afar(Mist, 360, -20), Afloat(Headland, 720, 44, -1.1f), Afloat(Jetty, 0, 120, 0.8f)],
        },
        new("wordfind", 68, SceneryPalette.Peach, Landform.Pillars, Woods.Pines)
        {
            Motifs = [Afar(Mist, 360, -60), Afar(Balloon(0xf0654f, 0xfff3dc), 110, -420, 0.6f), Afloat(Islet(), 580, 50, 0.8f)],
        },
        new("shop", 69, SceneryPalette.Teal with { Zenith = 0x17708f, Sky = 0x5fbcc4, Glow = 0xffe2a8, Dark = 0.25f }, Landform.Hills,
            Woods.Cypresses)
        {
            // Horizon, Relief and Clouds are not set here, so they keep the defaults of Scenery.
            Light = (540, -230, 54),
            Motifs = [Afloat(Village, 250, 20, 1.1f), Afloat(Sailboat(0xffc233), 620, 80, -0.85f)],
        },
    ];

    /// <summary>The backgrounds of the events' levels, at "Image/HuoDong/" + name. Each of the garden's three stages has its own.</summary>
    public static IEnumerable<Scenery> EventLevels
    {
        // Runs while the result is enumerated, and again for each enumeration. Single throws when
        // Features has no entry of that name or more than one, so renaming an entry there fails
        // here.
        get
        {
            var garden = Features.Single(scenery => scenery.Name == "garden");
            // The later garden stages change palette but take over these flower colours, so the
            // blossoms match across the three.
            var blooms = garden.Palette.Flowers;
            yield return garden with { Name = "garden_1" };
            // Seeds 70 and 71 carry on from the 61 to 69 of Features and stay clear of the months'
            // 101 to 112.
            yield return garden with { Name = "garden_2", Seed = 70, Palette = SceneryPalette.Spring with { Flowers = blooms } };
            yield return garden with { Name = "garden_3", Seed = 71, Palette = SceneryPalette.Lavender with { Flowers = blooms } };
            // Reads Features anew, which builds the list a second time. The name is part of the
            // image path, space included.
            yield return Features.Single(scenery => scenery.Name == "sun") with { Name = "collection activities_bg" };
        }
    }

    /// <summary>The daily puzzle's square pictures, January first.</summary>
    public static IReadOnlyList<Scenery> MonthPictures =>
    [
        Month(1, SceneryPalette.Winter, Landform.SnowyPeaks, Woods.Pines, (130, -290, 36),
            Afloat(Headland, 720, 24, -0.8f), Afloat(Islet(Cabin), 170, 44, 1.05f), Above(Snowfall, 360, 0),
            Ashore(Knoll(Snowman), 490, -70, 1.85f), Ashore(Pine, 40, -20, 2.3f)),
        Month(2, SceneryPalette.Rose, Landform.SnowyPeaks, Woods.Pines, (360, -150, 72),
            Afar(Birds, 540, -300), Afloat(Headland, 0, 30), Afloat(Headland, 720, 36, -0.9f),
            Afloat(Swan, 243, 190, 2.1f), Afloat(Swan, 477, 190, -2.1f)),
        Month(3, SceneryPalette.Meadow, Landform.Hills, Woods.Leafy, (110, -260, 40),
            [Afar(Kite, 240, -310, 1.1f), Afloat(Headland, 0, 20, 0.7f), Afloat(Islet(Windmill), 480, 90, 1.9f), .. TulipBeds]),
        Month(4, SceneryPalette.Shower, Landform.Hills, Woods.Mixed, (360, 0, 0),
            Beyond(Rainbow, 360, -20, 0.92f), Afloat(Headland, 0, 30), Afloat(Islet(Cabin), 590, 26, -0.65f),
            Above(LilyPads, 130, 80, 0.7f), Afloat(Ducks, 500, 185, 2), Above(LilyPads, 330, 250, -0.8f)),
        Month(5, SceneryPalette.Spring, Landform.SnowyPeaks, Woods.Leafy, (400, -300, 40),
            Afloat(Headland, 0, 50, 1.2f), Afloat(Headland, 720, 50, -1.2f), Afloat(Bridge, 360, 130, 1.75f), Afloat(Swan, 370, 215, 0.75f),
            Overhead(BlossomBough, 0, 50, 1.3f), Overhead(BlossomBough, 720, 80, -1.05f)),
        Month(6, SceneryPalette.Lavender, Landform.Hills, Woods.Cypresses, (570, -180, 48),
            Afar(Balloon(0x1f8fa3, 0xfff3dc), 110, -290, 0.9f), Afar(Balloon(0xffc233, 0xf0654f), 620, -330, 0.65f),
            Afloat(Headland, 720, 44, -1),
            Afloat(Islet(Cabin), 150, 70, 1), Afloat(Sailboat(0xffc233), 500, 190, 1.1f),
            Above(Balloon(0xf0654f, 0xfff3dc), 360, -235, 2.35f)),
        Month(7, SceneryPalette.Noon, Landform.Sea, Woods.None, (120, -310, 44),
            Afar(Birds, 290, -230, 1.4f), Afloat(Sailboat(0xffc233), 320, 20, 0.5f), Afloat(Lighthouse, 510, 100, 1.95f),
            Afloat(Sailboat(0xf0654f), 170, 170, 1.7f)),
        Month(8, SceneryPalette.Starry, Landform.Peaks, Woods.Pines, (110, -320, 34),
            Beyond(MilkyWay, 430, -260), Beyond(ShootingStar, 520, -300, 1.3f), Beyond(ShootingStar, 250, -350, 0.8f),
            Afloat(Islet(Camp), 360, 150, 2.3f), Afloat(Rowboat, 230, 215, 1.1f), Above(Fireflies, 360, 120, 1.6f)),
        Month(9, SceneryPalette.Gold, Landform.Peaks, Woods.Mixed, (400, -170, 76),
            Afar(Sunbeams, 400, -170), Afloat(Headland, 0, 44, 1.3f), Afloat(Headland, 720, 30, -1), Ashore(Knoll(Stag), 340, -84, 2.5f),
            Overhead(LeafyBough, 720, 50, -1.1f)),
        Month(10, SceneryPalette.Harvest, Landform.Hills, Woods.Mixed, (250, -230, 122),
            Afar(Birds, 560, -310, 1.2f), Afloat(Islet(Castle), 570, 24, 0.85f), Overhead(LeafyBough, 0, 230, 1.45f),
            Overhead(Owl, 250, 270, 1.7f),
            Ashore(Knoll(Pumpkin), 430, -60, 2.1f), Ashore(Pumpkin, 270, -26, 1.25f), Ashore(Pumpkin, 590, -22, -1.05f)),
        Month(11, SceneryPalette.Autumn, Landform.Peaks, Woods.Mixed, (540, -230, 50),
            Afar(Birds, 400, -320, 1.3f), Afar(Mist, 360, -10), Afloat(Islet(Cabin), 590, 40, 0.85f), Overhead(LeafyBough, 0, 60, 1.3f),
            Ashore(Knoll(Fox), 350, -70, 2.5f)),
        Month(12, SceneryPalette.Polar, Landform.SnowyPeaks, Woods.Pines, (360, 0, 0),
            Beyond(Aurora, 360, -280), Afloat(Village, 190, 20, 0.9f), Above(Snowfall, 360, 0), Ashore(Knoll(Pine), 690, -70, 1.9f),
            Ashore(Knoll(Tall(FestiveTree)), 470, -70, 1.5f)),
    ];

    /// <summary>The tall, quiet view behind a month's puzzles: the picture's landscape without its subject.</summary>
    public static Scenery BackgroundOf(Scenery picture) => picture with
    {
        Horizon = 0.56f,
        Relief = 1,
        Clouds = picture.Clouds + (picture.Palette.IsNight ? 0 : 1),
        Motifs =
        [
            .. picture.Motifs.Where(motif => motif.Layer == MotifLayer.Sky).Select(motif => motif with { Y = motif.Y * 1.35f }),
            .. picture.Motifs.Where(motif => motif.Layer is MotifLayer.Land or MotifLayer.Water && Math.Abs(motif.Scale) < 1.5f),
        ],
    };

    /// <summary>
    /// The month number gives both the name and the seed, so January is "1" with seed 101. A
    /// motif's scale also decides whether BackgroundOf keeps it: in May the bridge at 1.75 goes,
    /// while the headlands at 1.2 and the swan at 0.75 stay. By day the 3 clouds set here become 4
    /// there. March passes its motifs as one collection expression because TulipBeds can be spread
    /// only inside one.
    /// </summary>
    private static Scenery Month(int month, SceneryPalette palette, Landform land, Woods woods, (float, float, float) light,
        params Motif[] motifs) =>
        new($"{month}", 100 + month, palette, land, woods)
        {
            Horizon = 0.58f,
            Relief = 0.8f,
            Clouds = palette.IsNight ? 0 : 3,
            Light = light,
            Motifs = motifs,
        };

    /// <summary>
    /// Enlarges a figure about its origin, so its foot stays put. The 2.9 multiplies the motif's
    /// own scale, 1.5 in December, but is hidden from BackgroundOf, which sees Motif.Scale alone.
    /// </summary>
    private static Action<Easel> Tall(Action<Easel> figure) => easel => easel.Place(figure, 0, 0, 2.9f);
}
