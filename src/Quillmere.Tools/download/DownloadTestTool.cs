/*
 * Defines the download-test command, which opens a window for trying two downloads side by side.
 * Create declares the options, and its action hands their values to TestDownloadLayout, with a map
 * picture in place of an address not given.
 */
using System.CommandLine;

namespace Quillmere.Tools;

public sealed class DownloadTestTool : ITool
{
    public Command Create()
    {
        var url1 = new Option<string>("--url1") { Description = "The first file; unless given, a map picture of the built-in server." };
        var url2 = new Option<string>("--url2") { Description = "The second file." };
        var folder1 = Folder("--folder1", "Receives the first file.");
        var folder2 = Folder("--folder2", "Receives the second file.");
        var start = new Option<bool>("--start") { Description = "Start both downloads at once." };
        var command = new Command("download-test", "Try the resumable downloader on two files, in a window.")
        {
            url1, url2, folder1, folder2, start,
        };
        // The option values and default addresses are read inside the callback, which OpenWindow
        // runs only after GameApp.Prepare.
        command.SetAction(given => ToolHost.OpenWindow("Quillmere download test", () => TestDownloadLayout.Build(
            given.GetValue(start),
            new(given.GetValue(url1) ?? MapPicture("bg_windmill.jpg"), given.GetRequiredValue(folder1).FullName),
            new(given.GetValue(url2) ?? MapPicture("bg_moonrise.jpg"), given.GetRequiredValue(folder2).FullName)).SetParent(null)));
        return command;
    }

    /// <summary>
    /// The default is the current folder, so GetRequiredValue succeeds without the option; a folder
    /// that does not exist is rejected during parsing.
    /// </summary>
    private static Option<DirectoryInfo> Folder(string name, string description) =>
        new Option<DirectoryInfo>(name) { Description = description, DefaultValueFactory = _ => new(".") }.AcceptExistingOnly();

    private static string MapPicture(string name) => WordGlobal.DownLoadFileUrl + MapDataManager.PictureFolder + name;
}
