using System.Globalization;

namespace Quillmere.Server;

/// <summary>An account. Its uuid and its social id each unlock the save, so others only ever see <see cref="Alias"/>.</summary>
internal sealed record Player(
    long Id, string Uuid, long Created, string SocialId, string SocialName, string Nickname, int? Score, bool IsVip)
{
    public const int MaxNameLength = 16;

    private const long AliasBase = 1000;

    public string Alias => AliasOf(Id);

    /// <summary>At least four digits: the game takes a shorter social id for the number of a built-in avatar.</summary>
    public static string AliasOf(long id) => (AliasBase + id).ToString(CultureInfo.InvariantCulture);

    public static long? IdOf(string alias) =>
        long.TryParse(alias, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number - AliasBase : null;

    public static string ShownName(long id, string nickname, string socialName) =>
        nickname.Length > 0 ? nickname : socialName.Length > 0 ? socialName : $"Player {AliasOf(id)}";
}
