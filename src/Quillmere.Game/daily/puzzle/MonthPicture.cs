namespace Quillmere.Game;

/// <summary>The twelve pictures of the daily puzzle, which come back every year.</summary>
public static class MonthPicture
{
    public static string NameOf(int monthId) => $"bg_puzzle_2019{monthId % 100:00}";

    public static Sprite Load(string name) => Art.Get("Image/DailyPuzzle/" + name);
}
