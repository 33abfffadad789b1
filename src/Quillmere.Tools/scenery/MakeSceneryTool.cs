/*
 * Paints each scenery and writes it as image files under one root folder. Chapter sceneries yield
 * a background, a card and an icon, the latter two cropped from the painted background; feature
 * and event sceneries yield a background only, and months a square picture and a background.
 * MapPictureFolders must run before the chapters are painted, since its lookup decides which
 * folders receive their pictures. Within each batch the work runs in parallel, and the batches
 * follow one another.
 */
using System.CommandLine;
using SkiaSharp;

namespace Quillmere.Tools;

/// <summary>Bakes every scenery into the backgrounds, icons and month pictures that the game loads.</summary>
public sealed class MakeSceneryTool : ITool
{
    private const int JpegQuality = 86;
    private const int MonthPictureSide = 1000;

    private static readonly SKSizeI Background = new(1080, 1920);
    private static readonly SKSizeI ChapterCard = new(588, 180);
    private static readonly SKSizeI LinkIcon = new(176, 176);

    public Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to write into, in place of assets/." };
        var command = new Command("make-scenery", "Paint the backgrounds, chapter icons and month pictures.") { output };
        // The option has no default, so leaving it out gives null and the asset folder is used.
        command.SetAction(result => Bake(result.GetValue(output)?.FullName ?? AssetFolder.Root));
        return command;
    }

    private static void Bake(string root)
    {
        var shipped = Path.Combine(root, "_Game", "Resources", "Image");
        var homes = MapPictureFolders(Path.Combine(shipped, "LevelMap"), Path.Combine(root, "server", "files", "Image", "LevelMap"));
        // Iterations share only the lookup, which they read, and name their files after their own
        // scenery, so they can run side by side.
        Parallel.ForEach(Sceneries.Chapters.Append(Sceneries.Default), scenery =>
        {
            using var picture = SceneryPainter.Paint(scenery, Background.Width, Background.Height);
            using var card = Crop(picture, scenery, SceneryPainter.Width, ChapterCard);
            using var icon = Crop(picture, scenery, 320, LinkIcon);
            // A lookup yields an empty sequence for an unknown key, so a picture that is neither
            // in the chapter table nor a default is painted but not saved.
            Save(picture, $"bg_{scenery.Name}.jpg", homes[$"bg_{scenery.Name}"]);
            Save(card, $"map_{scenery.Name}.png", homes[$"map_{scenery.Name}"]);
            Save(icon, $"icon_{scenery.Name}.png", homes[$"icon_{scenery.Name}"]);
        });
        BakeBackgrounds(Sceneries.Features, Path.Combine(shipped, "Scenery"));
        BakeBackgrounds(Sceneries.EventLevels, Path.Combine(shipped, "HuoDong"));
        Parallel.ForEach(Sceneries.MonthPictures, month =>
        {
            using var picture = SceneryPainter.Paint(month, MonthPictureSide, MonthPictureSide);
            using var background = SceneryPainter.Paint(Sceneries.BackgroundOf(month), Background.Width, Background.Height);
            // The month is padded here but not in the background's name: month 5 gives
            // bg_puzzle_201905.jpg and puzzle_bg_5.jpg.
            Save(picture, $"bg_puzzle_2019{month.Name.PadLeft(2, '0')}.jpg", [Path.Combine(shipped, "DailyPuzzle")]);
            Save(background, $"puzzle_bg_{month.Name}.jpg", [Path.Combine(shipped, "DailyPuzzle")]);
        });
        Console.WriteLine($"Painted the sceneries into {root}.");
    }

    private static void BakeBackgrounds(IEnumerable<Scenery> sceneries, string folder) => Parallel.ForEach(sceneries, scenery =>
    {
        using var picture = SceneryPainter.Paint(scenery, Background.Width, Background.Height);
        Save(picture, $"{scenery.Name}.jpg", [folder]);
    });

    /// <summary>Where each picture of the chapter table belongs: both folders, if early and late chapters share it.</summary>
    private static ILookup<string, string> MapPictureFolders(string builtIn, string downloads)
    {
        var table = new MapDataManager();
        // Read from the asset folder even when --out names another one, so the output folder need
        // not hold a chapter table.
        table.Init(File.ReadAllBytes(Path.Combine(AssetFolder.Resources, "Data", "maps.csv")), "UTF-8");
        string FolderOf(MapDataCsv row) => row.ChapterID > WordGlobal.LevelMapImgDLMinNum ? downloads : builtIn;
        // Rows may share a picture; Distinct leaves one entry for each pair of name and folder, so
        // it is saved once in each place.
        return table.MapList
            .SelectMany(row => new[] { row.CIcon, row.LIcon, row.Image }.Select(name => (Name: name, Folder: FolderOf(row))))
            .Concat(new[] { "map_default", "icon_default", "bg_default" }.Select(name => (Name: name, Folder: builtIn)))
            .Distinct()
            .ToLookup(home => home.Name, home => home.Folder);
    }

    /// <summary>The part of the picture around the scenery's focus, <paramref name="unitsWide"/> across.</summary>
    private static SKImage Crop(SKImage picture, Scenery scenery, float unitsWide, SKSizeI size)
    {
        var pixelsPerUnit = picture.Width / SceneryPainter.Width;
        var width = unitsWide * pixelsPerUnit;
        // Keeps the target's proportions, so nothing is stretched: a strip 1080 pixels wide for
        // the 588 by 180 card is about 331 high.
        var height = width * size.Height / size.Width;
        // Centres on the focus but stays between the side edges; a crop of the full width leaves
        // only 0.
        var left = Math.Clamp(scenery.Focus.X * pixelsPerUnit - width / 2, 0, picture.Width - width);
        // Horizon is a fraction of the picture's height and Focus.Y an offset from it: 0.5 of 1920
        // puts the horizon at pixel 960, and half the crop's height is taken off to centre it.
        var top = picture.Height * scenery.Horizon + scenery.Focus.Y * pixelsPerUnit - height / 2;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(picture, SKRect.Create(left, top, width, height), SKRect.Create(size), sampling);
        // The snapshot outlives the surface, which is disposed on return; the caller must dispose
        // the image.
        return surface.Snapshot();
    }

    private static void Save(SKImage picture, string file, IEnumerable<string> folders)
    {
        // The extension picks the format. PNG is lossless, so the quality matters only for JPEG.
        using var data = picture.Encode(file.EndsWith(".png") ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        foreach (var folder in folders)
        {
            // Does nothing if the folder exists; without it, writing into a fresh --out folder
            // would fail.
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, file), data.AsSpan());
        }
    }
}
