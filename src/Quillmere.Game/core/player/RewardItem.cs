using System.Collections;
using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

public enum RewardKind
{
    None,
    Coins,
    BulbHint,
    CellHint,
    FirstLetterHint,
    HalfPriceBulb,
    HalfPriceFirstLetter,
    SearchPen,
}

/// <summary>A reward string such as "3_50" or "1_1001_2", taken apart. The half-price kinds count seconds.</summary>
public readonly record struct RewardItem(RewardKind Kind, int Count)
{
    /// <summary>No offer or gift holds more of anything. A larger number from the server is damage, and would overflow a balance.</summary>
    public const int LargestCount = 1_000_000;

    /// <summary>A reward that the game knows, of a count that it can pay.</summary>
    public bool IsSound => Kind != RewardKind.None && IsPayable(Count);

    /// <summary>Whether a table may pay this many of anything, or count to it.</summary>
    public static bool IsPayable(int count) => count is >= 0 and <= LargestCount;

    /// <summary>Whether a text is a reward string of a <see cref="IsSound"/> reward.</summary>
    public static bool IsSoundText(string itemStr)
    {
        try
        {
            return Parse(itemStr).IsSound;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>An unknown kind or item reads as <see cref="RewardKind.None"/>.</summary>
    /// <exception cref="FormatException">A field is missing or no number.</exception>
    public static RewardItem Parse(string itemStr)
    {
        var fields = itemStr.Split('_');
        return Field(0) switch
        {
            1 => new RewardItem(KindOfItem(Field(1)), Field(2)),
            3 => new RewardItem(RewardKind.Coins, Field(1)),
            4 => new RewardItem(RewardKind.SearchPen, Field(1)),
            _ => default,
        };

        int Field(int index) => int.TryParse(fields.ElementAtOrDefault(index), out var number)
            ? number
            : throw new FormatException($"\"{itemStr}\" is not a reward string.");
    }

    /// <summary>The single reward strings of a list such as "3_50&amp;4_1".</summary>
    public static string[] Split(string list) => list.Split(['&', ';'], StringSplitOptions.RemoveEmptyEntries);

    private static RewardKind KindOfItem(int id) => id switch
    {
        1001 => RewardKind.BulbHint,
        1002 => RewardKind.CellHint,
        1003 => RewardKind.FirstLetterHint,
        2001 => RewardKind.HalfPriceBulb,
        2003 => RewardKind.HalfPriceFirstLetter,
        _ => RewardKind.None,
    };
}

/// <summary>A reward string of a table, or a list of them, each of which <see cref="RewardItem.IsSound"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RewardAttribute : ValidationAttribute
{
    public override bool IsValid(object? value) => value switch
    {
        null => true,
        string text => RewardItem.IsSoundText(text),
        IEnumerable list => list.Cast<object?>().All(IsValid),
        _ => false,
    };

    public override string FormatErrorMessage(string name) => $"{name} should hold rewards that the game can pay";
}
