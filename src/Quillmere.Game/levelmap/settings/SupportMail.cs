using System.Net;
using System.Runtime.InteropServices;

namespace Quillmere.Game;

/// <summary>The mail that "Contact Us" starts, with what support needs to know at its foot.</summary>
public static class SupportMail
{
    private const string StoreTitle = "Quillmere - Free Word Games & Crossword Puzzle";
    private const string Rule = "===========================";

    /// <summary>Null when no mailbox is set.</summary>
    public static string? Address() =>
        Settings.Get("ContactMailbox") is { Length: > 0 } mailbox
            ? $"mailto:{mailbox}?subject={Escape(StoreTitle)}&body={Escape(Body())}"
            : null;

    public static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private static string Body() => string.Join('\n',
        "\n\n\n\n",
        Rule,
        $"UTCTime: {Clock.UtcNow}",
        $"Game: {StoreTitle}",
        $"GameVersion: {App.Version}",
        $"PlayerID: {PlayerInfo.Instance.UUID}",
        "Language: EN",
        $"DeviceType: Desktop {RuntimeInformation.OSArchitecture}",
        $"OSVersion: {RuntimeInformation.OSDescription}",
        Rule);
}
