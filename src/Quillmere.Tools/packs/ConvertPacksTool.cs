/*
 * Defines the convert-packs command, which binds a folder and one or more pack names and hands
 * both to TxtToXlsxManager, so that packs are read from and tables written to the same folder.
 */
using System.CommandLine;

namespace Quillmere.Tools;

public sealed class ConvertPacksTool : ITool
{
    public Command Create()
    {
        var folder = new Option<string>("--folder")
        {
            Description = "Holds the packs and receives the tables.",
            DefaultValueFactory = _ => ".",
        };
        var packs = new Argument<string[]>("PACK") { Description = "File names within the folder.", Arity = ArgumentArity.OneOrMore };
        var command = new Command(
            "convert-packs",
            "Convert JSON level packs into NAME_words.csv, NAME_hiddenwords.csv and NAME_dailywords.csv. "
            + "These have one header row, while the tools that read level tables skip two: add one before using them.") { folder, packs };
        // GetRequiredValue also yields a default, so without --folder the packs are sought in the
        // current directory.
        command.SetAction(given =>
            ToolHost.Guarded(() => new TxtToXlsxManager(given.GetRequiredValue(folder)).Convert(given.GetRequiredValue(packs))));
        return command;
    }
}
