using static Quillmere.Game.UIManager;

namespace Quillmere.Testing;

/// <summary>
/// A level that keeps a save, as its screen shows it: which it is and in which round of its event, its letters, and the words
/// found in it.
/// </summary>
public sealed record ShownLevel(MainUIType Mode, int Id, string Round, HashSet<string> Letters, HashSet<string> Words, HashSet<string> Bonus)
{
    public bool HasLetters => Letters.Count > 0;

    /// <summary>Null for a level that keeps no save, or is played again, or is won.</summary>
    public static ShownLevel? Of(MainUIScript? level)
    {
        if (level is null || level.isRePlay || level.isShowResult() || !level.Tiles.Any()
            || CurMainUIType is not (MainUIType.Type_Common or MainUIType.Type_Daily or MainUIType.Type_HDSun))
        {
            return null;
        }

        var player = PlayerInfo.Instance;
        var id = CurMainUIType switch
        {
            MainUIType.Type_Common => player.CurrentLevel,
            MainUIType.Type_Daily => player.GetDailyDayId(),
            _ => level.Item.Level,
        };

        // A new round of the sun event starts with a new level, and so does a won level, which is counted as the next is drawn.
        var suns = player.GetHuoDongSunSaveData();
        var round = CurMainUIType == MainUIType.Type_HDSun ? $"{suns.HuoDongID} of {player.HuoDongSunOpenTime}, {suns.HuoDongSun_getLevelCount} won" : "";

        // A letter that is still flying has been paid for, and is saved.
        var letters = level.Item.Positions
            .Select(cell => (cell, Letter: level.GetCell(cell) == Cell.Reserved ? level.Item.LetterAt(cell.Row, cell.Col) : level.GetCell(cell)))
            .Where(shown => shown.Letter is [var letter] && char.IsLetter(letter))
            .Select(shown => $"{shown.Letter} at {shown.cell.Row},{shown.cell.Col}");
        var left = level.GetUnFinishedWordList().Select(word => word.Word);
        return new(CurMainUIType, id, round, [.. letters], [.. level.Item.Words.Except(left)], [.. level.bonusList]);
    }

    /// <summary>What this showed and <paramref name="now"/> lacks.</summary>
    public IEnumerable<string> Missing(ShownLevel now, bool withBonus) =>
        Words.Except(now.Words).Select(word => $"the word {word}")
            .Concat(Letters.Except(now.Letters).Select(letter => $"the letter {letter}"))
            .Concat(withBonus ? Bonus.Except(now.Bonus).Select(word => $"the bonus word {word}") : []);

    public override string ToString() => $"{Mode switch
    {
        MainUIType.Type_Common => "level",
        MainUIType.Type_Daily => "daily puzzle",
        _ => "sun level",
    }} {Id}";
}
