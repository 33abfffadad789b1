/*
 * Checks the chapter table against everything that it refers to: level ranges, chapter names,
 * colours, picture files and background effects. The rows are loaded with the game's own table
 * reader through Read, afresh for each test. FileOf finds a row's picture in the game's resources
 * or in the server's folder, and Contrast measures how well two colours stand apart. Several tests
 * look at one row per background image, as given by DistinctBy.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Quillmere.Tests.Look;

/// <summary>Holds the shipped "maps.csv" to what the map and the level screen rely on.</summary>
public sealed class ChapterTableTests
{
    private const int ShortRows = 6;

    /// <summary>The usual least contrast for large, bold letters.</summary>
    private const double Readable = 3;

    private readonly List<MapDataCsv> _rows = Read<MapDataManager>("maps").MapList;

    [Fact]
    public void RowsCoverEveryLevelInTheShapesThatTheMapHasStylesFor()
    {
        // Joining the rows' ranges in order must give 1 to 4000 exactly, which rules out gaps,
        // overlaps and rows out of order.
        Assert.Equal(Enumerable.Range(1, 4000), _rows.SelectMany(row => Enumerable.Range(row.LevelStartNum, row.GetMinToMaxValue())));
        Assert.Equal(
            [(101, 4), (102, 6), (103, 8), (104, 10), (105, 14), (106, 16)],
            _rows.Take(ShortRows).Select(row => (row.Style, row.GetMinToMaxValue())));
        // The six short rows cover 58 levels, so the other 3942 make 219 rows of 18.
        Assert.All(_rows.Skip(ShortRows), row => Assert.True(row is { Style: >= 1 and <= 12 } && row.GetMinToMaxValue() == 18));
    }

    [Fact]
    public void ChaptersAreNumberedInOrderAndEachHasItsOwnNameAndAChangeOfScenery()
    {
        var texts = Read<TextLibraryDataManagerCsv>("text");
        var names = _rows.DistinctBy(row => row.ChapterID).Select(row => texts.TextDataList[row.chapterNameId].TextStr);

        Assert.Distinct(names);
        Assert.Equal(1, _rows[0].ChapterID);
        Assert.All(_rows.Zip(_rows.Skip(1)), pair =>
        {
            // Neighbouring rows share a chapter or move on by one, so no chapter number is skipped
            // or returned to.
            Assert.InRange(pair.Second.ChapterID - pair.First.ChapterID, 0, 1);
            Assert.NotEqual(pair.First.Image, pair.Second.Image);
        });
        Assert.True(_rows.DistinctBy(row => row.Image).Count() >= 24);
    }

    /// <summary>
    /// The line colour is tested twice: against the letters, as the colour of their tiles, and
    /// against the dish, which is white for type 1 and otherwise taken as black.
    /// </summary>
    [Fact]
    public void LettersReadOnTheirTilesTheLineOnItsDishAndTheTitleOnTheSky() => Assert.All(_rows.DistinctBy(row => row.Image), row =>
    {
        var line = SKColor.Parse(row.Linecolor);
        using var background = SKBitmap.Decode(FileOf(row, row.Image + ".jpg"));

        Assert.True(Contrast(line, SKColor.Parse(row.Textcolor)) >= Readable, $"letters of {row.Image}");
        Assert.True(Contrast(line, row.Dishtype == 1 ? SKColors.White : SKColors.Black) >= Readable, $"line of {row.Image}");
        // The sky is judged by one pixel, halfway across and a twentieth of the height from the
        // top, against a white title.
        Assert.True(Contrast(background.GetPixel(background.Width / 2, background.Height / 20), SKColors.White) >= Readable,
            $"sky of {row.Image}");
    });

    [Fact]
    public void EveryPictureIsShippedOrOnTheServer()
    {
        var named =
            _rows.SelectMany(row => new[] { row.CIcon + ".png", row.LIcon + ".png", row.Image + ".jpg" }.Select(name => FileOf(row, name)));
        var defaults = new[] { "map_default.png", "icon_default.png", "bg_default.jpg" }.Select(name => FileOf(_rows[0], name));
        var months = Enumerable.Range(1, 12)
            .SelectMany(month => new[] { $"bg_puzzle_2019{month:00}.jpg", $"puzzle_bg_{month}.jpg" })
            .Select(name => Path.Combine(AssetFolder.Resources, "Image", "DailyPuzzle", name));

        // Reading the bounds gives the size without decoding the whole picture.
        Assert.All(named.Concat(defaults).Concat(months).Distinct(), file => Assert.True(SKBitmap.DecodeBounds(file).Width > 100, file));
    }

    [Fact]
    public void EveryBackgroundHasAnEffectThatPlaysAndStaysCheap()
    {
        var data = Directory.CreateTempSubdirectory("quillmere-look-");
        // The stage has its own block so that it is disposed before its data folder is deleted.
        using (var stage = new Stage(new StageOptions { DataDirectory = data.FullName, Clock = new FakeTimeProvider() }))
        {
            Templates.Register(typeof(Ambience).Assembly);
            Assert.All(_rows.DistinctBy(row => row.Image), row =>
            {
                var effect = Templates.Instantiate("FX/BFX_" + row.Image);
                stage.Step();
                // Counted after one step, over the effect's direct children. At least one particle
                // shows that it plays, and 80 is the ceiling for its cost.
                Assert.InRange(effect.Children.OfType<Particles>().Sum(particles => particles.Count), 1, 80);
                // Removed at once, so that effects do not pile up on the stage during the loop.
                effect.DestroyNow();
            });
        }

        data.Delete(recursive: true);
    }

    private static T Read<T>(string table) where T : ManagerCsv, new()
    {
        var manager = new T();
        manager.Init(Resources.LoadBytes("Data/" + table)!, "UTF-8");
        return manager;
    }

    /// <summary>
    /// Chapters numbered above LevelMapImgDLMinNum have their pictures among the server's files,
    /// and the others in the shipped resources.
    /// </summary>
    private static string FileOf(MapDataCsv row, string name) => Path.Combine(
        row.ChapterID > WordGlobal.LevelMapImgDLMinNum ? Path.Combine(AssetFolder.Root, "server", "files") : AssetFolder.Resources,
        MapDataManager.PictureFolder + name);

    /// <summary>
    /// Gives the ratio of the lighter colour to the darker, so the order of the arguments does not
    /// matter and the least result is 1. White on black gives 1.05 / 0.05 = 21. The 0.05 in Light
    /// also keeps black from causing a division by zero.
    /// </summary>
    private static double Contrast(SKColor first, SKColor second)
    {
        static double Linear(byte channel) => channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
        static double Light(SKColor colour) =>
            0.2126 * Linear(colour.Red) + 0.7152 * Linear(colour.Green) + 0.0722 * Linear(colour.Blue) + 0.05;
        return Math.Max(Light(first) / Light(second), Light(second) / Light(first));
    }
}
