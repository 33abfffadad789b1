/*
 * Defines the prune-words command, which drives Test through three steps: load the level table,
 * take out the listed words, append the remaining levels to the output. The order matters, because
 * the later steps work on the levels that Init holds in memory. The table is only read, unless
 * --out names it too.
 */
using System.CommandLine;

namespace Quillmere.Tools;

public sealed class PruneWordsTool : ITool
{
    public Command Create()
    {
        // The table holds every answer in plain text, so by default it stays beside the authors' lists, which do not ship.
        var authors = Path.Combine(AssetFolder.Root, "_Game", "Word");
        var table = new Option<string>("--table")
        {
            Description = "The level table.",
            DefaultValueFactory = _ => Path.Combine(authors, "word.csv"),
        };
        var words = new Option<string>("--words")
        {
            Description = "A file of words to remove, with only commas between them.",
            Required = true,
        };
        var output = new Option<string>("--out")
        {
            Description = "The file to append to.",
            DefaultValueFactory = _ => Path.Combine(authors, "wordnew.csv"),
        };
        var command = new Command(
            "prune-words",
            "Remove words from a level table and append the levels to a file. "
            + "It writes no header rows, while the tools that read level tables skip two: add them before using it.")
        {
            table, words, output,
        };
        // A malformed table or an unreadable word list throws before WriteWords runs, so the
        // output file is not touched then.
        command.SetAction(given => ToolHost.Guarded(() =>
        {
            var pruner = new Test(Console.WriteLine);
            pruner.Init(given.GetRequiredValue(table));
            pruner.TTTT(File.ReadAllText(given.GetRequiredValue(words)));
            // Appends, so a second run with the same output adds all the levels again.
            pruner.WriteWords(given.GetRequiredValue(output));
        }));
        return command;
    }
}
