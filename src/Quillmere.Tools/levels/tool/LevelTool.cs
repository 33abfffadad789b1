/*
 * Defines the level-tool command, which opens the window when run bare and otherwise hands a
 * subcommand's work to a LevelWorkshop. Headless and Check both go through Subcommand, which makes
 * the workshop, sets its mode, prints its messages and notes whether one was an error. They differ
 * in the exit code: Headless looks at failures alone, while Check also counts findings and keeps a
 * separate code for a check that could not be done.
 */
using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Opens the level tool's window; its subcommands do the same work without one.</summary>
public sealed class LevelTool : ITool
{
    /// <summary>
    /// Kept apart from 1, so that a calling script can tell a check that found something from one
    /// that could not look.
    /// </summary>
    private const int CouldNotCheck = 2;

    private readonly Option<string> _dataPath = LevelCommands.DataPathOption();
    private readonly Option<bool> _daily = new("--daily") { Description = "The daily puzzles, numbered yyMMdd." };
    private readonly Option<int> _first = new("--first") { Description = "The first level.", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// Both ends of the range are included, so the two defaults together take in every row of the
    /// table.
    /// </summary>
    private readonly Option<int> _last = new("--last") { Description = "The last level.", DefaultValueFactory = _ => int.MaxValue };
    /// <summary>
    /// The default is fixed, so a repeated run gives the same grids, whereas the window takes a new
    /// seed for each run.
    /// </summary>
    private readonly Option<int> _seed = new("--seed") { Description = "Decides the grids.", DefaultValueFactory = _ => 1 };
    private readonly Option<LayoutGoal> _goal = new("--goal")
    {
        Description = "Which layout to keep.",
        DefaultValueFactory = _ => LayoutGoal.FitPanel,
    };

    public Command Create()
    {
        // Lets the subcommands accept the path as well, since each of them reads it.
        _dataPath.Recursive = true;
        var command = new Command("level-tool", "Browse, lay out and check the levels, in a window or by a subcommand.")
        {
            _dataPath,
            Headless(
                "lay-out", "Lay rows of the authors' table out into the level file. Exits 1 if a level found no layout.",
                [_daily, _first, _last, _seed, _goal], (workshop, given) =>
                    Console.Write(workshop.CalWords(
                        given.GetValue(_first), given.GetValue(_last), new(given.GetValue(_seed), given.GetValue(_goal))))),
            Headless(
                "edit-bonus", "Copy bonus words from the authors' table into the level file. Exits 1 if a record does not decrypt.",
                [_daily, _first, _last], (workshop, given) =>
                    Console.WriteLine(workshop.EditBonus(given.GetValue(_first), given.GetValue(_last)))),
            Headless("encrypt", "Encrypt the records of the level file that are still plain.", [_daily], (workshop, _) => workshop.ReCal()),
            Check("check", "Look for repeated words, and for bonus words that are also placed.", [], (workshop, _) =>
            {
                // Repeated words have no call of their own: they are reported whenever the level
                // table is read, as the first two checks do. A finding does not stop the checks
                // after it.
                workshop.CheckAllWord();
                workshop.CheckAllLevelRepateWord();
                workshop.CheckBonusError();
            }),
            Check("check-meanings", "Ask the account server whether the words are real.", [_daily, _first, _last], CheckMeanings),
        };
        command.SetAction(given =>
            ToolHost.OpenWindow("Quillmere level tool", () => LevToolsUIScript.Open(given.GetRequiredValue(_dataPath))));
        return command;
    }

    /// <summary>A subcommand that prints the workshop's messages, and fails if it left a level undone.</summary>
    private Command Headless(string name, string description, Option[] options, Action<LevelWorkshop, ParseResult> work) =>
        Subcommand(name, description, options, (workshop, given, _) =>
            Math.Max(ToolHost.Guarded(() => work(workshop, given)), workshop.Failures > 0 ? 1 : 0));

    /// <summary>
    /// A subcommand that only looks: its findings are its result, and one that could not look, at all or at some level, says so apart.
    /// </summary>
    private Command Check(string name, string description, Option[] options, Action<LevelWorkshop, ParseResult> work) =>
        Subcommand(name, description + " Exits 1 if it finds anything, and 2 if it cannot look.", options, (workshop, given, found) =>
            ToolHost.Guarded(() => work(workshop, given)) != 0 || workshop.Failures > 0 ? CouldNotCheck : found() ? 1 : 0);

    /// <summary>
    /// The run function gets the findings as a function, not a value, because the flag is set only
    /// while the work runs; a bool passed here would still be false.
    /// </summary>
    private Command Subcommand(
        string name, string description, Option[] options, Func<LevelWorkshop, ParseResult, Func<bool>, int> run)
    {
        var command = new Command(name, description);
        Array.ForEach(options, command.Add);
        command.SetAction(given =>
        {
            var hasFindings = false;
            // A new workshop for each invocation starts its count of failures at zero.
            var workshop = new LevelWorkshop(given.GetRequiredValue(_dataPath), (kind, text) =>
            {
                // Once set, the flag outlasts the info messages that follow. A failure is reported
                // as an error too, so Check tests Failures first: one undecryptable record among
                // three findings gives 2, not 1.
                hasFindings |= kind == LogKind.Error;
                Console.WriteLine(text);
            });
            // Has to come before the run, as the workshop picks its table and file by this when an
            // operation starts.
            workshop.isDaily = given.GetValue(_daily);
            return run(workshop, given, () => hasFindings);
        });
        return command;
    }

    private void CheckMeanings(LevelWorkshop workshop, ParseResult given) => ToolHost.OnStage(serverUrl: null, stage =>
    {
        // Null while no reply has come, then what the callback made of it: false for a reply
        // without a word list, true once the answers were gone through.
        bool? isAnswered = null;
        workshop.CheckWordIsMean(given.GetValue(_first), given.GetValue(_last), (words, callback) =>
            LevelWorkshop.AskAccountServer(words, reply => (isAnswered = callback(reply)).Value));
        // The request needs a running stage, and no window drives one here, so this loop steps it
        // until the callback has set the answer.
        while (isAnswered is null)
        {
            Thread.Sleep(ToolHost.StepLength);
            stage.Step();
        }

        // Throwing keeps a missing answer from passing for a check without findings; the 0 itself
        // goes unused, as the method returns nothing.
        return isAnswered.Value ? 0 : throw new IOException("The account server gave no answer; try fewer levels.");
    });
}
