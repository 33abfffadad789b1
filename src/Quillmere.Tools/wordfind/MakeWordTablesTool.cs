using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Picks the words of the word search from the familiar ones.</summary>
public sealed class MakeWordTablesTool : ITool
{
    /// <summary>How many words of each length the word search gets. Ten letters fit only from a corner, so those are few.</summary>
    private static readonly (int Length, int Count)[] SearchWords =
    [
        (3, 130), (4, 620), (5, 700), (6, 450), (7, 400), (8, 520), (9, 260), (10, 40),
    ];

    /// <summary>Clean enough for a crossword, but not to be held up in a list of words to look for.</summary>
    private static readonly HashSet<string> Unwelcome =
        ["ASSAULT", "BOMB", "DRUG", "FREAK", "HANDICAP", "INSANE", "JERK", "MURDERER", "NAKED", "ORIENTAL", "STUPID", "TERROR"];

    public Command Create()
    {
        var dataPath = LevelCommands.DataPathOption();
        var command = new Command("make-word-tables", "Pick the words that the word search hides and avoids.");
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
    }

    private static string[] Pick(List<string> words, (int Length, int Count)[] quota) =>
        [.. quota.SelectMany(share => words.Where(word => word.Length == share.Length).Take(share.Count))];
}
