namespace Quillmere.Server;

/// <summary>
/// The most score that play can give a save, read from <c>scores.json</c>, which <c>scripts/tools make-score-table</c> works out
/// from the game's levels and rules. Anyone can sign a save, so a ranked score is cut to this.
/// </summary>
public sealed class ScoreLimits
{
    public const string FileName = "scores.json";

    private readonly long[] _byLevel;
    private readonly long _mostPointsAWord;

    private ScoreLimits(long[] byLevel, long mostPointsAWord) => (_byLevel, _mostPointsAWord) = (byLevel, mostPointsAWord);

    /// <summary>The map's last level, past which the table goes no further.</summary>
    private int LastLevel => _byLevel.Length;

    /// <exception cref="InvalidDataException">The file is missing, malformed or not a table that play can give.</exception>
    public static ScoreLimits Load(string path) => ServerAssets.Read(path, json =>
    {
        // Scores are 32-bit on the wire, which also keeps the sums below from overflowing.
        var file = new Fields(json);
        var byLevel = file.Integers("mostScoreByLevel").ToArray();
        var mostPointsAWord = file.Integer("mostPointsAWord");
        if (byLevel.Length == 0 || byLevel[0] < 0 || byLevel[^1] > int.MaxValue
            || byLevel.Zip(byLevel.Skip(1)).Any(pair => pair.Second < pair.First))
        {
            throw new FormatException("\"mostScoreByLevel\" must be a running total from 0 to 2147483647 that never falls.");
        }

        return mostPointsAWord is > 0 and <= int.MaxValue
            ? new ScoreLimits(byLevel, mostPointsAWord)
            : throw new FormatException("\"mostPointsAWord\" must be from 1 to 2147483647.");
    });

    /// <summary>
    /// The most score of a save whose highest level is <paramref name="level"/>, from an account that is
    /// <paramref name="secondsOld"/> seconds old.
    /// </summary>
    /// <remarks>
    /// Entry n of the table is what levels 1 to n give, each played in full on first reaching it. It counts level n too: when
    /// the piggy bank comes before the result, the game adds a level's score a screen before it moves the player on, and a save
    /// made meanwhile holds that score at that highest level. A save past the table has finished the map, and plays drawn
    /// tournament levels without end: those add no bonus words, and so no more than <see cref="_mostPointsAWord"/> for each
    /// word, found no faster than <see cref="Tournament.MostCupsASecond"/> while the account has existed.
    /// </remarks>
    internal long MostScore(int level, long secondsOld) => level switch
    {
        <= 0 => 0,
        _ when level <= LastLevel => _byLevel[level - 1],
        _ => _byLevel[^1] + (Math.Max(0, secondsOld) * Tournament.MostCupsASecond * _mostPointsAWord),
    };
}
