using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Picks the words of both word games from the familiar ones.</summary>
public sealed class MakeWordTablesTool : ITool
{
    /// <summary>How many words of each length the word search gets. Ten letters fit only from a corner, so those are few.</summary>
    private static readonly (int Length, int Count)[] SearchWords =
    [
        (3, 130), (4, 620), (5, 700), (6, 450), (7, 400), (8, 520), (9, 260), (10, 40),
    ];

    /// <summary>Mostly short words, which can be spotted while a row drifts by.</summary>
    private static readonly (int Length, int Count)[] BaseWords = [(3, 220), (4, 480), (5, 340), (6, 120), (7, 40)];

    /// <summary>Clean enough for a crossword, but not to be held up in a list of words to look for.</summary>
    private static readonly HashSet<string> Unwelcome =
        ["ASSAULT", "BOMB", "DRUG", "FREAK", "HANDICAP", "INSANE", "JERK", "MURDERER", "NAKED", "ORIENTAL", "STUPID", "TERROR"];

    public Command Create()
    {
        var dataPath = LevelCommands.DataPathOption();
        var command = new Command("make-word-tables", "Pick the words that the word search hides and avoids, and word-find's base words.");
        command.Add(dataPath);
        command.SetAction(given => ToolHost.Guarded(() => Make(Path.Combine(given.GetRequiredValue(dataPath), "_Game"))));
        return command;
    }

    private static void Make(string game)
    {
        var lists = WordLists.Load();
        var best = lists.Familiar.Where(word => word.Form == WordForm.Base && !Unwelcome.Contains(word.Text))
            .OrderBy(word => !word.IsEveryday).ThenByDescending(word => word.Uses).Select(word => word.Text).ToList();

        var search = Pick(best, SearchWords).Order(StringComparer.Ordinal)
            .Select((word, index) => $"{index + 1},{word.ToLowerInvariant()}\n");
        EditableLevelFile.Replace(
            Path.Combine(game, "Resources", "Data", "wordsearch.csv"), "id,word\nint,string\n" + string.Concat(search));

        var avoided = lists.Blocked.Where(word => word.Length is >= OffensiveWords.Shortest and <= OffensiveWords.Longest);
        EditableLevelFile.Replace(Path.Combine(game, "Resources", "Data", OffensiveWords.FileName),
            PBEWithMD5AndDESEncryption.EncryptTxt(string.Join(',', avoided.Order(StringComparer.Ordinal))));

        // Any part of a row can be picked out, so a base word may not hold a blocked one either.
        var bases = Pick(best.FindAll(word => !WordFindTools.Candidates(word).Any(lists.Blocked.Contains)), BaseWords);
        new Random(1).Shuffle(bases);
        EditableLevelFile.Replace(Path.Combine(game, "Word", WordFindTool.BaseWordsFile),
            "# The words that scripts/tools word-find hides in its rows, in this order.\n"
            + string.Concat(bases.Select(word => word.ToLowerInvariant() + "\n")));
    }

    private static string[] Pick(List<string> words, (int Length, int Count)[] quota) =>
        [.. quota.SelectMany(share => words.Where(word => word.Length == share.Length).Take(share.Count))];
}
