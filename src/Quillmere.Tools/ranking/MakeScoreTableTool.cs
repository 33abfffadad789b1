using System.CommandLine;
using System.Globalization;
using System.Text;
using Quillmere.Server;

namespace Quillmere.Tools;

/// <summary>
/// Works out, for the server, the most score that the map's levels give, played in full: the server cuts a ranked score to it,
/// and cannot read the levels itself.
/// </summary>
public sealed class MakeScoreTableTool : ITool
{
    private const int NumbersALine = 20;

    public Command Create()
    {
        var dataPath = LevelCommands.DataPathOption();
        var command = new Command("make-score-table", $"Write server/{ScoreLimits.FileName}, the most score of each highest level.");
        command.Add(dataPath);
        command.SetAction(given => ToolHost.Guarded(() =>
        {
            var path = given.GetRequiredValue(dataPath);
            EditableLevelFile.Replace(PathIn(path), Make(path));
        }));
        return command;
    }

    public static string PathIn(string dataPath) => Path.Combine(dataPath, "server", ScoreLimits.FileName);

    /// <summary>The table of the levels under <paramref name="dataPath"/>, as the file holds it.</summary>
    /// <exception cref="FormatException">A level of the map is missing, or its words do not decrypt.</exception>
    public static string Make(string dataPath)
    {
        var stored = new EditableLevelFile(dataPath, isDaily: false).Read().Words.ToDictionary(level => level.Level);
        var (byLevel, last) = (new List<long>(), LastMapLevel(dataPath));
        for (var number = 1; number <= last; number++)
        {
            var most = stored.TryGetValue(number, out var level) && level.TryPlain(out var plain)
                ? MostScoreOf(plain)
                : throw new FormatException($"Level {number} of the map is missing or does not decrypt.");
            byLevel.Add(byLevel.LastOrDefault() + most);
        }

        // Tournament levels take no bonus words: a word earns its point and at most the longest combo's bonus.
        var mostPointsAWord = 1 + ComboRules.Bonus(ComboRules.LongestPraised);
        var lines = byLevel.Chunk(NumbersALine).Select(line => "    " + string.Join(", ", line.Select(Invariant)));
        return new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"{{\n  \"mostPointsAWord\": {mostPointsAWord},\n  \"mostScoreByLevel\": [\n")
            .AppendJoin(",\n", lines)
            .Append("\n  ]\n}\n")
            .ToString();
    }

    /// <summary>The last level of the chapter table, after which the map ends.</summary>
    public static int LastMapLevel(string dataPath)
    {
        var maps = new MapDataManager();
        maps.Init(File.ReadAllBytes(Path.Combine(dataPath, "_Game", "Resources", "Data", "maps.csv")), "UTF-8");
        return maps.GetMaxLevel();
    }

    /// <summary>
    /// A level played without a miss on first reaching it: a point a word and the combo's bonus for each word found in a row,
    /// and each bonus word that it takes.
    /// </summary>
    public static int MostScoreOf(WordListItem level)
    {
        var words = level.WordList.Select(item => item.Word).Distinct().Count();
        return ComboRules.ImmediatePoints(0, words) + ComboRules.Bonus(words) + MainUIScript.MostBonusPoints(level);
    }

    private static string Invariant(long number) => number.ToString(CultureInfo.InvariantCulture);
}
