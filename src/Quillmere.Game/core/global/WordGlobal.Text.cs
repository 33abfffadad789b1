using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Game;

public static partial class WordGlobal
{
    private const int FirstTextId = 1000;

    public static string ReadText(int id) => TextLibraryDataManagerCsv.instance.GetText(id);

    /// <summary>The text whose id is written in <paramref name="id"/>; "" when that is no number.</summary>
    public static string ReadText(string? id) => int.TryParse(id, out var number) ? ReadText(number) : "";

    public static bool IsInteger(string strIn) => strIn.Length > 0 && strIn.All(char.IsNumber);

    public static string ListToStr(IEnumerable<string> list) => string.Join(',', list);

    public static List<string> StrToList(string str) => [.. str.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Whether the text holds an ASCII letter.</summary>
    public static bool isExists(string str) => str.Any(char.IsAsciiLetter);

    /// <summary>A store price without its leading currency code: "US$0.99" gives "$0.99".</summary>
    public static string GetPrice(string priceString)
    {
        var letters = priceString.TakeWhile(char.IsAsciiLetter).Count();
        return letters == priceString.Length ? priceString : priceString[letters..];
    }

    /// <summary>The digest that signs a request and a cloud save.</summary>
    public static string GetCrcHash(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str + HashStr)));

    /// <summary>Compares dotted versions: the one with more parts is newer, and otherwise the first part that differs decides.</summary>
    public static bool CheckVersionNew(string new_version, string old_version)
    {
        var newParts = VersionParts(new_version);
        var oldParts = VersionParts(old_version);
        return newParts.Length == oldParts.Length ? newParts.SequenceCompareTo(oldParts) > 0 : newParts.Length > oldParts.Length;
    }

    internal static int[] VersionParts(string version) => [.. version.Split('.').Select(part => int.TryParse(part, out var n) ? n : 0)];
}
