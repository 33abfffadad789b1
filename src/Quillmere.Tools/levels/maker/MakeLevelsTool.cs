/*
 * Implements make-levels, which turns one seed into word tables and level files. Make builds the
 * wheels, reads the opening rows, draws up the plans, picks words for each series, writes both
 * tables and then lays out the grids. LayOut gets the data folder and not the rows, so the tables
 * must be on disk before it runs. One Random serves the plans and the picking, so reordering those
 * calls changes the result for a given seed.
 */
using System.CommandLine;
using Spectre.Console;

namespace Quillmere.Tools;

/// <summary>Remakes the authors' tables and both level files from a seed.</summary>
public sealed class MakeLevelsTool : ITool
{
    private const int ShippedSeed = 1;
    private const int ShippedTries = 1200;

    /// <summary>Events and daily puzzles leave the wheels of these first levels alone: a player would meet both in the same week.</summary>
    private const int LevelsKeptToTheMap = 300;

    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every word and grid.", DefaultValueFactory = _ => ShippedSeed };
        var tries = new Option<int>("--tries") { Description = "Layouts tried for each level.", DefaultValueFactory = _ => ShippedTries };
        var dataPath = LevelCommands.DataPathOption();
        var command = new Command("make-levels", "Pick the words of every level and lay them out.") { seed, tries, dataPath };
        command.SetAction(given => ToolHost.Guarded(() => AnsiConsole.Progress().Start(progress =>
            Make(given.GetRequiredValue(dataPath), new LayoutOptions(given.GetValue(seed), Tries: given.GetValue(tries)), progress))));
        return command;
    }

    private static void Make(string dataPath, LayoutOptions options, ProgressContext progress)
    {
        var random = new Random(options.Seed);
        var wheels = Wheel.AllOf(WordLists.Load());
        var opening = Opening.Read(wheels);
        // Map draws from random as it is enumerated, so collecting it here puts its draws ahead of
        // those of Daily and of the picking.
        List<LevelPlan> map = [.. Curve.Map(opening, random)], sun = [.. Curve.Sun()], garden = [.. Curve.Garden()];
        List<LevelPlan> daily = [.. Curve.Daily(random)];
        var total = map.Count + sun.Count + garden.Count + daily.Count;
        var picking = progress.AddTask("Picking words", maxValue: total);
        // Opening rows are laid out too but need no picking, hence the larger maximum.
        var layingOut = progress.AddTask("Laying out", maxValue: opening.Count + total);

        var mapRows = Pick(map, opening);
        // A row's first word stands for its whole wheel, and sorted letters identify it: TEA and
        // EAT both give AET.
        var metEarly = mapRows.Take(LevelsKeptToTheMap).Select(row => Wheel.LettersOf(row.Words[0])).ToHashSet();
        // Only pickers made after this see the smaller list, as each copies the wheels when it is
        // built.
        wheels.RemoveAll(wheel => metEarly.Contains(wheel.Letters));
        // The arguments are evaluated first, so a series that runs out of wheels throws before
        // either table is replaced.
        WriteTables(dataPath, [.. mapRows, .. Pick(sun), .. Pick(garden)], Pick(daily));

        var levels = LayOut(dataPath, isDaily: false, options, layingOut);
        var dailyPuzzles = LayOut(dataPath, isDaily: true, options, layingOut);
        // Both layouts have succeeded by now, so a finding in either one leaves both level files
        // as they were.
        new EditableLevelFile(dataPath, isDaily: false).Write(levels);
        new EditableLevelFile(dataPath, isDaily: true).Write(dailyPuzzles);

        List<WordListItem> Pick(List<LevelPlan> series, params List<WordListItem> handMade)
        {
            var picker = new WordPicker(wheels, options, random);
            // Adopting the hand-made rows spends their wheels and rests their words before the
            // first pick.
            var rows = handMade.ConvertAll(picker.Adopt);
            foreach (var plan in series)
            {
                rows.Add(picker.Pick(plan));
                picking.Increment(1);
            }

            return rows;
        }
    }

    private static void WriteTables(string dataPath, List<WordListItem> levels, List<WordListItem> dailyPuzzles)
    {
        EditableLevelFile.Replace(WordDataManager.PathIn(dataPath), "level,words,moneyword,bonus\nint,list,string,list\n"
            + string.Concat(levels.Select(row => $"{row.Level},{Cell(row.Words)},{Cell([row.MoneyWord])},{Cell(row.Bonus)}\n")));
        // The level number splits into month and day: 240315 becomes 2403 and 15.
        EditableLevelFile.Replace(DailyPuzzleDataManager.PathIn(dataPath), "month,day,words,bonus\nyyMM,int,list,list\n"
            + string.Concat(dailyPuzzles.Select(row => $"{row.Level / 100},{row.Level % 100},{Cell(row.Words)},{Cell(row.Bonus)}\n")));

        static string Cell(List<string> words) => Csv.Escape(string.Join(',', words).ToLowerInvariant());
    }

    /// <summary>Unlike an author's run, this one accepts no finding at all.</summary>
    private static WordJsonList LayOut(string dataPath, bool isDaily, LayoutOptions options, ProgressTask progress)
    {
        // Messages arrive through the callback during the layout and the flags follow after it; a
        // single entry makes this method throw.
        var findings = new List<string>();
        var workshop = new LevelWorkshop(dataPath, (_, message) => findings.Add(message)) { isDaily = isDaily };
        var run = workshop.LayOut(1, int.MaxValue, options, () => progress.Increment(1));
        findings.AddRange(run.Flags);
        return findings.Count == 0
            ? new WordJsonList { Words = run.Records }
            : throw new InvalidOperationException("The level files are unchanged; try another seed.\n" + string.Join('\n', findings));
    }
}
