/*
 * Runs the word-find row maker from the command line. Make builds the maker from the options and
 * hands it to RunToEnd, which steps the stage and then the maker by the same length of time until
 * the maker reports Finished. The maker writes the output file itself when it completes or is
 * interrupted; after an error Make puts the rows beside that file and throws.
 */
using System.Text.Json.Nodes;
using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Runs <see cref="WordFindTools"/> against an account server.</summary>
public sealed class WordFindTool : ITool
{
    private readonly Option<int> _rows = new("--rows") { Description = "How many rows to make.", DefaultValueFactory = _ => 20 };
    private readonly Option<int> _seed = new("--seed") { Description = "Decides the added letters.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> _server = new("--server") { Description = "An account server to ask, in place of the built-in one." };
    private readonly Option<string> _output = new("--output") { Description = "The file to write, in place of _Game/Word/wordfind.csv." };
    private readonly Option<string> _dataPath = LevelCommands.DataPathOption();

    public Command Create()
    {
        var command = new Command("word-find", "Make the rows of the word-find event. Ctrl+C writes those made so far.")
        {
            _rows, _seed, _server, _output, _dataPath,
        };
        command.SetAction(given => ToolHost.Guarded(() => ToolHost.OnStage(given.GetValue(_server), stage => Make(given, stage))));
        return command;
    }

    private static void Ask(string[] words, Action<JsonNode?> answer) => WordFaceBook.Instance.CheckWordIsReal(words, reply =>
    {
        answer(reply);
        return true;
    });

    private static void RunToEnd(WordFindTools maker, Stage stage, bool skipsPauses)
    {
        // Cancelling the key press keeps the process alive, and the flag makes the maker's next
        // Update write its rows and finish, even while a reply is outstanding.
        ConsoleCancelEventHandler writeNow = (_, press) => press.Cancel = maker.ForceWriteFile = true;
        Console.CancelKeyPress += writeNow;
        maker.isStartMakeLevelTxt = true;
        do
        {
            stage.Step();
            maker.Update((float)ToolHost.StepLength.TotalSeconds);
            // Without --server only the wait for a reply sleeps. The maker's 0.2-second pause
            // between rows is then counted off in steps without sleeping, while its 30-second
            // limit on a reply still roughly follows the clock.
            if (!skipsPauses || maker.StepNum == WordFindTools.Step.Waiting)
            {
                Thread.Sleep(ToolHost.StepLength);
            }
        }
        while (maker.StepNum != WordFindTools.Step.Finished);
        Console.CancelKeyPress -= writeNow;
    }

    private int Make(ParseResult given, Stage stage)
    {
        var authors = Path.Combine(given.GetRequiredValue(_dataPath), "_Game", "Word");
        var file = Path.GetFullPath(given.GetValue(_output) ?? Path.Combine(authors, "wordfind.csv"));
        var maker = new WordFindTools(WordFindTools.BaseWords, file, new Random(given.GetValue(_seed)), Ask)
        {
            // Zero and negative counts are refused here, before the run starts.
            MakeLevelNum = given.GetValue(_rows) is > 0 and var rows ? rows : throw new FormatException("--rows must be at least 1."),
            Blocked = WordLists.Load().Blocked,
        };
        RunToEnd(maker, stage, skipsPauses: given.GetValue(_server) is null);
        if (maker.Error is not null)
        {
            throw new IOException($"{maker.Error.Trim()} {file} is unchanged.{KeepRows(maker, file)}");
        }

        Console.WriteLine(
            maker.make_levelCount > 0 ? $"Wrote {maker.make_levelCount} rows to {file}." : $"No row was made; {file} is unchanged.");
        return 0;
    }

    /// <summary>A failed run must not replace a whole table with a short one, so its rows go beside it.</summary>
    private static string KeepRows(WordFindTools maker, string file)
    {
        var partial = file + ".partial";
        // With no rows this writes nothing, which is why the message then names no partial file.
        maker.WriteTo(partial);
        return maker.make_levelCount > 0 ? $" The {maker.make_levelCount} rows made so far are in {partial}." : "";
    }
}
